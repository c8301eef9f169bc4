namespace Wildmark.Game.Flow;

/// <summary>Runs one loading sequence across the scene change and removes its object afterwards.</summary>
public sealed class GameplayEnvironmentLoadRunner : Component
{
    public void Begin(string additiveEnvironmentSceneName, Entity host) => StartRoutine(RunThenDestroy(additiveEnvironmentSceneName, host));

    public static IEnumerable<Wait> RunThenDestroy(string additiveEnvironmentSceneName, Entity host)
    {
        try
        {
            yield return Wait.For(GameplayEnvironmentSceneLoader.LoadGameplayStackRoutine(additiveEnvironmentSceneName));
        }
        finally
        {
            host.IfSet()?.Destroy();
        }
    }
}

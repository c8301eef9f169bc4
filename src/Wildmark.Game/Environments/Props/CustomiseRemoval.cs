namespace Wildmark.Game.Environments.Props;

/// <summary>Hides chosen props when its scene starts.</summary>
public sealed class CustomiseRemoval : Component
{
    [MayBeUnset] public Entity?[] stuffToRemove = [];

    protected override void OnStart()
    {
        foreach (Entity? prop in stuffToRemove)
            prop.IfSet()?.Active = false;
    }
}

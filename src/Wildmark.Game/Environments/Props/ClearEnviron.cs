namespace Wildmark.Game.Environments.Props;

/// <summary>Hides a scene's extra props before they are first drawn, when it is switched to do so.</summary>
public sealed class ClearEnviron : Component
{
    public Entity[] enviroExras = [];
    public bool clear;

    protected override void OnCreate()
    {
        if (!clear)
            return;

        foreach (Entity extra in enviroExras)
            extra.Active = false;
    }
}

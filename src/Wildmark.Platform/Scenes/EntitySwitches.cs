namespace Wildmark.Platform.Scenes;

/// <summary>Switches an entity that a scene may have left unset, or that may have been destroyed since.</summary>
public static class EntitySwitches
{
    public static void Show(this Entity? entity, bool shown = true) => entity.IfSet()?.Active = shown;

    public static void Hide(this Entity? entity) => entity.Show(false);
}

namespace Wildmark.Platform.UI;

/// <summary>Cuts off whatever, under its entity, reaches beyond the entity's rectangle.</summary>
public sealed class UiClip : Component, IUiEffect
{
    public void Apply(ref UiLook look) => look.Clips = true;
}

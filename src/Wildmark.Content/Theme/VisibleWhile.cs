using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Keeps a piece of decoration out of sight while a condition fails.</summary>
public sealed class VisibleWhile : Component, IUiEffect
{
    public Func<bool> Condition { get; set; } = static () => true;

    public void Apply(ref UiLook look) => look.Alpha = Condition() ? look.Alpha : 0f;
}

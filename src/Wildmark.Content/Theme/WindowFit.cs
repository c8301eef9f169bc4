using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Shrinks a wide panel as far as it takes to fit an upright window.</summary>
public sealed class WindowFit : Component, IUiEffect
{
    private const float Margin = 16f;

    public void Apply(ref UiLook look) =>
        look.Scale *= MathF.Min(1f, Display.WindowSize.X / UiCanvas.Density / (Entity.Require<UiRect>().Place.Size.X + Margin));
}

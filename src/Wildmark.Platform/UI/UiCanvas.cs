using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.UI;

/// <summary>
/// The root of an interface, scaled so that at least 1280 by 720 units (480 by 853 in portrait) fit the view, unless the text
/// would be too small to read: then at least 1152 by 640. Disabling it
/// hides all under it without deactivating anything. A canvas under another is a root of its own.
/// </summary>
public sealed class UiCanvas : Component
{
    public const float PortraitWidth = 480f;

    /// <summary>The least scale at which the smallest text, of 14 units, stays legible at 12 pixels.</summary>
    private const float LegibleDensity = 0.86f;

    private static readonly Vector2 Landscape = new(1280f, 720f);

    /// <summary>The smallest canvas that the landscape screens are laid out to fit, for the legible scale to give way to.</summary>
    private static readonly Vector2 SmallestLandscape = new(1152f, 640f);
    private static readonly Vector2 Portrait = new(PortraitWidth, PortraitWidth * 16f / 9f);

    /// <summary>A higher canvas is drawn over a lower one and gets the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>Takes the whole window even in portrait, for the backdrop beside the upright view and for wide panels.</summary>
    public bool CoversWindow { get; set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Density
    {
        get
        {
            Vector2 fit = Display.ViewSize / (Display.IsPortrait ? Portrait : Landscape);
            float density = MathF.Min(fit.X, fit.Y);
            if (!Display.IsPortrait && density < LegibleDensity)
            {
                // A view a little narrower or lower than the usual canvas keeps its text legible and takes a smaller canvas.
                Vector2 least = Display.ViewSize / SmallestLandscape;
                density = MathF.Max(density, MathF.Min(LegibleDensity, MathF.Min(least.X, least.Y)));
            }

            return MathF.Max(density, 0.01f);
        }
    }

    internal Area View => CoversWindow ? new Area(Vector2.Zero, Display.WindowSize) : Area.At(Display.ViewOrigin, Display.ViewSize);

    protected override void OnEnable() => Engine.System<UiSystem>().Layout.Add(this);

    protected override void OnDisable() => Engine.System<UiSystem>().Layout.Remove(this);
}

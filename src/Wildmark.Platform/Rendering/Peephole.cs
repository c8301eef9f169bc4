using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Rendering;

/// <summary>Tells the renderer, while it runs, that the interface hides both sides of the view, so that they are not drawn.</summary>
public sealed class Peephole : Component
{
    private static readonly ActiveSet<Peephole> Running = new();

    /// <summary>The size in pixels of the middle part of the view that can be seen.</summary>
    public static Vector2 VisibleSize => Running.Newest is { } peephole
        ? Display.ViewSize with { X = MathF.Min(Display.ViewSize.X, MathF.Round(Display.ViewSize.Y * peephole.Aspect)) }
        : Display.ViewSize;

    /// <summary>The width that stays open, over the view's height.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>The part of a view that can be seen. Everything in it stays on the same pixel.</summary>
    public static View Narrow(in View view)
    {
        float share = VisibleSize.X / Display.ViewSize.X;
        return view with { Lens = view.Lens with { Aspect = view.Lens.Aspect * share, Shift = view.Lens.Shift / new Vector2(share, 1f) } };
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

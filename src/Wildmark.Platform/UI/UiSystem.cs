using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.UI;

/// <summary>Lays the canvases out, hands them the player's input before the game sees it, and draws them.</summary>
public sealed class UiSystem : FrameSystem
{
    // Shadows and overflowing text reach beyond their rectangle, so culling leaves this many units to spare.
    private const float CullMargin = 48f;

    private readonly UiPainter _painter = new();
    private readonly UiEvents _events;

    public UiSystem()
        : base(FramePhase.Interface)
    {
        _events = new UiEvents(Layout);
        Overlay.Composing += Draw;
    }

    /// <summary>The entity of the control last pressed. It is told of Esc when no button takes the key.</summary>
    public static Entity? Selected
    {
        get => Current._events.Selected.IfSet();
        set => Current._events.Selected = value;
    }

    internal UiLayout Layout { get; } = new();

    private static UiSystem Current => Engine.System<UiSystem>();

    /// <summary>Brings the size and bounds of every shown <see cref="UiRect"/> up to date at once.</summary>
    public static void LayOut() => Current.Layout.Refresh();

    /// <summary>The rectangles of the last layout, in the order they are drawn: back to front.</summary>
    public static IEnumerable<UiRect> InDrawingOrder()
    {
        foreach (UiNode node in Current.Layout.Nodes.ToArray())
        {
            if (node.Entity.Get<UiRect>() is { } rect)
                yield return rect;
        }
    }

    /// <summary>The entity that a click at a point of the window would reach.</summary>
    public static Entity? TargetAt(Vector2 windowPoint) => Current._events.TargetAt(windowPoint);

    protected internal override void Run()
    {
        Layout.Refresh();
        _events.Dispatch();
    }

    private void Draw(Overlay overlay)
    {
        Layout.Refresh();
        GlyphAtlas.UseDensity(UiCanvas.Density);
        float margin = CullMargin * UiCanvas.Density;
        foreach (ref readonly UiNode node in Layout.Nodes)
        {
            if (node.Look.Alpha <= 0f || !node.Bounds.Grown(margin).Overlaps(node.Clip))
                continue;

            for (int i = 0; i < node.Entity.Components.Count; i++)
            {
                if (node.Entity.Components[i] is UiVisual { IsRunning: true } visual && _painter.Begin(overlay, node))
                    visual.Draw(_painter, node.Size);
            }
        }
    }
}

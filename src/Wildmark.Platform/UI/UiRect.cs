namespace Wildmark.Platform.UI;

/// <summary>
/// Gives an entity on a canvas its rectangle; without one it fills its parent. The entity's local pose acts on top of the
/// place: x and y shift it (y down), and its scale and roll (anticlockwise) work about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Place Place { get; set; } = Place.Fill();
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The most that a place which grows with its parent may take; it then holds on at its grip.</summary>
    public Vector2 Largest { get; set; } = new(float.PositiveInfinity);

    /// <summary>Keeps its own place although the parent is a <see cref="UiStack"/>.</summary>
    public bool Floats { get; set; }

    /// <summary>The size in canvas units at the last layout.</summary>
    public Vector2 Size => Node.Size;

    /// <summary>The window pixels that it covered at the last layout.</summary>
    public Area Bounds => Node.Bounds;

    /// <summary>The part of the window that a clipping parent, or the canvas, lets it show in.</summary>
    public Area Clip => Node.Clip;

    /// <summary>How opaque it was drawn at the last layout, with its parents' fading.</summary>
    public float Opacity => Node.Look.Alpha;

    internal UiNode Node { get; set; }

    /// <summary>Turns window pixels into canvas units from this rectangle's top left corner.</summary>
    public Vector2 ToLocal(Vector2 windowPoint) => Node.ToLocal(windowPoint);

    internal Vector2 SizeIn(Vector2 parent)
    {
        Vector2 size = (Place.To - Place.From) * parent + Place.Size;

        // MathF.Min keeps a width or height that is still to be measured as it is.
        size = new Vector2(MathF.Min(size.X, Largest.X), MathF.Min(size.Y, Largest.Y));
        if (!float.IsNaN(size.X + size.Y))
            return size;

        Vector2 needed = Entity.Get<IMeasured>()?.Measure(size) ?? Vector2.Zero;
        return new Vector2(float.IsNaN(size.X) ? needed.X : size.X, float.IsNaN(size.Y) ? needed.Y : size.Y);
    }
}

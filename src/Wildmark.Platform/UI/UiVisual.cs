namespace Wildmark.Platform.UI;

/// <summary>Something drawn in an entity's rectangle. Those of one entity are drawn in the order added, then its children.</summary>
public abstract class UiVisual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    [RuntimeState]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(UiPainter painter, Vector2 size);
}

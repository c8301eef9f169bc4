namespace Wildmark.Platform.UI;

/// <summary>Something drawn in an entity's rectangle. Those of one entity are drawn in the order added, then its children.</summary>
public abstract class UiVisual : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(UiPainter painter, Vector2 size);
}

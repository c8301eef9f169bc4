namespace Wildmark.Platform.Rendering;

/// <summary>A named extra pass that shows everything on some layers as a glowing shape, also through cover.</summary>
public sealed class RenderFeature(string name, LayerMask layers, Color color)
{
    public string Name { get; } = name;
    public LayerMask Layers { get; } = layers;
    public Color Color { get; } = color;
    public bool IsOn { get; set; }
}

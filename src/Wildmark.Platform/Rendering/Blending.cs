namespace Wildmark.Platform.Rendering;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture is more than half clear.</summary>
    Cutout,
    Alpha,
    Additive,
}

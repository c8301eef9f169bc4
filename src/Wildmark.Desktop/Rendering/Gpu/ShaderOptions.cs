namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>What a variant of a shader is compiled with. Each is defined in the source under its name in SNAKE_CASE.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Lit = 1 << 0,
    Foliage = 1 << 1,
    Tree = 1 << 2,
    Terrain = 1 << 3,
    Water = 1 << 4,
    Unlit = 1 << 5,
    Skinned = 1 << 6,
    Built = 1 << 7,
    Textured = 1 << 8,
    Detailed = 1 << 9,
    Grain = 1 << 10,
    Relief = 1 << 11,
    Cutout = 1 << 12,
    Blended = 1 << 13,
    Multisampled = 1 << 14,
    Fine = 1 << 15,
    VertexLit = 1 << 16,
    Night = 1 << 17,
    Lens = 1 << 18,
    Bloom = 1 << 19,
    Glossy = 1 << 20,
    Skyline = 1 << 21,
    Mirrors = 1 << 22,
    Smooth = 1 << 23,
}

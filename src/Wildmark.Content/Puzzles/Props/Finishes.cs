using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The materials and colours that the props of a puzzle share. An outline of light lifts each off the dark wall.</summary>
internal static class Finishes
{
    public static readonly Material Matt = new() { Rim = Color.Hex(0xFFE9C0, 0.16f) };
    public static readonly Material Polished = new() { Gloss = 0.6f, Rim = Color.Hex(0xBFD8F0, 0.38f) };

    public static readonly Color Iron = Color.Hex(0x3A3E48);
    public static readonly Color Steel = Color.Hex(0xC8CED6);
    public static readonly Color Wood = Color.Hex(0xA06A38);
    public static readonly Color Warning = Color.Hex(0xE03A2C);
    public static readonly Color Bone = Color.Hex(0xF6EEDA);

    public static Mesh Model(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }
}

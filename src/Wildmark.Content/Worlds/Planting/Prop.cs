using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Planting;

/// <summary>A model that a world draws many times, with its levels of detail and the shapes that stop feet and bullets.</summary>
public sealed record Prop(Material Material, params InstanceLevel[] Levels)
{
    public IReadOnlyList<(Vector3 From, Vector3 To, float Radius)> Limbs { get; init; } = [];

    /// <summary>The corners of each of its convex bodies.</summary>
    public IReadOnlyList<Vector3[]> Hulls { get; init; } = [];

    /// <summary>The light round it, which is drawn wherever the prop is.</summary>
    public Prop? Glow { get; init; }

    /// <summary>The radius that creatures walk round.</summary>
    public float Footprint { get; init; }

    /// <summary>The radius within which it darkens the ground.</summary>
    public float Shade { get; init; }

    /// <summary>Small things cast no shadow and thin out on a slow device.</summary>
    public bool IsUndergrowth { get; init; }
}

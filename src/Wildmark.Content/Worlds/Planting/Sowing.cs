using System.Collections.Concurrent;
using Wildmark.Content.Worlds.Land;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Planting;

/// <summary>One line of a world's dressing: a kind of prop, and where it goes.</summary>
/// <param name="Model">Makes the prop for a variant's number, which also serves as its seed.</param>
public sealed record Sowing(Func<int, Prop> Model, params Sites[] Sites)
{
    private const float GlimpsedUpTo = 55f;

    private readonly ConcurrentDictionary<int, Prop> _models = new();

    public int Variants { get; init; } = 1;
    public (float Min, float Max) Scale { get; init; } = (0.8f, 1.25f);

    /// <summary>Each copy takes one of these, a little lighter or darker. Neighbours tend to take the same.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Takes on the colour of the ground, as grass does.</summary>
    public bool MatchesGround { get; init; }

    /// <summary>Tilts with the slope in place of standing upright.</summary>
    public bool HugsSlope { get; init; }

    /// <summary>Lies on the water in place of the ground.</summary>
    public bool Floats { get; init; }

    /// <summary>Stands behind other trees, and so makes do with its last two levels of detail.</summary>
    public bool IsOnlyGlimpsed { get; init; }

    /// <summary>Made once, also when two worlds share the line.</summary>
    public Prop ModelOf(int variant) => _models.GetOrAdd(variant + 1, seed => IsOnlyGlimpsed ? Coarsened(Model(seed)) : Model(seed));

    public Placement[] Sow(GroundPalette ground, int seed)
    {
        var rng = new Rng(seed);
        Placement[] all = [.. Sites.SelectMany(sites => sites(rng)).Select(point => Place(point, ground, rng, seed))];

        // Thinning out drops the end of the list, which must therefore be spread over the whole map.
        Array.Sort([.. all.Select(_ => rng.Value())], all);
        return all;
    }

    private static Prop Coarsened(Prop tree) => tree with { Levels = [tree.Levels[^2] with { UpTo = GlimpsedUpTo }, tree.Levels[^1]] };

    private Placement Place(Vector2 point, GroundPalette ground, Rng rng, int seed)
    {
        Quaternion rotation = Rotations.Euler(0f, rng.Range(0f, 360f), 0f);
        if (HugsSlope)
            rotation = Rotations.Between(Vector3.Up, WorldPlan.NormalAt(point)) * rotation;

        float drift = 0.5f + 0.45f * Noise.At(point / 17f, seed) + rng.Range(-0.3f, 0.3f);
        Color tint = Tints[Math.Clamp((int)(drift * Tints.Length), 0, Tints.Length - 1)].Shaded(rng.Range(0.94f, 1.06f));
        Vector3 position = Floats ? new Vector3(point.X, WorldPlan.WaterLevel, point.Y) : WorldPlan.OnGround(point);
        var scale = new Vector3(rng.Range(Scale.Min, Scale.Max));
        return Placement.At(position, rotation, scale, MatchesGround ? tint * ground.GrowthAt(point) : tint);
    }
}

namespace Wildmark.Platform.Physics;

/// <summary>Ground that is solid all the way down. Its heights are in world space, wherever its entity stands.</summary>
public sealed class TerrainHull : Hull
{
    private const float BedrockDepth = 50f;
    private const int Refinements = 14;

    public Heightfield Field { get; set; } = null!;

    public override Box Bounds => Field.Bounds with { Min = Field.Bounds.Min + Vector3.Down * BedrockDepth };

    internal override bool Sweep(in ConvexShape shape, Vector3 direction, float reach, out Hit hit)
    {
        hit = default;
        Box start = shape.Bounds;
        Box span = Bounds.Grown(start.Size * 0.5f + Vector3.Up);
        var path = new Ray(start.Center, direction);
        if (!span.IsEnteredBy(path, reach, out float above))
            return false;

        // No slope closes the gap faster than this, so a stride of gap / closing cannot pass through a ridge.
        float closing = MathF.Max(0.01f, direction.Flat.Length() * Field.SteepestSlope - direction.Y);
        float shortestStride = Field.CellSize * 0.25f;
        Vector3 underside = shape.Furthest(Vector3.Down);
        float gap = Gap(shape, underside, direction * above);
        if (gap <= 0f)
            return false;

        while (above < reach && span.Grown(Vector3.One).Contains(path.At(above)))
        {
            float next = MathF.Min(reach, above + MathF.Max(shortestStride, gap / closing));
            gap = Gap(shape, underside, direction * next);
            if (gap <= 0f)
                return Touchdown(shape, direction, above, next, out hit);
            above = next;
        }

        return false;
    }

    internal override bool Intersects(in ConvexShape shape, out Intrusion intrusion)
    {
        intrusion = Deepest(shape, shape.Furthest(Vector3.Down), Vector3.Zero);
        return intrusion.Depth >= 0f && Field.Covers(intrusion.Point);
    }

    private bool Touchdown(in ConvexShape shape, Vector3 direction, float above, float below, out Hit hit)
    {
        Vector3 underside = shape.Furthest(Vector3.Down);
        for (int i = 0; i < Refinements; i++)
        {
            float middle = (above + below) * 0.5f;
            (above, below) = Gap(shape, underside, direction * middle) > 0f ? (middle, below) : (above, middle);
        }

        Intrusion touch = Deepest(shape, underside, direction * below);
        hit = new Hit(this, touch.Point, touch.Normal, below);
        return Field.Covers(touch.Point);
    }

    private float Gap(in ConvexShape shape, Vector3 underside, Vector3 shift) => -Deepest(shape, underside, shift).Depth;

    /// <summary>Takes the ground under a shape to be a plane, which holds well for shapes no larger than a cell or two.</summary>
    private Intrusion Deepest(in ConvexShape shape, Vector3 underside, Vector3 shift)
    {
        Vector3 normal = Field.NormalAt(underside.X + shift.X, underside.Z + shift.Z);
        Vector3 point = shape.Furthest(-normal) + shift;
        float depth = (Field.HeightAt(point.X, point.Z) - point.Y) * normal.Y;
        return new Intrusion(point + normal * depth, normal, depth);
    }
}

namespace Wildmark.Platform.Physics;

/// <summary>
/// Moves an upright capsule, whose feet are at the entity's origin, through the world: it slides along walls, stands still on
/// slopes it can walk and cannot climb the others. It has no hull of its own, so no cast ever hits it.
/// </summary>
public sealed class Walker : Component
{
    private const int MostPasses = 4;
    private const int MostStrides = 64;
    private const float NegligibleDepth = 1e-4f;

    private long _movedInFrame;

    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 1.8f;

    /// <summary>The steepest ground, in degrees, that can be walked up.</summary>
    public float SteepestSlope { get; set; } = 45f;

    public LayerMask BlockedBy { get; set; } = LayerMask.All;

    /// <summary>How fast the moves of the latest frame really carried the entity.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;

        // Strides shorter than the radius cannot carry the capsule through even a thin wall.
        int strides = Math.Clamp((int)MathF.Ceiling(offset.Length() / (Radius * 0.5f)), 1, MostStrides);
        Vector3 start = Entity.Position;
        Vector3 feet = start;
        for (int i = 0; i < strides; i++)
            feet = Freed(feet + offset / strides);

        Entity.Position = feet;
        if (_movedInFrame != Clock.Frame)
            (_movedInFrame, Velocity) = (Clock.Frame, Vector3.Zero);
        if (Clock.Delta > 0f)
            Velocity += (feet - start) / Clock.Delta;
    }

    private Vector3 Freed(Vector3 feet)
    {
        for (int pass = 0; pass < MostPasses && FindDeepestIntrusion(feet) is { Depth: > NegligibleDepth } intrusion; pass++)
            feet += WayOut(intrusion);
        return feet;
    }

    private Intrusion FindDeepestIntrusion(Vector3 feet)
    {
        var capsule = ConvexShape.Capsule(feet + Vector3.Up * Radius, feet + Vector3.Up * (Height - Radius), Radius, Radius);
        Intrusion deepest = default;
        foreach (Hull hull in HullTree.Current.Within(capsule.Bounds, BlockedBy))
        {
            bool blocks = !hull.IsTrigger && !hull.Entity.IsWithin(Entity);
            if (blocks && hull.Intersects(capsule, out Intrusion found) && found.Depth > deepest.Depth)
                deepest = found;
        }

        return deepest;
    }

    private Vector3 WayOut(Intrusion intrusion)
    {
        (_, Vector3 normal, float depth) = intrusion;
        if (normal.Y >= MathF.Cos(SteepestSlope * Scalar.DegreesToRadians))
            return Vector3.Up * (depth / normal.Y);

        return normal.Y > 0f ? normal.Flat * (depth / normal.Flat.LengthSquared()) : normal * depth;
    }
}

namespace Wildmark.Platform.Animation;

/// <summary>Turns a head towards a point in the world, as far as a neck allows.</summary>
[ComponentPart]
public sealed class GazeGoal
{
    private const float WidestTurn = 80f;

    /// <summary>One of the animator's bones, which looks along its forward axis.</summary>
    [MayBeUnset]
    public Entity? Head { get; set; }

    public Vector3 Position { get; set; }
    public float Weight { get; set; }

    internal void Apply()
    {
        if (Head is null || Weight <= 0f)
            return;

        Quaternion facing = Rotations.Between(Head.Forward, Position - Head.Position) * Head.Rotation;
        Head.Rotation = Quaternion.Slerp(Head.Rotation, Head.Rotation.TurnedTowards(facing, WidestTurn), Scalar.Clamp01(Weight));
    }
}

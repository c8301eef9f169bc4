using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>A right limb at rest, by its joints. On a foreleg these are the shoulder, elbow, wrist and knuckle.</summary>
public sealed record Limb(Foot Foot, Knot Hip, Knot Knee, Knot Ankle, Knot Ball)
{
    public int Toes { get; init; } = 3;

    /// <summary>In radii of the ball of the foot.</summary>
    public float ToeLength { get; init; } = 3.4f;

    public Keratin Claws { get; init; } = Keratin.Claw;

    public bool Walks => Foot is not (Foot.Hand or Foot.Wing);

    public Knot this[int joint] => joint switch { 0 => Hip, 1 => Knee, 2 => Ankle, _ => Ball };
}

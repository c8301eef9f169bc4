namespace Wildmark.Content.Species.Bodies;

/// <summary>A head with its mouth shut, measured in its own lengths: z runs from the nape to the snout, and y is 0 at the lips.</summary>
/// <param name="Pitch">Degrees by which it points down.</param>
public sealed record Skull(float Length, float Pitch)
{
    /// <summary>Its first station sits on the last one of the neck. Whatever lies below the lips is sliced off.</summary>
    public required Station[] Upper { get; init; }

    public required Station[] Lower { get; init; }

    /// <summary>From 0, round, to 1, slab-sided with a blunt snout.</summary>
    public float Boxiness { get; init; } = 0.45f;

    /// <summary>The z of the corner of the mouth.</summary>
    public float Hinge { get; init; } = 0.2f;

    /// <summary>How far the line of the lips dips in the middle and rises at the corner.</summary>
    public float Curl { get; init; } = 0.02f;

    /// <summary>Degrees that the jaw opens in a bite.</summary>
    public float Gape { get; init; } = 38f;

    /// <summary>The number of teeth along each side of each jaw.</summary>
    public int Teeth { get; init; }

    public float ToothLength { get; init; } = 0.07f;

    /// <summary>The height of the lips at some length.</summary>
    public float LipAt(float z) => -Curl * float.SinPi(Scalar.InverseLerp(Hinge, 1f, z) * 2f - 0.8f);
}

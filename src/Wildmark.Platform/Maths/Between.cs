namespace Wildmark.Platform.Maths;

/// <summary>A range to draw a number from. A single number converts to a range of that number alone.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}

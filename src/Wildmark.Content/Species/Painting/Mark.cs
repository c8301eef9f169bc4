namespace Wildmark.Content.Species.Painting;

/// <summary>A patch of colour on the hide.</summary>
/// <param name="Cover">How much of a spot it covers, from 0 to 1, given a number from -1 to 1 that roughens its edge.</param>
public sealed record Mark(Color Color, Box Bounds, Mark.Coverage Cover)
{
    public delegate float Coverage(in Spot spot, float roughness);

    /// <summary>Whether it is bare of scales and fur, as a beak, a nose or a tongue is.</summary>
    public bool Smooth { get; init; }
}

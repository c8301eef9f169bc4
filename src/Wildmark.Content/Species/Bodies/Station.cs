using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>A cross-section on the centre line of a body, at a height and a place along it.</summary>
public readonly record struct Station(float Y, float Z, float HalfWidth, float HalfHeight)
{
    public Knot Knot => new(0f, Y, Z, HalfHeight, HalfWidth);
}

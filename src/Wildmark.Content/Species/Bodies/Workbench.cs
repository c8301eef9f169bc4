using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>A plain body that is ready for its features, with tools in the measures of the body, the skull and the shut jaw.</summary>
public sealed record Workbench(Skeleton Skeleton, Sculptor Body, Sculptor Head, Sculptor Jaw)
{
    /// <summary>
    /// Evenly spaced places on the skin between two lengths of the body, with the way out of it at each and how far along the
    /// row it is. <paramref name="angle"/> is in degrees round the spine from the top.
    /// </summary>
    public IEnumerable<(Vector3 Place, Vector3 Outward, float Share)> Row(float fromZ, float toZ, int count, float angle = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float share = i / MathF.Max(1f, count - 1f);
            Ray spine = Skeleton.SpineAt(float.Lerp(fromZ, toZ, share));
            Vector3 outward = Vector3.Up.Rotated(Rotations.Facing(spine.Direction) * Rotations.Euler(0f, 0f, -angle));
            yield return (Body.Surface(spine.Origin, outward), outward, share);
        }
    }

    /// <summary>A row of low, pointed scales, tallest in the middle.</summary>
    public void Scutes(Keratin keratin, float fromZ, float toZ, int count, float height, float angle = 0f)
    {
        foreach ((Vector3 place, Vector3 outward, float share) in Row(fromZ, toZ, count, angle).ToArray())
        {
            float size = height * (0.45f + 0.55f * float.SinPi(share));
            Body.Horn(keratin, size * 0.8f, place - outward * size * 0.3f, place + (outward - Vector3.Forward * 0.35f) * size);
        }
    }
}

using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>A sail of skin on tall spines, and its colours from the root to the rim.</summary>
/// <param name="Foot">The middle of its base, under the skin of the back.</param>
internal sealed record Sail(Vector3 Foot, float HalfLength, float Height, float Thickness, Keratin Colors)
{
    private const int OutlineSamples = 40;

    public int Spines { get; init; } = 17;

    /// <summary>The height of the rim as a share of the tallest spine, from -1 at the back of the sail to 1 at its front.</summary>
    public required Func<float, float> Outline { get; init; }

    /// <summary>The share of each spine that stands bare above the skin between them.</summary>
    public float Bare { get; init; }

    public void Raise(Sculptor body)
    {
        Vector3[] tips = [.. Enumerable.Range(0, Spines).Select(TipOf)];
        // Bare spines stand out past the rim; covered ones stop just short of it, and leave it smooth.
        float web = Bare > 0f ? 0.88f - Bare : 1f;
        float spine = Bare > 0f ? 1.04f : 0.95f;
        float webTop = HalfLength * (Bare > 0f ? 0.06f : 0.092f);
        foreach (Vector3 tip in tips)
        {
            // The whole sail rides on the middle of the back, or it would tear when the neck and tail bend.
            Vector3 root = RootOf(tip);
            Knot[] panel = [new(root, HalfLength * 0.1f, Thickness), new(Vector3.Lerp(root, tip, web), webTop, Thickness * 0.55f)];
            body.On(Bone.Hips + 1).Ridge(panel, melt: 1f);
            body.Ridge([new(root, Thickness * 1.7f), new(Vector3.Lerp(root, tip, spine), Thickness * 0.7f)]);
        }

        Tint(body, Colors.Tip, 1.3f);
        Tint(body, Colors.Middle, 0.9f);
        Tint(body, Colors.Root, 0.68f);
        foreach (Vector3 tip in tips)
        {
            Knot root = new(Vector3.Lerp(RootOf(tip), tip, 0.1f), Thickness, Thickness * 3f);
            body.Streak(Colors.Tip, [root, new(tip, Thickness * 0.2f, Thickness * 3f)], fade: 1f);
        }

        // Two rows of targets, low and high, each as long as the sail is tall enough there to fill it.
        foreach (float level in (ReadOnlySpan<float>)[0.28f, 0.7f])
        {
            float radius = Height * 0.26f;
            (float back, float front) = Span(level + radius * 0.6f / Height);
            if (back >= front)
                continue;

            Vector3 middle = Foot + Vector3.Up * Height * level;
            float inset = MathF.Min(radius * 0.7f, (front - back) * HalfLength * 0.5f);
            body.Target(
                Bone.Hips + 1,
                new(middle + Vector3.Forward * (back * HalfLength * 0.82f + inset), radius),
                new(middle + Vector3.Forward * (front * HalfLength * 0.82f - inset), radius));
        }
    }

    private Vector3 TipOf(int spine)
    {
        float across = spine * 2f / (Spines - 1) - 1f;
        return Foot + new Vector3(0f, Outline(across) * Height, across * HalfLength);
    }

    private Vector3 RootOf(Vector3 tip) => Foot + Vector3.Forward * (tip.Z - Foot.Z) * 0.82f;

    /// <summary>The stretch of the sail, from -1 to 1, whose rim stands above a share of its height.</summary>
    private (float Back, float Front) Span(float share)
    {
        (float back, float front) = (1f, -1f);
        for (int i = 0; i <= OutlineSamples; i++)
        {
            float across = i * 2f / OutlineSamples - 1f;
            if (Outline(across) < share)
                continue;

            back = MathF.Min(back, across);
            front = MathF.Max(front, across);
        }

        return (back, front);
    }

    /// <summary>Colours it out to a share of the way to its rim, fading into the hide at its foot.</summary>
    private void Tint(Sculptor body, uint color, float share)
    {
        Vector3 reach = new(Thickness * 4f, Height * 1.1f, HalfLength * 1.1f);
        body.Stain(color, new Box(Foot - reach with { Y = 0f }, Foot + reach), point =>
        {
            float across = (point.Z - Foot.Z) / HalfLength;
            float rim = MathF.Max(Outline(Math.Clamp(across, -1f, 1f)), 0.05f);
            float reached = new Vector2((point.Y - Foot.Y) / (Height * rim), MathF.Max(0f, MathF.Abs(across) - 1f)).Length();
            return Scalar.Smooth(share + 0.07f, share - 0.07f, reached) * Scalar.Smooth(Thickness * 3.5f, Thickness * 2f, point.X)
                * Scalar.Smooth(Height * 0.05f, Height * 0.42f, point.Y - Foot.Y);
        });
    }
}

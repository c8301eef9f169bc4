using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>A sail of skin on tall spines, and its colours from the root to the rim.</summary>
/// <param name="Foot">The middle of its base, under the skin of the back.</param>
internal sealed record Sail(Vector3 Foot, float HalfLength, float Height, float Thickness, Keratin Colors)
{
    private const int Spines = 17;

    public void Raise(Sculptor body)
    {
        Vector3[] tips = [.. Enumerable.Range(0, Spines).Select(TipOf)];
        foreach (Vector3 tip in tips)
        {
            // The whole sail rides on the middle of the back, or it would tear when the neck and tail bend.
            Vector3 root = RootOf(tip);
            Knot[] panel =
                [new(root, HalfLength * 0.1f, Thickness), new(Vector3.Lerp(root, tip, 0.88f), HalfLength * 0.092f, Thickness * 0.55f)];
            body.On(Bone.Hips + 1).Ridge(panel, melt: 1f);
            body.Ridge([new(root, Thickness * 1.7f), new(tip + (tip - root).Unit * Height * 0.04f, Thickness * 0.7f)]);
        }

        Tint(body, Colors.Tip, 1.3f);
        Tint(body, Colors.Middle, 0.9f);
        Tint(body, Colors.Root, 0.68f);
        foreach (Vector3 tip in tips)
        {
            Knot root = new(Vector3.Lerp(RootOf(tip), tip, 0.1f), Thickness, Thickness * 3f);
            body.Streak(Colors.Tip, [root, new(tip, Thickness * 0.2f, Thickness * 3f)], fade: 1f);
        }

        Vector3 middle = Foot + Vector3.Up * Height * 0.38f;
        Vector3 along = Vector3.Forward * (HalfLength - Height * 0.55f) * 0.8f;
        body.Target(Bone.Hips + 1, new(middle - along, Height * 0.55f), new(middle + along, Height * 0.55f));
    }

    private Vector3 TipOf(int spine)
    {
        float across = spine * 2f / (Spines - 1) - 1f;
        return Foot + new Vector3(0f, MathF.Pow(1f - across * across * 0.96f, 0.9f) * Height, across * HalfLength);
    }

    private Vector3 RootOf(Vector3 tip) => Foot + Vector3.Forward * (tip.Z - Foot.Z) * 0.82f;

    /// <summary>Colours it out to a share of the way to its rim, fading into the hide at its foot.</summary>
    private void Tint(Sculptor body, uint color, float share)
    {
        Vector3 reach = new(Thickness * 4f, Height * 1.1f, HalfLength * 1.1f);
        body.Stain(color, new Box(Foot - reach with { Y = 0f }, Foot + reach), point =>
            Scalar.Smooth(share + 0.07f, share - 0.07f, new Vector2((point.Y - Foot.Y) / Height, (point.Z - Foot.Z) / reach.Z).Length())
            * Scalar.Smooth(Thickness * 3.5f, Thickness * 2f, point.X) * Scalar.Smooth(Height * 0.05f, Height * 0.42f, point.Y - Foot.Y));
    }
}

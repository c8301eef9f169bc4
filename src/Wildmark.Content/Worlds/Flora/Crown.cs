using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>Makes a grown tree's loose cards read as soft masses of leaves, lit from outside and dark within.</summary>
internal static class Crown
{
    private const int CardCorners = 4;

    /// <param name="spread">How many times wider the tree becomes above its trunk.</param>
    /// <param name="cardScale">Enlarges the cards, to keep the crown full when a level of detail has fewer.</param>
    public static Mesh Finish(Mesh tree, string name, float spread, float cardScale)
    {
        Vector3[] positions = [.. tree.Positions.Select(point => Widened(point, spread, tree.Bounds.Max.Y))];
        (Vector3[] normals, Color[] colors) = ([.. tree.Normals], [.. tree.Colors]);

        // The leaf cards follow all the wood.
        int firstLeaf = Array.FindIndex(colors, color => color.A > 0.5f);
        Vector3[] cards = [.. positions.Skip(firstLeaf).Chunk(CardCorners).Select(corners => (corners[0] + corners[2]) / 2f)];
        Box crown = Box.Around(cards);
        for (int card = 0; card < cards.Length; card++)
        {
            Vector3 mass = MassAround(cards[card], cards, crown.Size.Length() * 0.13f);
            for (int i = firstLeaf + card * CardCorners; i < firstLeaf + (card + 1) * CardCorners; i++)
            {
                positions[i] = Vector3.Lerp(cards[card], positions[i], cardScale);
                Vector3 outward = (positions[i] - crown.Center) / (crown.Size / 2f);
                normals[i] = (outward.Unit * 0.8f + (positions[i] - mass).Unit + Vector3.Up * 0.45f).Unit;
                float open = Scalar.Smooth(0.1f, 1.25f, outward.Length() * 0.75f + outward.Y * 0.22f + normals[i].Y * 0.25f);
                colors[i] = colors[i] with { R = 0.4f * colors[i].R + 0.6f * open * open, G = 0.55f + 0.45f * open };
            }
        }

        return new Mesh { Name = name, Positions = positions, Normals = normals, Colors = colors, Uvs = tree.Uvs, Indices = tree.Indices };
    }

    /// <summary>Also sinks the foot, so that it does not stand clear of a slope.</summary>
    private static Vector3 Widened(Vector3 point, float spread, float height)
    {
        float widening = float.Lerp(1f, spread, Scalar.Smooth(0.1f, 0.6f, point.Y / height));
        return new Vector3(point.X * widening, point.Y - 0.015f * height - 0.3f, point.Z * widening);
    }

    private static Vector3 MassAround(Vector3 point, Vector3[] cards, float radius)
    {
        Vector4 sum = Vector4.Zero;
        foreach (Vector3 card in cards)
            sum += new Vector4(card, 1f) * MathF.Max(0f, radius * radius - Vector3.DistanceSquared(point, card));
        return sum.AsVector3() / sum.W;
    }
}

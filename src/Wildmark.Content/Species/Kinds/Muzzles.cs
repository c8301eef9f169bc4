/*
 * Adds a nose and long teeth to a mammal's head. Nose finds its place by probing the head's
 * surface, so the skull must have its shape first, while Fangs works from the given positions on
 * the head and the jaw.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>What the faces of the mammals have in common.</summary>
internal static class Muzzles
{
    private const uint Leather = 0x1A1514;

    public static void Nose(Sculptor head, float y, float size, uint color = Leather)
    {
        Vector3 tip = head.Surface(new(0, y, 0.8f), Vector3.Forward);
        // The centre sits 0.4 of the size behind the tip, so that the pad melts into the snout
        // instead of hanging in front of it.
        head.Bulge(tip - Vector3.Forward * size * 0.4f, new Vector3(1.2f, 0.65f, 0.7f) * size, melt: 0.4f);
        head.Paint(color, tip + Vector3.Up * size * 0.15f, new Vector3(1.35f, 0.55f, 0.9f) * size, fade: 0.15f, smooth: true);
        head.Paint(color, tip + Vector3.Down * size * 0.3f, new Vector3(0.6f, 0.65f, 0.9f) * size, fade: 0.15f, smooth: true);
        head.Paint(0x050404, tip + new Vector3(0.68f, -0.15f, 0.1f) * size, new Vector3(0.42f, 0.22f, 0.6f) * size, smooth: true);
        head.Streak(Leather, [new(tip, size * 0.12f), new(tip with { Y = 0 }, size * 0.4f, size * 0.1f)], smooth: true);
    }

    /// <summary>The four long teeth, which only show in an open mouth.</summary>
    public static void Fangs(Workbench bench, float x, float z, float length)
    {
        bench.Head.Horn(
            Keratin.Tooth, length * 0.24f, new(x, 0.03f, z), new(x, -length * 0.5f, z + 0.005f), new(x * 0.9f, -length, z - 0.015f));
        // The lower tooth stands further in (0.75 of x) and 0.02 further forward than the upper
        // one, so the two pass each other when the mouth shuts.
        bench.Jaw.Horn(
            Keratin.Tooth,
            length * 0.22f,
            new(x * 0.75f, -0.03f, z + 0.02f),
            new(x * 0.85f, length * 0.4f, z + 0.03f),
            new(x * 0.85f, length * 0.8f, z + 0.015f));
    }
}

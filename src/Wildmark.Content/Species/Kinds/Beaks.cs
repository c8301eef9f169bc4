using Wildmark.Content.Species.Bodies;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The horny tips of the plant-eaters' jaws.</summary>
internal static class Beaks
{
    /// <param name="from">The length along the head at which the beak begins.</param>
    public static void Paint(Workbench bench, float from, uint color)
    {
        Vector3 radii = new(0.4f, 0.2f, 1.1f - from);
        bench.Head.Paint(color, new(0, 0.02f, 1.1f), radii, fade: 0.05f, smooth: true);
        bench.Jaw.Paint(color, new(0, -0.04f, 1.08f), radii, fade: 0.05f, smooth: true);
    }
}

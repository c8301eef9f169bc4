/*
 * Hangs a see-through square, 2.7 across, where Interior wants a web. The drawing is made once,
 * and all webs share its material.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>The web behind a spider.</summary>
internal static class Cobweb
{
    private const int Spokes = 10;
    private const float Reach = 1.35f;

    private static readonly Material Silk = new(Shading.Unlit)
    {
        Blending = Blending.Alpha,
        Tint = Color.Hex(0xE6F0F2, 0.6f),
        Texture = Sketch.Of(web => web.Around(Spokes, sector =>
        {
            sector.Line("M12 12V0", 0.2f);
            // Five rings, at scales 0.24 to 1. A thread ends 36 degrees on, at the next spoke, so
            // its path fits ten spokes only. Dividing by the scale keeps every ring equally thick.
            for (float scale = 0.24f; scale < 1.1f; scale += 0.19f)
                sector.At(12f, 12f, 0f, scale, ring => ring.Line("M12 2Q14.5 4.3 17.88 3.91", 0.16f / scale));
        }), 256).Texture,
    };

    public static void Add(Entity place)
    {
        var sheet = new MeshBuilder();
        sheet.Quad(new(-Reach, Reach, 0f), new(Reach, Reach, 0f), new(Reach, -Reach, 0f), new(-Reach, -Reach, 0f));
        place.Add(new MeshVisual { Mesh = sheet.Build("Cobweb"), Material = Silk });
    }
}

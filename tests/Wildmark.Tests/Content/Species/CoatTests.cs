using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Tests.Content.Species;

public sealed class CoatTests
{
    /// <summary>Below this brightness, from 0 to 1, a texel of a pale belly is a marking's and no shadow's.</summary>
    private const float Dark = 0.22f;

    [Fact]
    public void TheTigersWhiteBellyIsNotCrossedByTheEndsOfItsStripes()
    {
        Body body = Bestiary.Of(DinoType.Tiger).Body;
        (Hide hide, Anatomy anatomy) = (body.Detailed, body.Skeleton.Anatomy);
        Mesh mesh = hide.Mesh;
        byte[] pixels = hide.Texture.Pixels;
        (int dark, int seen) = (0, 0);
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            // The underside of the trunk, between the legs, facing the ground.
            bool underside = corners.All(corner => mesh.Normals[corner].Y < -0.85f
                && mesh.Positions[corner].Z > anatomy.Hind.Hip.Center.Z + anatomy.Hind.Hip.Radius
                && mesh.Positions[corner].Z < anatomy.Fore.Hip.Center.Z - anatomy.Fore.Hip.Radius
                && mesh.Positions[corner].Y > anatomy.Hind.Hip.Center.Y * 0.5f);
            if (!underside)
                continue;

            for (int sample = 0; sample < 10; sample++)
            {
                (float a, float b) = (sample * 0.618034f % 1f, sample * 0.381966f % 1f);
                (a, b) = a + b > 1f ? (1f - a, 1f - b) : (a, b);
                Vector2 uv = mesh.Uvs[corners[0]] + (mesh.Uvs[corners[1]] - mesh.Uvs[corners[0]]) * a
                    + (mesh.Uvs[corners[2]] - mesh.Uvs[corners[0]]) * b;
                int x = Math.Clamp((int)(uv.X * hide.Texture.Width), 0, hide.Texture.Width - 1);
                int y = Math.Clamp((int)(uv.Y * hide.Texture.Height), 0, hide.Texture.Height - 1);
                int at = (y * hide.Texture.Width + x) * 4;
                float brightness = (pixels[at] + pixels[at + 1] + pixels[at + 2]) / (3f * 255f);
                seen++;
                dark += brightness < Dark ? 1 : 0;
            }
        }

        Assert.True(seen > 200, $"only {seen} samples of the belly");
        // A few samples fall on the edges of the atlas's charts, where the texels are blended with their neighbours'.
        Assert.True(dark * 50 < seen, $"{dark} of {seen} samples of the belly are dark");
    }
}

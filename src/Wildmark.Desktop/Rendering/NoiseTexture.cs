using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>The tiling patterns that sky and water share: clouds in red, the slope of ripples in green and blue, wisps in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 512;

    public static Texture Shared { get; } = new(Size, Size, Fill) { Repeats = true };

    private static void Fill(byte[] pixels)
    {
        var rng = new Rng(7);
        Puffs[] puffs = [.. new[] { 4, 7, 15, 31, 59 }.Select(cells => new Puffs(cells, rng))];
        Vector3[] waves = [.. Enumerable.Range(0, 20).Select(_ => new Vector3(rng.Range(-13, 14), rng.Range(3, 14), rng.Value()))];
        Parallel.For(0, Size * Size, i =>
        {
            Vector2 at = new Vector2(i % Size, i / Size) / Size;
            (float large, float medium, float small, float tiny) = (puffs[1].At(at), puffs[2].At(at), puffs[3].At(at), puffs[4].At(at));
            float clouds = 0.42f * puffs[0].At(at) + 0.32f * large + 0.16f * medium + 0.07f * small + 0.03f * tiny;
            float wisps = 0.35f * large + 0.33f * medium + 0.2f * small + 0.12f * tiny;
            Vector2 slope = RippleSlope(waves, at);
            Vector4 channels = new Vector4((clouds - 0.55f) * 1.7f, slope.X, slope.Y, (wisps - 0.55f) * 1.7f) + new Vector4(0.5f);
            for (int channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)(Scalar.Clamp01(channels[channel]) * 255f);
        });
    }

    /// <summary>Each wave is a whole number of crests across and down the tile, and a phase.</summary>
    private static Vector2 RippleSlope(Vector3[] waves, Vector2 at)
    {
        Vector2 slope = Vector2.Zero;
        foreach (Vector3 wave in waves)
            slope += Vector2.Normalize(wave.AsVector2()) * MathF.Cos(MathF.Tau * (Vector2.Dot(wave.AsVector2(), at) + wave.Z));
        return slope * 0.07f;
    }

    /// <summary>Round bumps, one at a random place in each cell of a grid.</summary>
    private sealed class Puffs(int cells, Rng rng)
    {
        private readonly Vector2[] _centers = [.. Enumerable.Range(0, cells * cells).Select(_ => new Vector2(rng.Value(), rng.Value()))];

        public float At(Vector2 at)
        {
            at *= cells;
            float nearest = 1f;
            for (int neighbour = 0; neighbour < 9; neighbour++)
            {
                (int x, int y) = ((int)at.X + neighbour % 3 - 1, (int)at.Y + neighbour / 3 - 1);
                Vector2 center = new Vector2(x, y) + _centers[(y + cells) % cells * cells + (x + cells) % cells];
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(at, center));
            }

            return 1f - MathF.Sqrt(nearest);
        }
    }
}

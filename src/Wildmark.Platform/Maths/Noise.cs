namespace Wildmark.Platform.Maths;

/// <summary>Repeatable smooth noise in -1..1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>A fixed number in 0..1 for each lattice point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 ^ (uint)seed * 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return ((h ^ h >> 15) >> 8) * (1f / (1 << 24));
    }

    /// <summary>Noise over a plane. With a <paramref name="period"/> it tiles every so many units.</summary>
    public static float At(Vector2 point, int seed = 0, int period = 0)
    {
        (int x, int y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float u, float v) = (Fade(point.X - x), Fade(point.Y - y));
        (int x0, int x1, int y0, int y1) = (Tile(x, period), Tile(x + 1, period), Tile(y, period), Tile(y + 1, period));
        float near = float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), u);
        float far = float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), u);
        return float.Lerp(near, far, v) * 2f - 1f;
    }

    public static float At(Vector3 point, int seed = 0)
    {
        int z = (int)MathF.Floor(point.Z);
        var slice = new Vector2(point.X, point.Y);
        return float.Lerp(At(slice, seed + z * 7919), At(slice, seed + (z + 1) * 7919), Fade(point.Z - z));
    }

    /// <summary>Several octaves, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(Vector2 point, int octaves, int seed = 0, int period = 0)
    {
        float sum = 0f;
        for (int octave = 0; octave < octaves; octave++)
            sum += At(point * (1 << octave), seed + octave * 131, period << octave) / (1 << octave);
        return sum / (2f - 2f / (1 << octaves));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static int Tile(int value, int period) => period > 0 ? (value % period + period) % period : value;
}

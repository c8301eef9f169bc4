namespace Wildmark.Platform.Maths;

/// <summary>A seedable random generator (SplitMix64) whose whole state is one number.</summary>
public sealed class Rng(long seed)
{
    private static Rng? _shared;

    /// <summary>The generator of the running game, seeded by the host. Content that is cached makes its own.</summary>
    public static Rng Shared
    {
        get => _shared ??= new Rng(0);
        internal set => _shared = value;
    }

    /// <summary>Read to save the sequence; write a saved value or a seed to restart it from there.</summary>
    public long State { get; set; } = seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) * (1f / (1 << 24));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1f - y * y);
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        ulong z = (ulong)State + 0x9E3779B97F4A7C15;
        State = (long)z;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

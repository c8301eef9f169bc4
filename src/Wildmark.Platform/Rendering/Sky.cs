namespace Wildmark.Platform.Rendering;

/// <summary>The gradient behind the world and what hangs in it. The horizon's colour is also the fog's.</summary>
public sealed record Sky(Color Top, Color Horizon)
{
    public static Sky Day { get; } = new(Color.Hex(0x3F86C9), Color.Hex(0xCFE6D8));

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>The clouds' lit side; their shade comes from the gradient.</summary>
    public Color CloudColor { get; init; } = Color.Hex(0xFFFBF0);

    /// <summary>Shows stars, and a moon where the sun would be.</summary>
    public bool IsNight { get; init; }
}

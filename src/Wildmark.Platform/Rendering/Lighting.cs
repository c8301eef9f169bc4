namespace Wildmark.Platform.Rendering;

/// <summary>The light and air of a scene. Under the defaults a surface in the sun shows about the colour it was given.</summary>
public sealed record Lighting
{
    public static Lighting Day { get; } = new();

    /// <summary>Degrees above the horizon of the sun or moon.</summary>
    public float SunElevation { get; init; } = 35f;

    /// <summary>The yaw at which the sun or moon stands.</summary>
    public float SunBearing { get; init; } = 235f;

    public Color SunColor { get; init; } = Color.Hex(0xFFEBC8);
    public float SunStrength { get; init; } = 1.5f;

    /// <summary>The light that falls from above, which is all that a shadow gets.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9DB6D6);

    /// <summary>The light that the ground throws back.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x7C7A5C);

    /// <summary>Metres at which the fog has taken half of a thing's colour. It thins with height, so that far peaks stay.</summary>
    public float FogDistance { get; init; } = 320f;

    /// <summary>Multiplies the sway of foliage and the drift of clouds.</summary>
    public float Wind { get; init; } = 1f;

    public Vector3 TowardsSun => Vector3.Forward.Rotated(Rotations.Euler(-SunElevation, SunBearing, 0f));
}

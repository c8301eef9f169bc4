using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>The uniforms that all shaders of a view share, laid out as in frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameBlock
{
    private const int MostLamps = 4;

    /// <summary>Sets the authored ambient colours against the sun, so that shade is clearly darker but keeps its colour.</summary>
    private const float AmbientStrength = 0.75f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToSun;
    public Vector4 EyeAndTime;
    public Vector4 TowardsSunAndWind;
    public Vector4 SunLightAndFog;
    public Vector4 SkyLightAndLampCount;
    public Vector4 GroundLightAndNight;
    public Vector4 SkyTopAndCloudCover;
    public Vector4 SkyHorizonAndCloudDrift;
    public Color CloudColor;
    public Color SunColor;
    public Vector4 CloseArea;
    public Vector4 MovingArea;
    public Vector4 StaticArea;
    public InlineArray8<Vector4> Lamps;

    public FrameBlock(Sky sky, Lighting lighting, bool foggy)
    {
        EyeAndTime.W = Clock.Time;
        TowardsSunAndWind = new Vector4(lighting.TowardsSun, lighting.Wind);
        SunLightAndFog = new Vector4(Linear(lighting.SunColor) * lighting.SunStrength, foggy ? 1f / lighting.FogDistance : 0f);
        SkyLightAndLampCount = new Vector4(Linear(lighting.SkyLight) * AmbientStrength, 0f);
        GroundLightAndNight = new Vector4(Linear(lighting.GroundLight) * AmbientStrength, sky.IsNight ? 1f : 0f);
        SkyTopAndCloudCover = sky.Top.WithAlpha(sky.CloudCover).ToVector();
        SkyHorizonAndCloudDrift = sky.Horizon.WithAlpha(Clock.Time * lighting.Wind).ToVector();
        (CloudColor, SunColor) = (sky.CloudColor, lighting.SunColor);
    }

    /// <summary>The one place where the game's clip space, with depth in 0..1, becomes OpenGL's, with depth in -1..1.</summary>
    public void LookThrough(in View view) =>
        WorldToClip = view.WorldToClip * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    public void PlaceEye(Vector3 position) => EyeAndTime = new Vector4(position, EyeAndTime.W);

    /// <summary>Takes the lamps that are nearest to the eye.</summary>
    public void TakeLamps(List<Lamp> lamps)
    {
        int count = 0;
        for (; count < MostLamps && lamps.Count > 0; count++)
        {
            Lamp nearest = lamps[0];
            foreach (Lamp lamp in lamps)
                nearest = GapTo(lamp) < GapTo(nearest) ? lamp : nearest;

            lamps.Remove(nearest);
            Lamps[2 * count] = new Vector4(nearest.Entity.Position, 1f / (nearest.Range * nearest.Range));
            Lamps[2 * count + 1] = new Vector4(Linear(nearest.Color) * nearest.Strength, 0f);
        }

        SkyLightAndLampCount.W = count;
    }

    private static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    private readonly float GapTo(Lamp lamp) => Vector3.Distance(lamp.Entity.Position, EyeAndTime.AsVector3()) - lamp.Range;
}

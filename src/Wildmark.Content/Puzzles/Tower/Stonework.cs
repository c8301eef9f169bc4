/*
 * Holds a tower's materials and paints its rock and brick textures pixel by pixel from noise. The
 * four textures and the boulder material are static and shared, while the floor and wall materials
 * belong to each instance, so changing one tower's leaves another's alone. The noise periods equal
 * the factors on uv, which lets opposite edges meet when a texture repeats; change both together.
 */
using Wildmark.Content.Worlds.Land;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>The materials of one scene's tower, and the textures that its controller chooses from.</summary>
public sealed class Stonework
{
    /// <summary>Metres that one repeat of a texture covers.</summary>
    public const float Repeat = 3f;

    /// <summary>
    /// With Repeat at 3 metres, a course is 0.375 high and a brick 0.75 long.
    /// </summary>
    private const int Courses = 8;
    private const int BricksAcross = 4;

    public static Texture GreyWall { get; } = Rock(Color.Hex(0xA2A8A6), Color.Hex(0x7A8882));

    public static Texture BrownWall { get; } = Rock(Color.Hex(0xC09C84), Color.Hex(0x9E705C));

    public static Texture GreyBricks { get; } = Bricks(Color.Hex(0x4E646E));

    public static Texture BrownBricks { get; } = Bricks(Color.Hex(0x5C4850));

    public Material Floors { get; } = new() { Tint = Color.White.Shaded(1.06f) };

    public Material Walls { get; } = new();

    public Material BackWall { get; } = new();

    public static Material Boulder { get; } = new() { DetailTexture = Grains.Stone, DetailSize = 1.2f, Rim = Color.Hex(0xFFD9A0, 0.3f) };

    private static Texture Rock(Color light, Color stain) => Texture.Shade(256, 256, uv =>
    {
        float pits = 0.07f * Noise.Fractal(uv * 40f, 2, seed: 2, period: 40) + 0.09f * Noise.Fractal(uv * 9f, 3, seed: 3, period: 9);
        // The limits run backwards: a crack is darkest where the noise crosses zero and gone once
        // it is 0.022 away.
        float crack = Scalar.Smooth(0.022f, 0f, MathF.Abs(Noise.Fractal(uv * 3f, 4, seed: 4, period: 3)));
        float stained = Scalar.Smooth(-0.15f, 0.5f, Noise.Fractal(uv * 4f, 4, seed: 1, period: 4));
        return Color.Lerp(light, stain, stained).Shaded(1f + pits - 0.16f * crack);
    }, repeats: true);

    private static Texture Bricks(Color color) => Texture.Shade(256, 256, uv =>
    {
        float roughness = Noise.Fractal(uv * 16f, 3, seed: 5, period: 16);
        int course = (int)(uv.Y * Courses);
        float along = uv.X * BricksAcross + course * 0.5f + 0.3f * Noise.Hash(course, 0);
        var within = new Vector2(along - MathF.Floor(along), uv.Y * Courses - course);
        // A brick is twice as long as it is high, so doubling the x distance makes upright and
        // level joints equally wide.
        float fromJoint = MathF.Min(MathF.Min(within.X, 1f - within.X) * 2f, MathF.Min(within.Y, 1f - within.Y)) + 0.04f * roughness;
        // The remainder gives both halves of a brick cut by the texture's side one tone: index 5
        // at the right edge becomes 1, as at the left.
        float tone = 0.92f + 0.16f * Noise.Hash(((int)MathF.Floor(along) + BricksAcross) % BricksAcross, course) + 0.1f * roughness;
        return color.Shaded(tone * (1.08f - 0.16f * within.Y) * float.Lerp(0.62f, 1f, Scalar.Smooth(0.02f, 0.11f, fromJoint)));
    }, repeats: true);
}

/*
 * Renders still pictures of a world from its best firing position and keeps each by world and
 * width, so that later requests for the same pair share one texture. Card and Backdrop differ only
 * in the width they pass to Take.
 */
using System.Collections.Concurrent;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Showcase;

/// <summary>Views of the real worlds for screens to show, taken when they are first drawn.</summary>
public static class WorldPictures
{
    private const float Aspect = 16f / 9f;
    private const float ShadowedRadius = 100f;

    private static readonly ConcurrentDictionary<(World World, int Width), Texture> Taken = new();

    public static Texture Card(World world) => Take(world, 592);

    public static Texture Backdrop(World world) => Take(world, 1088);

    /// <summary>
    /// Two threads asking at once may both run the factory, but GetOrAdd gives both the one picture
    /// that was stored.
    /// </summary>
    private static Texture Take(World world, int width) => Taken.GetOrAdd((world, width), _ =>
    {
        FiringPosition stand = WorldPlan.FiringPositions[world.Look.BestView];
        var reach = new Vector3(ShadowedRadius / 2f, 0f, 0f);
        // A width of 592 gives a height of 333, and 1088 gives 612.
        return new ModelPicture(width, (int)(width / Aspect), () => world.BuildScenery())
        {
            Viewpoint = new View(stand.Position + Vector3.Up * 1.6f, stand.Rotation, new Lens(56f, Aspect, 0.3f, 2500f)),
            Focus = new Box(stand.GroundCenter - reach, stand.GroundCenter + reach),
            Sky = world.Look.Sky,
            Lighting = world.Look.Lighting,
        };
    });
}

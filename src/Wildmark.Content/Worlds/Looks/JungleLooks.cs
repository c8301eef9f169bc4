/*
 * Describes two worlds that share one valley: Day is written out in full, and Night is a copy of
 * it with other values. Night takes its skyline, ground and dressing from Day's and alters or
 * extends them, so an edit to those in Day usually shows in both. The rest of what Day sets, such
 * as its light, water and weather, Night replaces outright. The fields depend on one another from
 * top to bottom: Mossy and Greens feed Day, and Day feeds Night, so their order must be kept.
 */
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Props;
using Wildmark.Game;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Worlds.Planting.Habitats;
using static Wildmark.Platform.Maths.Color;

namespace Wildmark.Content.Worlds.Looks;

/// <summary>The jungle under the volcano, by day and by night.</summary>
internal static class JungleLooks
{
    private static readonly Stone Mossy = new(0x9A9484, 0x668C3C, CapAbove: 0.86f);
    /// <summary>
    /// Tints close to white that vary a plant's own colour: the first is weakest in red, the last
    /// is strongest in red and weakest in blue. Components above 1 are why these are given as
    /// numbers and not as hex.
    /// </summary>
    private static readonly Color[] Greens = [new(0.78f, 0.9f, 0.92f), White, new(1.12f, 1.04f, 0.8f)];

    /// <summary>
    /// The Dressing here is planted at night too. Something meant for daylight alone cannot simply
    /// be added to it, as Night spreads the whole list into its own.
    /// </summary>
    public static WorldLook Day { get; } = new()
    {
        SceneName = SceneNames.JungleDay,
        Sky = Sky.Day,
        Lighting = new Lighting { SunBearing = 255f, SunStrength = 1.38f, SkyLight = Hex(0xAAC4E4), FogDistance = 380f },
        Ground = new(Hex(0x4E7F34), Hex(0x7FA646), Hex(0x3A5C2C), Hex(0x8F7650), Hex(0xB09A68), Hex(0x6F7048), Grains.Turf),
        Water = LakeSurface.Water(deep: Hex(0x1E6E78), shallow: Hex(0x5FB39A)),
        Skyline =
        [
            new Ridge(400f, 125f, Hex(0x2F5C34), Hex(0x4A7C3E), default)
            {
                // Night keeps this ridge's shape, forest and mantle but overwrites Mist, so the
                // 0.3 below holds by day only.
                Jaggedness = 0.3f,
                CliffBelow = -1f,
                Forest = 4f,
                Mist = 0.3f,
                Mantle = Mantles.Canopy,
            },
            new Ridge(800f, 240f, Hex(0x2C5A44), Hex(0x447448), Hex(0x62786C))
            {
                Jaggedness = 0.8f,
                CliffBelow = 0.5f,
                Forest = 3f,
                Mantle = Mantles.Canopy,
            },
            new Volcano { Mist = 0.45f, Fog = 0.62f },
            new Ridge(1900f, 700f, Hex(0x5A8290), Hex(0x648498), Hex(0x7C90A4)) { Jaggedness = 1f, Mist = 0.7f },
        ],
        Dressing =
        [
            new(Grasses.Turf, Meadow(0.74f)) { Variants = 2, MatchesGround = true, HugsSlope = true },
            new(Grasses.Tussock, Meadow(1.5f, 0.3f, drifts: 1), Framing(24, (2f, 9f), (8f, 70f))) { MatchesGround = true },
            new(TreeKinds.Broadleaf.Grow, Wild(9.5f, 1f, 17f), Cover(36f, keepClear: 75f)) { Variants = 3, Tints = Greens },
            new(TreeKinds.Giant.Grow, Wild(19f, 6f, 17f)) { Variants = 2, Tints = Greens },
            new(TreeKinds.Broadleaf.Grow, Wild(10f, 17f, 50f)) { Variants = 2, Tints = Greens, IsOnlyGlimpsed = true },
            new(TreeKinds.Giant.Grow, Wild(21f, 17f, 55f)) { Tints = Greens, IsOnlyGlimpsed = true },
            new(TreeKinds.Flame.Grow, Wild(34f, -3f, 12f)),
            new(TreeKinds.Bush.Grow, Wild(4.6f, -3f, 13f), Cover(9f, keepClear: 46f, 0.4f))
            {
                Variants = 2,
                Tints = Greens,
                Scale = (0.7f, 1.7f),
            },
            new(FrondPlants.Palm, Wild(13f, -6f, 8f), Shore(9f, 0.4f, 1.4f, 0.42f), Framing(1, (12f, 15f), (40f, 45f))) { Variants = 3 },
            new(FrondPlants.TreeFern, Wild(11f, -7f, 6f), Cover(12f, keepClear: 42f, 0.4f), Framing(2, (9f, 18f), (45f, 60f)))
            {
                // A keepClear of 42 keeps Cover's tree ferns 11 + 42 / 7 = 17 metres from the
                // firing positions, and the 0.4 confines them to drifts. The entry after this one
                // sows the same plant with no share, so a few also stand outside the drifts, 38
                // metres apart on average.
                Variants = 2,
            },
            new(FrondPlants.TreeFern, Cover(38f, keepClear: 26f)),
            new(FrondPlants.Fern, Wild(2.7f, -9f, 9f), Cover(2.2f, keepClear: 0f, 0.2f), Framing(28, (3.2f, 11f), (16f, 75f)))
            {
                // Even with a keepClear of 0, Cover leaves 11 metres bare round each firing
                // position. Framing's 28 ferns, at 3.2 to 11 metres, fill that ring on both sides
                // of the view, starting 16 degrees off its centre.
                Variants = 2,
                Tints = Greens,
            },
            new(FrondPlants.Paddles, Wild(7f, -7f, 6f), Shore(4f, 0.3f, 0.8f, 0.35f), Framing(6, (4f, 9f), (34f, 60f))),
            new(Mossy.Boulder, Cover(13f, keepClear: 24f), Shore(8f, -0.5f, 0.4f, 0.4f), Framing(2, (6f, 11f), (24f, 44f)))
            {
                // Cover accepts only ground more than 0.3 metres above the water. Shore adds the
                // boulders that stand in the shallows, down to half a metre under the surface.
                Variants = 3,
                Scale = (0.5f, 1.3f),
            },
            new(Mossy.Crag, Wild(30f, -8f, 2f)) { Variants = 2, Scale = (0.6f, 1.4f) },
            new(Mossy.Pebbles, Meadow(6f), Shore(2.5f, -0.2f, 0.4f), Framing(4, (2.5f, 7f), (0f, 40f))) { HugsSlope = true },
            new(Remains.Log(0x5F8A3A), Cover(42f, keepClear: 20f)) { HugsSlope = true },
            new(Grasses.Flowers(0xFFF6E0), Meadow(1.7f, 0.25f, drifts: 2), Framing(4, (3f, 10f), (4f, 45f))),
            new(Grasses.Flowers(0xFFCF40), Meadow(1.7f, 0.22f, drifts: 3), Framing(3, (3f, 10f), (4f, 45f))),
            new(Grasses.Flowers(0xE8607C), Meadow(1.8f, 0.18f, drifts: 4), Framing(3, (3f, 9f), (14f, 45f))),
            new(Grasses.Spikes(0x8C6CE0), Meadow(1.6f, 0.16f, drifts: 6), Framing(3, (5f, 12f), (22f, 48f))),
            new(Grasses.Reeds, Shore(1f, -0.3f, 0.25f, 0.42f)) { Tints = [Hex(0x6C9440), Hex(0x8CA44C)] },
            new(SmallGrowth.LilyPads, Shore(3f, -0.8f, -0.25f, 0.4f, drifts: 5)) { Floats = true },
        ],
        Weather = Weathers.Day,
        Ambience = Ambience.Day,
        Calls = Wildlife.Day,
    };

    /// <summary>
    /// Copying with "with" keeps each landform's own type, so the Volcano in the skyline is still
    /// one at night, lava included. Its Fog goes from 0.62 to about 0.45, while Mist becomes 0.7
    /// for every landform whatever it was by day.
    /// </summary>
    public static WorldLook Night { get; } = Day with
    {
        SceneName = SceneNames.JungleNight,
        Sky = new Sky(Hex(0x060B22), Hex(0x23406A)) { IsNight = true, CloudCover = 0.3f, CloudColor = Hex(0x52709F) },
        Lighting = new Lighting
        {
            SunBearing = 29f,
            SunElevation = 23f,
            SunColor = Hex(0x90AEFF),
            SunStrength = 1.15f,
            SkyLight = Hex(0x7C92E0),
            GroundLight = Hex(0x485A90),
            FogDistance = 185f,
            Wind = 0.6f,
        },
        Skyline = [.. Day.Skyline.Select(far => far with { Fog = far.Fog * 0.72f, Mist = 0.7f })],
        Ground = Day.Ground with { Low = Hex(0x427458), High = Hex(0x6C9A74), Wild = Hex(0x345848), Trail = Hex(0x9A8C78) },
        Water = LakeSurface.Water(deep: Hex(0x14405C), shallow: Hex(0x3A7C8A)),
        Dressing =
        [
            .. Day.Dressing,
            new(SmallGrowth.GlowingFungi, Wild(5.5f, -10f, 6f), Cover(5.5f, keepClear: 0f, 0.25f), Framing(6, (7f, 15f), (14f, 48f)))
            {
                // The share of 0.25 makes small, scattered patches: with the fine noise at 0, a
                // broad noise of -0.6 gives 0.23 and passes, while -0.5 gives 0.275 and fails.
                Variants = 2,
                Tints = [Hex(0x3FD9FF), Hex(0x4FFFD0), Hex(0xB58CFF)],
            },
        ],
        Weather = Weathers.Night,
        Ambience = Ambience.Night,
        Calls = Wildlife.Night,
    };
}

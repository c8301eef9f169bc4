/*
 * Describes the desert world as a single WorldLook: sky, light, ground, water, skyline, props,
 * weather and sound. Each Dressing entry pairs a prop with one or more Sites from Habitats. Those
 * are functions of a random source, so building Look scatters nothing yet. Look reads Cliffs and
 * Sandstone, which must stay above it because static fields are initialised in the order they are
 * written.
 */
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Content.Worlds.Props;
using Wildmark.Game;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Worlds.Planting.Habitats;
using static Wildmark.Platform.Maths.Color;

namespace Wildmark.Content.Worlds.Looks;

/// <summary>An oasis in a canyon, late in the day.</summary>
internal static class DesertLook
{
    /// <summary>
    /// Shared by the light and by the shading tests on the buttes, so that the shadows planned for
    /// fall the way the sun casts them. The tests use a fixed length of 62 metres, which at an
    /// elevation of 23 degrees suits something about 26 metres tall; changing SunElevation does not
    /// change that length.
    /// </summary>
    private const float SunBearing = 245f;

    /// <summary>
    /// Look gives its large buttes only those of these sites whose shadow misses the open land.
    /// Sites that do shade it, taken from a belt nearer the valley, get buttes at 0.35 to 0.65
    /// scale.
    /// </summary>
    private static readonly Sites Cliffs = Wild(23f, 20f, 48f);
    private static readonly Stone Sandstone = new(0xB47C58, 0xD4A870, CapAbove: 0.93f);

    public static WorldLook Look { get; } = new()
    {
        SceneName = SceneNames.JungleDesert,
        Sky = new Sky(Hex(0x4C8FC4), Hex(0xF3D3A0)) { CloudCover = 0.28f, CloudColor = Hex(0xFFE8CC) },
        Lighting = new Lighting
        {
            SunBearing = SunBearing,
            SunElevation = 23f,
            SunColor = Hex(0xFFE0B4),
            SunStrength = 1.75f,
            SkyLight = Hex(0xA8B2D8),
            GroundLight = Hex(0xB08A68),
            FogDistance = 470f,
        },
        Ground = new(Hex(0xC2854A), Hex(0xD9A866), Hex(0xBC7C48), Hex(0xE2BC84), Hex(0x84904A), Hex(0xB06C40), Grains.Sand)
        {
            Shade = Hex(0xC8B4AC),
            Drifts = 0.6f,
        },
        Water = LakeSurface.Water(deep: Hex(0x17808E), shallow: Hex(0x62CBB4)),
        Skyline =
        [
            new Ridge(380f, 48f, Hex(0xC2854A), Hex(0xD9A866), Hex(0xA65A38)) { Jaggedness = 0.6f, Mist = 0.2f },
            new Ridge(950f, 160f, Hex(0xC08858), Hex(0xC07C50), Hex(0xA65A38)) { Jaggedness = 0.9f, CliffBelow = 0.8f },
            new Ridge(1900f, 520f, Hex(0xB08C80), Hex(0xA8847C), Hex(0x987478)) { Jaggedness = 1f, Mist = 0.7f },
        ],
        Dressing =
        [
            new(Mesas.Butte, Cliffs.WhereShading(false, SunBearing)) { Variants = 4, Scale = (0.65f, 1.25f) },
            new(Mesas.Butte, Wild(15f, 14f, 40f).WhereShading(true, SunBearing)) { Variants = 2, Scale = (0.35f, 0.65f) },
            new(Mesas.Table, Horizon(15, 470f, 760f)) { Variants = 3, Scale = (0.85f, 1.3f) },
            new(Mesas.Spire, Wild(27f, 0f, 14f)) { Variants = 2, Scale = (0.6f, 1.3f) },
            new(Remains.Skeleton, At(new(-26f, -44f), new(-54f, 70f), new(106f, 4f), new(42f, -76f), new(52f, 68f), new(-112f, 22f))),
            new(Grasses.Tussock, Meadow(1.35f, 0.4f, drifts: 1), Framing(36, (2.5f, 12f), (6f, 70f)))
            {
                // The share of 0.4 gathers Meadow's tussocks into drifts. Framing has no drift
                // test, so the grass close to each firing position does not depend on where the
                // drifts fall.
                Variants = 2,
                Tints = [Hex(0xA89050), Hex(0xBCA466), Hex(0x8C9058)],
            },
            new(Grasses.Turf, Shore(0.8f, 0.2f, 0.9f)) { Tints = [Hex(0x6F9040), Hex(0x8C9E48)], HugsSlope = true },
            new(Grasses.Reeds, Shore(1.3f, -0.3f, 0.25f, 0.5f)) { Tints = [Hex(0x6C9440), Hex(0x9CA44C)] },
            new(FrondPlants.Palm, Shore(6f, 0.3f, 1.3f, 0.5f)) { Variants = 3 },
            new(FrondPlants.Paddles, Shore(3.5f, 0.3f, 0.8f, 0.4f)),
            new(TreeKinds.Acacia.Grow, Wild(22f, -5f, 12f), Cover(42f, keepClear: 60f)) { Variants = 2 },
            new(TreeKinds.Dead.Grow, Wild(27f, -6f, 14f), Cover(40f, keepClear: 36f), Framing(1, (12f, 15f), (42f, 47f))) { Variants = 3 },
            new(TreeKinds.Scrub.Grow, Wild(7.5f, -5f, 22f), Cover(9f, keepClear: 32f, 0.4f), Framing(2, (7f, 14f), (30f, 55f)))
            {
                // A keepClear of 32 holds Cover's scrub 11 + 32 / 7, about 15.6 metres, from the
                // firing positions. Framing skips that test, so its angles, from 30 degrees up,
                // are what keep its plants out of the middle of the view.
                Variants = 2,
                Scale = (0.4f, 0.85f),
            },
            new(SmallGrowth.Cactus, Wild(17f, -8f, 18f), Cover(25f, keepClear: 30f), Framing(2, (12f, 22f), (33f, 46f))) { Variants = 2 },
            new(FrondPlants.Agave, Meadow(5f, 0.3f, drifts: 2), Framing(8, (3.5f, 10f), (18f, 60f))) { Variants = 2, Scale = (0.6f, 1.2f) },
            new(Sandstone.Boulder, Cover(14f, keepClear: 24f), Wild(11f, -3f, 16f), Framing(2, (6f, 11f), (24f, 44f)))
            {
                // Framing alternates sides, so a count of 2 puts one boulder on each side of a
                // view.
                Variants = 3,
                Scale = (0.45f, 1.35f),
            },
            new(Sandstone.Crag, Wild(19f, -4f, 20f)) { Variants = 2, Scale = (0.5f, 1.4f) },
            new(Sandstone.Pebbles, Meadow(2.8f, 0.45f, drifts: 3), Framing(14, (2.5f, 8f), (0f, 50f))) { Variants = 2, HugsSlope = true },
            new(Grasses.Flowers(0xE8643C), Meadow(3.5f, 0.16f, drifts: 2), Framing(2, (4f, 9f), (14f, 45f))) { Scale = (0.6f, 0.9f) },
        ],
        Weather = Weathers.Desert,
        Ambience = Ambience.Desert,
        Calls = Wildlife.Desert,
        BestView = 5,
    };
}

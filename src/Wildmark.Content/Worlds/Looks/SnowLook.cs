/*
 * Describes the snow world as a single WorldLook, from its sky and light to its props, weather and
 * sound. Granite and Ice are read while Look is built and so must stay above it. The fir appears
 * in three Dressing entries, which together make the forest: grown trees, saplings along its edge,
 * and deeper trees marked as only glimpsed.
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

/// <summary>A half-frozen lake among firs, under high peaks.</summary>
internal static class SnowLook
{
    /// <summary>
    /// The second colour is the same white as in Ground, the nearer snowy ridge and the logs;
    /// change them together or the snow on the rocks will no longer match.
    /// </summary>
    private static readonly Stone Granite = new(0x6E7480, 0xF2F6FA, CapAbove: 0.62f);
    private static readonly Stone Ice = new(0xA0D8F0, 0xE4F2FA, CapAbove: 0.9f) { Gloss = 0.7f };

    public static WorldLook Look { get; } = new()
    {
        SceneName = SceneNames.JungleSnow,
        Sky = new Sky(Hex(0x7FA3C8), Hex(0xE6EEF5)) { CloudCover = 0.36f },
        Lighting = new Lighting
        {
            SunBearing = 250f,
            SunElevation = 26f,
            SunColor = Hex(0xFFEEDA),
            SunStrength = 1.25f,
            SkyLight = Hex(0x9CB4DC),
            GroundLight = Hex(0xA8B8D0),
            FogDistance = 640f,
            Wind = 0.8f,
        },
        Ground = new(Hex(0xCCDAEC), Hex(0xF2F6FA), Hex(0xD4E0EE), Hex(0xB4C6E0), Hex(0xA9D2E6), Hex(0xBFD0E4), Grains.Snow)
        {
            Shade = Hex(0xBCCCE6),
            Drifts = 0.9f,
        },
        Water = LakeSurface.Water(deep: Hex(0x2A6488), shallow: Hex(0x8CCCE0)),
        Skyline =
        [
            new Ridge(400f, 88f, Hex(0x527080), Hex(0x8CA4B8), Hex(0x587484))
            {
                // Only this nearest ridge has a forest and a mantle; the two behind it have cliffs
                // instead. Mist rises with distance, 0.4, 0.6 and 0.75, which sets the ranges
                // apart.
                Jaggedness = 0.4f,
                Forest = 4f,
                Mist = 0.4f,
                Mantle = Mantles.Firs,
            },
            new Ridge(900f, 270f, Hex(0xDCE6F2), Hex(0xF2F6FA), Hex(0x5A6270)) { Jaggedness = 1f, CliffBelow = 0.66f, Mist = 0.6f },
            new Ridge(1900f, 680f, Hex(0xDCE6F2), Hex(0xFFFFFF), Hex(0x8494B0)) { Jaggedness = 1f, CliffBelow = 0.58f, Mist = 0.75f },
        ],
        Dressing =
        [
            new(FrondPlants.Fir, Wild(7f, 1f, 15f), Cover(30f, keepClear: 75f), Framing(1, (15f, 19f), (46f, 50f)))
            {
                // This belt ends at a depth of 15 metres, where the glimpsed firs begin. Both
                // entries bend their edges with the same noise, so the belts meet without
                // overlapping; move both limits together.
                Variants = 3,
                Scale = (0.7f, 1.35f),
            },
            new(FrondPlants.Fir, Wild(9f, -8f, 4f), Cover(17f, keepClear: 45f, 0.4f), Framing(3, (8f, 18f), (32f, 55f)))
            {
                // Saplings are the same prop at a fraction of its size. Being low, they may stand
                // about 17.4 metres from a firing position (11 + 45 / 7), against 21.7 for the
                // grown firs.
                Scale = (0.14f, 0.36f),
            },
            new(FrondPlants.Fir, Wild(7f, 15f, 52f)) { Variants = 2, Scale = (0.8f, 1.45f), IsOnlyGlimpsed = true },
            new(TreeKinds.Frosted.Grow, Wild(19f, -6f, 12f), Shore(14f, 0.6f, 1.5f, 0.35f)) { Variants = 2 },
            new(TreeKinds.Larch.Grow, Wild(22f, -4f, 22f)) { Variants = 2 },
            new(TreeKinds.SnowBush.Grow, Wild(7f, -5f, 8f), Cover(13f, keepClear: 40f, 0.35f)) { Variants = 2, Scale = (0.5f, 1.1f) },
            new(Grasses.Tussock, Meadow(1.3f, 0.24f, drifts: 1), Framing(34, (2.5f, 12f), (10f, 70f)))
            {
                // Framing's tufts ignore the 0.24 share, so the foreground has grass even where no
                // drift reaches it.
                Variants = 2,
                Tints = [Hex(0x8C7C64), Hex(0xA89C84)],
                Scale = (0.6f, 1.1f),
            },
            new(Grasses.Reeds, Shore(1.5f, -0.1f, 0.3f, 0.35f)) { Tints = [Hex(0xA8905C), Hex(0xC0AC7C)] },
            new(Granite.Boulder, Cover(14f, keepClear: 24f), Shore(9f, -0.3f, 0.5f, 0.4f), Framing(3, (5.5f, 11f), (24f, 46f)))
            {
                // Shore lets some boulders stand in up to 0.3 metres of water, where Cover places
                // none.
                Variants = 3,
                Scale = (0.45f, 1.35f),
            },
            new(Granite.Crag, Wild(20f, -7f, 6f)) { Variants = 2, Scale = (0.6f, 1.7f) },
            new(Granite.Pebbles, Meadow(4f, 0.45f, drifts: 1), Framing(6, (2.5f, 8f), (0f, 50f))) { HugsSlope = true },
            new(Remains.Log(0xF2F6FA), Cover(36f, keepClear: 20f)) { HugsSlope = true },
            new(Ice.Slab, Shore(4.4f, -1f, -0.1f, 0.55f)) { Variants = 3, Floats = true, Scale = (0.5f, 1.3f) },
            new(Ice.Shards, Shore(4f, 0f, 0.7f, 0.25f, drifts: 2), Wild(20f, -9f, 0f), Framing(1, (12f, 20f), (26f, 34f)))
            {
                // On the shore, shards take ground from the waterline to 0.7 metres above it,
                // while the floating slabs need a bed at least 0.1 metres under, so the two never
                // share a spot there.
                Variants = 2,
                Scale = (0.5f, 1.4f),
            },
        ],
        Weather = Weathers.Snow,
        Ambience = Ambience.Snow,
        Calls = Wildlife.Snow,
    };
}

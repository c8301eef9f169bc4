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

/// <summary>A half-frozen lake among firs, under high peaks.</summary>
internal static class SnowLook
{
    private static readonly Stone Granite = new(0x5A6270, 0xF2F6FA) { CapAbove = 0.66f };
    private static readonly Stone Ice = new(0x8CC8E6, 0xE4F2FA) { CapAbove = 0.8f, Gloss = 0.7f };

    public static WorldLook Look { get; } = new()
    {
        SceneName = SceneNames.JungleSnow,
        Sky = new Sky(Hex(0x7FA3C8), Hex(0xE6EEF5)) { CloudCover = 0.5f },
        Lighting = new Lighting
        {
            SunBearing = 250f,
            SunElevation = 26f,
            SunColor = Hex(0xFFEEDA),
            SunStrength = 1.35f,
            SkyLight = Hex(0x9CB4DC),
            GroundLight = Hex(0xA8B8D0),
            FogDistance = 520f,
            Wind = 0.8f,
        },
        Ground = new(Hex(0xDCE6F2), Hex(0xF2F6FA), Hex(0xD4E0EE), Hex(0xBFD0E4), Hex(0xA9D2E6), Hex(0xBFD0E4), Grains.Snow, Grains.Stone)
        {
            Shade = Hex(0xBCCCE6),
        },
        Water = LakeSurface.Water(deep: Hex(0x2A6488), shallow: Hex(0x8CCCE0)),
        Ridges =
        [
            new(400f, 95f, Hex(0x55727A), Hex(0xEAF0F8), Hex(0x5A6270)) { Jaggedness = 0.7f, CliffBelow = 0.68f },
            new(800f, 270f, Hex(0xB0C4DA), Hex(0xF2F6FA), Hex(0x5A6270)) { Jaggedness = 1f, CliffBelow = 0.62f },
            new(1600f, 620f, Hex(0xBFD0E4), Hex(0xFFFFFF), Hex(0x66738C)) { Jaggedness = 1f, CliffBelow = 0.56f },
        ],
        Dressing =
        [
            new(FrondPlants.Fir, Wild(7f, 1f, 52f), Cover(30f, keepClear: 75f), Framing(1, (14f, 17f), (42f, 46f))) { Variants = 3, Scale = (0.7f, 1.35f) },
            new(FrondPlants.Fir, Wild(9f, -8f, 4f), Cover(17f, keepClear: 45f, 0.4f), Framing(3, (8f, 18f), (32f, 55f))) { Scale = (0.14f, 0.36f) },
            new(TreeKinds.Frosted.Grow, Wild(19f, -6f, 12f), Shore(14f, 0.6f, 1.5f, 0.35f)) { Variants = 2 },
            new(TreeKinds.Larch.Grow, Wild(22f, -4f, 22f)) { Variants = 2 },
            new(TreeKinds.SnowBush.Grow, Wild(7f, -5f, 8f), Cover(13f, keepClear: 40f, 0.35f)) { Variants = 2, Scale = (0.5f, 1.1f) },
            new(Grasses.Tussock, Meadow(1.8f, 0.3f, drifts: 1), Framing(20, (2.5f, 12f), (10f, 70f))) { Variants = 2, Tints = [Hex(0xA08C64), Hex(0xBCAC88)], Scale = (0.6f, 1.1f) },
            new(Grasses.Reeds, Shore(1.5f, -0.1f, 0.3f, 0.35f)) { Tints = [Hex(0xA8905C), Hex(0xC0AC7C)] },
            new(Granite.Boulder, Cover(14f, keepClear: 24f), Shore(9f, -0.3f, 0.5f, 0.4f), Framing(3, (5.5f, 11f), (24f, 46f))) { Variants = 3, Scale = (0.45f, 1.35f) },
            new(Granite.Crag, Wild(20f, -7f, 6f)) { Variants = 2, Scale = (0.6f, 1.7f) },
            new(Granite.Pebbles, Meadow(4f, 0.45f, drifts: 1), Framing(6, (2.5f, 8f), (0f, 50f))) { HugsSlope = true },
            new(Remains.Log(0xF2F6FA), Cover(36f, keepClear: 20f)) { HugsSlope = true },
            new(Ice.Slab, Shore(4.4f, -1f, -0.1f, 0.55f)) { Variants = 3, Floats = true, Scale = (0.5f, 1.3f) },
            new(Ice.Shard, Shore(2.2f, 0f, 0.7f, 0.2f, drifts: 2), Cover(2.4f, keepClear: 50f, 0.08f, drifts: 3)) { Variants = 3, Scale = (0.4f, 1.5f), Tilt = 22f },
        ],
        Weather = Weathers.Snow,
        Ambience = Ambience.Snow,
    };
}

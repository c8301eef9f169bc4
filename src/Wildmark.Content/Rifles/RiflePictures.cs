using System.Collections.Concurrent;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>Pictures of the rifles from the side, on a clear ground, three times as wide as they are high.</summary>
public static class RiflePictures
{
    private static readonly ConcurrentDictionary<(RiflePlan, Finish?, int), Texture> Taken = [];

    /// <summary>Bright enough for black steel to stand out from a dark panel.</summary>
    private static readonly Lighting Showcase = new()
    {
        SunBearing = 85f,
        SunElevation = 42f,
        SunStrength = 1.55f,
        SkyLight = Color.Hex(0xC9D6E6),
        GroundLight = Color.Hex(0x9A927C),
    };

    /// <summary>A rifle of the catalogue, for the store's main picture.</summary>
    public static Texture Large(int row) => Of(Armoury.ForSale[row], null, width: 1536);

    /// <summary>A rifle of the catalogue, for a list or a prize.</summary>
    public static Texture Small(int row) => Small(Armoury.ForSale[row]);

    public static Texture Small(RiflePlan plan, Finish? finish = null) => Of(plan, finish, width: 480);

    private static Texture Of(RiflePlan plan, Finish? finish, int width) => Taken.GetOrAdd(
        (plan, finish, width),
        _ => new ModelPicture(width, width / 3, () => RifleModel.Build(plan, finish: finish).Body)
        {
            Yaw = 280f,
            Pitch = 9f,
            Fill = 0.96f,
            Lighting = Showcase,
        });
}

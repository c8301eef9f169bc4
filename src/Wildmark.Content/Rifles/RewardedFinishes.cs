using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using static Wildmark.Game.Ads.GunAllocationThroughReward;

namespace Wildmark.Content.Rifles;

/// <summary>The finishes that a rewarded ad puts on a rifle, each with the colour of the smoke that its hits then give off.</summary>
internal static class RewardedFinishes
{
    private static readonly (Finish Finish, Color Smoke)[] All =
    [
        (Finish.Tiger, Color.Hex(0xFF8A1E)),
        (Finish.Frost, Color.Hex(0x52C4FF)),
        (Finish.Venom, Color.Hex(0xB85CFF)),
    ];

    public static GunsInfo For(RiflePlan rifle, Material furniture) => new()
    {
        Name = rifle.Name,
        Action_type = GunsInfo.ActionType.TextureSwipe,
        WeaponMaterial = furniture,
        BtnSprite = [.. All.Select(offer => new Sprite(RiflePictures.Small(rifle, offer.Finish)))],
        WeaponsTextures = [.. All.Select(offer => offer.Finish.Texture)],
        SmokeColor = [.. All.Select(offer => offer.Smoke)],
    };
}

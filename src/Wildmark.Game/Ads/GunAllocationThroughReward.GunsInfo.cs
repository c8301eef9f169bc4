using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

public sealed partial class GunAllocationThroughReward
{
    /// <summary>The offers for one rifle. The arrays run in parallel, with an entry for each offer.</summary>
    public sealed class GunsInfo
    {
        /// <summary>Prefixes the saved record of taken offers.</summary>
        public string Name = "";

        public ActionType Action_type;
        public Sprite[] BtnSprite = [];
        public Material? WeaponMaterial;
        public Texture[] WeaponsTextures = [];
        public Color[] SmokeColor = [];
        public int[] GunIdexInHierarchy = [];

        public enum ActionType
        {
            /// <summary>Another finish, and coloured smoke.</summary>
            TextureSwipe,

            /// <summary>Another rifle of the weapon holder.</summary>
            GunSwipe,
        }
    }
}

using Wildmark.Game.Shooting;
using Wildmark.Game.State;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

/// <summary>
/// A HUD button that shows the offers for the rifle in hand in turn, and grants the one on show for an ad. What was taken
/// lasts from level to level until the player leaves for the menu or quits.
/// </summary>
public sealed partial class GunAllocationThroughReward : Component
{
    private const float SecondsPerOffer = 4f;

    public List<GunsInfo> Guns_Info = [];
    public Button RewardBtn = null!;
    public UiImage RewardPicture = null!;
    public WeaponSwitching WeaponSwitch = null!;

    /// <summary>The offers that are still to be had, in rising order.</summary>
    public readonly List<int> TemporaryIntegerList = [];

    private GunsInfo _row = new();
    private int? _requestedOffer;

    public static GunAllocationThroughReward? Instance { get => field.IfSet(); private set; }

    public int NumberOfIteration => TemporaryIntegerList.Count;

    /// <summary>Where in <see cref="TemporaryIntegerList"/> the offer on show is.</summary>
    public int Currentiteration { get; private set; }

    public bool EmitParticles { get; private set; }
    public Color CurrentSmokeColor { get; private set; }

    public void OnStartOfScene(int Weapon_Number)
    {
        _row = Guns_Info.ElementAtOrDefault(Weapon_Number) ?? new GunsInfo();
        if (PersistentPrefs.GetFlag(PrefKeys.StartFromInitial))
        {
            ClearOfferPrefsData();
            PersistentPrefs.SetFlag(PrefKeys.StartFromInitial, false);
        }

        TemporaryIntegerList.Clear();
        TemporaryIntegerList.AddRange(Enumerable.Range(0, _row.BtnSprite.Length).Where(offer => !PersistentPrefs.GetFlag(KeyOf(offer))));
        if (NumberOfIteration < _row.BtnSprite.Length)
            ApplyTakenOffer();

        // The button shows each offer in turn, and a picture taken in play would cost the frame that first shows it.
        foreach (int offer in TemporaryIntegerList)
            (_row.BtnSprite[offer].Texture as ModelPicture)?.Foresee();

        StartButtonAnimate();
    }

    /// <summary>Moves on to the next offer now and every few seconds; hides the button when none is left.</summary>
    public void StartButtonAnimate()
    {
        CancelDelayedCalls();
        RewardBtn.Entity.Active = NumberOfIteration > 0;
        if (NumberOfIteration == 0)
            return;

        Currentiteration = Currentiteration + 1 < NumberOfIteration ? Currentiteration + 1 : 0;
        RewardPicture.Sprite = _row.BtnSprite[TemporaryIntegerList[Currentiteration]];
        CallAfter(SecondsPerOffer, StartButtonAnimate);
    }

    public void ClickOnRewardBtn()
    {
        bool adsCanRun = RemoteConfigManager.Instance?.GetBool(AdsStatus.Ads_Enabled) == true && InternetConnectivityWatcher.IsOnline;
        if (!adsCanRun || NumberOfIteration == 0)
            return;

        // The button may move on between the click and the grant.
        _requestedOffer = TemporaryIntegerList[Currentiteration];
        AdsManager.Instance?.ShowRewardedOnDemand(AdsManager.RewardType.FreeGunTexture);
    }

    public void OnrewardComplete()
    {
        if (NumberOfIteration == 0)
            return;

        int offer = _requestedOffer ?? TemporaryIntegerList[Currentiteration];
        _requestedOffer = null;
        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetFlag(KeyOf(offer), true);
            if (_row.Action_type == GunsInfo.ActionType.TextureSwipe)
                PersistentPrefs.SetInt(PrefKeys.CurrentColorIndex, offer);
            else
                PersistentPrefs.SetInt(PrefKeys.CurrentImplementedGun, _row.GunIdexInHierarchy[offer]);
        }

        ApplyTakenOffer();
        TemporaryIntegerList.Remove(offer);
        StartButtonAnimate();
    }

    public void ClearOfferPrefsData()
    {
        for (int offer = 0; offer < _row.BtnSprite.Length; offer++)
            PersistentPrefs.DeleteKey(KeyOf(offer));
        PersistentPrefs.DeleteKey(PrefKeys.CurrentImplementedGun);
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnAppQuit() => ClearOfferPrefsData();

    private string KeyOf(int offer) => PrefKeys.RifleOfferTaken(_row.Name, offer);

    /// <summary>Puts the last offer on record into effect. Each level builds its rifles anew, so the finish is applied again too.</summary>
    private void ApplyTakenOffer()
    {
        if (_row.Action_type == GunsInfo.ActionType.GunSwipe)
        {
            if (PersistentPrefs.HasKey(PrefKeys.CurrentImplementedGun))
                WeaponSwitch.ChangeGunOnReward(PersistentPrefs.GetInt(PrefKeys.CurrentImplementedGun));
            return;
        }

        int offer = Math.Clamp(PersistentPrefs.GetInt(PrefKeys.CurrentColorIndex), 0, _row.BtnSprite.Length - 1);
        (EmitParticles, CurrentSmokeColor) = (true, _row.SmokeColor[offer]);
        _row.WeaponMaterial?.Texture = _row.WeaponsTextures[offer];
    }
}

/*
 * Runs the rifle store around one index, tempSelectedSniper, which the drawing, buying and
 * discount code share. Sniper_Gun_Status picks a rifle and passes it to Select_Sniper_Gun, which
 * moves the index and redraws the panel; BuySniper refreshes through the same path after paying.
 * Two choices are stored: Gun follows each owned rifle as it is highlighted, while SelectedGun is
 * written only by PersistSelectedSniperForGameplay and is preferred when the store starts.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>The rifle store: it highlights, sells and discounts rifles, and decides which one goes into the hunt.</summary>
public sealed partial class WeaponsHandler : Component
{
    private const int FallbackCatalogueSize = 14;

    private static WeaponsHandler? _instance;

    public WeaponsData sniperGunsData = null!;

    /// <summary>One button for each row of the catalogue; its second child is the status icon.</summary>
    public Entity[] sniperGuns = [];

    public Entity btnNextSniper = null!;

    /// <summary>The highlighted rifle, which may be locked.</summary>
    public int tempSelectedSniper;

    public static WeaponsHandler? instance => _instance.IfSet();

    private MenuHandler Menu => Entity.Require<MenuHandler>();
    /// <summary>
    /// The shorter list sets the limit, so an index that passes IsValid fits both the buttons and
    /// the catalogue.
    /// </summary>
    private int RifleCount => Math.Min(sniperGuns.Length, sniperGunsData.weaponData.Count);

    public static int ClampCatalogGunIndex(int rawIndex)
    {
        // With 14 rows, 20 becomes 13 and -3 becomes 0; an empty catalogue gives 0.
        if (TryResolveSniperWeaponDataCount(out int count))
            return Math.Clamp(rawIndex, 0, Math.Max(count - 1, 0));

        // With no catalogue to measure, an index out of range goes to 0 and not to the nearest
        // end, so 20 gives 0.
        return rawIndex is >= 0 and < FallbackCatalogueSize ? rawIndex : 0;
    }

    public static bool TryResolveSniperWeaponDataCount(out int count)
    {
        // Tries the registered store, then one found in the stage, then the game manager's
        // catalogue. A result of true with a count of 0 means an empty catalogue, false that none
        // was found.
        WeaponsData? catalogue = (instance ?? Stage.Find<WeaponsHandler>())?.sniperGunsData ?? GameManagerScript.Instance?.sniperData;
        count = catalogue?.weaponData.Count ?? 0;
        return catalogue is not null;
    }

    /// <summary>Refreshes the whole panel, with the given rifle highlighted or else the player's own.</summary>
    public void Sniper_Gun_Status(int? selectIndexOverride = null)
    {
        // Nothing is refreshed while the catalogue has fewer rows than there are buttons. An
        // override that is out of range counts as none.
        if (sniperGunsData.weaponData.Count >= sniperGuns.Length)
            Select_Sniper_Gun(selectIndexOverride is { } index && IsValid(index) ? index : DefaultSelection());
    }

    public void Select_Sniper_Gun(int i)
    {
        if (!IsValid(i))
        {
            Log.Warning($"WeaponsHandler: Invalid sniper selection index {i}. sniperGuns={sniperGuns.Length}, " +
                $"sniperGunsData.weaponData={sniperGunsData.weaponData.Count}, gunMainSprite={gunMainSprite.Length}");
            return;
        }

        // Has to come before the index moves, as it compares the new choice with the old one.
        AnimateButtons(i);
        tempSelectedSniper = i;
        ShowHighlightedRifle();
        // A locked rifle can be looked at but is not stored, so the saved choice stays on an
        // earlier one.
        if (IsOwned(i))
        {
            sniperGunsData.Used(i);
            PersistentPrefs.SetInt(PrefKeys.Gun, i);
        }

    }

    public void BuySniper()
    {
        Log.Info("BuySniper");
        int index = tempSelectedSniper;
        if (!IsValid(index) || IsOwned(index))
            return;

        // The hand-over goes to the wallet as a callback, which makes the unlocking part of the
        // purchase and not a step after it.
        if (Wallet.TryBuy(sniperGunsData.weaponData[index].price, () => HandOver(index)))
        {
            Sniper_Gun_Status(index);
            Menu.Set_Coins();
        }
        else
        {
            Menu.PlayInsufficientCoinsFeedback();
        }

    }

    /// <summary>Hands the highlighted rifle to the hunt, unless it is locked.</summary>
    public void PersistSelectedSniperForGameplay()
    {
        if (!IsOwned(tempSelectedSniper))
            return;

        PersistentPrefs.SetInt(PrefKeys.SelectedGun, tempSelectedSniper);
        PersistentPrefs.SetInt(PrefKeys.Gun, tempSelectedSniper);
    }

    public void OnNextSniperClicked() => PersistSelectedSniperForGameplay();

    /// <summary>Rifles have no upgrades; the button's own click is the whole answer.</summary>
    public void UpgradeSelectedGun_AllThree() { }

    protected override void OnCreate()
    {
        foreach (Entity offer in sniperRewardAdButtons)
            offer.Require<Button>().Clicked = ClickOnNextSniperRewardDiscount;
    }

    protected override void OnStart()
    {
        _instance = instance ?? this;
        btnNextSniper.Require<Button>().Clicked += OnNextSniperClicked;
        Sniper_Gun_Status();
    }

    private void HandOver(int bought)
    {
        // The grant comes first, because the next call stores nothing for a rifle that is still
        // locked.
        WeaponProgressService.Grant(sniperGunsData, bought);
        PersistSelectedSniperForGameplay();
    }

    private bool IsValid(int index) => index >= 0 && index < RifleCount;

    private bool IsOwned(int index) => IsValid(index) && !sniperGunsData.weaponData[index].isLocked;

    private int DefaultSelection()
    {
        int saved = PersistentPrefs.GetInt(PrefKeys.SelectedGun, PersistentPrefs.GetInt(PrefKeys.Gun, -1));
        int equipped = sniperGunsData.Selected_Gun();
        // The saved rifle wins if owned, then the last owned one, then the equipped one if its
        // index is valid, then 0. With 0, 2 and 5 owned and a locked 7 saved, the result is 5.
        return IsOwned(saved) ? saved : Enumerable.Range(0, RifleCount).LastOrDefault(IsOwned, IsValid(equipped) ? equipped : 0);
    }
}

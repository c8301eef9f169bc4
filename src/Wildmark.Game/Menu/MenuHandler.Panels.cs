/*
 * Switches the menu between its panels. SwitchTo records the choice, hides the panels and hands
 * over to SelectedMenu, which logs the view and lets Show activate the right one. Show also does
 * each panel's side work, such as turning the backdrop on or off, preparing the weapons or filling
 * the animal panel. Retired numbers are sent on through SelectedMenu again, so they end at a panel
 * that still exists.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>
    /// HideAllMenus and Show both need to know a panel: one added to Show alone would stay visible
    /// after the next switch.
    /// </summary>
    public Entity mainMenu = null!;
    public Entity modeMenu = null!;
    public Entity settingMenu = null!;
    public Entity quitMenu = null!;
    public Entity loadingMenu = null!;
    public Entity weaponSelectionSniper = null!;
    public Entity levelSelectionNew = null!;
    public Entity animalInfoPanel = null!;
    public Entity storeMenu = null!;
    public Entity trophyRoomPanel = null!;
    public Entity LoadingTemp = null!;
    public Selected_Menu selectedMenu;

    /// <summary>Draws the eye to the way into a hunt, until the player has taken it.</summary>
    public UiVisual outlineComp = null!;

    /// <summary>The names are sent to analytics. The numbers in the gaps are retired panels, which all lead to the level list.</summary>
    public enum Selected_Menu
    {
        MainMenu = 0,
        ModeMenu = 1,
        SettingMenu = 2,
        QuitMenu = 3,
        LoadingMenu = 4,
        WeaponSelectionSniper = 5,
        Reserved_LegacyWeaponSelectionSlot6 = 6,
        AnimalInfoPanel = 7,
        LevelSelectionNew = 10,
        StoreMenu = 11,
        RateUs = 12,
        MoreGames = 13,
        TrophyRoom = 27,
    }

    /// <summary>The click handler of every button that carries an <see cref="OpenMenu"/>.</summary>
    public void Choose_Menu() => SwitchTo(UiSystem.Selected?.Get<OpenMenu>()?.openMenu ?? selectedMenu);

    public void SwitchTo(Selected_Menu menu)
    {
        // Must be set before HideAllMenus, which reads it to decide whether the main menu stays.
        selectedMenu = menu;
        HideAllMenus();
        SelectedMenu(menu);
    }

    public void HideAllMenus()
    {
        // Settings and quit open over the main menu, so it stays visible beneath them. For any
        // other choice it goes off here, and Show turns it back on where it is needed.
        mainMenu.Active = selectedMenu is Selected_Menu.SettingMenu or Selected_Menu.QuitMenu;
        ReadOnlySpan<Entity> panels =
        [
            modeMenu, settingMenu, quitMenu, loadingMenu, weaponSelectionSniper, levelSelectionNew, storeMenu, animalInfoPanel,
            trophyRoomPanel,
        ];
        foreach (Entity panel in panels)
            panel.Active = false;
    }

    /// <summary>Shows a panel without hiding the others.</summary>
    public void SelectedMenu(Selected_Menu menu)
    {
        // A redirected panel is logged twice: slot 6 logs its own name, then
        // WeaponSelectionSniper.
        FirebaseAnalyticsService.LogEvent("ViewedPanel", FirebaseAnalyticsService.CreateParam("panel", menu.ToString()));
        Show(menu);
    }

    public void ShowTempLoading()
    {
        if (PersistentPrefs.GetFlag(PrefKeys.FirstTimeFlow))
            StartRoutine(TempLoading());
    }

    /// <summary>
    /// Several paths call this, so it has to tolerate an outline that is already gone.
    /// </summary>
    internal void DestroyOutline() => outlineComp.IfSet()?.Destroy();

    private void Show(Selected_Menu menu)
    {
        switch (menu)
        {
            case Selected_Menu.MainMenu:
                // The backdrop changes only with the main and mode menus; other panels leave it as
                // it was.
                delayScene.Activate_Environment(true);
                mainMenu.Active = true;
                break;
            case Selected_Menu.ModeMenu:
                DestroyOutline();
                delayScene.Activate_Environment(false);
                modeMenu.Active = true;
                break;
            case Selected_Menu.SettingMenu:
                settingMenu.Active = true;
                break;
            case Selected_Menu.QuitMenu:
                quitMenu.Active = true;
                break;
            case Selected_Menu.LoadingMenu:
                loadingMenu.Active = true;
                break;
            case Selected_Menu.StoreMenu:
                storeMenu.Active = true;
                break;
            case Selected_Menu.WeaponSelectionSniper:
                DestroyOutline();
                weaponSelectionSniper.Active = true;
                Entity.Require<WeaponsHandler>().Sniper_Gun_Status();
                break;
            case Selected_Menu.Reserved_LegacyWeaponSelectionSlot6:
                // Calls SelectedMenu, not SwitchTo, so selectedMenu keeps the retired value while
                // the weapon panel shows.
                SelectedMenu(Selected_Menu.WeaponSelectionSniper);
                break;
            case Selected_Menu.AnimalInfoPanel:
                ShowAnimalInfo();
                break;
            case Selected_Menu.LevelSelectionNew:
                ShowLevelList();
                break;
            case Selected_Menu.RateUs or Selected_Menu.MoreGames:
                ShowStorePage(menu);
                break;
            case Selected_Menu.TrophyRoom:
                ShowTrophyRoom();
                break;
            // Catches 8, 9 and 14 to 26, since the cases above have already taken 10 to 13. A
            // button still carrying 20, for example, opens the level list.
            case > Selected_Menu.AnimalInfoPanel and < Selected_Menu.TrophyRoom:
                SelectedMenu(Selected_Menu.LevelSelectionNew);
                break;
        }
    }

    private void ShowLevelList()
    {
        LevelsHandler levels = Entity.Require<LevelsHandler>();
        // The selection is prepared before the panel becomes active, so the list does not appear
        // with an outdated choice. The pulse request follows once the panel is active.
        levels.PrepareLevelSelectionNewPanelSelection(IsOnboarded);
        levelSelectionNew.Active = true;
        levels.RequestDeferredHuntButtonPulseSync();
        RefreshEnvironmentButtonsLockState();
        ShowTempLoading();
    }

    /// <summary>
    /// Covers the screen for four seconds in all. The rectangular banner is hidden after three,
    /// while the cover is still up.
    /// </summary>
    private IEnumerable<Wait> TempLoading()
    {
        LoadingTemp.Active = true;
        yield return Wait.Seconds(3f);
        AdsManager.Instance?.HideRectBanner();
        yield return Wait.Seconds(1f);
        LoadingTemp.Active = false;
    }
}

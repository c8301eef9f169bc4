/*
 * Starts the menu scene and ties the controller's other concerns together. OnStart first undoes
 * the state a hunt leaves behind, then writes the balance, opens the panel that the static skip
 * flags ask for, and brings buttons and trophies up to date. Onboarding hints come last, and only
 * for a new player on a device that is not low-end.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;

namespace Wildmark.Game.Menu;

/// <summary>The controller of the menu scene: it shows one panel at a time, keeps the coin labels current and launches a hunt.</summary>
public sealed partial class MenuHandler : Component
{
    /// <summary>Asks the next start of the menu to open the level list.</summary>
    public static bool skipToModes;

    /// <summary>Asks the next start of the menu to open the trophy room.</summary>
    public static bool skipToTrophyRoom;

    private static MenuHandler? _instance;

    public Entity[] onboardingElements = [];
    public Entity otherModes = null!;
    public DelayScene delayScene = null!;

    public static MenuHandler? Instance => _instance.IfSet();

    private static bool IsOnboarded => PersistentPrefs.GetFlag(PrefKeys.OnBoarded);
    private static bool IsLowEndDevice => PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);

    public void _Quit() => Engine.RequestQuit();

    /// <summary>
    /// The event is static, so OnDisable must unsubscribe, or it would go on calling a menu that
    /// has been left.
    /// </summary>
    protected override void OnEnable() => InternetConnectivityWatcher.InternetStatusChanged += OnInternetStatusChanged;

    protected override void OnDisable() => InternetConnectivityWatcher.InternetStatusChanged -= OnInternetStatusChanged;

    protected override void OnStart()
    {
        // An instance that is still set keeps its place; this one takes over only when Instance
        // gives null.
        _instance = Instance ?? this;
        LeaveHunt();
        Set_Coins();
        selectedMenu = TakeFirstPanel();
        // SelectedMenu hides nothing, so a panel left active in the scene stays active at the
        // start.
        SelectedMenu(selectedMenu);
        RefreshEnvironmentButtonsLockState();
        RefreshTrophies();
        if (!IsOnboarded && !IsLowEndDevice)
            ShowOnboarding();
    }

    private static void LeaveHunt()
    {
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMenuLaunch, false);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathGameplayActive, false);
        AdsManager.Instance?.ApplyTopMidOnlyBanners();
        // Time scale and physics step are global, so slow motion from a hunt would otherwise carry
        // on in the menu.
        PersistentPrefs.SetFlag(PrefKeys.StartFromInitial, true);
        (Clock.Scale, Clock.PhysicsStep) = (1f, Clock.DefaultPhysicsStep);
        BulletTracer.HardResetSlowMoState(true);
    }

    private static Selected_Menu TakeFirstPanel()
    {
        _trophyRoomOpenedFromGameComplete = skipToTrophyRoom;
        // The trophy room wins when both flags are set. skipToModes is then left raised, and the
        // following start of the menu opens the level list.
        if (skipToTrophyRoom)
        {
            skipToTrophyRoom = false;
            return Selected_Menu.TrophyRoom;
        }

        Selected_Menu first = skipToModes ? Selected_Menu.LevelSelectionNew : Selected_Menu.MainMenu;
        skipToModes = false;
        return first;
    }

    private void ShowOnboarding()
    {
        foreach (Entity hint in onboardingElements)
            hint.Active = true;
        otherModes.Active = false;
    }
}

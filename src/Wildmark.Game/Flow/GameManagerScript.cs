/*
 * Sets up an attempt and holds the settings and state that the pause, the rig and the Pro Hunt
 * code share. OnCreate publishes Instance, clears the pause and reads the stored gun, tutorial and
 * device flags; OnStart then prepares stars, lessons, volume, health and banners. The player is
 * not activated in either: the scene loader reaches this controller through Instance and does that
 * after the world has loaded.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Audio;
using Wildmark.Game.Lessons;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>The controller of the gameplay scene: it runs a level from its set-up to its outcome.</summary>
public sealed partial class GameManagerScript : Component
{
    [MayBeUnset] public Entity? adBreak;
    public Entity PausePanel = null!;
    public SceneMusic music = null!;

    /// <summary>Hidden during the pause.</summary>
    public Entity[] hudObjects = [];

    public Entity btnpause = null!;
    public Entity timerBar = null!;
    public Entity btnRun = null!;
    public Entity btnFire = null!;
    public Entity btnJoyStick = null!;
    [MayBeUnset] public Entity? btnRewardedScope;
    public UiCanvas tapToFire = null!;
    public UiCanvas tapToRun = null!;
    public UiCanvas dragToMove = null!;

    /// <summary>Absent from a hunt built without its HUD.</summary>
    [MayBeUnset] public HuntLessons? lessons;
    public Entity gameplayCanvas = null!;
    public Entity LoadingTemp = null!;
    public LevelManager levelManager = null!;
    public Button LevelSkipRewardBtn = null!;
    public WeaponsData? sniperData;
    public StorePages storePages = new();
    public GameMode gameMode;

    /// <summary>Whether the tutorial runs in this attempt.</summary>
    [RuntimeState] public bool showTutorial;


    private bool _lowEndDevice;
    private float _defaultFixedDeltaTime;

    public enum GameMode
    {
        UnusedReserved = 0,

        /// <summary>The level track. The values below it belonged to modes that are retired.</summary>
        SinglePath = 10,
    }

    /// <summary>The latest controller. It stays set after its scene has gone, so test it with <c>IsSet</c>.</summary>
    public static GameManagerScript? Instance { get; private set; }

    public static bool IsSinglePathProgressionEnabled() => HuntSelection.IsTrackEnabled;

    public void RateUs()
    {
        if (InternetConnectivityWatcher.IsOnline)
            StorePages.Open(storePages.Rating);
    }

    protected override void OnCreate()
    {
        // Read before a pause can set the step to zero, because RestoreTime puts this value back;
        // a zero kept here would leave physics stopped after the resume.
        _defaultFixedDeltaTime = Clock.PhysicsStep;
        Instance = this;
        // The flag is static and outlives the scene. Left over from a level that was quit while
        // paused, it would make OnLateFrame stop the time of this one in each frame.
        IsGamePaused = false;
        if (Entity.Get<LevelAbandonmentTracker>() is null)
            Entity.Add<LevelAbandonmentTracker>();

        ClampStoredGun();
        Log.Info("GameManagerScript: Deferring controller activation until environment async stack is ready.");
        bool tutorialPending = PersistentPrefs.GetFlag(PrefKeys.FirstInstallTutorialPending);
        // Either sign is enough to run the tutorial. The pending flag is used up here, so in the
        // next attempt only the onboarding value decides.
        showTutorial = tutorialPending || PersistentPrefs.GetInt(PrefKeys.OnBoarded, 0) == 0;
        if (tutorialPending)
            PersistentPrefs.SetInt(PrefKeys.FirstInstallTutorialPending, 0);

        _lowEndDevice = PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);
    }

    protected override void OnStart()
    {
        if (HuntSelection.IsSinglePathMode)
        {
            StarProgressionService.ResetRuntimeStarQualification(HuntSelection.RatedLevel, HuntSelection.LevelCount);
            Ads?.ResetLevelEndInterstitialForNewAttempt();
        }

        // Level 19 can still be skipped, level 20 cannot.
        if (HuntSelection.LevelNumber < HuntSelection.SkipLimit)
            LevelSkipRewardBtn.IfSet()?.Interactable = true;

        lessons.IfSet()?.Begin();

        float volume = PersistentPrefs.GetFloat(PrefKeys.Volume, 1f);
        // NaN is tested apart because Math.Clamp lets it through; a stored 1.4 simply becomes 1.
        music.IfSet()?.Volume = float.IsNaN(volume) ? 1f : Math.Clamp(volume, 0f, 1f);
        // A maximum of zero or less still gives one point of health to start with.
        proHuntPlayerCurrentHealth = MathF.Max(1f, proHuntPlayerMaxHealth);
        ApplyGameplayBanners();
    }
}

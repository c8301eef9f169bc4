using Wildmark.Game.Audio;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.PinPull;

/// <summary>Runs one pin puzzle, from its loading to its result panel. Every change of level reloads the scene.</summary>
public sealed partial class GameManagerPinPull : Component
{
    private const float LoadingSeconds = 2f;
    private const float PinSpeed = 40f;
    private const float PinSeconds = 0.6f;

    /// <summary>The child of a pin that lies in the direction in which it is drawn.</summary>
    private const int PinGoalChild = 2;

    /// <summary>So that the label, and the next level's index, never wrap round.</summary>
    private const int HighestLevel = 9998;

    /// <summary>Each makes one level, so that only the one that is played costs anything.</summary>
    public List<Func<Entity>> LevelList = [];

    public Entity LvlCompletedMenu = null!, LvlFailedMenu = null!, Loading = null!;
    public Label LevelText = null!, Total_Reward = null!, Level_Reward = null!, Bonus_Reward = null!;
    public Button LevelSkipBtn = null!, DoubleRewardBtn = null!, SettingBtn = null!, RestartBtn = null!;
    public SoundClip? Level_Completed, Level_Failed, Pin_sound, Button_Click;
    public SoundSource audioSource = null!;
    public SceneMusic audioSource_BG = null!;
    public Material walls_H = new(), walls_V = new(), bckgrnd = new();
    public Texture? GreyWall, BrownWall, Greybckgrnd, Brownbckgrnd;
    public MeshVisual back_bg = null!;
    public Texture? mountains_bg, house_bg;

    [RuntimeState]
    public PlayerController? playerController;

    /// <summary>The pin that is sliding out.</summary>
    [RuntimeState]
    public Entity? Pin;

    /// <summary>The index of the level, from 0.</summary>
    public int lvl;

    /// <summary>Whether the level is live: pins can be pulled and the outcome is watched.</summary>
    public bool LevelStart;

    public static GameManagerPinPull? Instance { get => field.IfSet(); private set; }

    protected override void OnCreate()
    {
        Instance ??= this;
        Display.IsPortrait = true;
        Loading.Active = true;
        lvl = Math.Clamp(PersistentPrefs.GetInt(PrefKeys.PinPullLevel), 0, HighestLevel);
        DressScenery();
        StartRoutine(LoadLevel());
    }

    protected override void OnFrame()
    {
        if (!LevelStart || playerController is not { } hero)
            return;

        if (!hero.failed)
        {
            PullTappedPin();
            SlidePin();
        }

        WatchOutcome(hero);
    }

    private IEnumerable<Wait> LoadLevel()
    {
        ShowSmartBanner();
        yield return Wait.RealSeconds(LoadingSeconds);
        Log.Info($"PinPull_Start_{lvl + 1}");
        Func<Entity> makeLevel = lvl < LevelList.Count ? LevelList[lvl] : Rng.Shared.Pick(LevelList);
        playerController = Stage.ActiveScene.Add(makeLevel()).GetInChildren<PlayerController>();
        LevelText.Text = $"Level {lvl + 1}";
        Loading.Active = false;
        LevelStart = true;
    }

    /// <summary>The two looks take turns.</summary>
    private void DressScenery()
    {
        bool odd = lvl % 2 == 1;
        walls_H.Texture = walls_V.Texture = odd ? BrownWall : GreyWall;
        bckgrnd.Texture = odd ? Brownbckgrnd : Greybckgrnd;
        back_bg.Material.Texture = odd ? mountains_bg : house_bg;
    }

    private void PullTappedPin()
    {
        if (PanelOn || PinPointer.Tapped() is not { } pin)
            return;

        if (!oneTime)
            audioSource.PlayEffect(Pin_sound);

        Pin = pin;
        pin.DestroyAfter(PinSeconds);
    }

    private void SlidePin()
    {
        if (Pin.IsSet())
            Pin.Position = Pin.Position.MovedTowards(Pin.Children[PinGoalChild].Position, PinSpeed * Clock.Delta);
    }
}

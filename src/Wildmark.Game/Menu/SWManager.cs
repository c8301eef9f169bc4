using System.Globalization;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>The prize wheel, on the entity that turns. It gives one spin a day, and each of its six prizes only once.</summary>
public sealed class SWManager : Component
{
    public const string ElementTag = "SWElement";
    public const string WinBarName = "SWWinBar";

    private const float TunedFrameRate = 60f;
    private const float StopWatchSeconds = 0.4f;
    private const float RestSteps = 2000f;

    public static int numOfDraws;

    private static readonly string[] WonKeys =
        [PrefKeys.FirstPrize, PrefKeys.SecondPrize, PrefKeys.ThirdPrize, PrefKeys.FourthPrize, PrefKeys.FifthPrize, PrefKeys.SixthPrize];

    public float impulse = 2f;
    public float friction;

    /// <summary>Degrees for each unit of speed in a sixtieth of a second.</summary>
    public float rotationSpeed = 10f;

    public Button[] SpinButton = [];
    public Component[] animatorsRefs = [];
    public Button backBtn = null!;
    public Entity rewardNotAvailable = null!;
    public Label[] coinss = [];
    public Entity[] Checks = [];
    public Entity spinsubPanel = null!;
    public Entity rewardTakenPanel = null!;
    public Label spinsubtxt = null!;
    public SoundSource rewardsound = null!;
    public WeaponsData sniperGunsData = null!;
    public MenuHandler menuHandlerRef = null!;

    /// <summary>Its <see cref="ISpinListener"/> is told where each spin ends.</summary>
    [MayBeUnset]
    public Entity? SendMessageGO;

    private float _speed;

    /// <summary>
    /// The wheel's prizes, handed over by the content at start-up. A segment of the wheel is tagged <see cref="ElementTag"/>
    /// and named after its prize's number, from 1.
    /// </summary>
    public static IReadOnlyList<Prize> Prizes { get; set; } = [];

    public Prize? LastGiven { get; private set; }

    public static bool CheckIFAvailabel() => numOfDraws > 0;

    /// <summary>Whether the prize of the given number, from 1, has been won.</summary>
    public static bool IsWon(int number) => PersistentPrefs.GetFlag(WonKeys[number - 1]);

    /// <summary>Hands back a spin that was spent as the wheel started but that the game closed on before it paid.</summary>
    public static void GiveBackUnpaidSpin()
    {
        if (!PersistentPrefs.GetFlag(PrefKeys.DaySpinUnpaid))
            return;

        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetFlag(PrefKeys.DaySpinUnpaid, false);
            PersistentPrefs.SetFlag(PrefKeys.DaySpinTaken, false);
        }
    }

    /// <summary>
    /// Spends the day's spin as the wheel starts, so that leaving the game while it shows its prize keeps nothing. Until the prize
    /// is paid the spin is marked unpaid, and a game closed while the wheel turns has it back at the next start.
    /// </summary>
    public void Spin()
    {
        KeepSpin(false);
        _speed = impulse;
        AllowSpin(false);
        backBtn.Interactable = false;
        StartRoutine(WatchForStop());
    }

    public void SpinAvailabality()
    {
        AllowSpin(CheckIFAvailabel());
        rewardNotAvailable.Active = !CheckIFAvailabel();
    }

    public void giveReward(string rewardName)
    {
        if (!int.TryParse(rewardName, CultureInfo.InvariantCulture, out int number) || number < 1 || number > Prizes.Count)
            return;

        // A prize won before hands the spin back, to be taken up when the wheel is opened again.
        if (IsWon(number))
        {
            KeepSpin(true);
            rewardTakenPanel.Active = true;
            return;
        }

        using (PersistentPrefs.OneWrite())
        {
            LastGiven = PrizeOf(number).Grant(sniperGunsData);
            PersistentPrefs.SetFlag(WonKeys[number - 1], true);
            PersistentPrefs.SetFlag(PrefKeys.DaySpinUnpaid, false);
        }

        spinsubtxt.Text = LastGiven.Text!;
        updateCoinText();
        ChecksManagement();
        spinsubPanel.Active = true;
    }

    /// <summary>Closes the prize's pop-up. The spin was spent when it started.</summary>
    public void closeSubSpinPanel()
    {
        spinsubPanel.Active = false;
        SpinAvailabality();
    }

    public void ChecksManagement()
    {
        for (int i = 0; i < Checks.Length; i++)
            Checks[i].Active = IsWon(i + 1);
    }

    public void updateCoinText() => coinss.ShowBalance();

    public Entity? FindClosestElement(Entity win) =>
        Entity.Tree().Where(part => part.Tag == ElementTag).MinBy(segment => Vector2.DistanceSquared(CentreOf(segment), CentreOf(win)));

    // Every spin has the same impulse, so it is the starting angle that decides the prize.
    protected override void OnEnable()
    {
        Entity.LocalAngles = new Vector3(0f, 0f, Rng.Shared.Range(0f, 360f));
        ChecksManagement();
        SpinAvailabality();
    }

    protected override void OnFrame()
    {
        _speed = Scalar.Lerp(_speed, 0f, Clock.Delta * friction);
        Entity.Turn(Vector3.UnitZ, _speed * rotationSpeed * Clock.Delta * TunedFrameRate);
    }

    /// <summary>The prize of the given number, from 1, as it stands now.</summary>
    private Prize PrizeOf(int number) =>
        Prizes[number - 1].AsItStands(sniperGunsData, rifle => $"{Prize.CoinsForOwnedRifle} Cash, as the {rifle} is yours already");

    private static Vector2 CentreOf(Entity entity) => entity.Require<UiRect>().Bounds.Centre;

    private void KeepSpin(bool kept)
    {
        numOfDraws = menuHandlerRef.spinRemaining = kept ? 1 : 0;
        using (PersistentPrefs.OneWrite())
        {
            PersistentPrefs.SetFlag(PrefKeys.SpinAvailable, kept);
            PersistentPrefs.SetFlag(PrefKeys.DaySpinTaken, !kept);
            PersistentPrefs.SetFlag(PrefKeys.DaySpinUnpaid, !kept);
        }

        menuHandlerRef.SpinNotiCheck();
    }

    private void AllowSpin(bool allowed)
    {
        foreach (Button button in SpinButton)
            button.Interactable = allowed;
        foreach (Component animator in animatorsRefs)
            animator.Enabled = allowed;
    }

    private IEnumerable<Wait> WatchForStop()
    {
        float before;
        do
        {
            before = SampleRotation();
            yield return Wait.Seconds(StopWatchSeconds);
        }
        while (SampleRotation() != before);

        _speed = 0f;
        backBtn.Interactable = true;
        PayWinner();
    }

    private float SampleRotation() => MathF.Round(Entity.Rotation.Z * RestSteps);

    private void PayWinner()
    {
        if (Stage.FindNamed(WinBarName) is not { } marker)
        {
            Log.Error("SW: No winning bar found. Rename a canvas element as SWWinBar.");
        }
        else if (FindClosestElement(marker) is not { } winner)
        {
            Log.Error($"SW: No element found. Every segment of the wheel must carry the tag {ElementTag}.");
        }
        else
        {
            SendMessageGO.IfSet()?.Get<ISpinListener>()?.Results(winner.Name);
            giveReward(winner.Name);
            rewardsound.Play();
        }
    }
}

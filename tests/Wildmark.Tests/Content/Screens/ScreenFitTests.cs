/*
 * Walks a headless game through the menu, a hunt and its pause at several window sizes and
 * measures what is on show. VisitEveryMenuPage does the walking and hands each page to a check,
 * such as AssertLegible, AssertAdNotesFit or the layout audit. The checks read bounds from the
 * last layout, so the helpers here call UiSystem.LayOut before they measure. The window size is
 * set before the menu or hunt opens, and the ad state is static, so it must be put back after use.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Screens;

/// <summary>The screens as a player meets them on small, usual and very wide displays.</summary>
public sealed class ScreenFitTests : IDisposable
{
    /// <summary>
    /// Compared with the height of the text in window pixels, after the canvas has been scaled, not
    /// with the font size in canvas units.
    /// </summary>
    private const float SmallestLegibleText = 12f;

    /// <summary>How near a note may come to its button's edge, in window pixels, before it counts as outside.</summary>
    private const float EdgeTolerance = 0.5f;

    /// <summary>The ways to every page of the menu, from the home page.</summary>
    private static readonly string[][] MenuWays =
    [
        [], ["Hunt"], ["Hunt", "Next"], ["Hunt", "Next", "Next"], ["Rifles"], ["Trophies"], ["Game modes"], ["Store"],
        ["Settings"], ["Quit"], ["Daily gift"], ["Wheel"], ["Free hunt"],
    ];

    /// <summary>Each state that a rewarded button can show, with the network on and off.</summary>
    private static readonly (RewardedButtonSyncState State, bool Online)[] AdStates =
    [
        (RewardedButtonSyncState.Idle, true), (RewardedButtonSyncState.Loading, true), (RewardedButtonSyncState.Showing, true),
        (RewardedButtonSyncState.Failed, true), (RewardedButtonSyncState.Idle, false), (RewardedButtonSyncState.Failed, false),
        (RewardedButtonSyncState.Loading, false),
    ];

    private readonly HeadlessGame _game = new();

    /// <summary>The first window on a 1024 x 768 display, the smallest usual ones, 4:3 and 21:9.</summary>
    public static TheoryData<float, float> WindowSizes => new()
    {
        { 1024f, 576f }, { 1152f, 648f }, { 1280f, 720f }, { 1024f, 768f }, { 2560f, 1080f },
    };

    public void Dispose()
    {
        // The state is static and would outlive this game, so a test that failed halfway could
        // otherwise pass it on to the next.
        RewardedButtonSync.SetState(RewardedButtonSyncState.Idle);
        _game.Dispose();
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void EveryMenuPageIsLegible(float width, float height)
    {
        VisitEveryMenuPage(width, height, AssertLegible);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheHuntAndItsPauseAreLegibleAndTheScopeClearsTheBanners(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        _game.OutgrowNewPlayerGrace();
        _game.StartHunt(new HuntSetup(Level: 2));
        _game.Run(1f);
        AssertLegible("the hunt");

        // The right button raises the scope, and the second after it lets the ring settle before
        // its bounds are read.
        _game.Tap(Key.MouseRight);
        _game.Run(1f);
        Area ring = Stage.FindNamed("Ring")!.Require<UiRect>().Bounds;
        Area[] banners = BannerBounds();
        // Without a banner on show, the check for overlaps would pass on nothing.
        Assert.NotEmpty(banners);
        Assert.DoesNotContain(banners, ring.Overlaps);

        // The scope is lowered before Esc is pressed, so that Esc reaches the pause.
        _game.Tap(Key.MouseRight);
        _game.Tap(Key.Escape);
        _game.Run(1f);
        AssertLegible("the pause");
    }

    [Theory]
    [InlineData(1024f, 768f)]
    [InlineData(1280f, 720f)]
    [InlineData(2560f, 1080f)]
    public void EveryRewardedButtonKeepsItsNotesWithinItInEveryState(float width, float height)
    {
        // AssertAdNotesFit passes on a page with no rewarded button, so the total shows at the end
        // that some were really measured.
        int checkedButtons = 0;
        VisitEveryMenuPage(width, height, page =>
        {
            foreach ((RewardedButtonSyncState state, bool online) in AdStates)
            {
                string screen = $"{page} while {state}{(online ? "" : ", offline")}";
                _game.IsOnline = online;
                RewardedButtonSync.SetState(state);
                // Setting the state and the network is not enough: the buttons are refreshed here
                // to show them, as no frame runs before the check.
                HandleRewardedAdButtons.Refresh();
                checkedButtons += AssertAdNotesFit(screen);
                AssertLegible(screen);
            }

            // The last state tried is loading while offline, so both are put back before the walk
            // goes on to the next page.
            _game.IsOnline = true;
            RewardedButtonSync.SetState(RewardedButtonSyncState.Idle);
            HandleRewardedAdButtons.Refresh();
        });

        Assert.True(checkedButtons > 0, "No rewarded button was on show.");
    }

    [Theory]
    [InlineData(1024f, 768f)]
    [InlineData(1280f, 720f)]
    [InlineData(2560f, 1080f)]
    public void TheNoticeOfAnAdThatCannotBeHadLeavesThePageHeaderClear(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        HeadlessGame.SaveProgress(coins: 0);
        _game.AwaitAds();
        _game.OpenMenu();
        foreach (string step in (string[])["Hunt", "Next", "Next"])
            _game.Click(step);
        _game.Run(1.5f);
        // The network goes only after the ads were awaited and the page reached, so it is the
        // press on Unlock that meets the missing ad.
        _game.IsOnline = false;
        _game.Run(1f);

        _game.Click("Unlock");
        _game.Run(0.5f);
        UiSystem.LayOut();
        // Single also demands that exactly one pill is on show, so a notice that never came fails
        // here.
        UiRect pill = Assert.Single(HeadlessGame.Shown<UiRect>(), rect => rect.Entity.Name == "Pill");
        UiRect header = Assert.Single(HeadlessGame.Shown<UiRect>(), rect => rect.Entity.Name == "Header");
        Assert.False(pill.Bounds.Overlaps(header.Bounds), $"At {Display.WindowSize} the notice {pill.Bounds} covers the header {header.Bounds}.");
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void EveryMenuPageIsWhollyInSightAndUncovered(float width, float height)
    {
        // Faults are gathered over all the pages, so one run reports them together.
        List<string> faults = [];
        VisitEveryMenuPage(width, height, page => faults.AddRange(LayoutAudit.Faults().Select(fault => $"{page}: {fault}")));
        Assert.True(faults.Count == 0, $"At {width} x {height}:\n{string.Join("\n", faults)}");
    }

    [Fact]
    public void TheLevelCardsPicturesAreTakenBeforeTheFirstFrameThatShowsThem()
    {
        HeadlessGame.SaveProgress(coins: 0);
        MenuHandler menu = _game.OpenMenu();
        // Empties the queue of what opening the menu had foreseen, so the set below holds only
        // pictures foreseen from the click on Hunt onwards.
        while (ModelPicture.TryTakeForeseen(out _))
        {
        }

        _game.Click("Hunt");
        HashSet<ModelPicture> foreseen = [];
        while (ModelPicture.TryTakeForeseen(out ModelPicture? picture))
            foreseen.Add(picture);

        LevelRow[] cards = Stage.Find<LevelsHandler>()!.singlePathLevels;
        Assert.True(menu.levelSelectionNew.Active);
        Assert.NotEmpty(cards);
        foreach (LevelRow card in cards)
        {
            UiImage photo = card.Entity.Find("Portrait")!.Find("Photo")!.Require<UiImage>();
            ModelPicture picture = Assert.IsType<ModelPicture>(photo.Sprite?.Texture);
            // A picture passes if it has a version already or was queued by the click; otherwise
            // it would first be taken while being drawn.
            Assert.True(picture.Version != 0 || foreseen.Contains(picture), $"The picture on {card.Entity.Name} is left to its first drawing.");
        }
    }

    /// <summary>Checks that every label on each rewarded button on show lies within the button, and counts the buttons.</summary>
    private static int AssertAdNotesFit(string screen)
    {
        UiSystem.LayOut();
        List<string> outside = [];
        int buttons = 0;
        foreach (Button button in HeadlessGame.Shown<Button>())
        {
            // A rewarded button is known by its child named "Ad Status"; renaming that child would
            // hide the button from this check.
            if (button.Entity.Find("Ad Status") is null)
                continue;

            buttons++;
            Area bounds = button.Entity.Require<UiRect>().Bounds.Grown(EdgeTolerance);
            foreach (Label label in button.Entity.GetAllInChildren<Label>())
            {
                Area note = label.Entity.Require<UiRect>().Bounds;
                // The rectangles are upright, so a note whose two opposite corners lie inside is
                // wholly inside. Blank and inactive labels are passed over.
                if (label.IsRunning && label.Text.Trim().Length > 0 && !(bounds.Contains(note.Min) && bounds.Contains(note.Max)))
                    outside.Add($"'{label.Text}' at {note} on {button.Entity.Name} at {bounds}");
            }
        }

        Assert.True(outside.Count == 0, $"On {screen} at {Display.WindowSize}: {string.Join(", ", outside)}");
        return buttons;
    }

    /// <summary>
    /// Inactive banners are left out, since they cover nothing.
    /// </summary>
    private static Area[] BannerBounds() =>
        [.. Stage.FindAll<UiRect>().Where(rect => rect.Entity.Name == "Banner" && rect.IsRunning).Select(rect => rect.Bounds)];

    /// <summary>Opens the menu in a window of the size, goes down each way to its page, checks it, and comes back by Esc.</summary>
    private void VisitEveryMenuPage(float width, float height, Action<string> check)
    {
        Display.WindowSize = new Vector2(width, height);
        HeadlessGame.SaveProgress(coins: 0);
        _game.AwaitAds();
        _game.OpenMenu();
        foreach (string[] way in MenuWays)
        {
            foreach (string step in way)
                _game.Click(step);
            // Gives the page time to finish opening before it is measured.
            _game.Run(1.5f);
            // The home page has an empty way, so its name in a failure message is empty.
            check(string.Join(" > ", way));
            // One Esc undoes one step: "Hunt", "Next", "Next" takes three to get home. A page that
            // ignored Esc would leave the next way starting from the wrong place.
            foreach (string _ in way)
                _game.Tap(Key.Escape);
        }
    }

    private static void AssertLegible(string screen)
    {
        UiSystem.LayOut();
        List<string> small = [];
        foreach (Label label in HeadlessGame.Shown<Label>())
        {
            UiRect rect = label.Entity.Require<UiRect>();
            // Blank and fully transparent labels cannot be read anyway, and a height of 0 would
            // spoil the division below.
            if (label.Text.Trim().Length == 0 || rect.Size.Y <= 0f || label.Color.A == 0f)
                continue;

            // Bounds are in window pixels and Size in the label's own units, so their ratio is the
            // scale. A fitted size of 20 in a rectangle 40 high that covers 30 pixels gives 15 and
            // passes; covering 20 pixels it gives 10 and fails.
            float pixels = label.FittedSize * rect.Bounds.Size.Y / rect.Size.Y;
            if (pixels < SmallestLegibleText)
                small.Add($"'{label.Text}' at {pixels:0.0} px");
        }

        Assert.True(small.Count == 0, $"On {screen} at {Display.WindowSize}: {string.Join(", ", small)}");
    }
}

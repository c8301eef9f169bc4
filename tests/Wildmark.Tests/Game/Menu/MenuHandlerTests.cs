/*
 * Walks through the menu's pages as a player would and checks that no page traps them, hides a
 * control or holds a dead button. Paths are lists of button texts clicked in order from the home
 * page, and each page is left one step at a time or by reopening the menu. The remaining tests
 * cover the panels' reports, the trophy room, the settings and the first start.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using static Wildmark.Game.Menu.MenuHandler;

namespace Wildmark.Tests.Game.Menu;

public sealed class MenuHandlerTests : MenuTest
{
    /// <summary>The controls that lead back from a page or a dialog, as a player who wants out would look for them.</summary>
    private static readonly string[] WaysBack = ["Close", "Stay", "Back"];

    [Theory]
    [InlineData(640f, 360f)]
    [InlineData(800f, 450f)]
    [InlineData(960f, 540f)]
    [InlineData(1024f, 576f)]
    [InlineData(1280f, 720f)]
    [InlineData(1024f, 768f)]
    [InlineData(2560f, 1080f)]
    public void EveryPanelLeadsBackByItsButtonAndByEscapeAtEverySize(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        Open();
        string[][] ways =
        [
            ["Hunt"], ["Hunt", "Next"], ["Hunt", "Next", "Next"], ["Rifles"], ["Trophies"], ["Game modes"], ["Store"],
            ["Store", "Open gifts"],
            ["Settings"], ["Quit"], ["Daily gift"], ["Daily gift", "Prize wheel"], ["Wheel"], ["Free hunt"],
        ];
        // The texts of the home page serve as its fingerprint, and a path has led back when the
        // same texts show again.
        string[] home = [.. Game.Texts];
        List<string> trapped = [];

        foreach (string[] way in ways)
        {
            foreach (bool byPointer in (bool[])[true, false])
            {
                Click(way);
                Assert.NotEqual(home, Game.Texts);
                // One step back is taken for each click of the path, so three clicks into the hunt
                // pages need three ways out.
                string[] left = [.. way.Select(_ => byPointer ? ClickTheWayBack() : Escape())];
                // A step that is not a plain name from the list carries a complaint, such as a
                // button partly covered by something else, and fails the path even if it led home.
                if (!home.SequenceEqual(Game.Texts) || !left.All(step => step == "Esc" || WaysBack.Contains(step)))
                {
                    trapped.Add($"{string.Join(" > ", way)} then {string.Join(", ", left)}");
                    // After a failure the menu is reopened so the next path starts from home, and
                    // the window size is set again.
                    Reopen();
                    Display.WindowSize = new Vector2(width, height);
                }
            }
        }

        Assert.True(trapped.Count == 0,
            $"At {width} x {height} these did not lead home, or not wherever the way back is drawn: {string.Join("; ", trapped)}.");
        // On the home page Escape asks whether to quit instead of going back, and Enter confirms
        // it.
        Game.Tap(Key.Escape);
        Assert.True(Menu.mainMenu.Active);
        Game.Tap(Key.Enter);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void TheMenusBannerCoversNoControlOnAnyPage()
    {
        // A banner needs a loaded ad and a player past the grace period, so both are arranged
        // before the menu opens. The empty path stands for the home page itself.
        HeadlessGame.SaveProgress(coins: 0);
        Game.AwaitAds();
        Game.OutgrowNewPlayerGrace();
        Game.OpenMenu();
        string[][] ways =
        [
            [], ["Hunt"], ["Hunt", "Next"], ["Hunt", "Next", "Next"], ["Rifles"], ["Trophies"], ["Game modes"], ["Store"],
            ["Settings"], ["Daily gift"], ["Wheel"], ["Free hunt"],
        ];

        foreach (string[] way in ways)
        {
            Click(way);
            Game.Run(1f);
            Banners.AssertCoverNoControl(banners: 1);
            foreach (string _ in way)
                Game.Tap(Key.Escape);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoButtonOnAnyPanelIsDead(bool online)
    {
        Open();
        Game.IsOnline = online;
        Game.Run(2f);
        string[][] ways =
        [
            [], ["Hunt"], ["Hunt", "Next"], ["Hunt", "Next", "Next"], ["Rifles"], ["Rifles", "Glacier"], ["Trophies"],
            ["Game modes"], ["Store"], ["Settings"], ["Quit"], ["Daily gift"], ["Wheel"], ["Free hunt"],
        ];

        List<string> dead = [];
        foreach (string[] way in ways)
        {
            Click(way);
            Game.Run(0.5f);
            // A button that can be pressed needs a click handler, and one that is greyed out needs
            // a handler that answers the refused click.
            dead.AddRange(HeadlessGame.ReachableControls().OfType<Button>()
                .Where(button => button.Interactable ? button.Clicked is null : button.Refused is null)
                .Select(button => $"{button.Entity.Name} after {string.Join(" > ", way)}"));
            // The menu is opened afresh for each path, and the connection state is then set again.
            Reopen();
            Game.IsOnline = online;
            Game.Run(2f);
        }

        Assert.True(dead.Count == 0, string.Join("; ", dead));
    }

    /// <summary>
    /// A retired panel reports its own view first and then the one it leads to, so 9 logs 9 and
    /// then LevelSelectionNew. Panel 28 leads nowhere else, so the view before it is still
    /// MainMenu.
    /// </summary>
    [Theory]
    [InlineData(6, "Reserved_LegacyWeaponSelectionSlot6", "WeaponSelectionSniper")]
    [InlineData(9, "9", "LevelSelectionNew")]
    [InlineData(26, "26", "LevelSelectionNew")]
    [InlineData(28, "MainMenu", "28")]
    public void RetiredPanelsLeadOnAndEveryViewIsReported(int panel, string lastButOne, string last)
    {
        Open();

        Menu.SwitchTo((Selected_Menu)panel);
        Game.Quit();

        string[] views = [.. File.ReadLines(Path.Combine(Game.DataFolder, "analytics.jsonl")).Where(line => line.Contains("viewedpanel"))];
        Assert.Contains($"\"{lastButOne}\"", views[^2]);
        Assert.Contains($"\"{last}\"", views[^1]);
    }

    [Fact]
    public void TheTrophyRoomFromTheResultsShowsWhatWasWonAndClosesOnTheLevelList()
    {
        // Trophy 12 sits at index 11, which is on the second wall, so the first wall shows
        // nothing.
        PersistentPrefs.SetFlag(PrefKeys.ProHuntTrophy(12), true);
        (skipToTrophyRoom, skipToModes) = (true, true);
        Open();
        Assert.DoesNotContain(Menu.trophyRoomItems, trophy => trophy.IsActiveInScene);

        Click("Next wall");
        Assert.Equal([Menu.trophyRoomItems[11]], Menu.trophyRoomItems.Where(trophy => trophy.IsActiveInScene));

        Click("Back");
        Assert.True(Menu.levelSelectionNew.Active);
        // Opening the room uses up its own flag, while the one for the modes stays set.
        Assert.Equal((false, true), (skipToTrophyRoom, skipToModes));
    }

    [Fact]
    public void SettingsApplyAtOnceAndLastOverARestart()
    {
        Open();
        Assert.True(Music().IsPlaying);

        // The buttons are named by their present state, so clicking Music On turns the music off.
        // Vibration is clicked twice and ends up on again.
        Click("Settings", "Music On", "Sound On", "Vibration On", "Vibration Off");
        AssertSilent();
        Reopen();
        AssertSilent();
        Assert.True(PersistentPrefs.GetFlag(PrefKeys.Vibration));

        Click("Settings", "Music Off", "Sound Off");
        Assert.True(Music().IsPlaying && !Effects()[0].Muted);

        static SceneMusic Music() => Stage.Find<SettingsHandler>()!.music!;
        static SoundSource[] Effects() => Stage.Find<SettingsHandler>()!.audioSource;
        static void AssertSilent() => Assert.True(!Music().IsPlaying && Effects().All(effect => effect.Muted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerGetsHintsAndTheLiveSceneUnlessTheDeviceIsLowEnd(bool lowEnd)
    {
        // The flag is set before the menu opens. A low-end device gets the still background and
        // the other modes in place of the hints and the live scene.
        PersistentPrefs.SetFlag(PrefKeys.LowEndDevice, lowEnd);

        Game.OpenMenu();

        Assert.Equal(!lowEnd, Menu.onboardingElements[0].Active);
        Assert.Equal(!lowEnd, Menu.delayScene.environment.Active);
        Assert.Equal(lowEnd, Menu.delayScene.backGroundImage.Enabled);
        Assert.Equal(lowEnd, Menu.otherModes.Active);
    }

    /// <summary>Clicks where the top-most way back is drawn once it has come to rest, and says what the click reached.</summary>
    private string ClickTheWayBack()
    {
        Game.Run(0.5f);
        // The order of the list decides when several are on show, so a dialog's Close or Stay is
        // taken before the Back of the page beneath.
        if (WaysBack.Select(Game.FindControl).FirstOrDefault(control => control is not null) is not { } back)
            return "no way back on show";

        // The click goes to the middle, but the button must take the pointer wherever it is drawn.
        UiSystem.LayOut();
        // The area is drawn in by 2 on each side so that a point right on the edge does not count
        // as covered.
        Area drawn = back.Entity.Require<UiRect>().Bounds.Grown(-2f);
        // Nine points form a grid over the button at 0, half and full width and height. Point 5,
        // for example, has column 2 and row 1, the middle of the right edge.
        string[] reached =
        [
            .. Enumerable.Range(0, 9).Select(i => drawn.Min + drawn.Size * new Vector2(i % 3, i / 3) * 0.5f)
                .Select(UiSystem.TargetAt).Where(target => target != back.Entity).Select(target => target?.Name ?? "nothing").Distinct(),
        ];
        Game.ClickAt(drawn.Centre);
        return reached.Length == 0 ? back.Entity.Name : $"{back.Entity.Name}, partly under {string.Join(" and ", reached)}";
    }

    private string Escape()
    {
        // The fixed answer lets the caller treat both ways out alike, and whether Escape worked
        // shows only in the texts left on screen.
        Game.Tap(Key.Escape);
        return "Esc";
    }
}

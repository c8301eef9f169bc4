/*
 * Drives the level list through the real menu, by clicking labels and reading the resulting
 * selection, row texts and layout. Open takes the stars earned per level after its first argument,
 * and those stars decide which levels and modes are available. Preferences are written after Open
 * and before the click on Hunt, which is when the list reads them. The last tests set the window
 * size before opening and give the list time to scroll.
 */
using Wildmark.Content.Levels;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Flow;

public sealed class LevelsHandlerTests : MenuTest
{
    /// <summary>
    /// Levels count from 1 and the list from 0. The handler is looked up on each call, so no
    /// reference outlives a reopened menu.
    /// </summary>
    private static LevelRow Row(int level) => Stage.Find<LevelsHandler>()!.singlePathLevels[level - 1];

    [Fact]
    public void StarsUnlockALevel()
    {
        Open();
        Click("Hunt", "Level 2");
        Assert.Equal(1, HuntSelection.LevelNumber);
        Assert.Contains("Need 1 star to open this level.", Game.Texts);

        StarProgressionService.UpdateBestStarsForLevel(1, 1, HuntSelection.LevelCount);
        // Going back and in again makes the list read the new star; level 2 then opens and level 3
        // still doesn't.
        Click("Back", "Hunt", "Level 2");

        Assert.Equal((2, 2, 1),
            (HuntSelection.LevelNumber, HuntSelection.RatedLevel, PersistentPrefs.GetInt(PrefKeys.SinglePathGameplayLevelIndex)));
        Assert.Equal(["Completed", "Play", "Need 3 stars"], Enumerable.Range(1, 3).Select(level => Row(level).statusText.Text));
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(level => Row(level).outline.Enabled));
    }

    [Fact]
    public void ThreeStarsOpenTheOtherModesAndTheListReopensInEasyHunt()
    {
        // Levels 1 and 3 have three stars and level 2 has two, so only level 2 refuses Pro Hunt
        // and the selection stays at level 1.
        Open(0, 3, 2, 3);
        Click("Hunt");
        Click("Level 2 Pro Hunt");
        Assert.Equal((1, false, false), Choice());
        Assert.True(Row(1).timeButton.Entity.Require<UiImage>().Shines);

        Click("Level 3 Time Hunt");
        Assert.Equal((3, false, true), Choice());
        Assert.Equal(("Time Hunt Mode", false), (Row(3).modeLabel.Text, Row(3).stars.Active));
        Assert.False(Row(1).timeButton.Entity.Require<UiImage>().Shines);

        Click("Level 3 Easy Hunt");
        Assert.Equal((3, false, false), Choice());
        Click("Level 1 Pro Hunt");
        Click("Next", "Next");
        Assert.Equal((1, true, false), Choice());

        // Returning to the list keeps level 1 but drops Pro Hunt for Easy Hunt.
        Click("Back", "Back");
        Assert.Equal((1, false, false), Choice());

        static (int, bool, bool) Choice() =>
            (HuntSelection.LevelNumber, HuntSelection.IsProHuntSelected(), HuntSelection.IsTimeHuntSelected());
    }

    /// <summary>
    /// Columns are onboarded, saved level, stars per level, expected level and warning. Before
    /// onboarding the saved level is ignored silently. With 3, 3 and 1 stars the next to play is
    /// level 4; two stars in all don't open level 3, so the last row ends on level 2.
    /// </summary>
    public static TheoryData<bool, int, int[], int, string?> SavedLevels => new()
    {
        { true, 2, [3, 3, 1], 2, null },
        { false, 2, [3, 3, 1], 1, null },
        { true, LevelTrack.All.Count + 1, [3, 3, 1], 4, "is out of range" },
        { true, 9, [1, 1], 2, "is locked" },
    };

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void TheListOpensOnTheSavedLevelOrTheNextToPlay(bool onboarded, int saved, int[] stars, int expected, string? warning)
    {
        Open(0, stars);
        PersistentPrefs.SetFlag(PrefKeys.OnBoarded, onboarded);
        PersistentPrefs.SetInt(PrefKeys.LevelSinglePath, saved);

        Click("Hunt");

        Assert.Equal(expected, HuntSelection.LevelNumber);
        Assert.Equal(warning is not null, Game.Warnings.Any(text => text.Contains($"Saved selected level {saved} {warning}")));
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1024f, 768f)]
    [InlineData(2560f, 1080f)]
    public void ALateLevelIsScrolledIntoView(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        // Three stars on each of 24 levels make level 25 available, far enough along the list to
        // need scrolling at any of these widths.
        Open(0, [.. Enumerable.Repeat(3, 24)]);
        PersistentPrefs.SetInt(PrefKeys.LevelSinglePath, 25);

        Click("Hunt");
        Game.Run(0.5f);

        Assert.Equal(width / 2f, Row(25).Entity.Require<UiRect>().Bounds.Centre.X, 2f);
    }

    [Fact]
    public void ALevelChosenAtTheEdgeOfAWideWindowComesWhollyIntoView()
    {
        Display.WindowSize = new Vector2(2560f, 1080f);
        Open(0, 3, 3, 2, 1);
        PersistentPrefs.SetInt(PrefKeys.LevelSinglePath, 5);
        Click("Hunt");
        Game.Run(0.5f);
        // Makes sure that the button starts against the left edge; without this the test could
        // pass with nothing to scroll.
        Assert.InRange(Row(2).proButton.Entity.Require<UiRect>().Bounds.Centre.X, 0f, 100f);

        Click("Level 2 Pro Hunt");
        Game.Run(1f);

        Area card = Row(2).Entity.Require<UiRect>().Bounds;
        Assert.True(card.Min.X >= 0f && card.Max.X <= 2560f, $"The card spans {card.Min.X} to {card.Max.X}.");
    }
}

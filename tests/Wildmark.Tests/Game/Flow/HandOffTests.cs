/*
 * Follows the hand-off from the start of the game into a level, mostly through the saved
 * preferences that its stages use to pass on their choices. A test prepares the direct level-one
 * context, overwrites the preferences it cares about and then calls the next stage. Preparation
 * has to come first, so that the test's own values are the ones that stage finds. The cases cover
 * when the first-install route applies, which world is loaded and how bad values fall back.
 */
using Wildmark.Content.Levels;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Tests.Game.Flow;

public sealed class HandOffTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PrefKeys.Coins, 0)]
    [InlineData(PrefKeys.OnBoarded, 0)]
    [InlineData(PrefKeys.LevelSinglePath, 4)]
    [InlineData(PrefKeys.FirstInstallConsumed, 1)]
    public void AnySignOfEarlierPlayRulesOutTheFirstInstallRoute(string key, int value)
    {
        // Confirms that the route is open on fresh preferences, so the refusal below can only come
        // from the key just written.
        Assert.True(FirstInstallDirectLevelFlow.IsFirstInstallDirectFlowPending());
        PersistentPrefs.SetInt(key, value);
        Assert.False(FirstInstallDirectLevelFlow.TryStartFromSplash());
    }

    [Theory]
    [InlineData(8, "  jungle snow ", true, SceneNames.JungleSnow)]
    [InlineData(0, "jungle snow", false, SceneNames.JungleDay)]
    public void OnlyALevelOfTheTrackIsHandedOverWithTheChosenWorld(int level, string chosen, bool handedOver, string world)
    {
        FirstInstallDirectLevelFlow.PrepareDirectLevelOneContext();
        PersistentPrefs.SetString(PrefKeys.EnvScene, chosen);
        LevelsHandler.PrepareLevelSlotLoad(level);

        // Level 8 is handed over, and the spaces around its chosen world are trimmed. Level 0 lies
        // before the track, so its choice is ignored and the day world is used.
        Assert.Equal(handedOver, GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack());
        Assert.Equal(world, PersistentPrefs.GetString(PrefKeys.LoadScene));
    }

    [Fact]
    public void TheTrackEndsAtItsLastLevelAndALevelBeyondItKeepsTheLastOnesOldWorld()
    {
        int last = LevelTrack.All.Count;
        FirstInstallDirectLevelFlow.PrepareDirectLevelOneContext();
        // A blank choice counts as none and falls back to the day world.
        PersistentPrefs.SetString(PrefKeys.EnvScene, " ");
        LevelsHandler.PrepareLevelSlotLoad(last);
        Assert.True(GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack());
        Assert.Equal(SceneNames.JungleDay, PersistentPrefs.GetString(PrefKeys.LoadScene));

        LevelsHandler.ApplyLegacyJungleSceneRotation(last);
        // Remembered so that the level past the end can be compared with it; the snow world chosen
        // next must not win there.
        string lastWorld = PersistentPrefs.GetString(PrefKeys.LoadScene);
        PersistentPrefs.SetString(PrefKeys.EnvScene, "jungle snow");
        LevelsHandler.PrepareLevelSlotLoad(last + 1);
        Assert.False(GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack());
        Assert.Equal(lastWorld, PersistentPrefs.GetString(PrefKeys.LoadScene));
    }

    [Fact]
    public void AnUnknownWorldLeavesTheLoadingScreenUpAndNoRunnerBehind()
    {
        FirstInstallDirectLevelFlow.PrepareDirectLevelOneContext();
        PersistentPrefs.SetString(PrefKeys.EnvScene, "jungle moon");
        _game.ExpectError("failed to start additive load for 'jungle moon'");
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
        // Allows the failed load to finish: its runner must be gone, while the loading screen
        // stays to cover the missing world.
        _game.Run(2f);

        Assert.True(GameManagerScript.Instance!.LoadingTemp!.Active);
        Assert.Null(Stage.Find<GameplayEnvironmentLoadRunner>());
    }

    [Fact]
    public void ABadSlotAndMissingThresholdsFallBackWithWarnings()
    {
        FirstInstallDirectLevelFlow.PrepareDirectLevelOneContext();
        HuntSelection.SelectLevel(7);
        // No level has index 99, so the manager falls back to the selected level: 7 less one gives
        // index 6.
        PersistentPrefs.SetInt(PrefKeys.SinglePathGameplayLevelIndex, 99);
        PersistentPrefs.DeleteKey(PrefKeys.SinglePathKillThresholdsCsv);
        Stage.Load(SceneNames.Gameplay);
        _game.Step();

        DinoCountScript counter = GameManagerScript.Instance!.levelManager!.dinoCountScript!;
        Assert.Equal(("Level 7", 5), (counter.Entity.Name, counter.thiscount));
        Assert.Contains("LevelManager: SinglePath mapped index 99 failed, falling back to level index 6.", _game.Warnings);
        // Exactly one match is required, so the warning may not be repeated.
        Assert.Single(_game.Warnings, warning => warning.Contains("3-star threshold missing"));
    }
}

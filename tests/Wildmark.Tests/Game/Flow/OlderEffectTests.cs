/*
 * Runs each effect in a bare headless scene and samples it over time or after a step. The star and
 * flash tests sample at fixed intervals, so their expected values depend on the total time run so
 * far. The preview test instead looks at which root entities are in the scene.
 */
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Effects;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Flow;

/// <summary>The star sequencer, its preview and the pain flash, which no scene uses.</summary>
public sealed class OlderEffectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StarsComeOneByOneAndThenTheWayOn(bool onboarded)
    {
        PersistentPrefs.SetFlag(PrefKeys.OnBoarded, onboarded);
        Entity[] stars = [Stage.Spawn("One"), Stage.Spawn("Two"), Stage.Spawn("Three")];
        (Entity next, Entity prompt) = (Stage.Spawn("Next").Hidden(), Stage.Spawn("Prompt").Hidden());
        Stage.Spawn("Stars").Add(new starFxController { starFX = stars, ea = 2, delay = 1f, btnNext = next, onBoardElement = prompt });

        // Samples fall at 0.9, 1.8, 2.7 and 3.6 seconds. With a delay of 1 the stars come at about
        // 1 and 2 seconds, and `ea` stops the count at two although three are supplied.
        foreach (int shown in (int[])[0, 1, 2, 2])
        {
            _game.Run(0.9f);
            Assert.Equal(shown, stars.Count(star => star.Active));
        }

        Assert.Equal((onboarded, !onboarded), (next.Active, prompt.Active));
        _game.Tap(Key.Down);
        Assert.DoesNotContain(stars, star => star.Active);
    }

    [Fact]
    public void APreviewedEffectReplacesTheOneBefore()
    {
        vfxController preview = Stage.Spawn("Preview").Add(new vfxController
        {
            starFx01Prefabs = [Effect("Small"), Effect("Large")],
            bgFxPrefabs = [null, Effect("Glow")],
        });

        preview.ChangedStarFX(1);
        _game.Step();
        // The glow is up as well, although only a star effect was asked for.
        Assert.Equal([true, false, true], Showing());
        // Entry 0 is null, so choosing it removes the glow and puts nothing in its place.
        preview.ChangedBgFx(0);
        preview.ChangedStarFX(0);
        _game.Step();
        Assert.Equal([false, true, false], Showing());

        static Entity Effect(string name) => new(name) { Tag = Tags.Effects };

        // Reports glow, small and large in that order, matching the start of the name so that a
        // suffix on a spawned copy does no harm.
        static IEnumerable<bool> Showing() => ((string[])["Glow", "Small", "Large"])
            .Select(name => Stage.ActiveScene.Roots.Any(root => root.Name.StartsWith(name, StringComparison.Ordinal)));
    }

    [Fact]
    public void ThePainFlashStartsAtItsStrengthAndFadesToClear()
    {
        UiImage image = Stage.ActiveScene.Canvas("Screen").Box("Pain").Add<UiImage>();
        PainFade fade = image.Entity.Add<PainFade>();
        fade.StartRoutine(fade.FadeIn(new Color(1f, 0f, 0f).WithAlpha(0.8f), 2.3f));

        // Samples at 0, 1 and 2 seconds: full strength at once, half after one and clear by two.
        // An even fade over the whole 2.3 would still show about 0.45 after one second.
        foreach (float alpha in (float[])[0.8f, 0.4f, 0f])
        {
            Assert.Equal(alpha, image.Color.A, 0.03f);
            _game.Run(1f);
        }
    }
}

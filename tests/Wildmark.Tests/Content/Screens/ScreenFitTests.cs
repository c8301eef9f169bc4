using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Screens;

/// <summary>The screens as a player meets them on small, usual and very wide displays.</summary>
public sealed class ScreenFitTests : IDisposable
{
    private const float SmallestLegibleText = 12f;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1024f, 768f)]
    [InlineData(1280f, 720f)]
    [InlineData(2560f, 1080f)]
    public void EveryMenuPageIsLegible(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        HeadlessGame.SaveProgress(coins: 0);
        _game.AwaitAds();
        _game.OpenMenu();
        string[][] ways =
        [
            [], ["Hunt"], ["Hunt", "Next"], ["Hunt", "Next", "Next"], ["Rifles"], ["Trophies"], ["Game modes"], ["Store"],
            ["Settings"], ["Quit"], ["Daily gift"], ["Wheel"], ["Free hunt"],
        ];

        foreach (string[] way in ways)
        {
            foreach (string step in way)
                _game.Click(step);
            _game.Run(1.5f);
            AssertLegible(string.Join(" > ", way));
            foreach (string _ in way)
                _game.Tap(Key.Escape);
        }
    }

    [Theory]
    [InlineData(1024f, 768f)]
    [InlineData(1280f, 720f)]
    [InlineData(2560f, 1080f)]
    public void TheHuntAndItsPauseAreLegibleAndTheScopeClearsTheBanners(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        _game.OutgrowNewPlayerGrace();
        _game.StartHunt(new HuntSetup(Level: 2));
        _game.Run(1f);
        AssertLegible("the hunt");

        _game.Tap(Key.MouseRight);
        _game.Run(1f);
        Area ring = Stage.FindNamed("Ring")!.Require<UiRect>().Bounds;
        Area[] banners = BannerBounds();
        Assert.NotEmpty(banners);
        Assert.DoesNotContain(banners, ring.Overlaps);

        _game.Tap(Key.MouseRight);
        _game.Tap(Key.Escape);
        _game.Run(1f);
        AssertLegible("the pause");
    }

    private static Area[] BannerBounds() =>
        [.. Stage.FindAll<UiRect>().Where(rect => rect.Entity.Name == "Banner" && rect.IsRunning).Select(rect => rect.Bounds)];

    private static void AssertLegible(string screen)
    {
        UiSystem.LayOut();
        List<string> small = [];
        foreach (Label label in HeadlessGame.Shown<Label>())
        {
            UiRect rect = label.Entity.Require<UiRect>();
            if (label.Text.Trim().Length == 0 || rect.Size.Y <= 0f || label.Color.A == 0f)
                continue;

            float pixels = label.FittedSize * rect.Bounds.Size.Y / rect.Size.Y;
            if (pixels < SmallestLegibleText)
                small.Add($"'{label.Text}' at {pixels:0.0} px");
        }

        Assert.True(small.Count == 0, $"On {screen} at {Display.WindowSize}: {string.Join(", ", small)}");
    }
}

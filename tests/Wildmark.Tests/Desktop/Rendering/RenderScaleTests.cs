using Wildmark.Content;
using Wildmark.Game.Environments;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Desktop.Rendering;

public sealed class RenderScaleTests
{
    [Fact]
    public void SlowFramesOnTheLowTierHalveTheWorldsPixelsAndFastOnesBringThemBack()
    {
        using var display = new OffscreenDisplay();
        var options = HeadlessOptions.Fixture(scene =>
        {
            scene.Add("Camera").Add<Camera>();
            GraphicsSetup.Install();
        });
        using var game = new HeadlessGame(options with { Tier = DeviceTier.Low });
        int full = WorldPixels(game, display);
        Assert.Equal(960 * 540, full);

        game.FrameSeconds = 1f / 15f;
        game.Run(30f);
        int slow = WorldPixels(game, display);
        Assert.InRange(slow, 1, full / 2);

        game.FrameSeconds = 1f / 60f;
        game.Run(90f);
        Assert.Equal(full, WorldPixels(game, display));
    }

    private static int WorldPixels(HeadlessGame game, OffscreenDisplay display)
    {
        game.Step(draw: display.Renderer.DrawOffscreen);
        return display.Renderer.LastFrame.WorldPixels;
    }
}

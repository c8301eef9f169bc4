using Wildmark.Content;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Desktop.Rendering;

public sealed class RenderScaleTests
{
    /// <summary>The low tier's floor keeps half the usual window's width and height, and no more on a larger window.</summary>
    private const int FloorPixels = 640 * 360;

    /// <summary>The rifle in hand, drawn by an overlay camera, never goes below the floor of the usual window's share.</summary>
    [Theory]
    [InlineData(1024, 576, 512 * 288, 0)]
    [InlineData(1280, 720, FloorPixels, 0)]
    [InlineData(2560, 1080, FloorPixels, 1280 * 540)]
    public void SlowFramesOnTheLowTierTakeTheWorldDownToItsFloorAndFastOnesBringItBack(int width, int height, int floorPixels, int nearPixels)
    {
        using var display = new OffscreenDisplay();
        var options = HeadlessOptions.Fixture(scene =>
        {
            scene.Add("Camera").Add<Camera>();
            scene.Add("Rifle camera").Add(new Camera { Order = 1, IsOverlay = true });
            GraphicsSetup.Install();
        });
        using var game = new HeadlessGame(options with { Tier = DeviceTier.Low, WindowSize = new Vector2(width, height) });
        int full = WorldPixels(game, display);
        Assert.Equal(width * height * 0.75f * 0.75f, full, tolerance: width + height);

        game.FrameSeconds = 1f / 15f;
        game.Run(40f);
        Assert.Equal(floorPixels, WorldPixels(game, display), tolerance: 0.01f * floorPixels);
        Assert.Equal(nearPixels, display.Renderer.LastFrame.NearPixels);

        // Back in the usual window, the floor is the usual one again.
        Display.WindowSize = new Vector2(1280f, 720f);
        Assert.Equal(FloorPixels, WorldPixels(game, display), tolerance: 0.01f * FloorPixels);

        game.FrameSeconds = 1f / 60f;
        game.Run(90f);
        Assert.Equal(960 * 540, WorldPixels(game, display));
    }

    private static int WorldPixels(HeadlessGame game, OffscreenDisplay display)
    {
        game.Step(draw: display.Renderer.DrawOffscreen);
        return display.Renderer.LastFrame.WorldPixels;
    }
}

/*
 * Draws a sky offscreen and compares one pixel with the colour that the gradient should have
 * there. Each case turns the camera and picks a height in the picture, and the capture is taken
 * inside the draw step of a headless game.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Desktop.Rendering;

public sealed class SkyTests
{
    /// <summary>Clear, with the sun low behind the camera, so that the gradient alone shows.</summary>
    private static readonly Sky Plain = new(Color.Hex(0x2040C0), Color.Hex(0xC0E040)) { CloudColor = Color.Clear };

    private static readonly Lighting LowSunBehind = Lighting.Day with { SunElevation = 2f, SunBearing = 180f };

    [Theory]
    [InlineData(-90f, 0.5f, 0x2040C0)]
    [InlineData(0f, 0.9f, 0xC0E040)]
    public void AClearDaySkyIsItsTopColourOverheadAndItsHorizonColourBelowTheHorizon(float pitch, float down, uint expected)
    {
        using var display = new OffscreenDisplay();
        using var game = HeadlessGame.Fixture(scene =>
        {
            Atmosphere atmosphere = scene.Add("Atmosphere").Add<Atmosphere>();
            (atmosphere.Sky, atmosphere.Lighting) = (Plain, LowSunBehind);
            // A pitch of -90 looks straight up; 0 looks level, so a point 0.9 of the way down lies
            // below the horizon.
            scene.Add("Camera").Add<Camera>().Entity.LocalAngles = new Vector3(pitch, 0f, 0f);
        });
        byte[] pixels = [];
        game.Step(draw: () => pixels = display.Renderer.Capture());

        int width = (int)Display.WindowSize.X;
        // Index of the middle pixel in the chosen row, at four bytes a pixel with red first.
        int at = ((int)(Display.WindowSize.Y * down) * width + width / 2) * 4;
        int[] seen = [pixels[at], pixels[at + 1], pixels[at + 2]];
        // Splits the packed colour into channels: 0xC0E040 becomes 192, 224 and 64.
        int[] wanted = [(int)(expected >> 16), (int)(expected >> 8) & 0xFF, (int)expected & 0xFF];
        for (int channel = 0; channel < 3; channel++)
            Assert.InRange(seen[channel], wanted[channel] - 4, wanted[channel] + 4);
    }
}

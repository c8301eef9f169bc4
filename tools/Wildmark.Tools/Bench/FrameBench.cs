using System.Diagnostics;
using Wildmark.Content.Worlds;
using Wildmark.Desktop.Rendering;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Bench;

/// <summary>
/// Times whole frames, simulated and drawn to the last pixel, at 1280 by 720 on the low tier. Beside each hunt it times the
/// same triangles drawn with the plainest shaders, in the same run, so that what the game's look costs over the rasteriser's
/// own work is a ratio that holds from one machine to another.
/// </summary>
internal static class FrameBench
{
    /// <summary>The largest herd on the firing position with the most in view.</summary>
    private const int BusiestLevel = 24;

    private const int WarmingFrames = 20;
    private const int MeasuredFrames = 120;
    private const float BriefingSeconds = 5f;
    private const float SteadySeconds = 5f;

    public static IEnumerable<Figure> Measure(OffscreenDisplay display)
    {
        List<FrameCounts> counts = [];
        foreach (World world in World.All)
        {
            using HeadlessGame game = StartHunt(world);
            (double frame, double bare) = MedianFrame(game, display, counts);
            string name = world.Look.SceneName.Split(' ')[^1];
            yield return new Figure($"frame_ms_{name}", frame);
            yield return new Figure($"bare_ms_{name}", bare);
            yield return new Figure($"frame_over_bare_{name}", frame / bare);
        }

        yield return new Figure("empty_frame_ms", EmptyFrame(display));
        yield return new Figure("triangles_max", counts.Max(frame => frame.Triangles));
        yield return new Figure("draw_calls_max", counts.Max(frame => frame.DrawCalls));
        yield return new Figure("alloc_bytes_per_frame", SteadyAllocation(display));
    }

    private static HeadlessGame StartHunt(World world)
    {
        var game = new HeadlessGame();
        game.StartHunt(new HuntSetup(BusiestLevel, World: world.Look.SceneName));
        game.Run(BriefingSeconds);
        return game;
    }

    /// <returns>The median whole frame, and the median bare draw of the same frames' triangles.</returns>
    private static (double Frame, double Bare) MedianFrame(HeadlessGame game, OffscreenDisplay display, List<FrameCounts> counts)
    {
        Renderer renderer = display.Renderer;
        game.Draw = renderer.DrawOffscreen;
        game.Step(WarmingFrames);
        renderer.DrawBareOffscreen();
        List<double> bare = [];
        game.Stepped += _ =>
        {
            counts.Add(renderer.LastFrame);

            // Once the frame has been timed, so that its own figure leaves this out.
            long start = Stopwatch.GetTimestamp();
            renderer.DrawBareOffscreen();
            bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        double frame = game.Record(() => game.Step(MeasuredFrames)).Times().Median();
        return (frame, bare.Median());
    }

    private static double EmptyFrame(OffscreenDisplay display)
    {
        using var game = HeadlessGame.Fixture(scene => scene.Add("Camera").Add<Camera>());
        return MedianFrame(game, display, []).Frame;
    }

    /// <summary>The mean over drawn frames in which the player, having fired, follows the herd through the scope.</summary>
    private static double SteadyAllocation(OffscreenDisplay display)
    {
        using HeadlessGame game = StartHunt(World.Day);
        var bot = new HunterBot(game);
        bot.TakeAim();
        bot.Fire();
        game.Draw = display.Renderer.DrawOffscreen;
        bot.Watch(SteadySeconds);
        return game.Record(() => bot.Watch(SteadySeconds)).Average(frame => frame.AllocatedBytes);
    }
}

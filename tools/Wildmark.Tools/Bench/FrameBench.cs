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
/// own work is a ratio that holds from one machine to another. Each hunt is timed again in a wide window of 2560 by 1080, at
/// the same share of the window and at the lowest that slow frames take the world to there, for what the size itself costs.
/// </summary>
internal static class FrameBench
{
    /// <summary>The largest herd on the firing position with the most in view.</summary>
    private const int BusiestLevel = 24;

    private const int WarmingFrames = 20;
    private const int MeasuredFrames = 120;
    private const float BriefingSeconds = 5f;
    private const float SteadySeconds = 5f;

    /// <summary>Long enough, at a rate far below any target, for the render scale to reach its floor.</summary>
    private const float SlowSeconds = 60f;
    private const float SlowFrameSeconds = 1f / 10f;

    private static readonly Vector2 Usual = new(1280f, 720f);
    private static readonly Vector2 Wide = new(2560f, 1080f);
    private static readonly string WideName = $"{Wide.X}x{Wide.Y}";

    public static IEnumerable<Figure> Measure(OffscreenDisplay display)
    {
        List<FrameCounts> counts = [];
        foreach (World world in World.All)
        {
            string name = world.Look.SceneName.Split(' ')[^1];
            (double frame, double bare) = MedianFrame(world, Usual, display, counts);
            yield return new Figure($"frame_ms_{name}", frame);
            yield return new Figure($"bare_ms_{name}", bare);
            yield return new Figure($"frame_over_bare_{name}", frame / bare);
            yield return new Figure($"frame_ms_{WideName}_{name}", MedianFrame(world, Wide, display, []).Frame);
            yield return new Figure($"frame_ms_{WideName}_floor_{name}", MedianFrame(world, Wide, display, [], atFloor: true).Frame);
        }

        yield return new Figure("empty_frame_ms", EmptyFrame(display, Usual));
        yield return new Figure($"empty_frame_ms_{WideName}", EmptyFrame(display, Wide));
        yield return new Figure("triangles_max", counts.Max(frame => frame.Triangles));
        yield return new Figure("draw_calls_max", counts.Max(frame => frame.DrawCalls));
        yield return new Figure("alloc_bytes_per_frame", SteadyAllocation(display));
    }

    private static HeadlessGame StartHunt(World world, Vector2 window)
    {
        var game = new HeadlessGame(new HeadlessOptions { WindowSize = window });
        game.StartHunt(new HuntSetup(BusiestLevel, World: world.Look.SceneName));
        game.Run(BriefingSeconds);
        return game;
    }

    /// <param name="atFloor">Whether slow frames first take the render scale as low as it goes.</param>
    private static (double Frame, double Bare) MedianFrame(World world, Vector2 window, OffscreenDisplay display, List<FrameCounts> counts,
        bool atFloor = false)
    {
        using HeadlessGame game = StartHunt(world, window);
        if (atFloor)
        {
            float usual = game.FrameSeconds;
            game.FrameSeconds = SlowFrameSeconds;
            game.Run(SlowSeconds);
            game.FrameSeconds = usual;
        }

        return MedianFrame(game, display, counts);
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

    private static double EmptyFrame(OffscreenDisplay display, Vector2 window)
    {
        using var game = new HeadlessGame(HeadlessOptions.Fixture(scene => scene.Add("Camera").Add<Camera>()) with { WindowSize = window });
        return MedianFrame(game, display, []).Frame;
    }

    /// <summary>The mean over drawn frames in which the player, having fired, follows the herd through the scope.</summary>
    private static double SteadyAllocation(OffscreenDisplay display)
    {
        using HeadlessGame game = StartHunt(World.Day, Usual);
        var bot = new HunterBot(game);
        bot.TakeAim();
        bot.Fire();
        game.Draw = display.Renderer.DrawOffscreen;
        bot.Watch(SteadySeconds);
        return game.Record(() => bot.Watch(SteadySeconds)).Average(frame => frame.AllocatedBytes);
    }
}

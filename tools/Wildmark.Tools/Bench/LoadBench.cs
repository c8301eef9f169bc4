using System.Diagnostics;
using Wildmark.Content;
using Wildmark.Content.Levels;
using Wildmark.Content.Rifles;
using Wildmark.Content.Worlds;
using Wildmark.Desktop;
using Wildmark.Platform.Audio;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Bench;

/// <summary>Loads and plays every level in one run of the game, going round the worlds, for the time and the memory it takes.</summary>
internal static class LoadBench
{
    private const int SettledLevel = 5;
    private const int DrawnFrames = 8;
    private const string StrongRifle = "Colossus";
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// <c>level_load_ms</c> is the slowest load but the first, which also compiles the code and the shaders of a hunt and has a
    /// figure of its own. So has the work that the game does in the background, behind the splash and the menu.
    /// </summary>
    public static IEnumerable<Figure> Measure(OffscreenDisplay display)
    {
        var speaker = new SoundSink();
        using var game = new HeadlessGame(new HeadlessOptions { Configure = host => host.Provide<ISoundOutput>(speaker) });
        game.Stepped += _ => speaker.Play(game.FrameSeconds);
        MemorySweep.Install();
        game.Step(draw: display.Renderer.DrawOffscreen);
        var warming = Stopwatch.StartNew();
        foreach (Action job in WarmUp.Jobs)
            job();
        yield return new Figure("warm_up_ms", warming.ElapsedMilliseconds);

        List<(double Milliseconds, double Megabytes)> levels =
            [.. Enumerable.Range(1, LevelTrack.All.Count).Select(level => Play(game, display, level))];
        yield return new Figure("first_level_load_ms", levels[0].Milliseconds);
        yield return new Figure("level_load_ms", levels.Skip(1).Max(level => level.Milliseconds));
        yield return new Figure("memory_mb", levels.Max(level => level.Megabytes));
        yield return new Figure("memory_growth_mb", levels[^1].Megabytes - levels[SettledLevel - 1].Megabytes);
    }

    /// <summary>A load is the work of every frame from the request to the first picture of the hunt, that picture included.</summary>
    private static (double Milliseconds, double Megabytes) Play(HeadlessGame game, OffscreenDisplay display, int level)
    {
        List<FrameCost> load = game.Record(() =>
        {
            game.StartHunt(new HuntSetup(level, World: World.All[(level - 1) % World.All.Count].Look.SceneName, Rifle: Armoury.IndexOf(StrongRifle)));
            game.Step(draw: display.Renderer.DrawOffscreen);
        });

        var bot = new HunterBot(game);
        bot.TakeAim();
        bot.Fire();
        game.Step(DrawnFrames, display.Renderer.DrawOffscreen);
        double resident = Environment.WorkingSet / BytesPerMegabyte;
        bot.HuntToTheEnd();
        game.AwaitResults();
        game.Step(DrawnFrames, display.Renderer.DrawOffscreen);
        return (load.Times().Sum(), resident);
    }
}

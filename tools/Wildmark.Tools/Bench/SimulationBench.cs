/*
 * Has the bot play one Time Hunt with 30 creatures and another with 300, and turns the recorded
 * frame costs into figures. Each run makes its own game, tops the herd up to the number asked,
 * hunts unrecorded to warm up, and only then records. No drawing is attached, so a frame's cost is
 * that of the simulation alone.
 */
using Wildmark.Content.Rifles;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Bench;

/// <summary>Times the frames of a hunt without drawing them. It is a Time Hunt, in which each kill is replaced.</summary>
internal static class SimulationBench
{
    private const float WarmingSeconds = 10f;
    private const float MeasuredSeconds = 60f;

    private static readonly HuntSetup Setup = new(Level: 19, LevelsHandler.ModeButtonRole.TimeHunt, Rifle: Armoury.IndexOf("SteyrScout"));

    public static IEnumerable<Figure> Measure()
    {
        double[] usual = FrameTimes(creatures: 30);
        yield return new Figure("sim_ms_30", usual.Average());
        // The percentile is taken from the sorted times by index: of 3,600 frames it would be
        // number 3,564 counting from zero, with 35 slower ones above it.
        yield return new Figure("sim_p99_ms_30", usual.Percentile(99));
        yield return new Figure("sim_ms_300", FrameTimes(creatures: 300).Average());
    }

    private static double[] FrameTimes(int creatures)
    {
        using var game = new HeadlessGame();
        game.StartHunt(Setup);
        // Counts on from the creatures that the level itself has placed, so a herd already as
        // large as asked gets none added.
        for (int present = Stage.FindAll<DinoBrain>().Count; present < creatures; present++)
        {
            if (!InstantiateDinos.TrySpawnReplacementForTimeHunt(null))
                throw new InvalidOperationException($"There was room for only {present} creatures.");
        }

        var bot = new HunterBot(game);
        HuntFor(bot, WarmingSeconds);
        double[] times = [.. game.Record(() => HuntFor(bot, MeasuredSeconds)).Times()];
        // A hunt that ended early, or one without a kill, would put cheaper frames into the mean,
        // so the run fails instead of giving a flattering figure.
        return Hunts.IsUnderWay && DinoCountScript.dinoCount > 0
            ? times
            : throw new InvalidOperationException("The measured frames were not those of a hunt with kills.");
    }

    private static void HuntFor(HunterBot bot, float seconds)
    {
        float end = Clock.RealTime + seconds;
        bot.HuntUntil(() => Clock.RealTime >= end);
    }
}

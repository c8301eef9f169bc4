using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Bench;

/// <summary>What the benchmarks share.</summary>
internal static class Measuring
{
    /// <summary>The cost of each frame that passes during some play. What the bot itself spends between frames is not in it.</summary>
    public static List<FrameCost> Record(this HeadlessGame game, Action play)
    {
        List<FrameCost> frames = [];
        game.Stepped += frames.Add;
        play();
        game.Stepped -= frames.Add;
        return frames;
    }

    public static IEnumerable<double> Times(this IEnumerable<FrameCost> frames) => frames.Select(frame => frame.Milliseconds);

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }
}

/*
 * Runs one random play after another in a single process and reports on them together. Run makes
 * one Coverage and passes it to each Survives call, so the report covers what all the seeds
 * reached between them. Only failed runs affect the exit code; places not reached are just
 * printed.
 */
using System.CommandLine;

namespace Wildmark.Tools.RandomPlay;

/// <summary>Lets a <see cref="RandomPlayer"/> loose for each of many seeds, and tells what broke and what was never seen.</summary>
public static class RandomPlayCommand
{
    private static readonly NumberRange UsualSeeds = new(1, 10);

    public static Command Create()
    {
        Option<NumberRange> seeds = NumberRange.Option("--seeds", "The runs to make; a seed always gives the same run.", int.MaxValue);
        var actions = new Option<int>("--actions") { Description = "The length of a run.", DefaultValueFactory = _ => 1500 };
        var command = new Command("random-play", "Click and press keys at random, and check that nothing breaks.") { seeds, actions };
        command.SetAction(result => Run(result.GetValue(seeds) ?? UsualSeeds, result.GetValue(actions)));
        return command;
    }

    private static int Run(NumberRange seeds, int actions)
    {
        var coverage = new Coverage();
        // Count calls Survives for each seed, so this line is what makes the runs.
        int failures = seeds.Numbers.Count(seed => !Survives(seed, actions, coverage));
        Console.WriteLine($"scenes and panels reached: {coverage.Reached.Count}");
        Console.WriteLine($"not reached: {string.Join(", ", coverage.Missed.DefaultIfEmpty("none"))}");
        Console.WriteLine($"failed: {failures} of {seeds.Numbers.Count()}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches whatever the run throws, so that one broken seed is counted and the next still gets
    /// its turn.
    /// </summary>
    private static bool Survives(int seed, int actions, Coverage coverage)
    {
        try
        {
            RandomPlayer.Play(seed, actions, coverage);
            Console.WriteLine($"seed {seed}: sound");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"seed {seed}: FAILED: {exception}");
            return false;
        }
    }
}

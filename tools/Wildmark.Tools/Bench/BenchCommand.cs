using System.CommandLine;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Bench;

/// <summary>Measures the game and prints one figure a line. It judges none of them: they depend on the machine.</summary>
public static class BenchCommand
{
    /// <summary>Loading comes before the others that play, since it needs a process that has made nothing yet.</summary>
    private static readonly (string Name, Func<OffscreenDisplay, IEnumerable<Figure>> Measure)[] Groups =
    [
        ("start", _ => StartBench.Measure()),
        ("load", LoadBench.Measure),
        ("sim", _ => SimulationBench.Measure()),
        ("frame", FrameBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Measure one group of figures." };
        only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]);
        var command = new Command("bench", "Measure start-up, loading, memory, simulation and drawing.") { only };
        command.SetAction(result => Run(result.GetValue(only)));
        return command;
    }

    private static void Run(string? only)
    {
        using var display = new OffscreenDisplay();
        foreach (Figure figure in Groups.Where(group => only is null || group.Name == only).SelectMany(group => group.Measure(display)))
            Console.WriteLine(figure);
    }
}

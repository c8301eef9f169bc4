using System.CommandLine;
using System.CommandLine.Invocation;
using Wildmark.Game.Environments;

namespace Wildmark.Desktop;

/// <summary>What the command line asks of the game.</summary>
/// <param name="Size">The window's size, when the player chose one.</param>
/// <param name="Quality">The tier that the device is to report, whatever it is.</param>
public sealed record LaunchOptions(string DataFolder, bool Offline, Vector2? Size, DeviceTier? Quality)
{
    public const int BadUsage = 2;

    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Wildmark");

    /// <summary>Runs the game with the options, or prints the help or what is wrong with them. Returns the exit code.</summary>
    public static int Parse(string[] args, TextWriter errors, Func<LaunchOptions, int> run)
    {
        var folder = new Option<string>("--data-dir") { Description = "The folder for the save file and the logs.", HelpName = "DIR" };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network." };
        var quality = new Option<string>("--quality") { Description = "The graphics tier, in place of the one detected." };
        Option<Vector2> size = SizeOption.Create();
        quality.AcceptOnlyFromAmong("low", "mid", "high");
        var command = new RootCommand("Wildmark, a first-person hunting game.") { folder, offline, size, quality };
        command.SetAction(_ => { });

        ParseResult result = command.Parse(args);
        if (result.Action is ParseErrorAction)
        {
            errors.WriteLine($"{FirstSentence(result.Errors[0].Message)}; see --help.");
            return BadUsage;
        }

        if (result.Action != command.Action)
            return result.Invoke();

        DeviceTier? tier = result.GetValue(quality) is { } name ? Enum.Parse<DeviceTier>(name, ignoreCase: true) : null;
        return run(new LaunchOptions(
            result.GetValue(folder) ?? UsualDataFolder, result.GetValue(offline), SizeOption.Given(result.GetValue(size)), tier));
    }

    private static string FirstSentence(string message) => message.Split(". ")[0].ReplaceLineEndings(" ").TrimEnd('.');
}

using Wildmark.Tools;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests;

/// <summary>Short runs of the tools that play the whole game.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstLevelsInEveryModeThroughTheMenus()
    {
        using var output = new StringWriter();

        int exitCode = PlaythroughCommand.Run(new NumberRange(3, 3), output);

        Assert.True(exitCode == 0, output.ToString());
        Assert.EndsWith("finished: 5 of 5", output.ToString().TrimEnd());
    }
}

/*
 * Plays the same hunt to a win under several cultures and compares the files left behind by name
 * and whole text. A number or a change of case that followed the current culture would show up as
 * a difference.
 */
using System.Globalization;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.State;

/// <summary>What a won hunt leaves in the data folder.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void EveryFileIsTheSameUnderAnyCulture(string culture)
    {
        Dictionary<string, string> invariant = WinAHuntUnder(CultureInfo.InvariantCulture);

        Assert.Equal(invariant, WinAHuntUnder(new CultureInfo(culture)));
        Assert.Contains("levelcompleted", invariant["analytics.jsonl"]);
    }

    private static Dictionary<string, string> WinAHuntUnder(CultureInfo culture)
    {
        (CultureInfo before, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { FramesPerSecond = 30f });
            game.StartHunt(new HuntSetup(Level: 2));
            // Each pass strikes the first animal still alive, since one already dead would not
            // count again.
            for (int kills = HuntSelection.ObjectiveKills; kills > 0; kills--)
                Stage.FindAll<CharacterDamage>().First(health => !health.die).ApplyDamage(float.MaxValue, isSlowMoFatalShot: true);
            game.AwaitResults();
            // The game quits before the folder is read, so that what is written on quitting is
            // compared too.
            game.Quit();
            return Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        }
        finally
        {
            // The culture outlives the game, so it is put back even when the hunt fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}

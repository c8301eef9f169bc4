using Wildmark.Game.Flow;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Lessons;

/// <summary>The hints of the first hunt, as a new player meets them: from an empty data folder, with the mouse and the keys.</summary>
public sealed class FirstHuntLessonTests : RealHunt
{
    private const string Walk = "Walk, and look around with the mouse";
    private const string Fire = "Left-click to fire. Aim for the head!";
    private const string Scope = "Find a creature, then right-click to raise the scope";
    private static readonly string[] Lessons = [Walk, "Hold to run", Fire, Scope, "Turn the wheel to zoom in"];

    private string[] ShownLessons => [.. Game.Texts.Where(Lessons.Contains)];

    [Fact]
    public void OneLessonStandsOnScreenAtATimeEachWhenItsMomentComes()
    {
        Game.AwaitHunt();
        List<string[]> frames = [ShownLessons];
        Game.Stepped += _ => frames.Add(ShownLessons);

        // The first stand looks out over the herd: a new player may fire at once, before the first step.
        Game.Tap(Key.MouseLeft);
        Game.Run(1f);
        Game.Hold(Key.W);
        Game.Run(1f);
        Game.Release(Key.W);

        // Then a creature in the sights, through the scope, and a shot at it.
        var bot = new HunterBot(Game);
        Assert.True(bot.TakeAim(), "no creature in reach of the first stand");
        string[] aimed = ShownLessons;
        bot.Fire();
        bot.HuntUntil(() => DinoCountScript.dinoCount >= 2);

        string[] crowded = frames.MaxBy(shown => shown.Length)!;
        Assert.True(crowded.Length <= 1, $"{crowded.Length} lessons at once: {string.Join(" / ", crowded)}");
        Assert.Equal([Walk], frames[0]);
        Assert.Equal([Fire], aimed);

        // The scope's turn comes whenever the cross-hair is off the herd, until the player has raised it.
        Assert.Contains(frames, shown => shown is [Scope]);
    }
}

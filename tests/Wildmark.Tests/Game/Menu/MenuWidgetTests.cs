/*
 * Drives two menu widgets in a headless game, a snapping pager by pointer moves and a typing
 * effect frame by frame. Each test builds its own small canvas instead of opening the menu.
 * Results are read from the settled scroll offset, the label text and the shown or hidden state of
 * boxes.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Menu;

public sealed class MenuWidgetTests
{
    /// <summary>
    /// Pages are 800 wide: a drag of 150 turns the page in 0.2 s but not in 0.4 s, while 500 turns
    /// it in 0.4 s by passing the half-way mark of 400. Page 2 is the last, so dragging onward
    /// settles back on it.
    /// </summary>
    [Theory]
    [InlineData(0, 150f, 0.2f, 1)]
    [InlineData(0, 150f, 0.4f, 0)]
    [InlineData(0, 500f, 0.4f, 1)]
    [InlineData(1, -150f, 0.1f, 0)]
    [InlineData(2, 150f, 0.1f, 2)]
    public void APagerTurnsOnAFastSwipeAndOtherwiseSnapsToTheNearestPage(int start, float drag, float seconds, int expected)
    {
        using var game = HeadlessGame.Fixture();
        Entity view = Stage.ActiveScene.Canvas("Screen").Box("Pager", Place.Sized(800f, 400f));
        Entity pages = view.Box("Pages");
        for (int i = 0; i < 3; i++)
            pages.Box("Page");
        ScrollView scroll = view.Add(new ScrollView { Content = pages.Require<UiRect>(), ScrollsAcross = true, ScrollsDown = false });
        view.Add(new ScrollSnapRect2 { startingPage = start });

        game.MovePointerTo(new Vector2(800f, 360f));
        game.Hold(Key.MouseLeft);
        game.MovePointerTo(new Vector2(790f, 360f));
        game.MovePointerTo(new Vector2(790f - drag, 360f));
        game.Run(seconds);
        game.Release(Key.MouseLeft);
        // The snap must have finished by now, because the offset is compared exactly.
        game.Run(1.5f);

        Assert.Equal(new Vector2(800f * expected, 0f), scroll.Offset);
    }

    [Fact]
    public void HeldBackTextIsTypedLetterByLetterAfterSkip()
    {
        using var game = HeadlessGame.Fixture();
        Entity canvas = Stage.ActiveScene.Canvas("Screen");
        (Entity start, Entity hint, Label label) =
            (canvas.Box("Start").Hidden(), canvas.Box("Hint").Hidden(), canvas.Text("-", TextStyles.Body));
        TypeWriterEffect typist = canvas.Add(new TypeWriterEffect { dontStartDesc = true, btnStart = start, onboardingElement = hint });
        typist.ShowText("Rex", label);
        List<string> seen = [label.Text];

        typist.Skip();
        // Samples the label once per frame until the hint appears, so "Rex" must be on show before
        // the hint is. Distinct later folds the frames between letters together.
        for (; !hint.Active; game.Step())
            seen.Add(label.Text);

        Assert.Equal(["-", "", "R", "Re", "Rex"], seen.Distinct());
        Assert.False(start.Active);
    }
}

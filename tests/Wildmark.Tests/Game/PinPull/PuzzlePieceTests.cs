/*
 * Checks how single puzzle pieces treat each other, on small hand-drawn towers instead of the
 * puzzles of the game. Each test draws a map, has Build turn it into entities in the active scene,
 * and runs the game until the pieces have fallen, walked, bitten or fired. Pins are destroyed
 * directly instead of being pulled, so no solver takes part. Results are read from the pieces that
 * are left, their positions and the hero's failed flag.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Content.Puzzles.Tower;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Game.PinPull;

public sealed class PuzzlePieceTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    private static PlayerController Hero => Stage.Find<PlayerController>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData('B', 'R', "")]
    [InlineData('B', 'F', "")]
    [InlineData('B', 'S', "")]
    [InlineData('R', 'S', "")]
    [InlineData('B', 'W', "")]
    [InlineData('W', 'R', "")]
    [InlineData('W', 'F', "Fire")]
    [InlineData('W', 'S', "Wolf")]
    [InlineData('R', 'F', "Fire Rock")]
    public void OneHazardDroppedOnAnotherLeaves(char dropped, char below, string left)
    {
        // The first column has no floor between its two cells, so the upper hazard falls on the
        // lower one. Hero and target are walled off and stay out of it.
        Build($"""
            +---+---+---+
            | {dropped} | # | H>|
            +   +---+-1-+
            | {below} | # |<G |
            +---+---+---+
            """);

        _game.Run(4f);

        string[] hazards = ["Bomb", "Fire", "Rock", "Spider", "Wolf"];
        // Names are joined in the order of the array, not of the fall, so a rock dropped on fire
        // reads "Fire Rock".
        Assert.Equal(left, string.Join(' ', hazards.Where(name => Stage.FindNamed(name) is not null)));
    }

    [Theory]
    [InlineData('B', true)]
    [InlineData('R', true)]
    [InlineData('S', true)]
    [InlineData('W', true)]
    [InlineData('F', false)]
    public void TheTargetDiesOfAllButFireAndComesToRestOnTheFloor(char hazard, bool dies)
    {
        Build($"""
            +---+---+---+
            | G>| # | H>|
            +   +---+-1-+
            | {hazard} | # |   |
            +---+---+---+
            """);

        _game.Run(3f);

        Assert.Equal(dies, Hero.failed);
        // The height is checked in every row, so a killed target has to land just as a living one
        // does.
        Assert.InRange(Stage.Find<TargetController>()!.Entity.LocalPosition.Y, 0.1f, 0.3f);
    }

    [Fact]
    public void WithNoPinLeftTheHeroPacesBetweenTheWallsUntilTheLevelIsLost()
    {
        Build("""
            +---+---+---+
            | H>1   |<G |
            +---+---+---+
            """);
        _game.Run(1f);
        Assert.False(Hero.PingPongMovement);

        FirstPin().Destroy();
        _game.RunUntil(() => Hero.Entity.Position.X > 0.5f);
        _game.RunUntil(() => Hero.Entity.Position.X < -3.2f);
        // Right, left and right again: the hero has turned at both ends, not just walked across
        // once.
        _game.RunUntil(() => Hero.Entity.Position.X > -2f);

        Hero.failed = true;
        _game.Step();
        (Hero.failed, float x) = (false, Hero.Entity.Position.X);
        // The flag is already cleared again, yet the hero must stay where the loss stopped him.
        _game.Run(1f);
        Assert.Equal(x, Hero.Entity.Position.X, 0.01f);
    }

    [Fact]
    public void ABeastIgnoresWhatIsBehindItAndFacesWhatItBites()
    {
        Build("""
            +---+---+---+
            |<W   H>1<W |
            +---+---+---+
            |        <G |
            +---+---+---+
            """);
        // The checks count on the left wolf coming first. It faces away from the hero, while the
        // second looks at him across the pin.
        List<AnimalEnemyController> wolves = Stage.FindAll<AnimalEnemyController>();
        float x = wolves[0].Entity.Position.X;

        FirstPin().Destroy();
        _game.RunUntil(() => Hero.failed);
        _game.Run(1f);

        Assert.Equal(x, wolves[0].Entity.Position.X, 0.01f);
        Assert.True(wolves[1].Entity.Require<PoseAnimator>().IsOn(PuzzleMotions.Attack));
        Assert.Equal(-1f, wolves[1].Entity.Forward.X, 0.01f);
    }

    /// <summary>
    /// Two spiders stand in the line of fire: a single shot leaves one, repeated fire leaves none.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ACannonFiresOnceOrAtEveryVictim(bool once, int spidersLeft)
    {
        Build("""
            +---+---+---+
            | C>  S   S |
            +---+---+---+
            | H>1    <G |
            +---+---+---+
            """);
        Stage.Find<CannonController>()!.OneShoot = once;

        _game.Run(2f);

        Assert.Equal(spidersLeft, Stage.FindAll<IdleSpider>().Count);
    }

    /// <summary>
    /// Pieces begin to act with the next frames, so a test that changes one, such as the cannon's
    /// OneShoot, does so between Build and the first run.
    /// </summary>
    private static void Build(string map) => Stage.ActiveScene.Add(PuzzleLevel.Build(new Puzzle("", null, map), new Stonework()));

    /// <summary>
    /// Throws when the map has no pin, and takes the first if it has several.
    /// </summary>
    private static Entity FirstPin() => Stage.FindAll<Hull>().First(hull => hull.Entity.Tag == Tags.Pin).Entity;
}

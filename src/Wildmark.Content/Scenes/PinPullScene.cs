/*
 * Sets up the puzzle scene around one manager, which gets its sounds, wall textures, backdrops and
 * a list of functions that build the levels. A single set of stonework serves both the manager and
 * the levels, so the two refer to the same floors and walls. The side panels and the screens come
 * last, since they read the finished manager.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Content.Puzzles.Props;
using Wildmark.Content.Puzzles.Tower;
using Wildmark.Content.Screens.PinPull;
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Showcase;
using Wildmark.Game;
using Wildmark.Game.PinPull;

namespace Wildmark.Content.Scenes;

/// <summary>The pin puzzles: one tower in an upright view, with the land it stands in on either side.</summary>
public static class PinPullScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.PinPull, Build);

    private static void Build(Scene scene)
    {
        var stonework = new Stonework();
        Entity manager = scene.Add("Pin Pull Manager");
        // The list holds functions, not built levels: a puzzle's entities are made when its
        // function is called, and a second call builds a fresh level. Each function keeps its own
        // puzzle and index, counted from 0 in the order of the book.
        GameManagerPinPull game = manager.Add(new GameManagerPinPull
        {
            LevelList = [.. PuzzleBook.All.Select((puzzle, index) => (Func<Entity>)(() => Level(puzzle, index, stonework)))],
            Level_Completed = SoundBank.Win,
            Level_Failed = SoundBank.Loss,
            Pin_sound = SoundBank.PinSlide,
            Button_Click = SoundBank.Click,
            audioSource = manager.AddVoice(),
            audioSource_BG = manager.AddMusic(Music.Puzzle),
            walls_H = stonework.Floors,
            walls_V = stonework.Walls,
            bckgrnd = stonework.BackWall,
            GreyWall = Stonework.GreyWall,
            BrownWall = Stonework.BrownWall,
            Greybckgrnd = Stonework.GreyBricks,
            Brownbckgrnd = Stonework.BrownBricks,
            back_bg = PuzzleStage.Build(scene),
            house_bg = WorldPictures.Backdrop(World.Day),
            mountains_bg = WorldPictures.Backdrop(World.Desert),
        });

        PillarBox.Build(scene, game.back_bg);
        PuzzleScreens.Build(scene, game);
    }

    /// <summary>
    /// Hints are added to a level that is already built, and the index tells them which puzzle in
    /// the book it is.
    /// </summary>
    private static Entity Level(Puzzle puzzle, int index, Stonework stonework)
    {
        Entity level = PuzzleLevel.Build(puzzle, stonework);
        PuzzleHints.Add(level, puzzle, index);
        return level;
    }
}

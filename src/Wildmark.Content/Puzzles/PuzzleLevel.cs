using Wildmark.Content.Puzzles.Figures;
using Wildmark.Content.Puzzles.Props;
using Wildmark.Content.Puzzles.Tower;
using Wildmark.Game;
using Wildmark.Platform.Physics;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Puzzles;

/// <summary>Makes a playable level out of a puzzle's record.</summary>
public static class PuzzleLevel
{
    public static Entity Build(Puzzle puzzle, Stonework stonework)
    {
        var plan = new TowerPlan(puzzle.Map);

        // A lower tower stands on a higher plinth, which keeps it in the middle of the view.
        var level = new Entity("Level") { LocalPosition = Vector3.Up * (TowerPlan.MostStoreys - plan.Storeys) * TowerPlan.Storey / 2f };
        Masonry.Add(level, plan, stonework);
        Interior.Add(level, plan, stonework);
        Overgrowth.Add(level, plan);
        Pins.Add(level, plan);

        foreach (Edge edge in plan.Edges.Where(edge => !edge.IsPin))
            AddPlatform(level, edge.Middle, edge.Size);

        foreach (Vector2 joint in plan.Joints)
            AddPlatform(level, joint, new Vector2(TowerPlan.Thickness));

        foreach (Chamber chamber in plan.Chambers)
            Furnish(level, chamber);

        return level;
    }

    /// <summary>Its origin is on its top, since the hunter tells by that whether he stands on it.</summary>
    private static void AddPlatform(Entity level, Vector2 middle, Vector2 size)
    {
        Entity platform = level.Child("Platform", new Vector3(middle.X, middle.Y + size.Y / 2f, 0f));
        (platform.Tag, platform.Layer) = (Tags.Platform, Layers.PuzzleSight);
        platform.Add(new BoxHull { Center = Vector3.Down * size.Y / 2f, Size = new Vector3(size, -2f * TowerPlan.Front) });
    }

    private static void Furnish(Entity level, Chamber chamber)
    {
        Entity? piece = chamber.Piece switch
        {
            Piece.Hunter => Actors.Hunter(),
            Piece.Guide => Actors.Guide(),
            Piece.Spider => Actors.Spider(),
            Piece.Wolf => Actors.Beast(DinoType.Wolf),
            Piece.Tiger => Actors.Beast(DinoType.Tiger),
            Piece.Lion => Actors.Beast(DinoType.Lion),
            Piece.Bear => Actors.Beast(DinoType.BrownBear),
            Piece.Bomb => Boulders.Bomb(),
            Piece.Rock => Boulders.Rock(),
            Piece.Fire => Fires.Blaze(),
            Piece.Jet => Fires.Jet(),
            Piece.Arrow => Guns.Crossbow(),
            Piece.Cannon => Guns.Cannon(),
            _ => null,
        };
        if (piece is null)
            return;

        // A piece comes facing right, placed for a chamber whose floor is at the origin.
        piece.LocalPosition = new Vector3(chamber.Floor, 0f) + piece.LocalPosition * new Vector3(chamber.Facing, 1f, 1f);
        piece.LocalAngles *= chamber.Facing;
        piece.SetParent(level);
    }
}

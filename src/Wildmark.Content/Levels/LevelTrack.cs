/*
 * Holds the track as one ordered table, in which a level's number is its place counted from 1.
 * LevelGroups builds the groups, spawn points and timers from this order, and the cards, star
 * tables and trophy pictures follow it too, so inserting or moving a row renumbers the levels
 * after it everywhere at once. Level looks a row up by number and clamps first: 0 gives the first
 * level and 31 the thirtieth, so a number outside the track never throws. The table is filled when
 * the class is first used and has no setter.
 */
using static Wildmark.Game.Creatures.InstantiateDinos.DinoType;

namespace Wildmark.Content.Levels;

/// <summary>The levels of the track. The giants come late, when the earnings have paid for a rifle that can bring them down.</summary>
public static partial class LevelTrack
{
    /// <summary>
    /// Kills rise within each row, and RequiredStars rises from row to row. Keep that total within
    /// what the earlier levels can give: at three stars each, the 29 before the last give 87, and
    /// it asks for 64. Stand must be a valid index into WorldPlan.FiringPositions; it runs from 0
    /// to 11 and starts again, so level 13 is back at 0. A creature's second level asks for more
    /// kills than its first, as with Parasaurolophus, 5 and then 11. LevelGroups adds two spare
    /// creatures to the three-star kills, so level 1 has a herd of 7 before any multiplier.
    /// </summary>
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(Parasaurolophus, Stand: 0, Kills: (1, 3, 5), Minutes: 5, TimeHuntSeconds: 90, RequiredStars: 0, Trophy: "The Trumpeter"),
        new(Dimetederon, Stand: 1, Kills: (2, 3, 5), Minutes: 5, TimeHuntSeconds: 90, RequiredStars: 1, Trophy: "The Morning Sail"),
        new(StagBuck, Stand: 2, Kills: (2, 4, 5), Minutes: 5, TimeHuntSeconds: 90, RequiredStars: 3, Trophy: "Monarch of the Meadow"),
        new(Dilophosaurus, Stand: 3, Kills: (2, 4, 5), Minutes: 5, TimeHuntSeconds: 90, RequiredStars: 5, Trophy: "The Twin Crests"),
        new(Stegosaurus, Stand: 4, Kills: (2, 3, 5), Minutes: 6, TimeHuntSeconds: 120, RequiredStars: 7, Trophy: "The Plated Wanderer"),
        new(Wolf, Stand: 5, Kills: (2, 4, 7), Minutes: 6, TimeHuntSeconds: 90, RequiredStars: 9, Trophy: "Leader of the Pack"),
        new(Buffalo, Stand: 6, Kills: (2, 4, 6), Minutes: 6, TimeHuntSeconds: 120, RequiredStars: 11, Trophy: "The Old Bull"),
        new(Velociraptor, Stand: 7, Kills: (3, 5, 7), Minutes: 6, TimeHuntSeconds: 90, RequiredStars: 13, Trophy: "The Sickle Claw"),
        new(Triceratops, Stand: 8, Kills: (2, 4, 6), Minutes: 6, TimeHuntSeconds: 120, RequiredStars: 15,
            Trophy: "Three Horns of the East"),
        new(Pteranodon, Stand: 9, Kills: (3, 5, 7), Minutes: 6, TimeHuntSeconds: 120, RequiredStars: 17, Trophy: "The Shadow Overhead"),
        new(Lion, Stand: 10, Kills: (3, 5, 8), Minutes: 6, TimeHuntSeconds: 120, RequiredStars: 19, Trophy: "The Golden Mane"),
        new(Compsognathus, Stand: 11, Kills: (4, 7, 10), Minutes: 7, TimeHuntSeconds: 90, RequiredStars: 21, Trophy: "The Little Terror"),
        new(Ankylosaurus, Stand: 0, Kills: (2, 4, 6), Minutes: 7, TimeHuntSeconds: 150, RequiredStars: 23, Trophy: "The Living Fortress"),
        new(BrownBear, Stand: 1, Kills: (3, 5, 8), Minutes: 7, TimeHuntSeconds: 120, RequiredStars: 25, Trophy: "The Lookout's Guardian"),
        new(Spinosaurus, Stand: 2, Kills: (2, 4, 6), Minutes: 7, TimeHuntSeconds: 150, RequiredStars: 27, Trophy: "The River King"),
        new(Tiger, Stand: 3, Kills: (3, 6, 9), Minutes: 7, TimeHuntSeconds: 120, RequiredStars: 30, Trophy: "Stripes in the Ferns"),
        new(Brachiosaurus, Stand: 4, Kills: (2, 4, 6), Minutes: 7, TimeHuntSeconds: 150, RequiredStars: 32, Trophy: "The Walking Tower"),
        new(Parasaurolophus, Stand: 5, Kills: (4, 8, 11), Minutes: 7, TimeHuntSeconds: 120, RequiredStars: 34, Trophy: "Voice of the Herd"),
        new(Velociraptor, Stand: 6, Kills: (4, 8, 11), Minutes: 7, TimeHuntSeconds: 120, RequiredStars: 36,
            Trophy: "Ghost of the Old Trail"),
        new(Tyrannosaurus_Rex, Stand: 7, Kills: (2, 4, 6), Minutes: 7, TimeHuntSeconds: 150, RequiredStars: 39, Trophy: "The Tyrant"),
        new(Wolf, Stand: 8, Kills: (5, 9, 12), Minutes: 8, TimeHuntSeconds: 120, RequiredStars: 41, Trophy: "The Last Howl"),
        new(Stegosaurus, Stand: 9, Kills: (4, 6, 9), Minutes: 8, TimeHuntSeconds: 150, RequiredStars: 43, Trophy: "The Spiked Tail"),
        new(Pteranodon, Stand: 10, Kills: (4, 8, 11), Minutes: 8, TimeHuntSeconds: 150, RequiredStars: 46, Trophy: "Lord of the Thermals"),
        new(Dilophosaurus, Stand: 11, Kills: (5, 9, 12), Minutes: 8, TimeHuntSeconds: 120, RequiredStars: 48,
            Trophy: "Stalker of Eagle Rock"),
        new(Triceratops, Stand: 0, Kills: (4, 7, 10), Minutes: 8, TimeHuntSeconds: 150, RequiredStars: 51, Trophy: "The Great Frill"),
        new(Tiger, Stand: 1, Kills: (5, 9, 13), Minutes: 9, TimeHuntSeconds: 150, RequiredStars: 53, Trophy: "The Silent Hunter"),
        new(Ankylosaurus, Stand: 2, Kills: (4, 7, 10), Minutes: 9, TimeHuntSeconds: 180, RequiredStars: 56, Trophy: "The Iron Club"),
        new(Brachiosaurus, Stand: 3, Kills: (3, 6, 9), Minutes: 9, TimeHuntSeconds: 180, RequiredStars: 58, Trophy: "The Sky Browser"),
        new(Spinosaurus, Stand: 4, Kills: (4, 7, 10), Minutes: 9, TimeHuntSeconds: 180, RequiredStars: 61, Trophy: "The Crimson Sail"),
        new(Tyrannosaurus_Rex, Stand: 5, Kills: (4, 7, 10), Minutes: 9, TimeHuntSeconds: 180, RequiredStars: 64,
            Trophy: "King of the Lost World"),
    ];

    /// <summary>The level of that number, or the nearest one that the track has.</summary>
    public static LevelPlan Level(int levelNumber) => All[Math.Clamp(levelNumber, 1, All.Count) - 1];
}

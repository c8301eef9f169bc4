using static Wildmark.Game.Creatures.InstantiateDinos.DinoType;

namespace Wildmark.Content.Levels;

/// <summary>The levels of the track. The giants come late, when the earnings have paid for a rifle that can bring them down.</summary>
public static partial class LevelTrack
{
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(Parasaurolophus, Stand: 0, Kills: (1, 3, 5), Minutes: 5, TimeHuntSeconds: 90, RequiredStars: 0, Trophy: "The Trumpeter"),
        new(Dimetederon, 1, (2, 3, 5), 5, 90, 1, "The Morning Sail"),
        new(StagBuck, 2, (2, 4, 5), 5, 90, 3, "Monarch of the Meadow"),
        new(Dilophosaurus, 3, (2, 4, 5), 5, 90, 5, "The Twin Crests"),
        new(Stegosaurus, 4, (2, 3, 5), 6, 120, 7, "The Plated Wanderer"),
        new(Wolf, 5, (2, 4, 7), 6, 90, 9, "Leader of the Pack"),
        new(Buffalo, 6, (2, 4, 6), 6, 120, 11, "The Old Bull"),
        new(Velociraptor, 7, (3, 5, 7), 6, 90, 13, "The Sickle Claw"),
        new(Triceratops, 8, (2, 4, 6), 6, 120, 15, "Three Horns of the East"),
        new(Pteranodon, 9, (3, 5, 7), 6, 120, 17, "The Shadow Overhead"),
        new(Lion, 10, (3, 5, 8), 6, 120, 19, "The Golden Mane"),
        new(Compsognathus, 11, (4, 7, 10), 7, 90, 21, "The Little Terror"),
        new(Ankylosaurus, 0, (2, 4, 6), 7, 150, 23, "The Living Fortress"),
        new(BrownBear, 1, (3, 5, 8), 7, 120, 25, "The Lookout's Guardian"),
        new(Spinosaurus, 2, (2, 4, 6), 7, 150, 27, "The River King"),
        new(Tiger, 3, (3, 6, 9), 7, 120, 30, "Stripes in the Ferns"),
        new(Brachiosaurus, 4, (2, 4, 6), 7, 150, 32, "The Walking Tower"),
        new(Parasaurolophus, 5, (4, 8, 11), 7, 120, 34, "Voice of the Herd"),
        new(Velociraptor, 6, (4, 8, 11), 7, 120, 36, "Ghost of the Old Trail"),
        new(Tyrannosaurus_Rex, 7, (2, 4, 6), 7, 150, 39, "The Tyrant"),
        new(Wolf, 8, (5, 9, 12), 8, 120, 41, "The Last Howl"),
        new(Stegosaurus, 9, (4, 6, 9), 8, 150, 43, "The Spiked Tail"),
        new(Pteranodon, 10, (4, 8, 11), 8, 150, 46, "Lord of the Thermals"),
        new(Dilophosaurus, 11, (5, 9, 12), 8, 120, 48, "Stalker of Eagle Rock"),
        new(Triceratops, 0, (4, 7, 10), 8, 150, 51, "The Great Frill"),
        new(Tiger, 1, (5, 9, 13), 9, 150, 53, "The Silent Hunter"),
        new(Ankylosaurus, 2, (4, 7, 10), 9, 180, 56, "The Iron Club"),
        new(Brachiosaurus, 3, (3, 6, 9), 9, 180, 58, "The Sky Browser"),
        new(Spinosaurus, 4, (4, 7, 10), 9, 180, 61, "The Crimson Sail"),
        new(Tyrannosaurus_Rex, 5, (4, 7, 10), 9, 180, 64, "King of the Lost World"),
    ];

    /// <summary>The level of that number, or the nearest one that the track has.</summary>
    public static LevelPlan Level(int levelNumber) => All[Math.Clamp(levelNumber, 1, All.Count) - 1];
}

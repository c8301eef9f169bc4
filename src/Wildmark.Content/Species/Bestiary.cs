using Wildmark.Content.Species.Kinds;
using Wildmark.Game.Creatures;

namespace Wildmark.Content.Species;

/// <summary>Every species in the game.</summary>
public static class Bestiary
{
    public static IReadOnlyList<SpeciesRecord> All { get; } =
    [
        Brachiosaurus.Record, Stegosaurus.Record, Triceratops.Record, Compsognathus.Record, Spinosaurus.Record, Velociraptor.Record,
        Ankylosaurus.Record, Tyrannosaurus.Record, Dimetrodon.Record, Dilophosaurus.Record, Parasaurolophus.Record, Pteranodon.Record,
        BrownBear.Record, Buffalo.Record, Stag.Record, Lion.Record, Tiger.Record, Wolf.Record,
    ];

    public static SpeciesRecord Of(InstantiateDinos.DinoType kind) => All.First(species => species.Kind == kind);
}

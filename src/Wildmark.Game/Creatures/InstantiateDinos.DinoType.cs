namespace Wildmark.Game.Creatures;

public sealed partial class InstantiateDinos
{
    /// <summary>The kinds of creature, in the order of a spawner's templates.</summary>
    public enum DinoType
    {
        Brachiosaurus,
        Stegosaurus,
        Triceratops,
        Compsognathus,
        Spinosaurus,
        Velociraptor,
        Ankylosaurus,
        Tyrannosaurus_Rex,
        Dimetederon,
        Dilophosaurus,
        Parasaurolophus,
        Pteranodon,
        BrownBear,
        Buffalo,
        StagBuck,
        Lion,
        Tiger,
        Wolf,
    }
}

using Wildmark.Game.Creatures;

namespace Wildmark.Dormant.Intro;

/// <summary>Puts a creature of the chosen kind in its place for a cut scene.</summary>
public sealed class Cut_Scene_Dinos : Component
{
    [MayBeUnset] public Entity?[] Dinos = [];
    [MayBeUnset] public Entity? dino;
    public bool alterSize;
    public Vector3 sizeValues = Vector3.One;
    public DinoType dinoType;

    /// <summary>The order of <see cref="Dinos"/>, which is not that of the spawners.</summary>
    public enum DinoType
    {
        Brachiosaurus, Stegosaurus, Triceratops, Spinosaurus, Ankylosaurus, Tyrannosaurus_Rex, Dimetederon, Pteranodon, Compsognathus,
        Velociraptor, Dilophosaurus, Parasaurolophus, BrownBear, Buffalo, StagBuck, Lion, Tiger, Wolf,
    }

    protected override void OnStart()
    {
        if (Enum.IsDefined(dinoType) && Dinos.ElementAtOrDefault((int)dinoType) is { } template)
            dino = template.Copy(Entity.Position, Entity.Rotation);
        if (!dino.IsSet())
            return;

        if (dino.Get<DinoBrain>() is null)
            dino.Add<DinoBrain>();
        if (alterSize)
            dino.LocalScale = sizeValues;
        dino.SetParent(Entity.Parent, keepWorldPose: true);
    }
}

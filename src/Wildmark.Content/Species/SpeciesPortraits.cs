using System.Collections.Concurrent;
using Wildmark.Content.Species.Gaits;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>A picture of each species out of doors, for cards and panels.</summary>
public static class SpeciesPortraits
{
    private const string Subject = "Subject";

    private static readonly ConcurrentDictionary<InstantiateDinos.DinoType, Texture> Taken = new();

    public static Texture Of(InstantiateDinos.DinoType kind) => Taken.GetOrAdd(kind, static kind =>
        new ModelPicture(768, 512, () => Stage(kind)) { Subject = Subject, Sky = Sky.Day, Yaw = 235f, Pitch = 3f, Fill = 0.8f });

    private static Entity Stage(InstantiateDinos.DinoType kind)
    {
        var set = new Entity("Portrait");
        var ground = new MeshBuilder { Color = Color.Hex(0x6A9440) };
        ground.Block(Vector3.Down, new Vector3(2000f, 2f, 2000f));
        set.Add(new MeshVisual { Mesh = ground.Build(), Material = new Material() });
        var rig = CreatureRig.Build(kind);
        rig.Root.Name = Subject;
        rig.Root.SetParent(set);
        rig.Animator.Show(Repertoire.Walk, 0.05f);
        return set;
    }
}

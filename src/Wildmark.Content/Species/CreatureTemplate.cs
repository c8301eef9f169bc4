using Wildmark.Content.Sounds;
using Wildmark.Content.Species.Gaits;
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Species;

/// <summary>Makes a species' body into a creature that can be hunted: a template for the spawners to copy.</summary>
public static partial class CreatureTemplate
{
    private const float HeadshotMultiplier = 3f;

    // Zones are a little thicker than the body under them, to take in fur, brows and scutes, and so that a graze counts.
    private const float HeadLeeway = 1.3f;
    private const float BodyLeeway = 1.08f;

    private const float MarkerSize = 11f;

    /// <summary>Within this distance the death cry is at its loudest; hunting is done from about here.</summary>
    private const float CryFullVolumeDistance = 30f;

    private static readonly Sprite GrazerMarker = Dot(Palette.Gold);
    private static readonly Sprite HunterMarker = Dot(Palette.Danger);

    public static Entity Build(InstantiateDinos.DinoType kind)
    {
        Habits habits = Bestiary.Of(kind).Habits;
        CreatureRig rig = CreatureRig.Build(kind);
        Entity root = rig.Root;
        root.Tag = habits.Herbivore ? Tags.Herbivorous : Tags.Carnivorous;
        AddHitZones(rig);
        foreach (Entity part in root.Tree())
            part.Layer = Layers.Creature;

        var presence = new Entity("Presence", root) { Layer = Layers.Herd };
        presence.Add(new SphereHull { Center = Vector3.Up * (rig.Height * 0.5f), Radius = 0.05f });
        root.Add(AgentFor(habits, rig));
        root.Add(BrainFor(habits, rig));
        root.Add(new CharacterDamage { hitPoints = habits.Health, dieSound = SoundBank.DeathCry(rig.Length) });
        root.Add(new SoundSource { Positional = 1f, FullWithin = CryFullVolumeDistance });
        root.Add(new MapMarker { markerSprite = habits.Herbivore ? GrazerMarker : HunterMarker, markerSize = MarkerSize });
        AddLooks(rig);
        return root;
    }

    /// <summary>What makes it look alive, and then dead, and has no say in the rules.</summary>
    private static void AddLooks(CreatureRig rig)
    {
        rig.Root.Add(new Carriage { Skeleton = rig.Skeleton, Driver = rig.Driver });
        rig.Root.Add<Individual>();
        rig.Root.Add(new Carcass
        {
            Health = rig.Root.Require<CharacterDamage>(),
            Driver = rig.Driver,
            Model = rig.Model,
            Shadow = BlobShadow.AddTo(rig.Root, rig.Radius * 4f, rig.Length * 0.8f),
            LongestSkid = rig.Length * 0.3f,
        });
    }

    private static Sprite Dot(Color color) => Sketch.Of(
        sketch => sketch.Fill(Sketch.Circle(12f, 12f, 11.5f), Palette.Night).Fill(Sketch.Circle(12f, 12f, 9f), color), pixels: 48);

    private static void AddHitZones(CreatureRig rig)
    {
        float reach = 0f;
        foreach (HitShape shape in rig.Zones)
        {
            var zone = new Entity(shape.IsHead ? "Head zone" : "Body zone", shape.Bone) { Tag = Tags.Flesh };
            float leeway = shape.IsHead ? HeadLeeway : BodyLeeway;
            (float radius, float endRadius) = (shape.Radius * leeway, shape.EndRadius * leeway);
            Box bounds = zone.Add(new CapsuleHull { From = shape.From, To = shape.To, Radius = radius, EndRadius = endRadius }).Bounds;
            zone.Add(new LocationDamage
            {
                parent = rig.Root,
                hitLocationType = shape.IsHead ? LocationDamage.HitLocationType.Head : LocationDamage.HitLocationType.Body,
                damageMultiplier = shape.IsHead ? HeadshotMultiplier : 1f,
            });
            reach = MathF.Max(reach, Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length());
        }

        // With room for a lunge or a fall to carry the zones further out than they are at rest.
        rig.Root.Add(new HullCluster { Radius = reach * 1.3f });
    }
}

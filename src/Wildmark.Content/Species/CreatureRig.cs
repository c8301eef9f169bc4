using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>An animal that can be seen and animated, but has no mind and cannot be touched. It is in no scene yet.</summary>
public sealed class CreatureRig
{
    /// <summary>The share of the view's height from which the detailed hide is drawn.</summary>
    private const float DetailedFrom = 0.22f;

    /// <summary>Animals keep more of their colour in the haze than the land behind them.</summary>
    private const float FogShare = 0.5f;

    private readonly Body _body;

    public CreatureRig(string name, Body body)
    {
        _body = body;
        Root = new Entity(name);
        Model = new Entity("Model", Root) { LocalScale = new Vector3(Scale) };
        Entity[] bones = AddBones();
        Model.Add(new DetailGroup { Levels = [Level(body.Detailed, bones, DetailedFrom), Level(body.Light, bones, 0f)] });
        Animator = Root.Add(new PoseAnimator { Graph = body.Motions, Bones = bones });
        Zones = [.. body.Zones.Select(zone => ShapeOf(zone, bones[zone.Bone]))];
        Root.Add<OwnRhythm>();
        Driver = Root.Add(new GaitDriver
        {
            Animator = Animator,
            WalkStride = StrideOf(Gait.Walk),
            RunStride = StrideOf(Gait.RunOf(Anatomy)),
            TurnStride = Gait.TurnLength(Anatomy) * Scale,
        });
    }

    /// <summary>Stands on the ground and carries the animator.</summary>
    public Entity Root { get; }

    /// <summary>Carries the bones and the hides.</summary>
    public Entity Model { get; }

    public PoseAnimator Animator { get; }
    public GaitDriver Driver { get; }
    public Skeleton Skeleton => _body.Skeleton;
    public IReadOnlyList<HitShape> Zones { get; }
    public float Height => _body.Detailed.Mesh.Bounds.Max.Y * Scale;
    public float Length => _body.Detailed.Mesh.Bounds.Size.Z * Scale;

    /// <summary>Half the width of the body.</summary>
    public float Radius => Anatomy.Girth * Scale;

    /// <summary>How far ahead of the root the snout is.</summary>
    public float JawReach => Skeleton.Snout.Z * Scale;

    /// <summary>How high the middle of the body is carried, whatever sail or neck rises above it.</summary>
    public float SpineHeight => Animator.Bones[Bone.Chest].Position.Y - Root.Position.Y;

    private Anatomy Anatomy => Skeleton.Anatomy;
    private float Scale => Anatomy.Enlargement;

    public static CreatureRig Build(InstantiateDinos.DinoType kind) => new(Bestiary.Of(kind).Card.Name, Bestiary.Of(kind).Body);

    private DetailLevel Level(Hide hide, Entity[] bones, float leastHeight)
    {
        var material = new Material { Texture = hide.Texture, Gloss = Anatomy.Coat.Furred ? 0.05f : 0.22f, Fog = FogShare };
        SkinnedVisual visual = Model.Add(new SkinnedVisual { Mesh = hide.Mesh, Bones = bones, Material = material.WithHealthGlow() });
        return new DetailLevel { Visual = visual, LeastHeight = leastHeight };
    }

    private float StrideOf(Gait gait) => gait.Length(Anatomy) * Scale;

    private Entity[] AddBones()
    {
        var bones = new Entity[Bone.Count];
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = (Bone.ParentOf(bone) is { } parent ? bones[parent] : Model).Child(Bone.NameOf(bone));
        Skeleton.RestPose().ApplyTo(bones);
        return bones;
    }

    private HitShape ShapeOf(Zone zone, Entity bone)
    {
        Vector3 joint = Skeleton.Joints[zone.Bone].Center;
        return new HitShape(
            bone, zone.From.Center - joint, zone.To.Center - joint, Round(zone.From), Round(zone.To), zone.Bone == Bone.Head);

        // An animal is mostly shot from the side, so its height counts for more than its width.
        static float Round(Knot knot) => float.Lerp(knot.Radius, knot.HalfWidth ?? knot.Radius, 0.25f);
    }
}

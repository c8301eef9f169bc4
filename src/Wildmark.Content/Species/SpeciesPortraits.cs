/*
 * Poses a creature in a scene of its homeland and keeps the resulting picture for its kind. Of
 * looks in the cache and calls Take on a miss; Take sets up camera and light and hands Stage over
 * as the function that builds the scene. Stage must turn and pose the rig before FrontOf measures
 * it, because scale and position are worked out from that measured box.
 */
using System.Collections.Concurrent;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Content.Worlds;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>A picture of each species in its homeland, for cards and panels. The animal keeps to the middle square.</summary>
public static class SpeciesPortraits
{
    /// <summary>The animal comes towards the camera and to the right.</summary>
    private const float Heading = 132f;

    private const float FlyingHeading = 108f;

    /// <summary>Every animal is scaled until all but its tail fills this space.</summary>
    private static readonly Box Frame = new(new Vector3(-2.15f, 0f, -1f), new Vector3(2.15f, 3.6f, 1f));

    private static readonly ConcurrentDictionary<InstantiateDinos.DinoType, Texture> Taken = new();

    /// <summary>
    /// Callers that miss at the same moment may each run Take, but they all get the one picture
    /// that was stored.
    /// </summary>
    public static Texture Of(InstantiateDinos.DinoType kind) => Taken.GetOrAdd(kind, static kind => Take(Bestiary.Of(kind)));

    private static ModelPicture Take(SpeciesRecord species)
    {
        WorldLook look = PortraitSet.LookOf(species.Card.Homeland);
        return new ModelPicture(768, 512, () => Stage(species))
        {
            Focus = Frame,
            Yaw = 0f,
            Pitch = 1f,
            Fill = 0.9f,
            Sky = look.Sky,
            Lighting = look.Lighting with { SunBearing = 205f, SunElevation = 32f, FogDistance = 200f },
        };
    }

    private static Entity Stage(SpeciesRecord species)
    {
        Entity set = PortraitSet.Of(species.Card.Homeland).Build();
        var rig = CreatureRig.Build(species.Kind);
        bool flies = species.Habits.FlyingHeight > 0f;
        rig.Root.SetParent(set);
        rig.Root.LocalAngles = flies ? new Vector3(-8f, FlyingHeading, -22f) : new Vector3(0f, Heading, 0f);
        rig.Animator.Show(Repertoire.Walk, flies ? 0.31f : 0.52f);
        if (species.Habits.Aggressive)
            Snarl(rig, species.Body.Skeleton.Anatomy.Skull);

        Box front = FrontOf(rig);
        // The tighter side decides: a box 8.6 wide and 3.6 high gives min(4.3 / 8.6, 3.6 / 3.6) =
        // 0.5. Depth plays no part.
        float scale = MathF.Min(Frame.Size.X / front.Size.X, Frame.Size.Y / front.Size.Y);
        rig.Root.LocalScale = new Vector3(scale);
        // Scaling about the root moves the box's centre to center * scale, so that is taken off
        // the target. A flyer's target is 1.8 * 1.15 = 2.07 high.
        rig.Root.LocalPosition = flies ? Frame.Center * 1.15f - front.Center * scale : Vector3.Forward * 0.6f - front.Center.Flat * scale;
        return set;
    }

    /// <summary>
    /// Comes after Show, which sets the pose, and before the measuring, so that the open jaw counts
    /// towards the size.
    /// </summary>
    private static void Snarl(CreatureRig rig, Skull skull)
    {
        rig.Animator.Bones[Bone.Head].Turn(Vector3.Right, -10f);
        rig.Animator.Bones[Bone.Jaw].Turn(Vector3.Right, skull.Gape * 0.75f);
    }

    private static Box FrontOf(CreatureRig rig)
    {
        SkinnedVisual skin = rig.Root.GetInChildren<SkinnedVisual>()!;
        // Relies on the vertices coming in the order of the mesh's Skin, and on the tail bones
        // standing together in Bone, from Tail up to just before HindRight.
        return Box.Around([.. skin.WorldVertices().Where((_, i) => skin.Mesh!.Skin[i].Bone0 is not (>= Bone.Tail and < Bone.HindRight))]);
    }
}

/*
 * Turns a skeleton into a figure: flesh to be meshed, marks, trimmings and the zones that stand
 * for its body parts. The grain of the mesh is settled first, from the size of the body and head,
 * as the figure is created with it. Spine, limbs and head follow, then the species' features,
 * which work through the sculptors made before them, and last the mouth and the zones. Only the
 * right limbs are modelled here, and the left side is mirrored from them later.
 */
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Bodies;

/// <summary>Puts flesh on a skeleton: the trunk, limbs and head that all animals have, and then the species' own features.</summary>
internal static class BodySculptor
{
    /// <summary>About how many cells of the meshing grid the skin of the trunk and tail crosses.</summary>
    private const float CellsOverBody = 15000f;

    private const float CellsAlongHead = 64f;

    public static Figure Sculpt(Skeleton skeleton)
    {
        Anatomy anatomy = skeleton.Anatomy;
        var figure = new Figure(GrainFor(skeleton));
        var body = new Sculptor(figure, Vector3.Zero, 0f, 1f, bone: null);
        Section[] spine = skeleton.Spine;
        // Each taper joins a section to the next, so a spine of n sections gives n - 1 tapers, all
        // in one mass.
        figure.Clay.Add(new Mass(0f, [.. spine.Skip(1).Select((to, i) => new Taper(spine[i], to) { Bone = skeleton.BoneAfter(i) })]));
        new LimbSculptor(body, anatomy.Hind, Bone.HindRight).Sculpt();
        new LimbSculptor(body, anatomy.Fore, Bone.ForeRight).Sculpt();
        var head = new HeadSculptor(figure, skeleton);
        head.Sculpt();
        anatomy.Features(new Workbench(skeleton, body, head.Upper, head.Lower));
        head.FinishMouth();
        AddZones(body, skeleton);
        return figure;
    }

    private static Grain GrainFor(Skeleton skeleton)
    {
        Section[] spine = skeleton.Spine;
        // Takes each stretch of spine as a tube with an elliptical girth of about pi times the sum
        // of its half axes. An area of 6 square metres gives a step of 0.02 m.
        float area =
            spine.Skip(1).Select((to, i) => MathF.PI * (to.HalfWidth + to.HalfHeight) * Vector3.Distance(spine[i].Center, to.Center)).Sum();
        float step = MathF.Sqrt(area / CellsOverBody);
        float length = skeleton.Anatomy.Skull.Length;
        Box head = Box.Around([skeleton.HeadOrigin, skeleton.Snout, spine[^1].Center]);
        var margin = new Vector3(0.3f, 0.35f, 0.05f) * length;
        // The head's step is never coarser than the body's: a skull 0.5 m long asks for about
        // 0.008 m.
        return new Grain(step, MathF.Min(step, length / CellsAlongHead), new Box(head.Min - margin, head.Max + margin));
    }

    private static void AddZones(Sculptor body, Skeleton skeleton)
    {
        for (int bone = 0; bone < Bone.HindRight; bone++)
        {
            // HeadSculptor adds the head's targets itself.
            if (bone is Bone.Head or Bone.Jaw)
                continue;

            // The neck's round end stops short of the skull, which it would otherwise shield.
            (Knot from, Knot to) = (skeleton.Joints[bone], skeleton.EndOf(bone));
            if (bone == Bone.Head - 1)
                to = new Knot(to.Center.MovedTowards(from.Center, to.Radius * 0.7f), to.Radius, to.HalfWidth);
            body.Target(bone, from, to);
        }

        foreach (int limb in (ReadOnlySpan<int>)[Bone.HindRight, Bone.ForeRight])
        {
            // The toes get no target, and a wing gets none at all. Body mirrors the zones of the
            // right limbs to the left.
            int bones = limb == Bone.ForeRight && skeleton.Anatomy.Flies ? 0 : Bone.LimbBones - 1;
            for (int bone = limb; bone < limb + bones; bone++)
                body.Target(
                    bone, skeleton.Joints[bone] with { HalfWidth = skeleton.Joints[bone].Radius * 0.7f }, skeleton.Joints[bone + 1]);
        }
    }
}

/*
 * Works out the measures that place a point on the animal's skin: distance along the spine, how
 * far up the back or down the belly it faces, and how much of it is leg or face. SpotAt starts
 * from AroundSpine, then uses the bone weights to blend in other rules for head, jaw and limbs, so
 * the values change gradually where those parts join the body.
 */
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species.Bodies;

/// <summary>Tells, for a point on the skin, where on the animal it is.</summary>
internal sealed class HideSurvey(Figure figure, Skeleton skeleton)
{
    private readonly Sculptor _head = new HeadSculptor(figure, skeleton).Upper;

    /// <summary>
    /// Folds the point onto the right side, where x is not negative, because the limb rules below
    /// read the right limbs.
    /// </summary>
    public Spot SpotAt(Vector3 point) => SpotAt(point with { X = MathF.Abs(point.X) }, figure.Clay.WeightsAt(point));

    public Spot SpotAt(Vector3 point, BoneWeights skin)
    {
        Vector3 normal = figure.Clay.Normal(point, figure.Grain.StepAt(point) * 1.2f);
        (float along, float dorsal) = AroundSpine(point);
        float jaw = Share(skin, Bone.Jaw, 1);
        float face = Share(skin, Bone.Head, 1) + jaw;
        // Down to a normal.Y of -0.25 the jaw keeps BellyLine + 0.25; facing straight down it gets
        // 0.675 less, BellyLine - 0.425.
        float onJaw = skeleton.Anatomy.Coat.BellyLine + 0.25f + MathF.Min(normal.Y + 0.25f, 0f) * 0.9f;
        // The lips, at height 0, give -0.15 and the top of the skull 1.1, which the next step caps
        // at 1.
        float onHead = float.Lerp(_head.ToLocal(point).Y / HeadHeight * 1.25f - 0.15f, onJaw, jaw);
        dorsal = float.Lerp(dorsal, MathF.Min(onHead, 1f), face);

        // A limb wears the colour of the flank on its outside and of the belly on its inside.
        float hind = Share(skin, Bone.HindRight, Bone.LimbBones);
        float fore = Share(skin, Bone.ForeRight, Bone.LimbBones);
        // Facing straight out gives 0.15 and straight in -0.435; the Max lets a limb raise the
        // value but not lower it.
        dorsal =
            float.Lerp(dorsal, MathF.Max(dorsal, 0.15f + MathF.Min(normal.X + 0.25f, 0f) * 0.78f), Scalar.Smooth(0.2f, 0.9f, hind + fore));
        float leg = hind * Below(skeleton.Anatomy.Hind, point) + fore * Below(skeleton.Anatomy.Fore, point);
        return new Spot(point, normal, along, dorsal, leg, figure.LightAt(point, normal), face);
    }

    private float HeadHeight => skeleton.Anatomy.Skull.Upper.Max(station => station.Y + station.HalfHeight);

    private static float Below(Limb limb, Vector3 point) => Scalar.Smooth(limb.Hip.Y, limb.Knee.Y, point.Y);

    private static float Share(BoneWeights skin, int firstBone, int count)
    {
        // Adds up the weights of those slots whose bone lies in the range from firstBone up to,
        // but not including, firstBone + count.
        return Vector4.Dot(skin.Weights, new Vector4(Counts(skin.Bone0), Counts(skin.Bone1), Counts(skin.Bone2), Counts(skin.Bone3)));

        float Counts(int bone) => bone >= firstBone && bone < firstBone + count ? 1f : 0f;
    }

    /// <summary>Every piece of the spine has a say, the nearest most, so that the answer is smooth even inside a bend.</summary>
    private (float Along, float Dorsal) AroundSpine(Vector3 point)
    {
        Vector3 sum = default;
        Section[] spine = skeleton.Spine;
        for (int i = 1; i < spine.Length; i++)
        {
            Vector3 span = spine[i].Center - spine[i - 1].Center;
            Vector3 offset = point - spine[i - 1].Center;
            Vector3 heading = span.Unit;
            float ahead = Vector3.Dot(offset, heading);
            float above = Vector3.Dot(offset, Vector3.Cross(heading, Vector3.Right)) / spine[i].HalfHeight;
            float aside = offset.X / spine[i].HalfWidth;
            // The weight falls with the tenth power of the distance to the piece, so a piece twice
            // as far counts about a thousandth. The small constant keeps it finite on the spine
            // itself.
            float say =
                span.Length() / MathF.Pow(Vector3.DistanceSquared(offset, heading * Math.Clamp(ahead, 0f, span.Length())) + 1e-4f, 5f);
            // The third component gathers the weights for the division at the end. The second is
            // near 1 above the spine, 0 beside it and -1 below.
            sum += new Vector3(skeleton.LengthTo(i - 1) + ahead, above / MathF.Sqrt(above * above + aside * aside + 1e-4f), 1f) * say;
        }

        return (sum.X / sum.Z, sum.Y / sum.Z);
    }
}

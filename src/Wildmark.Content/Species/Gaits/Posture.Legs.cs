using Wildmark.Content.Species.Bodies;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

// Bending the legs so that the feet come to be where they are wanted.
internal sealed partial class Posture
{
    /// <summary>A leg never quite locks, or its knee would snap as it straightens.</summary>
    private const float LongestReach = 0.985f;

    /// <summary>Keeps every foot on the ground whatever the body does, one of each pair a little ahead of the other.</summary>
    public void Stand()
    {
        foreach (int leg in Legs)
        {
            float ahead = (leg is Bone.HindLeft or Bone.ForeRight ? 1f : -1f) * (leg < Bone.ForeRight ? 0.13f : 0.06f);
            Plant(leg, RestOf(leg + 3) + Vector3.Forward * ahead * Height, ahead * -40f, 0f, Quaternion.Identity);
        }
    }

    public Foothold FootholdOf(int leg)
    {
        Quaternion thigh = RotationOf(leg);
        Quaternion shank = thigh * pose.Rotations[leg + 1];
        Quaternion foot = shank * pose.Rotations[leg + 2];
        return new Foothold(PlaceOf(leg + 2), thigh, shank, foot, foot * pose.Rotations[leg + 3]);
    }

    /// <summary>Bends a leg so that the ball of its foot is at a place.</summary>
    /// <param name="heel">The pitch of the foot about its ball.</param>
    /// <param name="frame">What counts as upright for the leg.</param>
    public void Plant(int leg, Vector3 ball, float heel, float toes, Quaternion frame)
    {
        Quaternion foot = frame * Rotations.Euler(heel, 0f, 0f);
        Vector3 ankle = ball + (RestOf(leg + 2) - RestOf(leg + 3)).Rotated(foot);
        Plant(leg, new Foothold(ankle, frame, frame, foot, frame * Rotations.Euler(toes, 0f, 0f)));
    }

    /// <summary>Brings a foot to its hold, turning the thigh and the shank no further from the hold's than it takes.</summary>
    public void Plant(int leg, in Foothold hold)
    {
        (Vector3 thigh, Vector3 shank) = (RestOf(leg + 1) - RestOf(leg), RestOf(leg + 2) - RestOf(leg + 1));
        (Vector3 socket, Quaternion fromBody) = (PlaceOf(leg), Quaternion.Conjugate(ParentRotation(leg)));

        // What the leg cannot reach, the hip or shoulder blade makes up by sliding.
        float reach = MathF.Max((thigh.Length() + shank.Length()) * LongestReach, (thigh + shank).Length());
        Vector3 hip = hold.Ankle.MovedTowards(socket, reach);
        pose.Move(leg, (hip - socket).Rotated(fromBody));

        (thigh, shank) = (thigh.Rotated(hold.Thigh), shank.Rotated(hold.Shank));
        Vector3 bend = thigh.OnPlane((thigh + shank).Unit).Unit.Rotated(Rotations.Between(thigh + shank, hold.Ankle - hip));
        Vector3 knee = TwoBones.Joint(hip, hold.Ankle, thigh.Length(), shank.Length(), bend);
        Quaternion upper = Rotations.Between(thigh, knee - hip) * hold.Thigh;
        Quaternion lower = Rotations.Between(shank, hold.Ankle - knee) * hold.Shank;
        ReadOnlySpan<Quaternion> turns = [upper, lower, hold.Foot, hold.Toes];
        for (int i = 0; i < turns.Length; i++)
            pose.Rotations[leg + i] = Quaternion.Normalize((i == 0 ? fromBody : Quaternion.Conjugate(turns[i - 1])) * turns[i]);
    }
}

/*
 * Raises a sail on an animal's back from a foot point and a few sizes. The spine tips are worked
 * out first, then a thin skin is laid down and tinted, and the spines are added over it, with one
 * target for the whole. Tint is a local function that shares the foot, reach and thickness with
 * the rest.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The sail of skin on tall spines that two of the species carry.</summary>
internal static class Sails
{
    /// <param name="foot">The middle of its base, just under the skin of the back.</param>
    public static void Raise(
        Workbench bench, Vector3 foot, float halfLength, float height, int spines, float thickness, (uint Skin, uint Band, uint Edge) colors)
    {
        Sculptor body = bench.Body;
        var tips = new Vector3[spines];
        // Tips run from front to back along a half ellipse, and the offsets keep both ends off the
        // base. With 17 spines the first has 0.22 of the full height and spine 8 all of it.
        for (int spine = 0; spine < spines; spine++)
        {
            (float rise, float run) = float.SinCosPi((spine + 0.75f) / (spines + 0.5f));
            tips[spine] = foot + new Vector3(0, MathF.Pow(rise, 0.75f) * height, run * halfLength);
        }

        Vector3 reach = new(thickness * 4, height, halfLength);
        // The two discs reach 0.96 of the height and half length, so the spines stand just past
        // the skin.
        body.Slice([new(foot + new Vector3(0, 0, (halfLength - height) * 0.96f), height * 0.96f, thickness), new(foot - new Vector3(0, 0, (halfLength - height) * 0.96f), height * 0.96f, thickness)],
            thickness * 4, thickness, point => foot.Y - height * 0.1f - point.Y);
        // Widest first: each later tint covers the middle of the one before and leaves a band.
        Tint(colors.Edge, 1.15f);
        Tint(colors.Band, 0.88f);
        Tint(colors.Skin, 0.72f);
        foreach (Vector3 tip in tips)
        {
            Vector3 root = foot + Vector3.Forward * (tip.Z - foot.Z) * 0.72f;
            body.Ridge([new(root, thickness * 1.3f), new(tip, thickness * 0.75f)]);
            body.Streak(colors.Edge, [new(Vector3.Lerp(root, tip, 0.12f), thickness * 0.8f, thickness * 3), new(tip, thickness * 0.3f, thickness * 3)], fade: 0.6f);
        }

        Vector3 middle = foot + Vector3.Up * height * 0.35f;
        Vector3 along = Vector3.Forward * (halfLength - height * 0.55f) * 0.9f;
        body.Target(Bone.Hips + 1, new(middle - along, height * 0.55f), new(middle + along, height * 0.55f));

        // The huge X cancels the sideways distance, so share is measured in the sail's plane
        // alone.
        void Tint(uint color, float share) => body.Stain(color, new Box(foot - reach * new Vector3(1, 0, 1.2f), foot + reach * 1.2f), point =>
            Scalar.Smooth(share + 0.03f, share - 0.03f, ((point - foot) / reach with { X = float.MaxValue }).Length())
            * Scalar.Smooth(thickness * 2.8f, thickness * 1.6f, point.X) * Scalar.Smooth(0, height * 0.15f, point.Y - foot.Y));
    }
}

/*
 * Sows the lines of dressing and makes their models in parallel, then goes through the lines in
 * order on one thread, dealing each line's placements out to its variants. The rooms claimed so
 * far pass from patch to patch in one list, which is why an earlier line wins.
 */
using Wildmark.Content.Worlds.Land;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Planting;

/// <summary>Turns a world's dressing into patches. Where two things that the hunter can walk up to collide, the earlier stays.</summary>
public static class Planter
{
    private const float DeepestNoticed = 6f;

    public static Patch[] Plant(Sowing[] dressing, GroundPalette ground)
    {
        var placements = new Placement[dressing.Length][];
        Parallel.Invoke(
        [
            .. dressing.Select((line, index) => (Action)(() => placements[index] = line.Sow(ground, seed: index + 1))),
            .. dressing.SelectMany(line => Enumerable.Range(0, line.Variants).Select(variant => (Action)(() => line.ModelOf(variant)))),
        ]);

        List<Clearing> taken = [];
        // Copy i goes to variant i % Variants: with three variants, the first gets copies 0, 3 and
        // 6.
        return
        [
            .. dressing.SelectMany((line, index) => Enumerable.Range(0, line.Variants).Select(variant =>
                WithRoom(line.ModelOf(variant), placements[index].Where((_, i) => i % line.Variants == variant), taken))),
        ];
    }

    private static Patch WithRoom(Prop prop, IEnumerable<Placement> placements, List<Clearing> taken) =>
        new(prop, [.. prop.Shade > 0f ? placements.Where(placement => TryClaim(prop, placement.Matrix, taken)) : placements]);

    private static bool TryClaim(Prop prop, Matrix4x4 matrix, List<Clearing> taken)
    {
        var room = new Clearing(WorldPlan.OnMap(matrix.Translation), prop.Footprint * matrix.X.Length());
        // Beyond this depth in the wild, copies neither claim room nor lose it.
        if (WorldPlan.DistanceIntoWild(room.Center) > DeepestNoticed)
            return true;

        if (taken.Exists(other => other.DistanceTo(room.Center) < room.Radius))
            return false;

        // A prop without a footprint can be refused a place but takes none from others.
        if (room.Radius > 0f)
            taken.Add(room);
        return true;
    }
}

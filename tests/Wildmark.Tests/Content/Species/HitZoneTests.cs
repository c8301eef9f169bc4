/*
 * Compares what a player sees of each creature with what a shot at it strikes, and checks that
 * each kind has its glow, radar marker and death sound. The creature stands at x = 60 and is
 * viewed along the x axis from x = 0, on a grid of squares in z and y. SeenFromTheSide draws the
 * posed skin on to that grid, and ZoneAt fires a ray through the same squares. Both use the same
 * square size and indices, so their results can be matched by key.
 */
using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.InstantiateDinos;
using static Wildmark.Game.Creatures.LocationDamage;

namespace Wildmark.Tests.Content.Species;

public sealed class HitZoneTests
{
    /// <summary>The creature is looked at from the side, through a grid of this many squares along its length.</summary>
    private const int Squares = 120;

    public static TheoryData<DinoType> Kinds => [.. Enum.GetValues<DinoType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AShotHitsWhatIsSeenAndLittleElse(DinoType kind)
    {
        using var game = HeadlessGame.Fixture();
        Entity creature = CreatureTemplate.Build(kind).Copy(new Vector3(60f, 0f, 0f), Quaternion.Identity);
        foreach (string state in new[] { Repertoire.Stand, Repertoire.Run, Repertoire.Eat, Repertoire.Attack })
        {
            // The pose must be shown before the skin's bounds are read, as the size of the squares
            // and both grids follow from it.
            creature.Require<PoseAnimator>().Show(state, 0.4f);
            SkinnedVisual skin = creature.GetInChildren<SkinnedVisual>()!;
            float square = skin.Bounds.Size.Z / Squares;
            Dictionary<(int Z, int Y), HitLocationType?> parts = SeenFromTheSide(skin, Bestiary.Of(kind).Body.Skeleton, square);
            var shots = SquaresIn(skin.Bounds, square).ToDictionary(at => at, at => ZoneAt(at, square));

            // Of the squares where the head is seen, the share where a shot strikes the head too.
            // Share fails on an empty sequence, so a pose that shows no head cannot pass.
            float headFound = Share(parts.Where(part => part.Value == HitLocationType.Head), part => shots[part.Key] == part.Value);
            float bodyFound = Share(parts.Where(part => part.Value == HitLocationType.Body), part => shots[part.Key] == part.Value);
            // Squares with antlers or plumes have a key in parts, though its value is null, so a
            // hit there is not counted as one in the air.
            float hitsInTheAir = Share(shots.Where(shot => shot.Value is not null), shot => !parts.ContainsKey(shot.Key));
            Assert.True(
                headFound > 0.75f && bodyFound > 0.8f && hitsInTheAir < 0.25f,
                $"{state}: head {headFound:P0}, body {bodyFound:P0}, hits in the air {hitsInTheAir:P0}");

            // The aim assist locks on to this bone, so a shot at it from the side must strike the body.
            Vector3 spine = creature.Find("spine4")!.Position;
            // The ray starts level with the bone on the viewer's side and reports the first thing
            // struck, so a head in front of the spine would fail the next check.
            Assert.True(Collisions.CastRay(new Ray(spine with { X = 0f }, Vector3.Right), 100f, Layers.Solid, out Hit atSpine), state);
            Assert.Equal(HitLocationType.Body, atSpine.Entity.Require<LocationDamage>().LocationType);
        }
    }

    [Fact]
    public void EveryKindGlowsUnderTheCrossHairShowsOnTheRadarAndCriesWhenItDies()
    {
        using var game = HeadlessGame.Fixture();
        Assert.All(Enum.GetValues<DinoType>(), kind =>
        {
            Entity creature = CreatureTemplate.Build(kind);
            // The property patterns here are false for a missing component as well as for an empty
            // value, so either one fails with the kind's name.
            Assert.True(creature.GetInChildren<SkinnedVisual>()!.Material.Has(MaterialProperty.UseHealthGlow), $"{kind} does not glow");
            Assert.True(creature.Get<MapMarker>() is { markerSprite: not null, markerSize: > 0f }, $"{kind} is not on the radar");
            Assert.True(creature.Get<CharacterDamage>()?.dieSound is not null, $"{kind} dies silently");
        });
    }

    private static float Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Average(item => counts(item) ? 1f : 0f);

    private static HitLocationType? ZoneAt((int Z, int Y) at, float square)
    {
        if (!Collisions.CastRay(new Ray(new Vector3(0f, at.Y, at.Z) * square, Vector3.Right), 100f, Layers.Solid, out Hit hit))
            return null;

        Assert.Equal(Tags.Flesh, hit.Entity.Tag);
        return hit.Entity.Require<LocationDamage>().LocationType;
    }

    /// <summary>
    /// The 2 makes up for rounding down both the start and the size. A box from 2.9 to 6.8 squares
    /// starts at 2 and takes 3 + 2 squares, 2 to 6, which covers each whole index inside it.
    /// </summary>
    private static IEnumerable<(int Z, int Y)> SquaresIn(Box box, float square) =>
        from z in Enumerable.Range((int)MathF.Floor(box.Min.Z / square), (int)(box.Size.Z / square) + 2)
        from y in Enumerable.Range((int)MathF.Floor(box.Min.Y / square), (int)(box.Size.Y / square) + 2)
        select (z, y);

    /// <summary>The squares that the skin covers, each with the part that is nearest there.</summary>
    private static Dictionary<(int Z, int Y), HitLocationType?> SeenFromTheSide(SkinnedVisual skin, Skeleton skeleton, float square)
    {
        Vector3[] vertices = [.. skin.WorldVertices()];
        Dictionary<(int Z, int Y), HitLocationType?> seen = [];
        // Triangles are painted from the far side to the near one, so the nearest overwrites those
        // behind it. The order goes by the first corner only, which is close enough for small
        // triangles.
        foreach (int[] corners in skin.Mesh!.Indices.Chunk(3).OrderByDescending(corners => vertices[corners[0]].X))
        {
            Vector3[] triangle = [.. corners.Select(corner => vertices[corner])];
            foreach ((int Z, int Y) at in SquaresIn(Box.Around(triangle), square))
            {
                var point = new Vector3(0f, at.Y, at.Z) * square;
                int Side(int from, int to) => MathF.Sign(Vector3.Cross(triangle[from] - point, triangle[to] - point).X);
                // The three signs add up to 3 or -3 only if the point lies on the same side of all
                // three edges, whichever way the triangle winds. A point on an edge gives a 0 and
                // is not covered.
                if (Math.Abs(Side(0, 1) + Side(1, 2) + Side(2, 0)) == 3)
                    seen[at] = PartOf(skin.Mesh, corners[0], skeleton);
            }
        }

        return seen;
    }

    /// <summary>Antlers, plumes, ruffs and beards move with the head, but lie beyond the skull and are neither head nor body.</summary>
    private static HitLocationType? PartOf(Mesh mesh, int vertex, Skeleton skeleton)
    {
        if (mesh.Skin[vertex].Bone0 is not (Bone.Head or Bone.Jaw))
            return HitLocationType.Body;

        Skull skull = skeleton.Anatomy.Skull;
        // Undoes the pitch of the head and divides by its length, so the point can be compared
        // with the skull's stations. It starts from the modelled mesh, so the pose plays no part.
        Vector3 point = (mesh.Positions[vertex] - skeleton.HeadOrigin).Rotated(Rotations.Euler(-skull.Pitch, 0f, 0f)) / skull.Length;
        // The jaw is modelled open, so its chin drops further the further ahead of the hinge a
        // point lies. With a gape of 30 degrees, a point 0.6 ahead of the hinge lowers the limit
        // by 0.6 * 0.5 = 0.3.
        float gape = mesh.Skin[vertex].Bone0 == Bone.Jaw ? (point.Z - skull.Hinge) * float.SinPi(Skeleton.ModelledGape / 180f) : 0f;
        float crown = skull.Upper.Max(station => station.Y + station.HalfHeight);
        float chin = skull.Lower.Min(station => station.Y - station.HalfHeight) - gape;
        return point.Z > skull.Upper[0].Z && point.Y < crown && point.Y > chin ? HitLocationType.Head : null;
    }
}

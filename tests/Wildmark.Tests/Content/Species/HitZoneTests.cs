using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;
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
            creature.Require<PoseAnimator>().Show(state, 0.4f);
            SkinnedVisual skin = creature.GetInChildren<SkinnedVisual>()!;
            float square = skin.Bounds.Size.Z / Squares;
            Dictionary<(int Z, int Y), bool> isHead = SeenFromTheSide(skin, square);
            var shots = SquaresIn(skin.Bounds, square).ToDictionary(at => at, at => ZoneAt(at, square));

            float headFound = Share(isHead.Where(seen => seen.Value), seen => shots[seen.Key] == HitLocationType.Head);
            float bodyFound = Share(isHead.Where(seen => !seen.Value), seen => shots[seen.Key] == HitLocationType.Body);
            float hitsInTheAir = Share(shots.Where(shot => shot.Value is not null), shot => !isHead.ContainsKey(shot.Key));
            Assert.True(
                headFound > 0.75f && bodyFound > 0.8f && hitsInTheAir < 0.25f,
                $"{state}: head {headFound:P0}, body {bodyFound:P0}, hits in the air {hitsInTheAir:P0}");
        }
    }

    private static float Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Average(item => counts(item) ? 1f : 0f);

    private static HitLocationType? ZoneAt((int Z, int Y) at, float square)
    {
        if (!Collisions.CastRay(new Ray(new Vector3(0f, at.Y, at.Z) * square, Vector3.Right), 100f, Layers.Solid, out Hit hit))
            return null;

        Assert.Equal(Tags.Flesh, hit.Entity.Tag);
        return hit.Entity.Require<LocationDamage>().LocationType;
    }

    private static IEnumerable<(int Z, int Y)> SquaresIn(Box box, float square) =>
        from z in Enumerable.Range((int)MathF.Floor(box.Min.Z / square), (int)(box.Size.Z / square) + 2)
        from y in Enumerable.Range((int)MathF.Floor(box.Min.Y / square), (int)(box.Size.Y / square) + 2)
        select (z, y);

    /// <summary>The squares that the skin covers, and whether its nearest part there belongs to the head.</summary>
    private static Dictionary<(int Z, int Y), bool> SeenFromTheSide(SkinnedVisual skin, float square)
    {
        Vector3[] vertices = [.. skin.WorldVertices()];
        Dictionary<(int Z, int Y), bool> seen = [];
        foreach (int[] corners in skin.Mesh!.Indices.Chunk(3).OrderByDescending(corners => vertices[corners[0]].X))
        {
            Vector3[] triangle = [.. corners.Select(corner => vertices[corner])];
            foreach ((int Z, int Y) at in SquaresIn(Box.Around(triangle), square))
            {
                var point = new Vector3(0f, at.Y, at.Z) * square;
                if (Math.Abs(Enumerable.Range(0, 3).Sum(i => MathF.Sign(Vector3.Cross(triangle[i] - point, triangle[(i + 1) % 3] - point).X))) == 3)
                    seen[at] = skin.Mesh.Skin[corners[0]].Bone0 is Bone.Head or Bone.Jaw;
            }
        }

        return seen;
    }
}

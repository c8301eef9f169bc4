/*
 * Builds all of a tower's stone into two meshes, one for floors, roof and stairs and one for
 * walls, filled chambers and plinth. Add runs the whole job: the Lay methods break each part into
 * courses, LayCourse splits a course into stones, and Lay extrudes a single stone with small
 * random differences. Only when every stone and carving is in its builder does Weathered recolour
 * the vertices and turn the builders into meshes. The builders and the random generator are shared
 * by all steps, so one Masonry serves one tower.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.TowerPlan;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>Lays a tower stone by stone: its floors and walls, its solid chambers, its plinth and its stepped roof.</summary>
internal sealed class Masonry
{
    public const float CourseHeight = 0.62f;
    public const int RoofCourses = 3;

    private const float Bevel = 0.05f;
    private const float PlinthDepth = 5.5f;
    private const float StairsReach = 1.35f;
    private static readonly Color Mossy = new(0.66f, 0.86f, 0.52f);

    /// <summary>
    /// Seeded from the plan, so the same seed and order of calls give the same stones. An extra
    /// draw, or parts laid in another order, changes the look of everything laid afterwards.
    /// </summary>
    private readonly Rng _rng;
    private readonly MeshBuilder _floors = new();
    private readonly MeshBuilder _walls = new();

    private Masonry(TowerPlan plan) => _rng = new Rng(plan.Seed);

    public static void Add(Entity level, TowerPlan plan, Stonework stonework)
    {
        var masonry = new Masonry(plan);
        foreach (Edge edge in plan.Edges.Where(edge => !edge.IsPin))
            masonry.LayEdge(edge);

        // Joints are a little larger than the edges are thick and stand out by 0.04, so they cover
        // the ends of the edges that meet there.
        foreach (Vector2 joint in plan.Joints)
            masonry.Lay(masonry._floors, joint, new Vector2(Thickness + (IsOutside(joint) ? 0.14f : 0.03f)), jut: 0.04f, tone: 1.04f);

        foreach (Chamber chamber in plan.Chambers.Where(chamber => chamber.Piece == Piece.Stone))
            masonry.Fill(chamber.Floor);

        masonry.LayPlinth();
        masonry.LayStairs();
        masonry.LayRoof(plan.Height + Thickness / 2f);
        level.Child("Floors").Add(new MeshVisual { Mesh = Weathered(masonry._floors), Material = stonework.Floors, IsStatic = true });
        level.Child("Walls").Add(new MeshVisual { Mesh = Weathered(masonry._walls), Material = stonework.Walls, IsStatic = true });
    }

    /// <summary>Half the width of a course of the roof, counted from the lowest.</summary>
    public static float RoofReach(int course) => HalfWidth + 0.5f - course * 1.35f;

    /// <summary>Solid chambers bear a plaque or creepers by turns, like the squares of a chessboard.</summary>
    public static bool HasPlaque(Vector2 floor) => (int)(MathF.Round(floor.X / Bay) + MathF.Floor(floor.Y / Storey)) % 2 != 0;

    /// <summary>Tints the stone green in patches, darkens it towards the back, and lays the texture over it.</summary>
    private static Mesh Weathered(MeshBuilder stones)
    {
        stones.Rework(vertex =>
        {
            Vector3 at = vertex.Position;
            // Upward faces gather more moss, and it thins out with height up to y = 3.
            float moss = Scalar.Smooth(0.2f, 0.7f, Noise.At(at * 0.7f) + 0.2f * vertex.Normal.Y - 0.04f * MathF.Min(at.Y, 3f));
            // Two shades multiply: 0.6 at the back and 0.55 from five below the ground floor, so
            // 0.33 where both apply.
            float depth = float.Lerp(1f, 0.6f, Scalar.InverseLerp(Front, Back, at.Z)) * float.Lerp(1f, 0.55f, Scalar.Smooth(0f, -5f, at.Y));
            Color color = (vertex.Color * Color.Lerp(Color.White, Mossy, moss * 0.8f)).Shaded(depth);
            // Adding z to both coordinates keeps the texture from smearing into streaks on faces
            // that run from front to back.
            return vertex with { Color = color, Uv = new Vector2(at.X + at.Z * 0.7f, at.Y + at.Z * 0.7f) / Stonework.Repeat };
        });
        return stones.Build("Masonry");
    }

    private void LayEdge(Edge edge)
    {
        if (edge.IsLevel)
        {
            LayCourse(_floors, edge.Middle, edge.Size, stones: 3);
            return;
        }

        const int stones = 4;
        var size = new Vector2(Thickness, edge.Size.Y / stones);
        for (int i = 0; i < stones; i++)
        {
            // The corner stones of the outer walls stick out by turns.
            float quoin = IsOutside(edge.From) ? 0.1f + 0.14f * (i % 2) : 0f;
            // Moving the stone by half its extra width sends all of that width outwards: an outer
            // stone 0.24 wider shifts by 0.12, and its inner face stays in line with the others.
            var shift = new Vector2(MathF.CopySign(quoin / 2f, edge.From.X), (i + 0.5f) * size.Y - edge.Size.Y / 2f);
            Lay(_walls, edge.Middle + shift, size with { X = Thickness + quoin });
        }
    }

    private void Fill(Vector2 floor)
    {
        const int courses = 4;
        var size = new Vector2(Bay - Thickness, (Storey - Thickness) / courses);
        // Courses of two and three stones take turns, so that upright joints do not line up. The
        // negative jut sets the filling back behind the walls around it.
        for (int course = 0; course < courses; course++)
            LayCourse(_walls, floor + Vector2.UnitY * (course + 0.5f) * size.Y, size, stones: 2 + course % 2, jut: -0.06f, tone: 0.86f);

        // HasPlaque compares the remainder with 0 and not with 1, because the left column can give
        // -1, whose remainder in C# is -1. The carving's plane at Front + 0.05 roughly meets the
        // face of the filling, which is set back by 0.06.
        if (HasPlaque(floor))
            Carve(new Vector3(floor.X, floor.Y + (Storey - Thickness) / 2f, Front + 0.05f),
                _rng.Chance(0.5f) ? Carvings.Track : Carvings.Sun);
    }

    private void LayPlinth()
    {
        // Nine courses, since the ninth starts at 4.96 and a tenth would start at 5.58. Every
        // second course is wider and stands out further.
        for (int course = 0; course * CourseHeight < PlinthDepth; course++)
        {
            int step = course / 2;
            var size = new Vector2(2f * HalfWidth + 1.1f + step * 1.1f, CourseHeight);
            var middle = new Vector2(0f, -Thickness / 2f - (course + 0.5f) * CourseHeight);
            LayCourse(_walls, middle, size, stones: 7 + step + course % 2, jut: 0.25f + step * 0.4f, tone: 0.8f);
        }
    }

    private void LayRoof(float eaves)
    {
        for (int course = 0; course < RoofCourses; course++)
        {
            var middle = new Vector2(0f, eaves + (course + 0.5f) * CourseHeight);
            LayCourse(_floors, middle, new Vector2(2f * RoofReach(course), CourseHeight), stones: 8 - 2 * course, jut: -0.1f * course);
        }

        Carve(new Vector3(0f, eaves + 1f, Front), Carvings.Idol);
    }

    private void LayStairs()
    {
        const float riser = CourseHeight / 2f;
        for (int stair = 0; stair * riser < PlinthDepth; stair++)
        {
            float y = -Thickness / 2f - (stair + 0.5f) * riser;
            float jut = 0.42f + stair * 0.17f;
            LayCourse(_floors, new Vector2(0f, y), new Vector2(2f * StairsReach, riser), stones: 2 + stair % 2, jut, tone: 1.05f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // A side block is as tall as two stairs, so only every second stair lays a pair.
                if (stair % 2 == 0)
                    Lay(_floors, new Vector2(side * (StairsReach + 0.28f), y - riser / 2f + 0.02f), new Vector2(0.56f, CourseHeight),
                        jut + 0.4f, 0.92f);
            }
        }
    }

    /// <summary>
    /// The placement lasts only for the carving, so later stones are again laid in tower
    /// coordinates. The colour it leaves behind does no harm, as Lay sets its own.
    /// </summary>
    private void Carve(Vector3 place, Action<MeshBuilder> carving)
    {
        using (_walls.At(place))
            carving(_walls);
    }

    private void LayCourse(MeshBuilder into, Vector2 middle, Vector2 size, int stones, float jut = 0f, float tone = 1f)
    {
        float left = 0f;
        for (int i = 1; i <= stones; i++)
        {
            // Inner joints wander by up to a fifth of a stone, too little for two to cross, and
            // the last lies exactly at the end. With a width of 3, three stones and draws of 0.1
            // and -0.2, the joints fall at 1.1, 1.8 and 3.
            float right = size.X * (i + (i < stones ? _rng.Range(-0.2f, 0.2f) : 0f)) / stones;
            Lay(into, middle + Vector2.UnitX * (left + right - size.X) / 2f, size with { X = right - left }, jut, tone);
            left = right;
        }
    }

    private void Lay(MeshBuilder into, Vector2 middle, Vector2 size, float jut = 0f, float tone = 1f)
    {
        // A positive jut brings the face towards the viewer. Depth and middle both follow from
        // this value, so the rear face stays at Back however far the stone stands out.
        float front = Front - jut - _rng.Range(-0.025f, 0.025f);
        float warmth = _rng.Range(-0.03f, 0.03f);
        into.Color = new Color(1f + warmth, 1f, 1f - warmth).Shaded(tone * _rng.Range(0.86f, 1.06f));
        Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
        using (into.At(new Vector3(middle, (front + Back) / 2f)))
            into.Extrude([.. corners.Select(corner => corner * (size / 2f + _rng.InsideCircle() * 0.018f))], Back - front, Bevel);
    }
}

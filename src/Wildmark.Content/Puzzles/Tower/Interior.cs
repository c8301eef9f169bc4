/*
 * Chooses where torches hang, puts webs behind the spiders, and builds the back wall as one grid
 * whose vertex colours carry the light and shade. The torches have to be chosen first, because
 * Wall computes its glow from their places. Nothing is recomputed later, so the painted light
 * stays as it was when the level was built.
 */
using Wildmark.Content.Puzzles.Props;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.TowerPlan;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>The back wall of a tower with its torches. Their light and the shade of the corners are painted on to it.</summary>
internal static class Interior
{
    /// <summary>
    /// The wanted spacing of the grid. The counts are rounded down, so cells come out slightly
    /// larger: a width of 3 gives 10 columns of 0.3.
    /// </summary>
    private const float CellSize = 0.28f;
    private static readonly Color Torchlight = new(2f, 1.42f, 0.78f);
    private static readonly Color[] Casts = [Color.White, new(0.92f, 1f, 1.06f), new(0.95f, 1.04f, 0.96f), new(1f, 0.95f, 1.06f)];

    public static void Add(Entity level, TowerPlan plan, Stonework stonework)
    {
        Vector2[] torches = [.. Torches(plan)];
        foreach (Vector2 torch in torches)
            Fires.Torch(level.Child("Torch", new Vector3(torch, Back)));

        foreach (Chamber lair in plan.Chambers.Where(chamber => chamber.Piece == Piece.Spider))
            Cobweb.Add(level.Child("Cobweb", new Vector3(lair.Floor.X, lair.Floor.Y + 1.25f, Back - 0.25f)));

        Entity wall = level.Child("Back Wall");
        wall.Add(new MeshVisual { Mesh = Wall(plan, torches), Material = stonework.BackWall, CastsShadow = false });
        wall.Add(new BackgroundColor { BackgoundColors = [.. Casts] });
    }

    /// <summary>One in each empty chamber that has no lit neighbour, and one ahead of the hunter.</summary>
    private static List<Vector2> Torches(TowerPlan plan)
    {
        Chamber start = plan.Chambers.First(chamber => chamber.Piece == Piece.Hunter);
        List<Vector2> torches = [start.Floor + new Vector2(0.8f * start.Facing, 1.45f)];
        // Goes from the middle column outwards, and a torch hung early keeps later places near it
        // dark. The hunter's torch is already in the list and counts too.
        foreach (Chamber empty in plan.Chambers.Where(chamber => chamber.Piece == Piece.Nothing)
            .OrderBy(chamber => MathF.Abs(chamber.Floor.X)))
        {
            Vector2 place = empty.Floor + Vector2.UnitY * 1.2f;
            if (!torches.Exists(torch => Vector2.Distance(torch, place) < Storey - 0.1f))
                torches.Add(place);
        }

        return torches;
    }

    private static Mesh Wall(TowerPlan plan, Vector2[] torches)
    {
        var wall = new MeshBuilder();
        (int columns, int rows) = ((int)(2f * HalfWidth / CellSize), (int)(plan.Height / CellSize));
        wall.Grid(columns, rows, (column, row) =>
        {
            var at = new Vector2(HalfWidth * (2f * column / columns - 1f), plan.Height * (1f - (float)row / rows));
            // Each torch gives 1 at a point 0.3 above it and nothing from 2.6 away; squaring makes
            // the light fall off faster.
            float glow = torches.Sum(torch => MathF.Pow(Scalar.Smooth(2.6f, 0f, Vector2.Distance(at, torch + Vector2.UnitY * 0.3f)), 2f));
            // Pins are left out, since they can be pulled and their painted shade would stay
            // behind.
            float open = plan.Edges.Where(edge => !edge.IsPin).Min(edge => DistanceTo(edge, at));
            Color light = Color.Lerp(Color.White, Torchlight, glow).Shaded(float.Lerp(0.55f, 1f, Scalar.Smooth(0f, 0.8f, open)));
            return new Vertex(new Vector3(at, Back - 0.06f), -Vector3.Forward, new Vector2(at.X, -at.Y) / Stonework.Repeat, light, default);
        });
        return wall.Build("Back wall");
    }

    /// <summary>
    /// Zero inside the edge. With half sizes 1 and 0.2, a point 1.3 across and 0.6 up from the
    /// middle is (0.3, 0.4) outside, so 0.5 away.
    /// </summary>
    private static float DistanceTo(Edge edge, Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - edge.Middle) - edge.Size / 2f, Vector2.Zero).Length();
}

/*
 * Reads a text map into chambers, edges and joints placed in metres. Floor lines and wall lines
 * alternate from the top down, ending with a floor line, and Mark picks characters from them while
 * Joint turns grid places into positions. The constructor must set the lines first, since Storeys
 * and both helpers read them.
 */
namespace Wildmark.Content.Puzzles;

/// <summary>A puzzle's map in metres. The middle of the lowest floor's stone is the origin, and the player looks along z.</summary>
internal sealed class TowerPlan
{
    public const float Bay = 2.75f;
    public const float Storey = 3f;
    public const float Thickness = 0.42f;
    public const float Front = -0.7f;
    public const float Back = 1.15f;
    public const int MostStoreys = 4;
    public const float HalfWidth = Columns * Bay / 2f;

    private const int Columns = 3;
    private const int CharactersPerBay = 4;

    private readonly string[] _lines;

    public TowerPlan(string map)
    {
        _lines = map.ReplaceLineEndings("\n").Split('\n');
        // The seed depends only on the map's text, line endings included.
        Seed = map.Aggregate(0, (sum, character) => sum * 31 + character);
        Chambers = [.. Places(Columns, Storeys).Select(ChamberAt)];
        IEnumerable<Edge> floors = Places(Columns, Storeys + 1)
            .Select(at => new Edge(Joint(at.Column, at.Row), Joint(at.Column + 1, at.Row), Mark(at, 2, 0)));
        IEnumerable<Edge> walls = Places(Columns + 1, Storeys)
            .Select(at => new Edge(Joint(at.Column, at.Row), Joint(at.Column, at.Row + 1), Mark(at, 0, 1)));
        Edges = [.. floors.Concat(walls).Where(edge => edge.Mark != ' ')];
        // Distinct compares floats exactly, which works because Joint computes a shared corner the
        // same way for every edge.
        Joints = [.. Edges.SelectMany(edge => (Vector2[])[edge.From, edge.To]).Distinct()];
    }

    public int Seed { get; }

    /// <summary>
    /// Three lines make one storey and nine make four; a trailing newline would make ten and count
    /// five.
    /// </summary>
    public int Storeys => _lines.Length / 2;

    public float Height => Storeys * Storey;

    public IReadOnlyList<Chamber> Chambers { get; }

    /// <summary>The floors, then the walls.</summary>
    public IReadOnlyList<Edge> Edges { get; }

    public IReadOnlyList<Vector2> Joints { get; }

    public static bool IsOutside(Vector2 joint) => MathF.Abs(joint.X) > Bay;

    private static IEnumerable<(int Column, int Row)> Places(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => (i % columns, i / columns));

    private Vector2 Joint(int column, int row) => new(column * Bay - HalfWidth, (Storeys - row) * Storey);

    private char Mark((int Column, int Row) at, int across, int down) => _lines[at.Row * 2 + down][at.Column * CharactersPerBay + across];

    private Chamber ChamberAt((int Column, int Row) at) =>
        new(Joint(at.Column, at.Row + 1) + new Vector2(Bay, Thickness) / 2f, (Piece)Mark(at, 2, 1), Mark(at, 1, 1) == '<' ? -1f : 1f);
}

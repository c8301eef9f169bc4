using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Painting;

/// <summary>A shell cut into charts and laid out flat on one picture.</summary>
internal sealed class Atlas
{
    /// <summary>The pixels painted beyond a chart's edge, so that filtering finds no seam.</summary>
    public const float Bleed = 2.5f;

    private const float Gutter = Bleed * 2f + 1f;

    /// <param name="regions">For each point, the part of the body it is on. Parts may hide each other, so they share no chart.</param>
    /// <param name="pixels">About how many pixels the whole hide gets.</param>
    /// <param name="faceDetail">How many times finer the face is painted.</param>
    public Atlas(Shell shell, Spot[] spots, int[] regions, int pixels, float faceDetail)
    {
        Charts = Cut(shell, spots, regions);
        float area = 0f;
        foreach (Chart chart in Charts)
            area += Measure(chart, shell, spots, faceDetail);
        foreach (Chart chart in Charts)
            chart.PixelsPerMetre *= MathF.Sqrt(pixels / area);

        Width = (int)MathF.Max(MathF.Sqrt(pixels * 2.5f), Charts.Max(chart => chart.Size.X) + Gutter * 3f) / 4 * 4 + 4;
        Height = LayOut() / 4 * 4 + 4;
    }

    public List<Chart> Charts { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A place that stays white, for parts that bring their own colour.</summary>
    public Vector2 BlankUv => Uv(new Vector2(1.5f));

    public Vector2 Uv(Vector2 pixel) => pixel / new Vector2(Width, Height);

    private static List<Chart> Cut(Shell shell, Spot[] spots, int[] regions)
    {
        int[] leaders = [.. Enumerable.Range(0, shell.Indices.Length / 3)];
        int[] facings = [.. leaders.Select(triangle => Facing(shell, spots, triangle * 3))];
        Dictionary<(int Point, int Facing, int Region), int> firstAt = [];
        for (int corner = 0; corner < shell.Indices.Length; corner++)
        {
            int triangle = corner / 3;
            (int, int, int) key = (shell.Indices[corner], facings[triangle], regions[shell.Indices[triangle * 3]]);
            if (!firstAt.TryAdd(key, triangle))
                leaders[Leader(triangle)] = Leader(firstAt[key]);
        }

        Dictionary<int, Chart> charts = [];
        for (int triangle = 0; triangle < leaders.Length; triangle++)
        {
            if (!charts.TryGetValue(Leader(triangle), out Chart? chart))
                charts[Leader(triangle)] = chart = new Chart(facings[triangle] / 2);
            chart.Faces.Add(triangle * 3);
        }

        return [.. charts.Values];

        int Leader(int triangle) => leaders[triangle] == triangle ? triangle : leaders[triangle] = Leader(leaders[triangle]);
    }

    /// <summary>Twice the axis that a triangle faces along, plus one if backwards. The flank, being most looked at, is favoured.</summary>
    private static int Facing(Shell shell, Spot[] spots, int face)
    {
        (Spot a, Spot b, Spot c) = (spots[shell.Indices[face]], spots[shell.Indices[face + 1]], spots[shell.Indices[face + 2]]);
        Vector3 normal =
            (Vector3.Cross(b.Position - a.Position, c.Position - a.Position) * 1e4f).Unit * 3f + a.Normal + b.Normal + c.Normal;
        Vector3 size = Vector3.Abs(normal) * new Vector3(1.35f, 1f, 1f);
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return axis * 2 + (normal[axis] < 0f ? 1 : 0);
    }

    /// <summary>Finds a chart's extent and its share of detail, and returns its area at that detail.</summary>
    private static float Measure(Chart chart, Shell shell, Spot[] spots, float faceDetail)
    {
        float area = 0f;
        foreach (int face in chart.Faces)
        {
            Vector2 a = chart.Flatten(shell.Points[shell.Indices[face]]);
            Vector2 b = chart.Flatten(shell.Points[shell.Indices[face + 1]]);
            Vector2 c = chart.Flatten(shell.Points[shell.Indices[face + 2]]);
            chart.Low = Vector2.Min(Vector2.Min(chart.Low, a), Vector2.Min(b, c));
            chart.High = Vector2.Max(Vector2.Max(chart.High, a), Vector2.Max(b, c));
            area += MathF.Abs(Vector2.Cross(b - a, c - a)) * 0.5f;
        }

        chart.PixelsPerMetre = float.Lerp(1f, faceDetail, chart.Faces.Average(face => spots[shell.Indices[face]].Face));
        return area * chart.PixelsPerMetre * chart.PixelsPerMetre;
    }

    /// <summary>The first of so many neighbouring columns that are together filled the least, and how far they are.</summary>
    private static (int Left, int Top) HighestGap(int[] filled, int columns)
    {
        (int Left, int Top) best = (0, int.MaxValue);
        for (int left = 0; left + columns <= filled.Length; left++)
        {
            if (left > 0 && filled[left] == filled[left - 1])
                continue;

            int top = new ArraySegment<int>(filled, left, columns).Max();
            if (top < best.Top)
                best = (left, top);
        }

        return best;
    }

    /// <summary>Slides each chart, the tallest first, as far up as those before it allow. Returns the height that they take.</summary>
    private int LayOut()
    {
        int[] filled = new int[Width - (int)Gutter];
        Array.Fill(filled, (int)Gutter);
        foreach (Chart chart in Charts.OrderByDescending(chart => chart.Size.Y))
        {
            var room = Vector2.Round(chart.Size + new Vector2(Gutter), MidpointRounding.ToPositiveInfinity);
            (int left, int top) = HighestGap(filled, (int)room.X);
            chart.Corner = new Vector2(left + Gutter, top);
            filled.AsSpan(left, (int)room.X).Fill(top + (int)room.Y);
        }

        return filled.Max();
    }
}

/*
 * Turns columns and rows into single cell numbers, row times Columns plus column, and answers
 * questions about whole grids held as flat arrays. LargestRegion collects connected cells through
 * Flood, while NearestWhere spreads candidates from cell to cell through AdoptFromNeighbours. The
 * layout holds only its two sizes, and the working arrays belong to each call.
 */
namespace Wildmark.Platform.Navigation;

/// <summary>The arithmetic of a grid whose cells are numbered row by row.</summary>
internal readonly record struct CellLayout(int Columns, int Rows)
{
    public int Count => Columns * Rows;

    /// <summary>
    /// Places outside land on the border: with 4 columns and 3 rows, column 7 of row -1 becomes
    /// cell 3.
    /// </summary>
    public int Clamped(int column, int row) => Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1);

    public bool IsOnBorder(int cell) => cell < Columns || cell >= Count - Columns || cell % Columns == 0 || cell % Columns == Columns - 1;

    /// <summary>
    /// Measured in cells, not metres.
    /// </summary>
    public float Distance(int from, int to) => new Vector2(from % Columns - to % Columns, from / Columns - to / Columns).Length();

    /// <summary>The largest group of open cells that hang together by their sides. No open cell may lie on the border.</summary>
    public bool[] LargestRegion(bool[] open)
    {
        // A copy, because Flood clears the entries it visits.
        bool[] unseen = [.. open];
        List<int> largest = [];
        for (int cell = 0; cell < Count; cell++)
        {
            // Of equally large regions the first found stays.
            if (unseen[cell] && Flood(cell, unseen) is var region && region.Count > largest.Count)
                largest = region;
        }

        bool[] kept = new bool[Count];
        largest.ForEach(cell => kept[cell] = true);
        return kept;
    }

    /// <summary>For each cell the nearest one that matches, or -1 when none does. Each sweep hands the best onwards.</summary>
    public int[] NearestWhere(Func<int, bool> matches)
    {
        int[] nearest = [.. Enumerable.Range(0, Count).Select(cell => matches(cell) ? cell : -1)];
        for (int round = 0; round < 2; round++)
        {
            // Going forwards, the neighbours behind have already been updated, so one sweep
            // carries a candidate far.
            for (int cell = 0; cell < Count; cell++)
                AdoptFromNeighbours(nearest, cell, -1);
            for (int cell = Count - 1; cell >= 0; cell--)
                AdoptFromNeighbours(nearest, cell, 1);
        }

        return nearest;
    }

    /// <summary>
    /// The list is both result and queue, growing while it is read. Steps are not bounds-checked,
    /// which is why border cells must be closed.
    /// </summary>
    private List<int> Flood(int start, bool[] unseen)
    {
        List<int> region = [start];
        unseen[start] = false;
        for (int i = 0; i < region.Count; i++)
        {
            foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Columns, Columns])
            {
                if (unseen[region[i] + step])
                    region.Add(region[i] + step);
                unseen[region[i] + step] = false;
            }
        }

        return region;
    }

    private void AdoptFromNeighbours(int[] nearest, int cell, int side)
    {
        if (nearest[cell] == cell)
            return;

        // Half of the eight neighbours; side mirrors them to those already swept.
        foreach (int step in (ReadOnlySpan<int>)[1, Columns - 1, Columns, Columns + 1])
        {
            int offered = nearest[Math.Clamp(cell + step * side, 0, Count - 1)];
            if (offered >= 0 && offered != nearest[cell] && (nearest[cell] < 0 || Distance(cell, offered) < Distance(cell, nearest[cell])))
                nearest[cell] = offered;
        }
    }
}

namespace Marchfield.Engine;

/// <summary>Gathers the marked cells of a grid into few rectangles.</summary>
public static class CellRuns
{
    /// <summary>
    /// Runs of marked cells along each row, where a run that spans the same columns as one of the row above continues its rectangle.
    /// The cells are squares of <paramref name="cell"/> laid row by row over <paramref name="area"/>, whose edges cut the last ones;
    /// the rectangles are in the area's units, and none overlaps another.
    /// </summary>
    public static List<SKRectI> Rectangles(ReadOnlySpan<bool> marked, int cell, SKSizeI area) =>
        InCells(marked, (area.Width + cell - 1) / cell).ConvertAll(cells => new SKRectI(
            cells.Left * cell, cells.Top * cell, Math.Min(area.Width, cells.Right * cell), Math.Min(area.Height, cells.Bottom * cell)));

    private static List<SKRectI> InCells(ReadOnlySpan<bool> marked, int columns)
    {
        List<SKRectI> found = [];
        Dictionary<(int, int), int> open = [];
        for (var row = 0; row * columns < marked.Length; row++)
        {
            Dictionary<(int, int), int> continued = [];
            for (var column = 0; column < columns; column++)
            {
                if (!marked[(row * columns) + column])
                {
                    continue;
                }

                var start = column;
                while (column + 1 < columns && marked[(row * columns) + column + 1])
                {
                    column++;
                }

                var run = (start, column + 1);
                if (open.TryGetValue(run, out var index))
                {
                    found[index] = found[index] with { Bottom = row + 1 };
                }
                else
                {
                    index = found.Count;
                    found.Add(new SKRectI(start, row, column + 1, row + 1));
                }

                continued[run] = index;
            }

            open = continued;
        }

        return found;
    }
}

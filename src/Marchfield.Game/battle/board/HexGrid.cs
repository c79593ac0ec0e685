namespace Marchfield.Game;

/// <summary>Arithmetic on tile ids (row × 1000 + column). Odd rows lie half a tile to the right and are one tile shorter.</summary>
public static class HexGrid
{
    public const int RowStride = 1000;
    public const int Sides = 6;

    /// <summary>How many pairs of opposite neighbours a tile has; clockwise positions k and k + 3 face each other.</summary>
    public const int Axes = 3;

    public static int Id(int row, int column) => (row * RowStride) + column;

    public static int Row(int id) => id / RowStride;

    public static int Column(int id) => id % RowStride;

    public static bool IsOddRow(int id) => Row(id) % 2 == 1;

    /// <summary>Upper-right, right, lower-right, lower-left, left, upper-left; on the board or not.</summary>
    public static int[] Clockwise(int id)
    {
        var upperLeft = id - RowStride - (IsOddRow(id) ? 0 : 1);
        var lowerLeft = upperLeft + (2 * RowStride);
        return [upperLeft + 1, id + 1, lowerLeft + 1, lowerLeft, id - 1, upperLeft];
    }

    /// <summary>The order in which floods visit neighbours: the row above, right, left, the row below.</summary>
    public static int[] ScanOrder(int id)
    {
        var diagonal = IsOddRow(id) ? 1 : -1;
        return [id - RowStride + diagonal, id - RowStride, id + 1, id - 1, id + RowStride, id + RowStride + diagonal];
    }

    /// <summary>The number of steps between two tiles.</summary>
    public static int Distance(int from, int to)
    {
        var rows = Math.Abs(Row(from) - Row(to));
        var columns = Math.Abs(Column(from) - Column(to));
        var leansWithTheShift = IsOddRow(from) ? Column(from) < Column(to) : Column(to) < Column(from);
        var columnsGainedOnTheWay = leansWithTheShift ? (rows + 1) / 2 : rows / 2;
        return rows + Math.Max(columns - columnsGainedOnTheWay, 0);
    }
}

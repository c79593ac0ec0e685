namespace Marchfield.Content.Missions;

/// <summary>A place on the hexagonal board, whose odd rows sit half a tile to the right.</summary>
public readonly record struct Tile(int Column, int Row)
{
    /// <summary>The distance between the centres of two tiles of a row, in world units.</summary>
    public const float Width = 0.9f;

    /// <summary>A tile's height from point to point, in world units.</summary>
    public const float Height = 1.04f;

    public const float RowStep = Height * 0.75f;

    private const int RowStride = 1000;

    /// <summary>The number by which the game names the tile.</summary>
    public int Id => Row * RowStride + Column;

    /// <summary>In world units from the centre of the first tile, with y growing downwards.</summary>
    public Vector2 Centre => new((Column + ((Row & 1) / 2f)) * Width, Row * RowStep);

    /// <summary>Clockwise from the upper right, on the board or not.</summary>
    public Tile[] Neighbours()
    {
        var left = Column - 1 + (Row & 1);
        return [new(left + 1, Row - 1), new(Column + 1, Row), new(left + 1, Row + 1), new(left, Row + 1), new(Column - 1, Row),
            new(left, Row - 1)];
    }

    public int DistanceTo(Tile other)
    {
        var down = other.Row - Row;
        var across = other.Column - (other.Row >> 1) - (Column - (Row >> 1));
        return (Math.Abs(down) + Math.Abs(across) + Math.Abs(down + across)) / 2;
    }

    public override string ToString() => $"{Column},{Row}";
}

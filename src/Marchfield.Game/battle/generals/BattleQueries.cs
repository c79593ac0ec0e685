namespace Marchfield.Game;

/// <summary>Small questions about tiles and units that skills, computer players and scripts share.</summary>
public static class BattleQueries
{
    /// <summary>The tiles within a radius, clockwise: the neighbours up to radius 1, and the centre too from radius 2 on.</summary>
    public static List<BoardTileLogic> Area(this BoardLogic board, BoardTileLogic centre, int radius)
    {
        List<BoardTileLogic> tiles = [];
        board.getSurroundTileIdxs(tiles, centre.mTile, radius);
        return tiles;
    }

    /// <summary>The tiles within a radius, always with the centre; radius 0 is the centre alone.</summary>
    public static List<BoardTileLogic> Disc(this BoardLogic board, BoardTileLogic centre, int radius)
    {
        var tiles = radius > 0 ? board.Area(centre, radius) : [];
        if (!tiles.Contains(centre))
        {
            tiles.Add(centre);
        }

        return tiles;
    }

    /// <summary>The top pieces of those tiles that have one.</summary>
    public static IEnumerable<PiecesLogic> Occupants(this IEnumerable<BoardTileLogic> tiles) =>
        tiles.Select(tile => tile.TopPiece).OfType<PiecesLogic>();

    /// <summary>The share of its hit points that a piece has left.</summary>
    public static float Health(this PiecesLogic piece) => piece.getMaxHp() > 0 ? piece.getCurHp() / piece.getMaxHp() : 0;

    /// <summary>The piece, unless it is destroyed or already falling.</summary>
    public static PiecesLogic? Standing(this PiecesLogic? piece) => piece != null && !piece.IsDying ? piece : null;
}

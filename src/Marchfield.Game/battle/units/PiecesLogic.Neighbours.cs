namespace Marchfield.Game;

// Who stands around the unit.
public sealed partial class PiecesLogic
{
    /// <summary>The attackable units of other camps within a range; 0 and 1 both mean the neighbours.</summary>
    public List<PiecesLogic> getSurroundEnemy(int range) =>
        [.. OthersWithin(range).Where(unit => unit.CountryCamp != CountryCamp && unit.attackedAble())];

    /// <summary>The fighting units of this camp within a range; 0 and 1 both mean the neighbours.</summary>
    public List<PiecesLogic> getSurroundFriend(int range) =>
        [.. OthersWithin(range).Where(unit => unit.CountryCamp == CountryCamp && unit.canBattleAble())];

    public List<PiecesLogic> getSurroundFriend(pieces_type type, int range) => getSurroundFriend(range).FindAll(unit => unit.typeOf(type));

    /// <summary>Appends the tiles next to the unit's.</summary>
    public void getSurrodTile(List<BoardTileLogic> tiles) => tiles.AddRange(Board.getSurroundTiles(Tile.mTile));

    /// <summary>Whether the target is pincered already, or would be with this unit on <paramref name="btl"/>.</summary>
    public bool willMakeCrossStateIfMoveTo(BoardTileLogic btl, PiecesLogic target)
    {
        if (target.IsPincered)
        {
            return true;
        }

        var around = target.Tile.Neighbours;
        for (var side = 0; side < HexGrid.Sides; side++)
        {
            if (around[side] == btl && around[(side + HexGrid.Axes) % HexGrid.Sides].Live()?.TopPiece.Live() is { } opposite)
            {
                return opposite.CountryCamp != target.CountryCamp && opposite.getMoveDistance() > 0;
            }
        }

        return false;
    }

    /// <summary>Whether an attack on the target from <paramref name="btl"/> would be supported.</summary>
    public bool willMakeSuppoetAtkIfMoveTo(BoardTileLogic btl, PiecesLogic target)
    {
        var besiegers = target.getSurroundEnemy(1);
        return besiegers.Count > MaxSupporters
            || besiegers.Exists(unit => unit.Tile != btl && unit.Tile != Tile && DistanceBetween(unit.Tile, btl) == 1);
    }

    private IEnumerable<PiecesLogic> OthersWithin(int range)
    {
        if (mBoardTileLogic == null)
        {
            return [];
        }

        var tiles = new List<BoardTileLogic>();
        Board.getSurroundTileIdxs(tiles, Tile.mTile, range);
        return tiles.Select(tile => tile.TopPiece).OfType<PiecesLogic>().Where(unit => unit != this);
    }

    /// <summary>The pieces of this camp that touch both this unit and the given tile.</summary>
    private IEnumerable<PiecesLogic> FriendsBeside(BoardTileLogic target)
    {
        foreach (var tile in Board.getSurroundTiles(Tile.mTile))
        {
            if (tile.TopPiece.Live() is { } piece && piece.CountryCamp == CountryCamp && DistanceBetween(tile, target) == 1)
            {
                yield return piece;
            }
        }
    }

    private int DistanceBetween(BoardTileLogic from, BoardTileLogic to) => Board.getDistanceByTile(from.mTile, to.mTile);
}

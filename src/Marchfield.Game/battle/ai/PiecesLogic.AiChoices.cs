namespace Marchfield.Game;

// Which tile or target a computer-driven unit takes. "Nearest" is as the crow flies, and the first of equals wins.
public sealed partial class PiecesLogic
{
    /// <summary>How far from a city a unit still counts as defending it.</summary>
    private const int CityDefenceRadius = 2;

    /// <summary>The reachable tile nearest to the nearest enemy or prize; any tile when there is none.</summary>
    public BoardTileLogic? getTileFromMoveList() => TileTowardsNearest(
        ofOwnCamp: false,
        piece => (piece.canBattleAble() || (piece.canOccupied() && hasFunction(Pfunction.Pfunction_occupy)))
            && !piece.isDiLei()
            && IsArmedAgainst(piece));

    /// <summary>The reachable tile nearest to the nearest friendly building or general; any tile when there is none.</summary>
    public BoardTileLogic? getTileFromMoveListToRecoverMoral() =>
        TileTowardsNearest(ofOwnCamp: true, piece => piece.isBuildPiece() || piece.GeneralIdx >= 0);

    public BoardTileLogic? getMoveEndTileForTarget(Node objtarget) => NearestTo(objtarget, moveAblePath);

    public BoardTileLogic? getMoveEndTileForTargetSurround(BoardTileLogic target) =>
        NearestTo(target.Node, moveAblePath.Where(tile => tile != target));

    public BoardTileLogic? getHPLowestAtkTarget() => Weakest(attackAbleTile.Occupants()).Live()?.Tile;

    /// <summary>The target of a follow-up attack. Guns leave adjacent units alone.</summary>
    public PiecesLogic? getSurroundMinHpAttackPiece() =>
        IsDying ? null : Weakest(attackAbleTile.Where(tile => !isPao() || DistanceBetween(Tile, tile) > 1).Occupants());

    /// <summary>Picks a reachable tile to fire from, as far from the enemy as the search goes: one step short of full range.</summary>
    public BoardTileLogic? findBestTilePosToAttack(BoardTileLogic enemyTile)
    {
        var reachable = FindReachable(Tile);
        var position = Board.Area(enemyTile, getAttackDistance() - 1)
            .OrderByDescending(tile => DistanceBetween(tile, enemyTile))
            .FirstOrDefault(tile => reachable.Contains(tile) && TargetTilesFrom(tile).Contains(enemyTile));
        m_aiMoveTarget = position.Live() ?? m_aiMoveTarget;
        return position;
    }

    /// <summary>Whether the unit can step back from an adjacent enemy and still fire; picks that tile.</summary>
    public bool canRetreatAttack(BoardTileLogic enemyTile)
    {
        var around = Tile.Neighbours;
        var side = Array.IndexOf(around, enemyTile);
        if (side < 0 || IsMoved || getAttackDistance() < 2 || !canAttackAfterMove())
        {
            return false;
        }

        var reachable = FindReachable(Tile);
        for (var turn = HexGrid.Axes - 1; turn <= HexGrid.Axes + 1; turn++)
        {
            if (around[(side + turn) % HexGrid.Sides].Live() is { } behind && reachable.Contains(behind))
            {
                m_aiMoveTarget = behind;
                return true;
            }
        }

        return false;
    }

    private static PiecesLogic? Weakest(IEnumerable<PiecesLogic> pieces) =>
        pieces.Where(piece => !piece.IsDying).MinBy(piece => piece.getCurHp());

    /// <summary>Asks <paramref name="counts"/> only of a candidate that would be the nearest so far, since armies can be large.</summary>
    private static T? NearestTo<T>(Node origin, IEnumerable<T> candidates, Func<T, bool>? counts = null)
        where T : Component
    {
        var from = origin.Position.XY();
        var (nearest, least) = (default(T), float.MaxValue);
        foreach (var candidate in candidates)
        {
            var distance = Vector2.Distance(from, candidate.Node.Position.XY());
            if (distance < least && counts?.Invoke(candidate) != false)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    private BoardTileLogic? TileTowardsNearest(bool ofOwnCamp, Func<PiecesLogic, bool> attracts)
    {
        if (moveAblePath.Count == 0)
        {
            return null;
        }

        var goal = NearestPiece.Find(Node.Position.XY(), CountryCamp, ofOwnCamp, piece => !piece.IsDying && attracts(piece));
        return goal.Live() is { } found
            ? getMoveEndTileForTarget(found.Node)
            : moveAblePath[Rng.Range(0, moveAblePath.Count)];
    }

    private PiecesLogic? NearestFreeSupply() => NearestTo(
        Node, OwnCities().Where(city => city.canOccupied() && city.hasFunction(Pfunction.Pfunction_buji) && city.Tile.LowerPiece != city));

    private PiecesLogic? NearestPrize() => NearestTo(
        Node,
        PieceManager.Current.getPieceDatasWithTypeByMismatchCamp(pieces_type.pieces_type_building, CountryCamp)
            .Where(building => building.canOccupied()));

    private PiecesLogic? NearestCityWithRoom() => NearestTo(
        Node,
        OwnCities().Where(city => city.canProductAble()
            && Board.Area(city.Tile, CityDefenceRadius).Exists(tile => tile.LowerPiece == null && tile.TopPiece.Live()?.isMapData() != false)));

    private PiecesLogic[] OwnCities() => PieceManager.Current.getPieceDatasWithType(pieces_type.pieces_type_productBuilding, CountryCamp);

    /// <summary>The tiles where the unit can end a move, found once for each decision.</summary>
    private List<BoardTileLogic> Reachable() => moveAblePath.Count > 0 ? moveAblePath : FindReachable(Tile);

    internal List<BoardTileLogic> FindReachable(BoardTileLogic from)
    {
        FindMoveRange(from);
        return moveAblePath;
    }

    /// <summary>Refills <see cref="attackAbleTile"/> as if the unit stood on a tile.</summary>
    private List<BoardTileLogic> TargetTilesFrom(BoardTileLogic stand)
    {
        attackAbleTile.Clear();
        getAttackAbleListAtOtherTile(stand, showatkflag: false);
        return attackAbleTile;
    }
}

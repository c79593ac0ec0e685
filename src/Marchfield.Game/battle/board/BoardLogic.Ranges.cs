namespace Marchfield.Game;

// Neighbours, distances and floods. The list arguments are appended to.
public sealed partial class BoardLogic
{
    private StepFlood stepFlood = new(0);
    private MoveFlood moveFlood = new(0);

    /// <summary>The six neighbour ids, clockwise from the upper right, on the board or not.</summary>
    public int[] getSurroundTileIdxs(BoardTile tile) => HexGrid.Clockwise(tile.mIdx);

    /// <summary>Appends the tiles within <paramref name="rang"/> steps, walking clockwise; the tile itself from range 2 on.</summary>
    public void getSurroundTileIdxs(List<BoardTileLogic> list, BoardTile tile, int rang) =>
        stepFlood.WalkClockwise(list, mDicBoard[tile.mIdx], rang);

    /// <summary>The neighbours that exist, in scan order.</summary>
    public List<BoardTileLogic> getSurroundTiles(BoardTile tile) => [.. mDicBoard[tile.mIdx].ScanNeighbours];

    public int getDistanceByTile(BoardTile from, BoardTile to) => HexGrid.Distance(from.mIdx, to.mIdx);

    /// <summary>Appends the tiles within the distance; the neighbours even at distance 0, the tile itself from distance 2 on.</summary>
    public void getAttackAbleTile(List<BoardTileLogic> list, BoardTile tile, int attackDistance) =>
        stepFlood.FloodRingFirst(list, mDicBoard[tile.mIdx], attackDistance);

    /// <summary>The depth-first part of <see cref="getAttackAbleTile"/>.</summary>
    public void getTileListByCostOne(List<BoardTileLogic> list, BoardTile tile, int atkDistance) =>
        stepFlood.FloodDepthFirst(list, mDicBoard[tile.mIdx], atkDistance);

    /// <summary>Appends the tiles that the unit can enter to one list, and those where it may end its move to the other.</summary>
    public void getMoveAbleTile(
        List<BoardTileLogic> reachList,
        List<BoardTileLogic> stopList,
        PiecesLogic mover,
        BoardTile tile,
        int moveDistance,
        int[]? ingonre = null,
        bool isfirstStep = true) =>
        moveFlood.Run(reachList, stopList, mover, mDicBoard[tile.mIdx], moveDistance, ingonre, isfirstStep);

    /// <summary>Appends the tiles within the distance that give supply to the camp.</summary>
    public void getSupplyAbleTile(List<BoardTileLogic> list, BoardTile tile, int searchDistance, int camp, bool checkMySelf)
    {
        var centre = mDicBoard[tile.mIdx];
        if (checkMySelf && !list.Contains(centre) && centre.getMoraleDistanceWithCamp(camp) > 0)
        {
            list.Add(centre);
        }

        var ring = centre.ScanNeighbours;
        Span<bool> isFrontier = stackalloc bool[HexGrid.Sides];
        for (var i = 0; i < ring.Length; i++)
        {
            isFrontier[i] = !list.Contains(ring[i]);
            if (isFrontier[i] && ring[i].getMoraleDistanceWithCamp(camp) > 0)
            {
                list.Add(ring[i]);
            }
        }

        for (var i = 0; searchDistance > 1 && i < ring.Length; i++)
        {
            if (isFrontier[i])
            {
                getSupplyAbleTile(list, ring[i].mTile, searchDistance - 1, camp, false);
            }
        }
    }

    /// <summary>Whether a unit of this type may be placed on the tile.</summary>
    public bool canTileBulid(BoardTileLogic tile, PiecesConfig pd) => tile.TopPiece.Live() is { } ground
        ? ground.isMapData() && pd.m_moveLimit?.Contains((int)ground.getPieceType()) != true
        : !GameConfigData.isPieceTypeOf(pieces_type.pieces_type_navy, pd);

    /// <summary>Whether some neighbour is dry, unmined and free of buildings and units.</summary>
    public bool cheackBuildEnable(BoardTile tile) => mDicBoard[tile.mIdx].ScanNeighbours.Any(neighbour =>
        !neighbour.hasDiLei() && (neighbour.TopPiece.Live() is not { } top || (neighbour.LowerPiece == null && top.isMapData() && !IsWater(top))));

    public int getSurroundPiecesNumAtTileWithCamp(BoardTileLogic btl, int countryCamp) =>
        CountAround(btl, countryCamp, static (piece, camp) => piece.CountryCamp == camp && IsCombatant(piece));

    public int getSurroundPiecesNumAtTileWithoutCamp(BoardTileLogic btl, int countryCamp) =>
        CountAround(btl, countryCamp, static (piece, camp) => piece.CountryCamp != camp && IsCombatant(piece));

    /// <summary>How many enemies able to fight stand next to the unit.</summary>
    public int getEnemySurroundNum(PiecesLogic target) => target.CurBoardTileLogic.Live() is { } tile
        ? CountAround(tile, target.CountryCamp, static (piece, camp) => piece.CountryCamp != camp && piece.canBattleAble())
        : 0;

    /// <summary>Searches the board's layers for the piece.</summary>
    public BoardTileLogic? getTileDataByPieces(PiecesLogic pl) => pl.isDiLei()
        ? Tiles.FirstOrDefault(tile => tile.MinePiece == pl)
        : Tiles.FirstOrDefault(tile => tile.TopPiece == pl || tile.LowerPiece == pl);

    /// <summary>The seconds it takes to walk a path, which lists its destination first, as far as <paramref name="endtile"/>.</summary>
    public float getMoveTime(List<BoardTileLogic> path, BoardTileLogic endtile)
    {
        var seconds = 0f;
        for (var i = path.Count - 2; i >= 0; i--)
        {
            seconds += Vector3.Distance(path[i + 1].PositionAt(0), path[i].Node.Position) / ConstantData.m_unitAnimaMoveSpd;
            if (path[i] == endtile)
            {
                break;
            }
        }

        return seconds;
    }

    private static bool IsCombatant(PiecesLogic piece) => piece.attackedAble() || piece.canBattleAble();

    private static bool IsWater(PiecesLogic ground) => ground.getPieceType() is pieces_type.pieces_haiyang or pieces_type.pieces_heliu;

    private static int CountAround(BoardTileLogic tile, int camp, Func<PiecesLogic, int, bool> counts)
    {
        var count = 0;
        foreach (var neighbour in tile.ScanNeighbours)
        {
            if (neighbour.TopPiece.Live() is { } piece && counts(piece, camp))
            {
                count++;
            }
        }

        return count;
    }
}

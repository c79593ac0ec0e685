namespace Marchfield.Game;

// Where units can be picked up, set down, dropped and resupplied. No command carries these out.
public sealed partial class BoardLogic
{
    private static readonly pieces_type[] CarriedOverLand =
    [
        pieces_type.pieces_type_paobing, pieces_type.pieces_type_bubing, pieces_type.pieces_type_qibing, pieces_type.pieces_type_tujibubing,
        pieces_type.pieces_fantankebing, pieces_type.pieces_motuobing, pieces_type.pieces_huoyanbing,
    ];

    /// <summary>The result of the latest carry, unload or supply query.</summary>
    private readonly List<BoardTileLogic> m_zhuangzaiTmpList = [];

    /// <summary>Fills the list with the tiles in range where an air drop can land: empty ones and bare terrain other than sea.</summary>
    public void getKongTouArea(List<BoardTileLogic> list, int distance, BoardTile tile)
    {
        getAttackAbleTile(list, tile, distance);
        list.RemoveAll(landing => landing.TopPiece.Live() is { } top
            && (landing.LowerPiece != null || !top.isMapData() || top.getPieceType() == pieces_type.pieces_haiyang));
    }

    /// <summary>The neighbours whose unit the carrier on this tile can take aboard.</summary>
    public List<BoardTileLogic> getZhuangzaiTiles(BoardTileLogic objtile) => FillTransportList(
        objtile.ScanNeighbours.Where(tile => objtile.TopPiece.Live() is { } carrier && tile.TopPiece.Live() is { } load && CanCarry(carrier, load)));

    /// <summary>The neighbours where a load can be set down; all of them when <paramref name="isshow"/> is false.</summary>
    public List<BoardTileLogic> getXiezaiTiles(BoardTileLogic objtile, bool isshow) => FillTransportList(
        objtile.ScanNeighbours.Where(tile => !isshow || tile.TopPiece.Live() is not { } top
            || (!IsWater(top) && (top.canOccupied() || top.isMapData()))));

    /// <summary>The neighbours whose unit the supplier on this tile can resupply.</summary>
    public List<BoardTileLogic> getBuJiTiles(BoardTileLogic objtile) => FillTransportList(
        objtile.ClockwiseNeighbours.Where(tile =>
            objtile.TopPiece.Live() is { } supplier && tile.TopPiece.Live() is { } unit && CanSupply(supplier, unit)));

    public void visiableZhuangzaiTiles(bool visiable) =>
        ToggleTransportMarkers(visiable, getZhuangzaiTiles, visiable ? tile => tile.showLoadflag() : tile => tile.disLoadflag());

    public void visiableXiezaiTiles(bool visiable) => ToggleTransportMarkers(
        visiable, tile => getXiezaiTiles(tile, visiable), visiable ? tile => tile.showDebusflag() : tile => tile.disDebusflag());

    public void visiableBujiTiles(bool visiable) =>
        ToggleTransportMarkers(visiable, getBuJiTiles, visiable ? tile => tile.showBujiflag() : tile => tile.disBujiflag());

    public bool excuteZhuangzai(BoardTile tile) => true;

    public bool excuteXiezai(BoardTile tile) => true;

    private static bool CanCarry(PiecesLogic carrier, PiecesLogic load)
    {
        if (carrier.IsPlayerAi || load.Isdroping || load.IsPlayerAi || load.CountryIdx != carrier.CountryIdx)
        {
            return false;
        }

        return carrier.isNavy()
            ? !load.isNavy() && !load.isMapData() && !load.isPlane() && load.getMoveDistance() >= 1
            : CarriedOverLand.Contains(load.getPieceType());
    }

    private static bool CanSupply(PiecesLogic supplier, PiecesLogic unit) =>
        (unit.getMoveDistance() > 0 || unit.canBattleAble()) && unit.CountryIdx == supplier.CountryIdx
        && !unit.isPlane() && unit.needBuji();

    private List<BoardTileLogic> FillTransportList(IEnumerable<BoardTileLogic> tiles)
    {
        m_zhuangzaiTmpList.Clear();
        m_zhuangzaiTmpList.AddRange(tiles);
        return m_zhuangzaiTmpList;
    }

    private void ToggleTransportMarkers(bool visible, Func<BoardTileLogic, List<BoardTileLogic>> query, Action<BoardTileLogic> toggle)
    {
        if (mCurSelectedTile.Live() is not { } tile || tile.TopPiece.Live() is not { } unit)
        {
            return;
        }

        if (visible)
        {
            unit.unSelected();
        }
        else
        {
            unit.selected(tile);
        }

        query(tile).ForEach(toggle);
    }
}

using static qel.Common.GameCmd;

namespace Marchfield.Game;

// The selected tile, the commands it offers, and the units that have yet to act.
public sealed partial class BoardLogic
{
    private const float SelectionDepth = -3;

    private BoardTileLogic? mCurSelectedTile;

    public BoardTileLogic? CurSelectedTile => mCurSelectedTile;

    public void excuteTouchedTile(Node objtile) => setCurSelectTile(objtile.Get<BoardTileLogic>());

    public void selectNoMove(Node gm) => excuteTouchedTile(gm);

    /// <summary>A tap: the selected unit uses it to move, attack or build, or else it selects the tile.</summary>
    public void setCurSelectTile(BoardTileLogic btl)
    {
        if (!TeachManager.canSelectedTile(btl) || mCurSelectedTile.Live()?.nextSelectPassable(btl) == false)
        {
            return;
        }

        mCurSelectedTile.Live()?.tileUnSelected();
        mCurSelectedTile = btl;
        btl.tileSelected();
        mSelectedFlag.Position = btl.PositionAt(SelectionDepth);
        mSelectedFlag.Active = true;
        mGameUI.showCmd(getPiecesCmdList(btl));
        mGameUI.setBackBtnVisiable(true);
        ShowGroundOf(btl);
        TeachManager.onTileSelected(btl);
    }

    /// <summary>Selects the selected tile afresh, which rebuilds its ranges and commands.</summary>
    public void reselectCurrentTile()
    {
        if (mCurSelectedTile.Live() is { } tile)
        {
            unSelectedCurrentTile();
            setCurSelectTile(tile);

            // The tutorial may have refused the tile, and its commands must not outlast the selection.
            if (mCurSelectedTile == null)
            {
                DropSelection();
            }
        }
    }

    /// <summary>Drops the selection but leaves its marker and the command bar.</summary>
    public void unSelectedCurrentTile(string? lastcmd = null)
    {
        mCurSelectedTile.Live()?.tileUnSelected();
        mCurSelectedTile = null;
    }

    public void clearSelected()
    {
        if (mCurSelectedTile != null)
        {
            mCurSelectedTile.tileUnSelected();
            DropSelection();
        }
    }

    public void setCurSelectedTileStandby()
    {
        if (mCurSelectedTile.Live()?.TopPiece.Live() is { } unit)
        {
            (unit.IsMoved, unit.IsAttack) = (true, true);
            reselectCurrentTile();
        }
    }

    /// <summary>One step back: from choosing a building site to the unit, and from the unit to nothing.</summary>
    public void cmdBack()
    {
        switch ((pieces_state?)mCurSelectedTile.Live()?.cmdBack())
        {
            case pieces_state.selected:
                reselectCurrentTile();
                break;
            case pieces_state.free:
                DropSelection();
                break;
        }
    }

    /// <summary>The tags of the commands that the tile's piece offers; none for an empty tile, the fallen and those in the fog.</summary>
    public List<string>? getPiecesCmdList(BoardTileLogic btl)
    {
        if (btl.TopPiece.Live() is not { IsDying: false } piece || piece.isInMiwu())
        {
            return null;
        }

        List<string> tags = piece.isMapData() ? [] : IsMission || !piece.canProductAble() ? [CMD_TAG_INFO] : [];
        if (!piece.isMapData() && isSameCampWithPlayer(piece) && !piece.IsPlayerAi)
        {
            tags.AddRange(OrdersFor(piece, btl).Where(order => order.IsOffered).Select(order => order.Tag));
        }

        return tags;
    }

    public void showBuildTileByInfantry(int piecesIdx)
    {
        mGameUI.showCmd(null);
        mCurSelectedTile.Live()?.TopPiece.Live()?.showBuildAblePath(piecesIdx);
    }

    /// <summary>The types that the selected building can produce, or that the selected unit can build.</summary>
    public List<int>? getCurrentTileProductList() => mCurSelectedTile.Live()?.TopPiece.Live() switch
    {
        null => null,
        var piece when piece.canProductAble() => piece.Node.Get<ProductAI>().getProductListByCountryId(m_CurrentPlayerCountry),
        var piece => piece.ConfigData.m_productedIdx,
    };

    public int getPlayerUnControlNum() => mPlayerUnUsedPieces.Count;

    public PiecesLogic? getPlayerUnControlPiece(int index) => mPlayerUnUsedPieces.ElementAtOrDefault(index);

    public void removeFromUnUsedPieces(PiecesLogic pl)
    {
        mPlayerUnUsedPieces.Remove(pl);
        mGameUI.flushUnControlNum();
    }

    /// <summary>Selects a unit that has yet to act and brings it into view; false when there is none at that position.</summary>
    public bool selectPlayerUnControlPiecebyIndex(int index)
    {
        if (getPlayerUnControlPiece(index).Live() is not { } unit)
        {
            return false;
        }

        if (unit.CurBoardTileLogic.Live() is { } tile)
        {
            setCurSelectTile(tile);
        }

        Camera.Main.Node.KillTweens();
        MianCamera.mInstance.CameraMove(unit.Node);
        return true;
    }

    /// <summary>Takes a unit out of the battle at once.</summary>
    public void cutArmy(PiecesLogic pl)
    {
        pl.unSelected();
        WithdrawSight(pl, pl.Tile);
        removeFromUnUsedPieces(pl);
        Registry.removePiece(pl, 0);
    }

    private static (string Tag, bool IsOffered)[] OrdersFor(PiecesLogic piece, BoardTileLogic tile) =>
    [
        (CMD_TAG_PRODUCT, IsMission && piece.canProductAble()),
        (CMD_TAG_STANDBY, !piece.canOccupied() && piece.canBattleAble() && !piece.IsAttack),
        (CMD_TAG_GENERAL, IsMission && !piece.isBuildPiece()),
        (CMD_TAG_KONGTOU, piece.dropAble()),
        (CMD_TAG_ZHUANGZAI, piece.loadAble()),
        (CMD_TAG_XIEXIA, piece.getCurZhuangzaiNum() > 0),
        (CMD_TAG_BUJI, piece.canBuji() && piece.hasFunction(Pfunction.Pfunction_move)),
        (CMD_TAG_BUILD, IsMission && piece.hasFunction(Pfunction.Pfunction_build) && !piece.IsAttack && !piece.IsMoved
            && tile.ClockwiseNeighbours.Any(site => site.TopPiece.Live()?.isMapData() != false)),
    ];

    private void ShowGroundOf(BoardTileLogic tile)
    {
        var ground = (tile.LowerPiece.Live() ?? tile.TopPiece).Live() is { LiesUnderUnits: true } piece ? piece : null;
        mGameUI.flushMapIcon((int?)ground.Live()?.getPieceType() ?? -1);
        mGameUI.flushMapData(ground.Live()?.ConfigData.m_terrain[0] ?? 0, ground.Live()?.ConfigData.m_terrain[1] ?? 0);
    }

    private void DropSelection()
    {
        mCurSelectedTile = null;
        mSelectedFlag.Active = false;
        HideCommands();
    }

    private void HideCommands()
    {
        mGameUI.showCmd([]);
        mGameUI.setBackBtnVisiable(false);
    }
}

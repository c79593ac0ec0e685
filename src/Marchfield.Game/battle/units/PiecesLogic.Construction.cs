namespace Marchfield.Game;

// Building a piece on a neighbouring tile over several turns.
public sealed partial class PiecesLogic
{
    /// <summary>Every construction in progress.</summary>
    public static readonly List<BuildData> mBuildList = [];

    /// <summary>The sites offered for <see cref="mReadyBuildPiecesId"/>.</summary>
    public readonly List<BoardTileLogic> canBuild = [];

    /// <summary>The construction that the unit takes part in, as builder or as building.</summary>
    public BuildData? mBuildData;

    public int mReadyBuildPiecesId = -1;

    private readonly TileMarkers mCanBuildFlag = new(ConstantData.m_buildFlag);
    private Node? m_workStateFlag;

    public static void clearBuildList() => mBuildList.Clear();

    /// <summary>Enters build mode and marks the sites for a type of piece.</summary>
    public void showBuildAblePath(int piecesId)
    {
        disMoveAblePath();
        disAttackAblePath();
        Board.disCrossAndAssistPath();
        clearBuildAbleList();
        mReadyBuildPiecesId = piecesId;
        EnterState(pieces_state.readyBuild);
        var type = GameConfigData.mPiecesConfig[piecesId];
        canBuild.AddRange(Board.getSurroundTiles(Tile.mTile).Where(tile => IsSiteFor(type, tile)));
        mCanBuildFlag.Show(canBuild);
    }

    public bool isCanBuild(BoardTileLogic tile) => canBuild.Contains(tile);

    public int getCanBuildBoardNum() => canBuild.Count;

    public void clearBuildAbleList()
    {
        canBuild.Clear();
        mCanBuildFlag.Clear();
    }

    /// <summary>Starts the construction. The build panel has made sure that it can be paid for.</summary>
    public void buildDuilding(BoardTileLogic tile)
    {
        var type = GameConfigData.mPiecesConfig[mReadyBuildPiecesId];
        var building = Board.BuildPieces(mReadyBuildPiecesId, CountryIdx, tile.mObjTile, false);
        building.m_guid = NextId();
        JoinConstruction(new BuildData
        {
            midx = m_guid,
            mBuilderId = m_guid,
            mBuilderTileId = getTileId(),
            mBuildId = building.m_guid,
            mBuildTileId = tile.mTile.mIdx,
            mBuildNeedRound = type.mBuildRound + (int)Own(attribute_type.attribute_buildTurnCount, Num),
        });
        building.mBuildData = mBuildData;
        ShowConstructionMarker();
        building.ShowConstructionMarker();
        clearBuildAbleList();
        PayFor(type);
        Board.removeFromUnUsedPieces(this);
        PlaySound("product_building");
    }

    /// <summary>One round of work on this building.</summary>
    public void addBuildRound()
    {
        if (mBuildData is not { } construction)
        {
            return;
        }

        construction.mBuildRound++;
        addHp(getMaxHp() / ConfigData.mBuildRound);
        updateHpPecent();
        if (construction.mBuildRound >= construction.mBuildNeedRound)
        {
            clearBuildState();
        }
    }

    /// <summary>Ends the construction that the unit takes part in, for its partner too.</summary>
    public void clearBuildState()
    {
        if (mBuildData is not { } construction)
        {
            return;
        }

        var isBuilder = construction.mBuilderId == m_guid;
        var partner = PieceManager.Current.getPieceLogicByGuid(isBuilder ? construction.mBuildId : construction.mBuilderId);
        if (isBuilder)
        {
            construction.mBuilderId = construction.mBuilderTileId = -1;
        }
        else
        {
            construction.mBuildId = construction.mBuildTileId = -1;
        }

        mBuildList.Remove(construction);
        partner.Live()?.LeaveConstruction();
        LeaveConstruction();
    }

    private static bool IsSiteFor(PiecesConfig type, BoardTileLogic tile) =>
        !tile.hasDiLei()
        && tile.LowerPiece == null
        && (tile.TopPiece.Live() is not { } ground || (ground.isMapData() && !type.m_moveLimit.Contains((int)ground.getPieceType())));

    /// <summary>Builder and building are saved apart, and share one record again once both are read.</summary>
    private void JoinConstruction(BuildData construction)
    {
        mBuildData = mBuildList.Find(construction.isEquip);
        if (mBuildData == null)
        {
            mBuildList.Add(mBuildData = construction);
        }
    }

    private void LeaveConstruction()
    {
        mBuildData = null;
        m_workStateFlag.Live()?.Destroy();
        m_workStateFlag = null;
        updateHpPecent();
    }

    private void ResumeConstruction()
    {
        if (mBuildData is not { } construction)
        {
            return;
        }

        ShowConstructionMarker();
        if (construction.mBuildId == m_guid)
        {
            setHp(0);
            if (construction.mBuildRound > 0)
            {
                addHp(getMaxHp() / construction.mBuildNeedRound * construction.mBuildRound);
            }
        }
    }

    /// <summary>What it costs this piece to make one of the type, under the commander's skill.</summary>
    public int[] PriceOf(PiecesConfig type)
    {
        var factor = 1 + Cmd(attribute_type.attribute_type_cityResource, Pct);
        return Array.ConvertAll(type.Price, amount => (int)(factor * amount));
    }

    public void PayFor(PiecesConfig type)
    {
        foreach (var (resource, amount) in PriceOf(type).Index())
        {
            Board.addMaterial((materials)resource, -amount);
        }

        Board.flushMaterial();
    }

    private void ShowConstructionMarker()
    {
        if (m_workStateFlag != null)
        {
            return;
        }

        m_workStateFlag = Attach("Prefabs/buildingWaitFlag", new Vector3(0, 0.5f, -3.5f));
        m_workStateFlag.Scale = new Vector3(1, 1, 0.5f);
        Unmirror(m_workStateFlag);
        Switch(m_workStateFlag.Find("buildingflag_ch"), true);
        Switch(m_workStateFlag.Find("buildingflag_en"), false);
    }
}

namespace Marchfield.Game;

// What a unit's neighbours do to its morale.
public sealed partial class BoardLogic
{
    private const int FlankMoraleLoss = -20;

    /// <summary>Encirclement morale by the number of mobile enemies around a unit.</summary>
    private static readonly int[] EncirclementMorale = [0, 0, 0, 0, -5, -8, -10];

    private readonly List<Node> mCrossFlag = [];
    private readonly List<Node> mAssistFlag = [];

    /// <summary>Re-evaluates flanking around the tile and, with <paramref name="refreshPre"/>, around the one its unit came from.</summary>
    public void calcuCrossMorale(BoardTileLogic tile, bool refreshPre)
    {
        if (tile.TopPiece.Live() is not { } unit)
        {
            return;
        }

        if (refreshPre && getTileDataByIdx(unit.PreTileId).Live() is { } previous)
        {
            UpdateFlanksAround(previous);
        }

        UpdateFlanksAround(tile);
        updateCrossMorale(tile);
    }

    /// <summary>Charges the tile's unit once for each pincer that has closed on it since the last evaluation.</summary>
    public void updateCrossMorale(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is not { IsDying: false } unit || !unit.canBattleAble())
        {
            return;
        }

        for (var axis = 0; axis < HexGrid.Axes; axis++)
        {
            var isFlanked = IsMobileEnemy(tile.Neighbours[axis].Live()?.TopPiece, unit.CountryCamp)
                && IsMobileEnemy(tile.Neighbours[axis + HexGrid.Axes].Live()?.TopPiece, unit.CountryCamp);
            if (isFlanked && !unit.CrossState[axis] && IsMobile(unit))
            {
                unit.addShiqi(FlankMoraleLoss, false, true);
            }

            unit.CrossState[axis] = isFlanked;
        }
    }

    /// <summary>Refreshes encirclement and assistance for the tile's unit and its neighbours of both camps.</summary>
    public void calcuAroundMoraleAndAssist(BoardTileLogic tile)
    {
        if (tile.TopPiece == null)
        {
            return;
        }

        foreach (var neighbour in tile.ClockwiseNeighbours)
        {
            updateBaoweiShiqi(neighbour);
            updateAroundAssist(neighbour);
        }

        updateBaoweiShiqi(tile);
        updateAroundAssist(tile);
    }

    public void updateBaoweiShiqi(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is { } unit && unit.canBattleAble() && !unit.typeOf(pieces_type.pieces_plane))
        {
            unit.BaoweiShiqi = EncirclementMorale[CountAround(tile, unit.CountryCamp, IsMobileEnemy)];
        }
    }

    /// <summary>Whether more than two mobile enemies stand around the tile's unit.</summary>
    public bool cheackBaowei(BoardTileLogic tile) =>
        tile.TopPiece.Live() is { } unit && !unit.typeOf(pieces_type.pieces_plane) && CountAround(tile, unit.CountryCamp, IsMobileEnemy) > 2;

    public void updateAroundAssist(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is not { } unit || !unit.isBubing() || !unit.canBattleAble() || unit.typeOf(pieces_type.pieces_plane))
        {
            return;
        }

        var friends = CountAround(tile, unit.CountryCamp, IsFriendlyInfantry);
        unit.AssistMorale = friends switch
        {
            0 => 0,
            1 => ConstantData.MORALE_ASSIST_LOW,
            _ => ConstantData.MORALE_ASSIST_HIGH,
        };
    }

    public void calcuAroundSupplyMorale(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is not { } unit)
        {
            return;
        }

        var sources = new List<BoardTileLogic>();
        getSupplyAbleTile(sources, tile.mTile, ConstantData.SUPPLY_MORALE_DIS, unit.CountryCamp, true);
        var isSupplied = sources.Exists(source => source.getMoraleDistance() >= HexGrid.Distance(source.Id, tile.Id));
        unit.SupplyMorale = isSupplied ? ConstantData.SUPPLY_MORALE_UP : 0;
    }

    /// <summary>Only the player's cities hearten the unit that stands in them.</summary>
    public void calcuStayMorale(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is { } unit)
        {
            var holdsCity = unit.canBattleAble()
                && tile.LowerPiece.Live() is { } city && city.canOccupied() && city.CountryIdx == m_CurrentPlayerCountry;
            unit.StayMorale = holdsCity ? ConstantData.STAY_MORALE_UP : 0;
        }
    }

    /// <summary>Changes the morale of every mobile unit of a country.</summary>
    public void addCountryAllPieceMorale(int countryIdx, int val)
    {
        foreach (var unit in Registry.getPiecesByCountry(countryIdx).ToArray())
        {
            if (IsMobile(unit))
            {
                unit.addShiqi(val, false, true);
            }
        }
    }

    public void addCrossFlag(Node obj) => mCrossFlag.Add(obj);

    public void addAssisFlag(Node obj) => mAssistFlag.Add(obj);

    /// <summary>Takes the flanking and assistance markers off the board.</summary>
    public void disCrossAndAssistPath()
    {
        ReturnToPool(mCrossFlag, ConstantData.m_baojiaEft);
        ReturnToPool(mAssistFlag, ConstantData.m_xietongEft);
    }

    private static void ReturnToPool(List<Node> markers, string pool)
    {
        foreach (var marker in markers)
        {
            PooledEffect.Release(pool, marker);
        }

        markers.Clear();
    }

    private static bool IsMobile(PiecesLogic piece) => !piece.IsDying && piece.getMoveDistance() > 0;

    private static bool IsMobileEnemy(PiecesLogic? piece, int camp) => piece != null && piece.CountryCamp != camp && IsMobile(piece);

    private static bool IsFriendlyInfantry(PiecesLogic piece, int camp) =>
        piece.CountryCamp == camp && piece.isBubing() && IsMobile(piece);

    private void UpdateFlanksAround(BoardTileLogic tile)
    {
        foreach (var neighbour in tile.ClockwiseNeighbours)
        {
            updateCrossMorale(neighbour);
        }
    }
}

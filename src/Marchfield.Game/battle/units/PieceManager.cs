namespace Marchfield.Game;

/// <summary>The registry of one battle's pieces, by country in order of first appearance, and the factory of their objects.</summary>
public sealed partial class PieceManager
{
    private const string NotInitialised = "还没有初始化";

    private static PieceManager? m_instance;

    public readonly BoardLogic mBoardLogic;

    private readonly OrderedDictionary<int, List<PiecesLogic>> mPieces = [];

    private PieceManager(BoardLogic board) => mBoardLogic = board;

    /// <summary>The registry; outside a battle an error is logged and there is none.</summary>
    public static PieceManager? mInstance
    {
        get
        {
            if (m_instance == null)
            {
                Log.Error(NotInitialised);
            }

            return m_instance;
        }
    }

    /// <summary>The registry, for code that only runs during a battle.</summary>
    public static PieceManager Current => m_instance ?? throw new InvalidOperationException(NotInitialised);

    /// <summary>The live lists. Country -1 holds terrain and ownerless buildings.</summary>
    public IReadOnlyDictionary<int, List<PiecesLogic>> Pieces => mPieces;

    /// <summary>Every piece, on or off the board.</summary>
    public IEnumerable<PiecesLogic> All => mPieces.Values.SelectMany(pieces => pieces);

    public static void init(BoardLogic board)
    {
        PiecesLogic.m_curRushedPieces = -1;
        m_instance = new PieceManager(board);
    }

    public static void Destory()
    {
        m_instance?.mPieces.Clear();
        m_instance = null;
    }

    /// <summary>Registers a piece and turns it to face the enemy.</summary>
    public static void addPieces(PiecesLogic pl, int countryIdx)
    {
        if (mInstance?.ListOf(countryIdx) is not { } pieces || pieces.Contains(pl))
        {
            return;
        }

        pieces.Add(pl);
        var playerFacesLeft = GameConfigData.mLevelDatasCamp[Global.m_curSelectCamp][Global.CurfightLevel].mPlayerUnitFlipX;
        var facesLeft = playerFacesLeft == (pl.CountryCamp == Current.mBoardLogic.getPlayerCamp());
        if (!facesLeft || pl.ConfigData.mMoveDistance > 0)
        {
            pl.setFlipX(facesLeft);
        }
    }

    /// <summary>Makes the object of a piece, which is neither registered nor placed yet.</summary>
    public Node? createPieces(PiecesConfig config, BoardTileLogic? tile = null)
    {
        if (string.IsNullOrEmpty(config.mPrefabPath))
        {
            Log.Error("单位预制体路径为空");
            return null;
        }

        var node = Template.Create("Prefabs/Pieces/" + config.mPrefabPath, mBoardLogic.Node);
        node.Get<PiecesLogic>().mPiecesData.mPiecesIdx = config.mIdx;
        return node;
    }

    /// <summary>As <see cref="createPieces"/>, for a type id that may come from a damaged file.</summary>
    public PiecesLogic CreateOfType(int typeId) =>
        (GameConfigData.mPiecesConfig.TryGetValue(typeId, out var type) ? createPieces(type).Live()?.Get<PiecesLogic>() : null).Live()
        ?? throw new InvalidDataException($"There is no unit type {typeId}.");

    /// <summary>Takes a piece off the board and the registry, and destroys its object after <paramref name="t"/> seconds.</summary>
    public void removePiece(PiecesLogic? pl, float t)
    {
        if (pl == null)
        {
            Log.Error("PieceManager.removePiece error the param pl must be not null");
            return;
        }

        if (pl.mBoardTileLogic.Live() is { } tile)
        {
            Vacate(tile, pl);
        }

        if (!pl.isDiLei())
        {
            pl.disAttackAblePath();
            pl.disMoveAblePath();
            mBoardLogic.disCrossAndAssistPath();
        }

        Discard(pl, t);
    }

    /// <summary>Unregisters and destroys a piece that no tile holds any longer.</summary>
    public void Discard(PiecesLogic pl, float delay = 0)
    {
        mPieces.GetValueOrDefault(pl.CountryIdx)?.Remove(pl);
        pl.Node.Destroy(delay);
    }

    public void onPiecesCountryChanged(PiecesLogic pl, int oldCountry, int newCountry)
    {
        mPieces.GetValueOrDefault(oldCountry)?.Remove(pl);
        ListOf(newCountry).Add(pl);
    }

    public void RefreshFog(BoardTileLogic tile) => mBoardLogic.UpdateDieMiWu(tile);

    public void AddCanAddAreaId(int id) => mBoardLogic.SetAddCanAddAreaId(id);

    public void RemoveSpecalTroop(int id) => mBoardLogic.RemoveTempSpecialTroop(id);

    /// <summary>A piece with nothing below it keeps its tile until its object is gone, so that nobody walks over the dying.</summary>
    private static void Vacate(BoardTileLogic tile, PiecesLogic pl)
    {
        if (pl.isDiLei())
        {
            tile.MinePiece = null;
        }
        else if (tile.LowerPiece == pl)
        {
            tile.LowerPiece = null;
        }
        else if (tile.TopPiece == pl && tile.LowerPiece.Live() is { } ground)
        {
            tile.TopPiece = ground;
            tile.LowerPiece = null;
            if (ground.LiesUnderUnits)
            {
                ground.SinkToGround();
            }
        }
    }

    private static void ResetStatics() => m_instance = null;

    private List<PiecesLogic> ListOf(int country)
    {
        if (!mPieces.TryGetValue(country, out var pieces))
        {
            mPieces[country] = pieces = [];
        }

        return pieces;
    }
}

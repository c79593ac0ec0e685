namespace Marchfield.Game;

/// <summary>Told when a unit's move has ended.</summary>
public delegate void MoveEndDelegate(PiecesLogic piece);

/// <summary>Told of a unit's death.</summary>
public delegate void PiecesDieDelegate(PiecesLogic victim, PiecesLogic killer);

/// <summary>Anything that stands on the board: a soldier, gun, ship, building, mine or terrain feature.</summary>
public sealed partial class PiecesLogic : Component
{
    private const int MaxGeneralLevel = 10;

    /// <summary>The next unit id to give. It stays above every id read or written, also across battles.</summary>
    public static int m_maxpGuid;

    /// <summary>The id of the unit that finished the latest move, whose charge still counts; -1 for none.</summary>
    public static int m_curRushedPieces = -1;

    /// <summary>The units that this one carries.</summary>
    public readonly Stack<PiecesLogic> m_zhuangzai = [];

    /// <summary>The unit's id, unique within a battle.</summary>
    public int m_guid = -1;

    public PiecesData mPiecesData = new();
    public BoardLogic? mBoardLogic;
    public BoardTileLogic? mBoardTileLogic;
    public pieces_state mState = pieces_state.pieces_state_none;

    public static float m_piecePosZ => ConstantData.m_piecePosZ;

    public static float m_PieceSkeletonOtfY => ConstantData.m_PieceSkeletonOtfY;

    public ref readonly PiecesConfig ConfigData => ref GameConfigData.PieceConfig(PiecesIdx);

    public int GUID { get => m_guid; set => mPiecesData.m_guid = m_guid = value; }
    public int PiecesIdx => mPiecesData.mPiecesIdx;
    public int CountryIdx { get => mPiecesData.countryIdx; set => mPiecesData.countryIdx = value; }
    public int CountryCamp { get => mPiecesData.countryCamp; set => mPiecesData.countryCamp = value; }
    public bool IsPlayerAi { get => mPiecesData.m_isPlayerAi; set => mPiecesData.m_isPlayerAi = value; }
    public bool IsMoved { get => mPiecesData.m_isMoved; set => mPiecesData.m_isMoved = value; }
    public bool IsAttack { get => mPiecesData.m_isAttack; set => mPiecesData.m_isAttack = value; }
    public bool Isdroping { get => mPiecesData.m_isdroping; set => mPiecesData.m_isdroping = value; }
    public int Rank { get => mPiecesData.m_rank; set => mPiecesData.m_rank = value; }
    public int Exp => mPiecesData.m_exp;
    public int TroopId { get => mPiecesData.m_troopId; set => mPiecesData.m_troopId = value; }
    public string? AIName { get => mPiecesData.m_AIName; set => mPiecesData.m_AIName = value; }
    public int CreateTurn { get => mPiecesData.m_CreateTurn; set => mPiecesData.m_CreateTurn = value; }
    public int PreTileId { get => mPiecesData.mPreTileId; set => mPiecesData.mPreTileId = value; }
    public int GeneralIdx => mPiecesData.m_GeneralId;
    public int GeneralLevel { get => mPiecesData.m_GeneralLevl; set => mPiecesData.m_GeneralLevl = value; }
    public int BaoweiShiqi { get => mPiecesData.m_baoweiShiqi; set => mPiecesData.m_baoweiShiqi = value; }
    public int AssistMorale { get => mPiecesData.m_assistMorale; set => mPiecesData.m_assistMorale = value; }
    public int SupplyMorale { get => mPiecesData.m_supplyMorale; set => mPiecesData.m_supplyMorale = value; }
    public int StayMorale { get => mPiecesData.m_stayMorale; set => mPiecesData.m_stayMorale = value; }
    public int GeneralMorale { get => mPiecesData.m_generalMorale; set => mPiecesData.m_generalMorale = value; }
    public int LowMoraleTurn { get => mPiecesData.m_lowMoraleTurn; set => mPiecesData.m_lowMoraleTurn = value; }
    public int AttackNum { get => mPiecesData.m_attackNum; set => mPiecesData.m_attackNum = value; }
    public bool[] CrossState { get => mPiecesData.m_crossState; set => mPiecesData.m_crossState = value; }
    public pieces_state State => mState;

    public BoardTileLogic? CurBoardTileLogic
    {
        get => mBoardTileLogic;
        set
        {
            mBoardTileLogic = value;
            setTileId(value.Live()?.mTile.mIdx ?? -1);
        }
    }

    /// <summary>The unit's board; a unit that is being made asks its rules before it has a parent.</summary>
    public BoardLogic Board => mBoardLogic = mBoardLogic.Live() ?? PieceManager.Current.mBoardLogic;

    /// <summary>The tile of a unit that is known to be on the board.</summary>
    public BoardTileLogic Tile => mBoardTileLogic.Live() ?? throw new InvalidOperationException($"{Node.Name} is not on the board.");

    /// <summary>The city, building or terrain in the lower layer of the unit's tile.</summary>
    public PiecesLogic? Ground => mBoardTileLogic.Live()?.LowerPiece;

    public Vector2 PlanePosition => Node.PlanePosition;

    public bool IsDying => mState == pieces_state.die;

    public bool IsPincered => CrossState.AsSpan().Contains(true);

    private GeneralData GeneralRecord => GameConfigData.mGeneralDatas[GeneralIdx];

    private bool IsOfPlayerCamp => CountryCamp == Board.getPlayerCamp();

    private bool IsOfPlayerCountry => CountryIdx == Board.m_CurrentPlayerCountry;

    private static bool IsBattleMode => Global.mCurGameMode == GameMode.Battle;

    /// <summary>Takes an id from the running counter.</summary>
    public static int NextId() => m_maxpGuid++;

    public int getTileId() => mPiecesData.mTileId;

    public void setTileId(int tileId) => mPiecesData.mTileId = tileId;

    /// <summary>Whether the computer drives the unit.</summary>
    public bool IsAi() => IsPlayerAi || !IsOfPlayerCountry;

    /// <summary>Takes a passenger on board.</summary>
    public void Zhuangzai(PiecesLogic passenger)
    {
        m_zhuangzai.Push(passenger);
        if (!mPiecesData.m_zhuangzaiGuid.Contains(passenger.m_guid))
        {
            mPiecesData.m_zhuangzaiGuid.Add(passenger.m_guid);
        }
    }

    /// <summary>Lets off the passenger that boarded last.</summary>
    public PiecesLogic? popZhuangzaiList()
    {
        if (m_zhuangzai.TryPop(out var passenger))
        {
            mPiecesData.m_zhuangzaiGuid.Remove(passenger.m_guid);
        }

        return passenger;
    }

    public bool loadAble() => getCurZhuangzaiNum() < ConfigData.m_loadingCap;

    public int getCurZhuangzaiNum() => m_zhuangzai.Count;

    /// <summary>Never: supply is the healing that a settlement gives at the start of a turn, not a unit's command.</summary>
    public bool supplyAble() => false;

    /// <summary>Never: no unit drops from the air, so the command list offers no airdrop.</summary>
    public bool dropAble() => false;

    /// <summary>Death is final: nothing that finishes afterwards brings the unit back.</summary>
    internal void EnterState(pieces_state state)
    {
        if (!IsDying)
        {
            mState = state;
        }
    }

    private static void ReserveId(int id) => m_maxpGuid = Math.Max(m_maxpGuid, id + 1);

    private static void ResetStatics()
    {
        m_maxpGuid = 0;
        m_curRushedPieces = -1;
        clearBuildList();
    }
}

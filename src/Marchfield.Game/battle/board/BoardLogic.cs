namespace Marchfield.Game;

/// <summary>Runs one battle. It sits on the map object, and is the hub for units, events, computer players and the screen.</summary>
public sealed partial class BoardLogic : Component
{
    public int m_CurrentPlayerCountry = -1;
    public int m_initGold;
    public int m_initOil;
    public int m_initSteel;

    /// <summary>The cut-scene that opens the battle; -1 for none.</summary>
    public int m_startGameCinemaIdx = -1;

    /// <summary>The countries in turn order.</summary>
    public List<int> mCountries = [];

    /// <summary>The camp of each entry of <see cref="mCountries"/>.</summary>
    public List<int> mCountrySide = [];

    public List<int>? m_enemyTech;

    /// <summary>The difference in units at which the computer turns defensive, and the slack around it.</summary>
    public int mAiChangeVal;
    public int mAiChangeRange;

    public GameTaskData[] m_GameTask = [];
    public BranchTaskData[] mBranchTask = [];
    public TurnData m_trunData = new();

    /// <summary>How many units of each type the player has built.</summary>
    public Dictionary<pieces_type, int> m_BuildNumTask = [];

    /// <summary>The player's kills by the killer's type, then the victim's.</summary>
    public Dictionary<pieces_type, Dictionary<pieces_type, int>> m_KillNumTask = [];

    /// <summary>The player's units that can still act this turn.</summary>
    public List<PiecesLogic> mPlayerUnUsedPieces = [];

    public readonly List<RuinData> mRuinsList = [];
    public Node? m_teachObj;

    private readonly List<int> mLostPiecesNum = [];
    private readonly List<Node> m_turnDieObjList = [];
    private Dictionary<int, SpecialTroopTempData> troopTmpDic = [];
    private gameState mCurrentState = gameState.gameState_none;
    private gameState mPreState = gameState.gameState_none;
    private int m_curEnemyNum;
    private int curPlayerUnitNum;
    private int m_curPlayerAiNum;
    private int mCurKillNum;
    private int mAllLost;
    private bool needSavePlayerData;
    private bool isfirstTrunInLoadFile;

    // The screen registers on its first frame, before the board's first update.
    private IBattleScreen mGameUI = null!;

    public IBattleScreen MGameUI
    {
        set
        {
            mGameUI = value;
            gatePanel = value.Node.Subtree().FirstOrDefault(node => node.Name == GatePanelName);
            SetGate(isGateOpen);
        }
    }

    /// <summary>The minimap's marks for the player's fallen units; the screen shows and clears them.</summary>
    public List<Node> TurnDieObjList => m_turnDieObjList;

    public int CurKillNum => mCurKillNum;

    public int AllLost => mAllLost;

    /// <summary>The running level, experience and health of the player's troops.</summary>
    public Dictionary<int, SpecialTroopTempData> TroopTmpDic { get => troopTmpDic; set => troopTmpDic = value; }

    public int CurEnemyNum { get => m_curEnemyNum; set => SetUnitCount(ref m_curEnemyNum, value); }

    public int CurPlayerUnitNum { get => curPlayerUnitNum; set => SetUnitCount(ref curPlayerUnitNum, value); }

    /// <summary>The computer-driven units on the player's side.</summary>
    public int CurPlayerAiNum { get => m_curPlayerAiNum; set => m_curPlayerAiNum = value; }

    public gameState CurrentGameState => mCurrentState;

    public int CurRoundCountry => m_trunData.m_curRoundCountry;

    public int CurRoundCountryCamp => m_trunData.m_curRoundCounterCamp;

    public int RoundCount => m_trunData.m_RoundCount;

    private static PieceManager Registry => PieceManager.Current;

    private static bool IsMission => Global.mCurGameMode == GameMode.Mission;

    private AILogic Computer => Node.Get<AILogic>();

    private bool IsOver => mCurrentState == gameState.gameState_over;

    public void setGameState(gameState s) => (mPreState, mCurrentState) = (mCurrentState, s);

    /// <summary>Whether the computer is acting, for another country or for the player's.</summary>
    public bool isAiContral() => m_trunData.mIsAiControl || CurRoundCountry != m_CurrentPlayerCountry;

    public int getPlayerCamp() => getCampSideByCountryId(m_CurrentPlayerCountry);

    /// <summary>-1 for a country that takes no part.</summary>
    public int getCampSideByCountryId(int id) => mCountries.IndexOf(id) is >= 0 and var i && i < mCountrySide.Count ? mCountrySide[i] : -1;

    public bool isSameCampWithPlayer(PiecesLogic pl) => pl.CountryIdx == m_CurrentPlayerCountry || IsPlayerCamp(pl);

    public int[] getPlayerMaterials() => m_trunData.m_playerData.m_materials;

    public int getMaterialNum(materials type) => getPlayerMaterials()[(int)type];

    public void addMaterial(materials type, int n) => getPlayerMaterials()[(int)type] += n;

    public void addHonor(int n) => addMaterial(materials.materials_honor, n);

    public void flushMaterial() => mGameUI.flushMaterial(getPlayerMaterials());

    /// <summary>Has the profile saved along with the next battle save.</summary>
    public void setPlayerNeedSave() => needSavePlayerData = true;

    public void RemoveTempSpecialTroop(int id) => troopTmpDic.Remove(id);

    /// <summary>Starts a task that ends with the battle.</summary>
    public FrameTask ProcessWork(IEnumerable<Wait> task) => StartTask(task);

    public void openBlackEdge(Action? done) => mGameUI.openBlackEdge(done);

    public void closeBlackEdge(Action? done) => mGameUI.closeBlackEdge(done);

    private bool IsPlayerCamp(PiecesLogic piece) => piece.CountryCamp == getPlayerCamp();

    private void SetUnitCount(ref int counter, int value)
    {
        counter = value;
        if (mCurrentState == gameState.gameState_runing)
        {
            GameEventManager.triggerEvent(gameEventTrigger_type.gameEventTrigger_type_PiecesNum);
        }
    }
}

namespace qel;

/// <summary>Plays a computer country's turn: one unit at a time, each handing back through <see cref="toNextAi()"/>.</summary>
public sealed class AILogic : Component
{
    /// <summary>The pause between two units, in seconds.</summary>
    public float m_excuteDelta = 0.5f;

    private static AILogic? s_instance;

    private readonly HashSet<PiecesLogic> passed = new(ReferenceEqualityComparer.Instance);
    private PiecesLogic? lastTaken;

    /// <summary>Each unit before this place in the list was passed or has fallen, while the last one taken is just before it.</summary>
    private int resumeAt;
    private BoardLogic mBoardLogic = null!;
    private List<PiecesLogic> mAiPieces = [];
    private PiecesLogic? m_curPl;
    private int m_curPiecesAiIdx = -1;
    private float m_waiteTime = 0.5f;
    private bool m_curPiecesAiIsEnding;
    private bool m_skipAIEft;

    /// <summary>The skip flag that outlasts an action; the live one may be raised for a single hidden move.</summary>
    private bool m_skipAIEftRecode;

    public static AILogic? Instance => s_instance;

    /// <summary>Whether moves and attacks resolve at once, without camera pans and waits.</summary>
    public bool SkipAIEft { get => m_skipAIEft; set => m_skipAIEft = value; }

    /// <summary>Whether no unit is acting, so that the next may be taken.</summary>
    public bool CurPiecesAiIsEnding { get => m_curPiecesAiIsEnding; set => m_curPiecesAiIsEnding = value; }

    public int CurPiecesAiIdx => m_curPiecesAiIdx;

    public static PiecesLogic? getCurrentActivePieces() => s_instance.Live()?.m_curPl.Live();

    public void startControl(int countryId, float delay)
    {
        if (delay > float.Epsilon)
        {
            m_curPiecesAiIsEnding = false;
            Delay(delay, () => aiStart(countryId));
        }
        else
        {
            aiStart(countryId);
        }
    }

    public void aiStart(int countryId)
    {
        // Another country's list is the registry's own: the fallen leave it and recruits and captures join it as the turn goes on.
        var registry = PieceManager.Current;
        mAiPieces = countryId == mBoardLogic.m_CurrentPlayerCountry ? registry.getPlayerAiPieces() : registry.getPiecesByCountry(countryId);
        passed.Clear();
        (lastTaken, resumeAt) = (null, 0);
        m_curPl = null;
        recodeSkipAiState();
        AIControlEnd();
    }

    /// <summary>Reports that the acting unit has finished.</summary>
    public void toNextAi()
    {
        m_curPiecesAiIsEnding = true;
        m_skipAIEft = m_skipAIEftRecode;
        m_curPl.Live()?.unSelected();
    }

    public void toNextAi(float delay) => Delay(delay, toNextAi);

    public void recodeSkipAiState() => m_skipAIEftRecode = m_skipAIEft;

    /// <summary>Skips effects until the acting unit has finished, without losing a request that the player made meanwhile.</summary>
    public void SkipThisAction()
    {
        m_skipAIEftRecode |= m_skipAIEft;
        m_skipAIEft = true;
    }

    public void AIControlEnd()
    {
        m_curPiecesAiIdx = -1;
        m_curPiecesAiIsEnding = true;
    }

    public void currentAIListComplete()
    {
        m_skipAIEft = m_skipAIEftRecode;
        mBoardLogic.setNextCountryTurn();
    }

    protected override void OnWake()
    {
        s_instance = this;
        mBoardLogic = Node.Get<BoardLogic>();
        recodeSkipAiState();
    }

    protected override void OnUpdate()
    {
        if (mBoardLogic.CurrentGameState != gameState.gameState_runing || !mBoardLogic.isAiContral() || !m_curPiecesAiIsEnding)
        {
            return;
        }

        m_waiteTime = m_skipAIEft ? m_excuteDelta : m_waiteTime + FrameTime.Delta;
        if (m_waiteTime < m_excuteDelta)
        {
            return;
        }

        while (TakeNext().Live() is { } unit)
        {
            if (Play(unit))
            {
                return;
            }
        }

        currentAIListComplete();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private static void ResetStatics() => s_instance = null;

    private PiecesLogic? TakeNext()
    {
        if (m_curPl != null)
        {
            m_curPl.IsMoved = true;
            m_curPl.IsAttack = true;
        }

        var next = FirstNotPassed();
        m_curPiecesAiIdx = next < 0 ? mAiPieces.Count : next;
        m_curPl = next < 0 ? null : mAiPieces[next];
        if (m_curPl != null)
        {
            passed.Add(m_curPl);
            (lastTaken, resumeAt) = (m_curPl, next + 1);
        }

        return m_curPl;
    }

    /// <summary>
    /// An index would slip whenever a unit leaves the list, so the walk remembers whom it has passed. Units only join the list at its
    /// end, so it goes on after the last one taken, unless someone before that has left and the rest have moved up: then from the top.
    /// </summary>
    private int FirstNotPassed()
    {
        var isInPlace = resumeAt > 0 && resumeAt <= mAiPieces.Count && ReferenceEquals(mAiPieces[resumeAt - 1], lastTaken);
        for (var i = isInPlace ? resumeAt : 0; i < mAiPieces.Count; i++)
        {
            if (!passed.Contains(mAiPieces[i]) && mAiPieces[i].Standing() != null)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Lets a piece act; false when it has nothing to do.</summary>
    private bool Play(PiecesLogic unit)
    {
        if (!unit.canBattleAble())
        {
            var produces = unit.canProductAble();
            if (produces)
            {
                unit.Node.Get<ProductAI>().excuteProduct();
            }

            return produces;
        }

        if (unit.IsMoved || unit.IsAttack || unit.isDiLei())
        {
            return false;
        }

        m_curPiecesAiIsEnding = false;
        unit.excuteAi();

        // A unit that finished at once showed nothing worth a pause.
        m_waiteTime = m_curPiecesAiIsEnding ? m_excuteDelta : 0;
        return true;
    }
}

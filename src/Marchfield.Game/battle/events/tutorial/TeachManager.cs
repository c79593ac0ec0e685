using static qel.Common.teach_step;

namespace Marchfield.Game;

/// <summary>Leads the player through a mission's tutorial, allowing nothing but the step at hand.</summary>
public sealed partial class TeachManager
{
    private readonly BoardLogic mBoardLogic;
    private readonly IBattleScreen mGameView;
    private readonly List<TeachData> mTeachDatas;
    private readonly TileHighlights mTileTipObject;
    private int mTeachIndex = -1;
    private bool mWaiteToNext;

    private TeachManager(BoardLogic board, IBattleScreen view)
    {
        mBoardLogic = board;
        mGameView = view;
        mTeachDatas = board.Node.TryGet<GameTeachData>().Live()?.mTeachData ?? [];
        mTileTipObject = new TileHighlights(board);
    }

    public static TeachManager? mInstance { get; private set; }

    /// <summary>The one tile that the player may select during the current step.</summary>
    public BoardTileLogic? mTargetTile { get; private set; }

    /// <summary>The step that runs or is about to; null before the first and after the last.</summary>
    public TeachData? CurrentStep => mTeachDatas.ElementAtOrDefault(mTeachIndex);

    /// <summary>The tutorial has begun and not ended. Unlike <see cref="getCurrentStep"/>, this also holds around a plain tip.</summary>
    public static bool IsUnderWay => mInstance?.CurrentStep is not null;

    public static bool IsBetweenSteps => mInstance is { mWaiteToNext: true };

    public static void init(BoardLogic boardlogic, IBattleScreen view)
    {
        if (mInstance is not null)
        {
            Log.Warning("已经初始化过了");
            return;
        }

        mInstance = new TeachManager(boardlogic, view);
    }

    public static void exitGame() => mInstance = null;

    /// <summary>Starts the tutorial, unless this difficulty of the mission has been won before.</summary>
    public static void start()
    {
        if (mInstance is { mTeachDatas.Count: > 0 } manager
            && Global.mCurGameMode != GameMode.Battle
            && (int)Global.m_diffMode >= PlayerData.getOpenMode(Global.m_curSelectCamp)[Global.CurfightLevel])
        {
            manager.nextTeach();
        }
    }

    public static teach_step getCurrentStep() => mInstance?.CurrentStep?.mStep ?? teach_none;

    public static void toNextTeach() => mInstance?.nextTeach();

    public static bool canSelectedTile(BoardTileLogic? btl)
    {
        if (mInstance is not { } manager)
        {
            return true;
        }

        var step = getCurrentStep();
        if (manager.mWaiteToNext || (step != teach_none && btl != manager.mTargetTile))
        {
            return false;
        }

        if (step == teach_attackTarget)
        {
            manager.HideHand();
        }

        return true;
    }

    public static void onTileSelected(BoardTileLogic btl)
    {
        mInstance?.HideHand();
        Finish(teach_selectTile, step => step.mIntVa == btl.Id);
    }

    public static void onPiecesMoved(PiecesLogic pl) => Finish(teach_moveToTarget, step => step.mIntVa == pl.CurBoardTileLogic.Live()?.Id);

    public static void onAttackEvent(PiecesLogic attacker, PiecesLogic? hurter) =>
        Finish(teach_attackTarget, step => ScriptRecords.UnitWithId(step.mIntVa).Standing().Live() is not { } target || target == hurter);

    public static void onPiecesProduct(BoardTileLogic btl) => Finish(teach_selectCMD, step => step.mStrVal == GameCmd.CMD_TAG_PRODUCT);

    public static void onGeneralAdd() => Finish(teach_selectCMD, step => step.mStrVal == GameCmd.CMD_TAG_GENERAL);

    public void nextTeach()
    {
        var pause = CurrentStep is { mStep: not teach_none } done ? done.mNextDelta : 0;
        mTeachIndex++;
        if (CurrentStep is not { } step)
        {
            ClearGuides();
            FingerContral.setEnable(true);
        }
        else if (pause > 0)
        {
            mWaiteToNext = true;
            mBoardLogic.ProcessWork(handleTeachDelay(pause, step));
        }
        else
        {
            handleTeach(step);
        }
    }

    public IEnumerable<Wait> handleTeachDelay(float delay, TeachData td)
    {
        yield return Wait.Seconds(delay);
        mWaiteToNext = false;
        handleTeach(td);
    }

    public void handleTeach(TeachData td)
    {
        FingerContral.setEnable(false);
        ClearGuides();
        mTargetTile = null;

        // The last step's commands would stay on offer for a tile that is no longer selected.
        mGameView.showCmd(null);
        if (!Present(td))
        {
            // The step could never end, and the player cannot end the turn while it runs.
            Log.Error($"Tutorial step {mTeachIndex} ({td.mStep} {td.mIntVa} {td.mStrVal}) points at nothing.");
            nextTeach();
        }
    }

    private static void ResetStatics() => exitGame();

    private static void Finish(teach_step kind, Func<TeachData, bool> isDone)
    {
        if (mInstance is { mWaiteToNext: false, CurrentStep: { } step } manager && step.mStep == kind && isDone(step))
        {
            manager.nextTeach();
        }
    }
}

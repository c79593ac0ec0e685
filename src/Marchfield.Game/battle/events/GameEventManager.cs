/*
 * Decides when the scripted events of a board fire and plays their actions in turn. After init has
 * gathered the board's events, triggerEvent has Report test the unfired ones with IsDue. Fire
 * marks an event as used and queues its actions; RunNext takes them off one by one, and
 * handleNextEvent observes each action's pause before calling RunNext again. Listeners hear a
 * start signal before the first action and a completion signal once the queue is empty.
 */
using static qel.Common.gameEventTrigger_type;

namespace Marchfield.Game;

public sealed class StartHandleEvent : Signal;

public sealed class EventHandleCompleted : Signal;

/// <summary>Fires a mission's scripted events when their triggers are reported, and plays their actions one after another.</summary>
public sealed partial class GameEventManager
{
    private const string NotInitialised = "必须先初始化";

    private static GameEventManager? mInstance;

    private readonly BoardLogic mBoardLogic;
    /// <summary>
    /// Fixed at construction; events added to the board later are unknown until init runs again.
    /// </summary>
    private readonly GameEvent[] mEventList;
    /// <summary>
    /// Events that fired or were retired by their group. Group checks and previouActive triggers
    /// look here, not at m_isTrigger.
    /// </summary>
    private readonly HashSet<GameEvent> mTriggeredEvent;
    /// <summary>
    /// Shared by all events: one that fires during playback has its actions queued behind those
    /// still waiting.
    /// </summary>
    private readonly Queue<GameEventData> mCurrentEventPool = [];
    private readonly TileHighlights mTileTipObject;
    private readonly StartHandleEvent mStartHandleCallback = new();
    private readonly EventHandleCompleted mEventHandleComplete = new();

    /// <summary>From the start event to the completion event, which comes after the last action's pause.</summary>
    private bool isPlaying;

    private GameEventManager(BoardLogic board)
    {
        mBoardLogic = board;
        mEventList = EventsOn(board.Node);
        // Events that arrive already marked still block their group and release the events that
        // wait for them.
        mTriggeredEvent = [.. mEventList.Where(each => each.m_isTrigger)];
        mTileTipObject = new TileHighlights(board);
    }

    public static GameEventManager? Instance => Existing(Log.Warning, "GameEventManager还没有初始化!");

    public static void init(BoardLogic board) => mInstance = new GameEventManager(board);

    /// <summary>Makes the manager for the events of a file, in place of those on the board's object.</summary>
    public static void init(BoardLogic board, BinaryReader reader)
    {
        // Must precede init(board), whose constructor collects the events; in the other order the
        // manager would hold the replaced ones.
        ReadBlock(board.Node, reader);
        init(board);
    }

    public static void clear() => mInstance = null;

    public static bool isEventActive() => mInstance?.isPlaying == true;

    /// <summary>
    /// Listeners belong to the current manager: before init they are dropped with an error, and a
    /// later init or clear loses them.
    /// </summary>
    public static void addStartHandleListener(Action ua) => Existing(Fail, NotInitialised)?.mStartHandleCallback.Add(ua);

    public static void addHandleCompleteListener(Action ua) => Existing(Fail, NotInitialised)?.mEventHandleComplete.Add(ua);

    /// <summary>Reports that something has happened; true when an event fired.</summary>
    public static bool triggerEvent(
        gameEventTrigger_type triggerType, int roundNum = 0, PiecesLogic? targetPl = null, BoardTileLogic? targetTile = null) =>
        Instance?.Report(triggerType, roundNum, targetPl, targetTile) == true;

    public static void saveToWriter(BinaryWriter bw)
    {
        if (Existing(Fail, "请先初始化管理器.") is { } manager)
        {
            WriteBlock(manager.mEventList, bw);
        }
    }

    /// <summary>Writes the events on the board's object.</summary>
    public static void WriteBlock(Node board, BinaryWriter writer) => WriteBlock(EventsOn(board), writer);

    /// <summary>Replaces the events on the board's object by those of a file.</summary>
    public static void ReadBlock(Node board, BinaryReader reader)
    {
        foreach (var stale in EventsOn(board))
        {
            stale.DestroyNow();
        }

        // The count is there only if the flag is true: no events are a lone false, two events are
        // true, 2 and both records.
        for (var left = reader.ReadBoolean() ? reader.ReadCount() : 0; left > 0; left--)
        {
            board.Add<GameEvent>().LoadData(reader);
        }
    }

    private static void ResetStatics() => clear();

    private static void Fail(string message) => Log.Error(message);

    private static GameEventManager? Existing(Action<string> complain, string message)
    {
        if (mInstance is null)
        {
            complain(message);
        }

        return mInstance;
    }

    private static GameEvent[] EventsOn(Node board) => [.. board.Components.OfType<GameEvent>()];

    private static void WriteBlock(GameEvent[] events, BinaryWriter writer)
    {
        writer.Write(events.Length > 0);
        if (events.Length > 0)
        {
            writer.WriteArray(events, each => each.writeToStream(writer));
        }
    }

    private bool Report(gameEventTrigger_type trigger, int round, PiecesLogic? unit, BoardTileLogic? tile)
    {
        if (mBoardLogic.CurrentGameState is gameState.gameState_over or gameState.gameState_exited)
        {
            return false;
        }

        var anyFired = false;
        // The filter is evaluated as the loop advances, so an event whose group rival fires
        // earlier in the same pass is skipped.
        foreach (var candidate in mEventList.Where(each => !each.m_isTrigger))
        {
            if (candidate.m_groupIdx >= 0 && mTriggeredEvent.Any(fired => fired.m_groupIdx == candidate.m_groupIdx))
            {
                // Retired without playing, yet events waiting for its mIdx may now go ahead. Its
                // m_isTrigger stays false, so later reports come here again and the set ignores
                // the repeat.
                mTriggeredEvent.Add(candidate);
            }
            else if (candidate.m_TriggerType == trigger && IsDue(candidate, round, unit, tile))
            {
                Fire(candidate);
                anyFired = true;
            }
        }

        return anyFired;
    }

    private bool IsDue(GameEvent scripted, int round, PiecesLogic? unit, BoardTileLogic? tile)
    {
        // Null without a target list, and then the four triggers that use it are not due; a list
        // with no unit left satisfies them all. With A and B as targets, A's death fires nothing
        // while B stands, but B's does.
        var targets = scripted.mTargetPieces?.Select(target => target.Standing()).OfType<PiecesLogic>();
        // A round event with mTurnNum 5 is still due at round 6. For previouActive, mTurnNum
        // counts down once the earlier event has fired: from 2, the first report gives 1 and the
        // second gives 0, which is due. Because of this countdown, call IsDue only once per event
        // and report.
        return scripted.m_TriggerType switch
        {
            gameEventTrigger_type_roundNum => scripted.mTurnNum <= round,
            gameEventTrigger_type_StandHere => unit != null && IsOurs(unit) && tile.Live()?.Id == scripted.mTileId,
            gameEventTrigger_type_MyDie or gameEventTrigger_type_EnemyDie => targets?.All(target => target == unit) == true,
            gameEventTrigger_type_Occop => targets?.All(IsOurs) == true,
            gameEventTrigger_type_Occoped => targets?.Any(IsOurs) == false,
            gameEventTrigger_type_PiecesNum when scripted.mParamsPattern == 0 => scripted.mNumParam?.Any(Holds) == true,
            gameEventTrigger_type_PiecesNum when scripted.mParamsPattern == 1 => scripted.mNumParam?.All(Holds) == true,
            gameEventTrigger_type_previouActive =>
                mTriggeredEvent.Any(fired => fired.mIdx == scripted.mPreviouId) && --scripted.mTurnNum <= 0,
            _ => false,
        };

        // Compares camps, so allied units count as the player's.
        bool IsOurs(PiecesLogic piece) => piece.CountryCamp == mBoardLogic.getPlayerCamp();

        bool Holds(EventNumParam bound) => bound.HoldsOn(mBoardLogic);
    }

    private void Fire(GameEvent scripted)
    {
        scripted.m_isTrigger = true;
        mTriggeredEvent.Add(scripted);
        // A negative group means no group. Otherwise all its members are closed, so that no second
        // one plays.
        foreach (var rival in mEventList.Where(each => each.m_groupIdx >= 0 && each.m_groupIdx == scripted.m_groupIdx))
        {
            rival.m_isTrigger = true;
        }

        // Such an event is spent and Report still returns true, but it starts no playback and
        // sends no signals.
        if (scripted.m_eventData.Length == 0)
        {
            Log.Error($"Event {scripted.mIdx} has no actions.");
            return;
        }

        Array.ForEach(scripted.m_eventData, mCurrentEventPool.Enqueue);
        if (!isPlaying)
        {
            // Set before the signal, so that an event triggered by a listener only joins the queue
            // instead of starting a second playback.
            isPlaying = true;
            mStartHandleCallback.Invoke();
            RunNext();
        }
    }

    private void RunNext()
    {
        mTileTipObject.Clear();
        if (mCurrentEventPool.TryDequeue(out var action))
        {
            Run(action, () => handleNextEvent(action));
            return;
        }

        if (Global.m_blackEdgeOpen)
        {
            mBoardLogic.closeBlackEdge(null);
        }

        // Cleared before the signal, so that an event triggered by a listener starts a new
        // playback; otherwise its actions would lie in the queue.
        isPlaying = false;
        mEventHandleComplete.Invoke();
    }

    private void handleNextEvent(GameEventData cur)
    {
        // Without a pause the next action runs within the same call, before control returns to
        // whoever reported the trigger.
        if (cur.m_waitTime > 0)
        {
            mBoardLogic.Delay(cur.m_waitTime, RunNext);
        }
        else
        {
            RunNext();
        }
    }
}

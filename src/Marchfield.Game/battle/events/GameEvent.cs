namespace Marchfield.Game;

/// <summary>A scripted event of a mission: a trigger and the actions that it sets off. It lives on the board's object.</summary>
public sealed class GameEvent : Component
{
    public gameEventTrigger_type m_TriggerType = gameEventTrigger_type.gameEventTrigger_Null;
    public int mIdx;

    /// <summary>Of the events that share a group of 0 or more, only one fires.</summary>
    public int m_groupIdx = -1;

    /// <summary>The round from which it fires, or the rounds still to wait after its predecessor.</summary>
    public int mTurnNum;

    public int mPreviouId = -1;
    public int mTileId;
    public bool m_isTrigger;

    /// <summary>0: one of the bounds in <see cref="mNumParam"/> must hold; 1: all of them.</summary>
    public byte mParamsPattern;

    public PiecesLogic?[]? mTargetPieces;
    public EventNumParam[]? mNumParam;
    public GameEventData[] m_eventData = [];

    public enum GameEventType
    {
        GameEventType_Null = -1,
        GameEventType_AddTroop,
        GameEventType_AddTroopWithAi,
        GameEventType_ChangeEnemyTroop,
        GameEventType_ChangeShiqi,
        GameEventType_MoveCamera,
        GameEventType_Animation,
        GameEventType_Cinema,
        GameEventType_ChangeAi,
        GameEventType_openFog,
        GameEventType_openBlackEdge,
        GameEventType_closeBlackEdge,
    }

    public enum TargetTileColorType
    {
        type_none,
        type_green,
        type_red,
    }

    /// <summary>Whether the event has fired.</summary>
    public bool IsTrigger { get => m_isTrigger; set => m_isTrigger = value; }

    /// <summary>Reads the record. The units that it names must have been loaded.</summary>
    public void LoadData(BinaryReader br)
    {
        m_TriggerType = (gameEventTrigger_type)br.ReadByte();
        mIdx = br.ReadInt32();
        m_groupIdx = br.ReadInt32();
        mTurnNum = br.ReadInt32();
        mPreviouId = br.ReadInt32();
        mTileId = br.ReadInt32();
        m_isTrigger = br.ReadBoolean();
        mParamsPattern = br.ReadByte();
        mTargetPieces = AbsentIfEmpty(br.ReadArray(() => ScriptRecords.UnitWithId(br.ReadInt32())));
        mNumParam = AbsentIfEmpty(br.ReadArray(() => new EventNumParam(br.ReadByte(), br.ReadByte(), br.ReadInt32())));
        m_eventData = br.ReadArray(() =>
        {
            var action = new GameEventData();
            action.LoadData(br);
            return action;
        });

        static T[]? AbsentIfEmpty<T>(T[] items) => items.Length > 0 ? items : null;
    }

    public void writeToStream(BinaryWriter bw)
    {
        bw.Write((byte)m_TriggerType);
        bw.Write(mIdx);
        bw.Write(m_groupIdx);
        bw.Write(mTurnNum);
        bw.Write(mPreviouId);
        bw.Write(mTileId);
        bw.Write(m_isTrigger);
        bw.Write(mParamsPattern);
        bw.WriteArray(mTargetPieces, target => bw.Write(ScriptRecords.IdOf(target)));
        bw.WriteArray(mNumParam, bound =>
        {
            bw.Write(bound.paramCamp);
            bw.Write(bound.numCondition);
            bw.Write(bound.num);
        });
        bw.WriteArray(m_eventData, action => action.writeToStream(bw));
    }
}

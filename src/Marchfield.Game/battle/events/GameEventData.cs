namespace Marchfield.Game;

/// <summary>One action of a scripted event. Which fields count depends on its kind.</summary>
public sealed class GameEventData
{
    /// <summary>Where the templates of animations are; files hold only their bare names.</summary>
    public const string AnimationFolder = "Prefabs/";

    private const float LongestWait = 60;

    public GameEvent.GameEventType m_eventType = GameEvent.GameEventType.GameEventType_Null;
    public int m_piecesIdx = -1;
    public int m_CountryIdx = -1;
    public int mTargetTileId = -1;

    /// <summary>The tile that a reinforcement marches in from.</summary>
    public int mStartShowTileId = -1;

    public int m_piecesLv;
    public int m_GeneralIdx = -1;
    public int m_GeneralLevel = -1;
    public PiecesLogic? m_targetObject;

    /// <summary>The target's id as last read from a file.</summary>
    public int m_taretObjectGuid = -1;

    public ShiqiType m_ShiQiInfluence = ShiqiType.ShiqiType_Null;
    public int m_ShiqiChange;

    /// <summary>The bare name of the animation's template.</summary>
    public string? m_AnimationObject;

    public int m_cinemaIdx = -1;
    public GameEvent.TargetTileColorType mTileTipsPrefab;
    public int mTileTipsRange = -1;

    /// <summary>The pause after the action, in seconds.</summary>
    public float m_waitTime;

    /// <summary>The decision graph that the target is to follow.</summary>
    public string? m_content;

    /// <summary>A reinforcement's decision graph; empty keeps its usual one.</summary>
    public string m_aiName = "";

    /// <summary>The radius in which fog lifts.</summary>
    public int m_intValue = -1;

    /// <summary>Whose morale changes.</summary>
    public enum ShiqiType
    {
        ShiqiType_Null = -1,
        ShiqiType_MyAll,
        ShiqiType_EnemyAll,
        ShiqiType_One,
    }

    public GameEventData Clone()
    {
        var copy = (GameEventData)MemberwiseClone();
        copy.m_taretObjectGuid = -1;
        return copy;
    }

    public void LoadData(BinaryReader brSrc)
    {
        using var body = brSrc.ReadSized();
        m_eventType = (GameEvent.GameEventType)body.ReadByte();
        m_piecesIdx = body.ReadInt32();
        m_CountryIdx = body.ReadInt32();
        mTargetTileId = body.ReadInt32();
        mStartShowTileId = body.ReadInt32();
        m_piecesLv = body.ReadInt32();
        m_GeneralIdx = body.ReadInt32();
        m_GeneralLevel = body.ReadInt32();
        m_taretObjectGuid = Math.Max(body.ReadInt32(), -1);
        m_targetObject = ScriptRecords.UnitWithId(m_taretObjectGuid);
        m_ShiQiInfluence = (ShiqiType)body.ReadByte();
        m_ShiqiChange = body.ReadInt32();
        var animation = body.ReadBoolean() ? body.ReadString() : null;
        m_AnimationObject = Resources.Exists(AnimationFolder + animation, ResourceKind.Template) ? animation : null;
        m_cinemaIdx = body.ReadInt32();
        mTileTipsPrefab = (GameEvent.TargetTileColorType)body.ReadInt32();
        mTileTipsRange = body.ReadInt32();
        m_waitTime = body.ReadSingle();
        BinaryExtensions.Expect(m_waitTime <= LongestWait, $"An action would hold the battle up for {m_waitTime} seconds.");
        m_content = body.ReadString();
        m_aiName = body.ReadString();
        m_intValue = body.ReadInt32();
    }

    public void writeToStream(BinaryWriter bw) => Write(bw, ScriptRecords.IdOf(m_targetObject));

    /// <summary>Writes the action for a target that is known only by its id, as in a scenario.</summary>
    public void Write(BinaryWriter writer, int targetGuid)
    {
        if (mTileTipsPrefab != GameEvent.TargetTileColorType.type_none && m_waitTime <= 0)
        {
            m_waitTime = TileHighlights.DefaultSeconds;
        }

        writer.WriteSized(body => WriteBody(body, targetGuid));
    }

    private void WriteBody(BinaryWriter body, int targetGuid)
    {
        body.Write((byte)m_eventType);
        body.Write(m_piecesIdx);
        body.Write(m_CountryIdx);
        body.Write(mTargetTileId);
        body.Write(mStartShowTileId);
        body.Write(m_piecesLv);
        body.Write(m_GeneralIdx);
        body.Write(m_GeneralLevel);
        body.Write(targetGuid);
        body.Write((byte)m_ShiQiInfluence);
        body.Write(m_ShiqiChange);
        body.Write(m_AnimationObject is not null);
        if (m_AnimationObject is not null)
        {
            body.Write(m_AnimationObject);
        }

        body.Write(m_cinemaIdx);
        body.Write((int)mTileTipsPrefab);
        body.Write(mTileTipsRange);
        body.Write(m_waitTime);
        body.Write(m_content ?? "");
        body.Write(m_aiName);
        body.Write(m_intValue);
    }
}

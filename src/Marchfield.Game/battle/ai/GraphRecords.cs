namespace qel.Common;

/// <summary>A node of a unit's decision graph: next is taken when the test holds, other when it does not.</summary>
public sealed class AILogicData
{
    public ai_state m_curState = ai_state.ai_state_none;
    public int m_intvalue;
    public ai_action m_curaction = ai_action.ai_action_none;
    public ExtraAction mExtraAction = ExtraAction.extraAction_none;
    public AILogicData? m_nextLogic;
    public AILogicData? m_otherlogic;
}

/// <summary>A node of a production graph.</summary>
public sealed class PAILogicData
{
    public pai_condition mCondition = pai_condition.pai_none;
    public int mIntvalue;
    public pai_action mCurAction = pai_action.pai_action_none;
    public PAILogicData? m_nextLogic;
    public PAILogicData? m_otherlogic;
}

/// <summary>A unit's decision graph.</summary>
public sealed record AIData(string m_name, AILogicData m_aiLink)
{
    /// <summary>Whether the graph walks to a destination that a script or a goal gives the unit.</summary>
    public bool Marches => m_aiLink.m_curaction == ai_action.ai_action_moveToTaregt;
}

/// <summary>A building's production graph.</summary>
public sealed record ProductAIData(string m_name, PAILogicData m_aiLink);

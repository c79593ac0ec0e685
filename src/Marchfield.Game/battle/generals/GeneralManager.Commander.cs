/*
 * Runs the player's commander skill through its states and answers what it gives while active.
 * setCommanderGeneral makes it ready, activeCommanderSkill fires it, and PlayerNewTurnStart counts
 * its rounds until it is ready again or ended. Effects are not applied to units here: callers ask
 * getCommandSkillValue, which yields 0 in any state but active. The static methods work on the
 * current battle's manager and, apart from removing a listener, throw before init.
 */
namespace Marchfield.Game;

public sealed class OnCommanderSkillStateChanged : Signal;

public sealed partial class GeneralManager
{
    private const int CommanderSlot = 0;
    private const int ReusableForFree = 0;
    private const int OnceABattle = 1;
    private const int ReusableForHonor = 2;

    private readonly OnCommanderSkillStateChanged mStateChangedDelegate = new();
    private int m_commanderGeneralId = -1;
    private int mCommanderSkillUsedNum;
    private int mCommanderSkillRoundCount;
    private CommandSkillState mSkillSatet = CommandSkillState.CommandSkillState_none;

    /// <summary>
    /// The numbers go into saved battles, so reordering the members would change what an existing
    /// save means.
    /// </summary>
    public enum CommandSkillState
    {
        CommandSkillState_none = -1,
        CommandSkillState_ready,
        CommandSkillState_active,
        CommandSkillState_end,
        CommandSkillState_max,
    }

    /// <summary>The commander skill's state; setting it tells the listeners.</summary>
    public CommandSkillState State
    {
        get => mSkillSatet;
        set
        {
            // Listeners are told even when the value stays the same, and they read the new state
            // because it is stored first.
            mSkillSatet = value;
            mStateChangedDelegate.Invoke();
        }
    }

    private General? Commander => m_commanderGeneralId < 0 ? null : PlayerData.getGeneralById(m_commanderGeneralId);

    /// <summary>
    /// Null without a commander, and also when slot 0 holds something other than a MainSkillData.
    /// </summary>
    private MainSkillData? CommanderSkill =>
        GameConfigData.m_skillData.GetValueOrDefault(Commander?.getSkillIdxBySortIdx(CommanderSlot) ?? -1) as MainSkillData;

    private MainSkillData? ActiveSkill => mSkillSatet == CommandSkillState.CommandSkillState_active ? CommanderSkill : null;

    public static void setCommanderGeneral(int generalId)
    {
        Current.m_commanderGeneralId = generalId;
        Current.State = CommandSkillState.CommandSkillState_ready;
    }

    public static int getCommanderGeneralId() => Current.m_commanderGeneralId;

    public static CommandSkillState getState() => Current.mSkillSatet;

    /// <summary>Fires the commander skill when it is ready. Paying for it is the caller's business.</summary>
    public static void activeCommanderSkill()
    {
        var manager = Current;
        if (manager.m_commanderGeneralId < 0 || manager.mSkillSatet != CommandSkillState.CommandSkillState_ready)
        {
            return;
        }

        manager.mCommanderSkillUsedNum++;
        // Both counters are set before State, so that a listener asking getTurnLeft sees the full
        // duration.
        manager.mCommanderSkillRoundCount = 0;
        manager.State = CommandSkillState.CommandSkillState_active;
    }

    /// <summary>What the active commander skill gives a unit. Only the skill's first entry for an attribute answers.</summary>
    public static float getCommandSkillValue(
        PiecesLogic? pl, attribute_type at, valueType vt, skillTrigger st, BattleCamp bc, PiecesLogic? pl2 = null)
    {
        var manager = Current;
        if (manager.ActiveSkill is not { } skill || !manager.IsOnSide(pl, bc) || !skill.CoversEither(pl, pl2))
        {
            return 0;
        }

        // The skill's lists run parallel: index i picks the type, trigger, camp, base and
        // coefficient of one effect.
        var i = skill.m_attributs.IndexOf(at);
        if (i < 0 || skill.m_valueTypes[i] != vt || skill.m_triggers[i] != st || skill.m_camps[i] != bc)
        {
            return 0;
        }

        // Grows linearly with level: base 2 and coefficient 0.5 give 3.5 at level 3.
        return skill.m_baseValues[i] + (skill.m_coeValues[i] * manager.Commander!.getSkillLevelBySortIdx(CommanderSlot));
    }

    /// <summary>Counts a round of the active skill. The turn that a continued battle opens with was counted before saving.</summary>
    public static void PlayerNewTurnStart(bool isfirstTrunInLoadFile)
    {
        var manager = Current;
        if (manager.ActiveSkill is not { } skill)
        {
            return;
        }

        if (!isfirstTrunInLoadFile)
        {
            manager.mCommanderSkillRoundCount++;
        }

        // With m_retainRound 2 and no bonus, a skill passes the next player turn start with 1 left
        // and runs out at the following one.
        if (getTurnLeft() > 0)
        {
            return;
        }

        if (skill.m_useCondition is ReusableForFree or ReusableForHonor)
        {
            manager.mCommanderSkillRoundCount = 0;
            manager.State = CommandSkillState.CommandSkillState_ready;
        }
        else if (skill.m_useCondition == OnceABattle)
        {
            manager.State = CommandSkillState.CommandSkillState_end;
        }
    }

    /// <summary>The rounds that the active skill still lasts.</summary>
    public static int getTurnLeft()
    {
        // The bonus comes from the skill itself, so it counts only while active; the null unit
        // passes the side check. The cast drops fractions of a round.
        var bonus = (int)getCommandSkillValue(
            null, attribute_type.attribute_type_turnNum, valueType.valueType_num, skillTrigger.skillTrigger_none, BattleCamp.Friend);
        return (Current.CommanderSkill?.m_retainRound ?? 0) + bonus - Current.mCommanderSkillRoundCount;
    }

    /// <summary>The honor that a firing costs; -1 without a commander.</summary>
    public static int commanderSkillCost() => Current.CommanderSkill?.m_cost ?? -1;

    public static void addCommanderSkillStateListener(Action ua) => Current.mStateChangedDelegate.Add(ua);

    /// <summary>Removes a listener; safe after the battle is gone, since the screen may outlive the board.</summary>
    public static void removeCommanderSkillStateListener(Action ua) => mInstance?.mStateChangedDelegate.Remove(ua);

    public static void onSaveToFile(BinaryWriter bw)
    {
        bw.Write(Current.m_commanderGeneralId);
        bw.Write(Current.mCommanderSkillUsedNum);
        bw.Write(Current.mCommanderSkillRoundCount);
        bw.Write((byte)Current.mSkillSatet);
    }

    /// <summary>
    /// Reads in the order and widths that onSaveToFile writes. The state goes straight to the
    /// field, so no listener is notified.
    /// </summary>
    public static void onLoadToFile(BinaryReader br)
    {
        Current.m_commanderGeneralId = br.ReadInt32();
        Current.mCommanderSkillUsedNum = br.ReadInt32();
        Current.mCommanderSkillRoundCount = br.ReadInt32();
        Current.mSkillSatet = (CommandSkillState)br.ReadByte();
    }

    /// <summary>
    /// A missing unit fits either side. Any side but Enemy means the player's camp, so Friend and
    /// MySelf are alike here.
    /// </summary>
    private bool IsOnSide(PiecesLogic? unit, BattleCamp side) =>
        unit == null || (unit.CountryCamp != mBoardLogic.getPlayerCamp()) == (side == BattleCamp.Enemy);
}

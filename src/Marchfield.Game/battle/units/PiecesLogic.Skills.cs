using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// The four questions that the unit rules ask of the skill engine.
public sealed partial class PiecesLogic
{
    private const valueType Num = valueType.valueType_num;
    private const valueType Pct = valueType.valueType_pecent;
    private const skillTrigger Always = skillTrigger_none;

    /// <summary>What this unit's own skills give to itself.</summary>
    public float Own(attribute_type attribute, valueType kind, skillTrigger trigger = Always, PiecesLogic? other = null, float value = 0) =>
        GeneralCalculate.getSkillVal(this, attribute, kind, BattleCamp.MySelf, trigger, value, other, false);

    /// <summary>What this unit's skills do to its opponent.</summary>
    public float Foe(attribute_type attribute, valueType kind, skillTrigger trigger = Always, PiecesLogic? other = null) =>
        GeneralCalculate.getSkillVal(this, attribute, kind, BattleCamp.Enemy, trigger, 0, other, false);

    /// <summary>What the area skills reaching this unit give to it.</summary>
    public float Aura(attribute_type attribute, valueType kind, skillTrigger trigger = Always) =>
        GeneralManager.getSkillRangeValue(this, attribute, kind, trigger, 0);

    /// <summary>What the active commander skill gives to this unit.</summary>
    public float Cmd(
        attribute_type attribute,
        valueType kind,
        skillTrigger trigger = Always,
        BattleCamp camp = BattleCamp.Friend,
        PiecesLogic? other = null) =>
        GeneralManager.getCommandSkillValue(this, attribute, kind, trigger, camp, other);
}

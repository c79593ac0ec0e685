using System.Runtime.InteropServices;

namespace Marchfield.Game;

/// <summary>Answers how much passive skills add to one value of one unit in the present situation.</summary>
public static partial class GeneralCalculate
{
    /// <summary>Slot 0 of a general holds his commander skill; the passive skills follow.</summary>
    internal const int FirstPassiveSlot = 1;

    /// <summary>The unit's total: its general's part plus the skills of its type and of its troop.</summary>
    /// <param name="pl">The owner of the skills.</param>
    /// <param name="attriType">The value asked for.</param>
    /// <param name="type">Whether amounts or fractions are asked for.</param>
    /// <param name="effectcamp">Whom the effect is for, seen from the owner.</param>
    /// <param name="trigger">The situation; none for a standing bonus.</param>
    /// <param name="tv">The morale or damage that a threshold trigger compares.</param>
    /// <param name="pl2">The other unit concerned.</param>
    /// <param name="rangeSkill">Asks for the owner's auras in place of its own skills.</param>
    public static float getSkillVal(
        PiecesLogic pl, attribute_type attriType, valueType type, BattleCamp effectcamp,
        skillTrigger trigger = skillTrigger.skillTrigger_none, float tv = 0, PiecesLogic? pl2 = null, bool rangeSkill = false)
    {
        var query = new Query(pl, attriType, type, effectcamp, trigger, tv, pl2);
        return GeneralPart(query, rangeSkill)
            + SumAtLevelZero(query, CollectionsMarshal.AsSpan(pl.ConfigData.skillIdxs), rangeSkill)
            + SumAtLevelZero(query, pl.getTroopData()?.getExtraSkillId(), rangeSkill);
    }

    /// <summary>The general's part of <see cref="getSkillVal"/>: the best skill of each effect family, summed.</summary>
    public static float getGeneralSkillVal(
        PiecesLogic pl, attribute_type attriType, valueType type, BattleCamp effectcamp,
        skillTrigger trigger = skillTrigger.skillTrigger_none, float tv = 0, PiecesLogic? pl2 = null, bool rangeSkill = false) =>
        GeneralPart(new Query(pl, attriType, type, effectcamp, trigger, tv, pl2), rangeSkill);

    /// <summary>One skill's contribution at a level; 0 when it does not apply.</summary>
    public static float getSkillValById(
        PiecesLogic pl, attribute_type attriType, valueType type, int skillId, int skillLevel, BattleCamp effectcamp,
        skillTrigger trigger = skillTrigger.skillTrigger_none, float tv = 0, PiecesLogic? pl2 = null) =>
        FindPassive(skillId) is { } skill ? ValueOf(skill, skillLevel, new Query(pl, attriType, type, effectcamp, trigger, tv, pl2)) : 0;

    /// <summary>The standing bonus that the troop screen shows: only skills that need no trigger count.</summary>
    public static float getSkillValInTroopPage(int troopId, attribute_type attriType, valueType valtype)
    {
        if (PlayerData.getTroopData(troopId) is not { } troop)
        {
            return 0;
        }

        var config = GameConfigData.mPiecesConfig[troop.PiecesId];
        return (config.skillIdxs ?? []).Concat(troop.getExtraSkillId())
            .Select(FindPassive)
            .OfType<PassiveSkillData>()
            .Where(skill => skill.mTriggers?.TrueForAll(trigger => trigger == skillTrigger.skillTrigger_none) ?? true)
            .Where(skill => skill.Changes(attriType, valtype) && skill.Covers(config.mType))
            .Sum(skill => skill.m_baseVal);
    }

    /// <summary>A tracing hook that is switched off.</summary>
    public static void Log(string msg)
    {
    }

    /// <summary>The passive skill with that id; null for an empty slot.</summary>
    internal static PassiveSkillData? FindPassive(int skillId) =>
        skillId >= 0 ? GameConfigData.m_skillData.GetValueOrDefault(skillId) as PassiveSkillData : null;

    private static float GeneralPart(in Query query, bool auras)
    {
        var owner = query.Owner;
        if (owner.GeneralIdx < 0 || !GameConfigData.mGeneralDatas.TryGetValue(owner.GeneralIdx, out var configured))
        {
            return 0;
        }

        var trained = owner.IsAi() ? null : PlayerData.getGeneralById(owner.GeneralIdx);
        Span<int> effects = stackalloc int[ConstantData.m_maxSkillNum];
        Span<float> best = stackalloc float[ConstantData.m_maxSkillNum];
        var families = 0;
        for (var slot = FirstPassiveSlot; slot < ConstantData.m_maxSkillNum; slot++)
        {
            var skill = FindPassive(trained?.getSkillIdxBySortIdx(slot) ?? configured.skillidx[slot]);
            if (skill is null || skill.IsAura() != auras)
            {
                continue;
            }

            var level = Math.Min(trained?.getSkillLevelBySortIdx(slot) ?? owner.GeneralLevel, skill.m_maxLv);
            var value = ValueOf(skill, level, query);
            var family = effects[..families].IndexOf(skill.m_effectid);
            if (family >= 0)
            {
                best[family] = Math.Max(best[family], value);
                continue;
            }

            effects[families] = skill.m_effectid;
            best[families++] = value;
        }

        var sum = 0f;
        foreach (var value in best[..families])
        {
            sum += value;
        }

        return sum;
    }

    private static float SumAtLevelZero(in Query query, ReadOnlySpan<int> skillIds, bool auras)
    {
        var sum = 0f;
        foreach (var id in skillIds)
        {
            if (FindPassive(id) is { } skill && skill.IsAura() == auras)
            {
                sum += ValueOf(skill, 0, query);
            }
        }

        return sum;
    }

    private static float ValueOf(PassiveSkillData skill, int level, in Query query)
    {
        var applies = skill.Changes(query.Attribute, query.Kind)
            && skill.Answers(query.Camp)
            && skill.CoversEither(query.Owner, query.Other)
            && isSkillTriggerCmpt(query.Owner, skill, query.Trigger, query.AskedValue, query.Other);
        return applies ? (skill.m_baseVal + (skill.m_valueCoe * level)) * Multiplier(skill, query.Owner) : 0;
    }

    private readonly record struct Query(
        PiecesLogic Owner, attribute_type Attribute, valueType Kind, BattleCamp Camp,
        skillTrigger Trigger, float AskedValue, PiecesLogic? Other);
}

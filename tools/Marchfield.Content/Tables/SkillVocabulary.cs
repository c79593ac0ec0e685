/*
 * Translates the words of the skill table into the questions that the battle rules ask, each made
 * of an attribute, a trigger and a camp. SkillTables looks effects up in Passive or Commander and
 * extra conditions in Conditions, then copies the parts of the query into the skill's cells.
 * SeesOpponent and NeedsGeneral do not reach the table; they let SkillTables refuse a row whose
 * skill could not take effect. Unworded records the questions left without a word, so a word that
 * takes one of them over must also remove its entry there. The collections are filled once and
 * hold no changing state.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Content.Tables;

/// <summary>A question that a battle rule puts to the skills. A skill that answers any other does nothing.</summary>
internal sealed record SkillQuery(attribute_type Attribute, skillTrigger Trigger = skillTrigger_none, BattleCamp Camp = BattleCamp.MySelf)
{
    /// <summary>The rule names the opponent when it asks, so conditions on him can hold.</summary>
    public bool SeesOpponent { get; init; }

    /// <summary>The rule asks only of a unit that a general leads.</summary>
    public bool NeedsGeneral { get; init; }
}

/// <summary>The words of the skill table. A name that ends in % is asked as a percentage.</summary>
internal static class SkillVocabulary
{
    /// <summary>
    /// These short names keep the long list in Unworded readable. MySelf is also the default camp
    /// of SkillQuery, so a passive word that names no camp, such as "sight", acts on the unit that
    /// has the skill. No commander word relies on that default: each names Friend or Enemy, and the
    /// commander entries in Unworded do the same. A new commander word must therefore state its
    /// camp, or it would silently become a question about MySelf.
    /// </summary>
    private const BattleCamp MySelf = BattleCamp.MySelf;
    /// <summary>
    /// For a passive word this camp means an aura, and SkillTables then demands a "reach" in the
    /// row; it refuses a reach for the other camps. Giving a passive word this camp thus makes
    /// every row that uses it invalid until it has a reach, and taking the camp away does the
    /// opposite. Commander words use the same camp without that check, so "attack%" for a commander
    /// needs no reach, while the passive "aura_attack%" does.
    /// </summary>
    private const BattleCamp Friend = BattleCamp.Friend;
    /// <summary>
    /// The effect falls on the opposing side, but the camp alone does not permit conditions on the
    /// opponent. "enemy_attack%" sets SeesOpponent and can be combined with "target_has_general";
    /// "ignore_cover", "no_counter", "splash%" and "pin" have the same camp without that flag, so
    /// SkillTables throws when one of them comes with a "target_" condition. Set the flag on a new
    /// word just when the rule names the opponent as it asks, whatever the camp.
    /// </summary>
    private const BattleCamp Enemy = BattleCamp.Enemy;
    /// <summary>
    /// Marks a question asked as a plain number. Words need no such mark, because a name without a
    /// final % already says so; the entries in Unworded have no name and must state it. The word
    /// "attack" covers the plain attack question with no trigger on the unit itself, so that one is
    /// absent from the list, while the same question with the attack trigger is present.
    /// </summary>
    private const valueType Num = valueType.valueType_num;
    /// <summary>
    /// Marks a question asked as a percentage, the counterpart of a final % in a word. The kind is
    /// part of the question: "heal%" asks for a percentage of hp at the start of the turn, and the
    /// plain number with the same attribute, trigger and camp stands in Unworded as a separate
    /// entry. Dropping or adding the % of a word therefore changes which question it answers, even
    /// if its query stays the same, because SkillTables sets the value type from the name.
    /// </summary>
    private const valueType Pct = valueType.valueType_pecent;

    /// <summary>
    /// The key must equal the whole effect cell, with its %, so "attack" and "attack%" are two
    /// entries. For "enemy_defence%" the skill gets the defence attribute, a percentage value, the
    /// Enemy camp and attack as its first trigger; conditions from the row are added after that. A
    /// word without a trigger gets skillTrigger_none, and "Camp:" is named where the trigger is
    /// skipped. "move" is accepted just for rows in the generals section. A key entered twice would
    /// not fail: the later entry would replace the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, SkillQuery> Passive { get; } = new Dictionary<string, SkillQuery>
    {
        ["attack"] = new(attribute_type_atk),
        ["attack%"] = new(attribute_type_atk) { SeesOpponent = true },
        ["attack_per_tile%"] = new(attribute_type_addAtkByDistance),
        ["counter_attack%"] = new(attribute_type_atk, skillTrigger_attackback) { SeesOpponent = true },
        ["charge%"] = new(attribute_type_rushScale, skillTrigger_attack),
        ["defence"] = new(attribute_type_def),
        ["terrain_defence%"] = new(attribute_type_dxjc_Def),
        ["damage%"] = new(attribute_type_damage, skillTrigger_attack) { SeesOpponent = true },
        ["damage_taken"] = new(attribute_type_damage, skillTrigger_attacked),
        ["critical"] = new(attribute_type_critical),
        ["critical_damage%"] = new(attribute_type_criticalHurt, skillTrigger_Crit),
        ["slay"] = new(attribute_type_slay, skillTrigger_attack) { SeesOpponent = true },
        ["strike_first"] = new(attribute_type_fightBackFirst, skillTrigger_attack),
        ["range"] = new(attribute_type_atkRange),
        ["sight"] = new(attribute_type_shiye),
        ["move"] = new(attribute_type_move) { NeedsGeneral = true },
        ["move_again"] = new(attribute_type_moveAgin),
        ["ignore_move_cost"] = new(attribute_type_clearMoveCost),
        ["fire_after_move"] = new(attribute_type_attackAffterMove),
        ["heal%"] = new(attribute_type_hp, skillTrigger_startTrun),
        ["heal_on_kill"] = new(attribute_type_hp, skillTrigger_killEnemy),
        ["revive%"] = new(attribute_type_hp, skillTrigger_die),
        ["loot"] = new(attribute_type_getRandomRes, skillTrigger_killEnemy),
        ["morale_floor"] = new(attribute_type_Shiqi_LowerLimit),
        ["enemy_attack%"] = new(attribute_type_atk, skillTrigger_attack, Enemy) { SeesOpponent = true },
        ["enemy_defence%"] = new(attribute_type_def, skillTrigger_attack, Enemy) { SeesOpponent = true },
        ["enemy_morale"] = new(attribute_type_shiqi, skillTrigger_attack, Enemy) { SeesOpponent = true },
        ["ignore_cover"] = new(attribute_type_dxjc_ClearHelpfull, skillTrigger_attack, Enemy),
        ["no_counter"] = new(attribute_type_canotFightback, skillTrigger_attack, Enemy),
        ["splash%"] = new(attribute_type_sanshe, skillTrigger_attack, Enemy),
        ["pin"] = new(attribute_type_limitMoveInLaterTurn, Camp: Enemy),
        ["aura_attack%"] = new(attribute_type_atk, Camp: Friend),
        ["aura_defence"] = new(attribute_type_def, Camp: Friend),
        ["aura_heal"] = new(attribute_type_hp, skillTrigger_startTrun, Friend),
        ["aura_morale"] = new(attribute_type_shiqi, skillTrigger_startTrun, Friend),
    };

    /// <summary>
    /// Kept apart from Passive because the same word can ask something else here: "attack%" acts on
    /// Friend, not on the unit itself. SkillTables looks up the part before the first colon, so
    /// "heal%:20:5" gives hp as a percentage at the end of the turn for Friend, starting at 20 with
    /// a step of 5. Commander skills read no "when" conditions, and their path checks neither
    /// SeesOpponent nor NeedsGeneral, so setting those flags here would have no effect. Words that
    /// share an attribute, such as "move" and "enemy_move", cannot stand in one skill.
    /// </summary>
    public static IReadOnlyDictionary<string, SkillQuery> Commander { get; } = new Dictionary<string, SkillQuery>
    {
        ["attack%"] = new(attribute_type_atk, Camp: Friend),
        ["defence"] = new(attribute_type_def, Camp: Friend),
        ["damage"] = new(attribute_type_damage, Camp: Friend),
        ["critical"] = new(attribute_type_critical, Camp: Friend),
        ["move"] = new(attribute_type_move, Camp: Friend),
        ["ignore_bad_ground"] = new(attribute_type_dxjc_clearHarmful, Camp: Friend),
        ["prices%"] = new(attribute_type_cityResource, Camp: Friend),
        ["strike_first"] = new(attribute_type_fightBackFirst, skillTrigger_attack, Friend),
        ["morale"] = new(attribute_type_shiqi, skillTrigger_endTurn, Friend),
        ["heal%"] = new(attribute_type_hp, skillTrigger_endTurn, Friend),
        ["recruits_act"] = new(attribute_type_ActionAngin, skillTrigger_onProduct, Friend),
        ["recruit_rank"] = new(attribute_type_Level, skillTrigger_onProduct, Friend),
        ["barrage"] = new(attribute_type_Damage30, skillTrigger_endTurn, Enemy),
        ["no_counter"] = new(attribute_type_canotFightback, skillTrigger_attack, Enemy),
        ["enemy_attack%"] = new(attribute_type_atk, Camp: Enemy),
        ["enemy_move"] = new(attribute_type_move, Camp: Enemy),
        ["enemy_morale"] = new(attribute_type_shiqi, skillTrigger_startTrun, Enemy),
    };

    /// <summary>What a passive skill can depend on. Those that start with "target_" look at the opponent.</summary>
    public static IReadOnlyDictionary<string, skillTrigger> Conditions { get; } = new Dictionary<string, skillTrigger>
    {
        ["per_friend"] = skillTrigger_SurroundCountBonus,
        ["per_enemy"] = skillTrigger_SurroundEnemyCountBonus,
        ["per_hp_lost"] = skillTrigger_hpDropPecent,
        ["after_moving"] = skillTrigger_moveDistanceUp,
        ["target_pincered"] = skillTrigger_multiAtk,
        ["target_has_general"] = skillTrigger_TargetHasGeneral,
        ["target_in_building"] = skillTrigger_targetInBuild,
        ["target_hp_below"] = skillTrigger_enemyHpLow,
    };

    /// <summary>
    /// The questions that the battle rules ask and that no word above names: no skill of ours answers them yet, and a new word may
    /// take one. A test reads the rules' questions from their source and holds this list, and the words, to them.
    /// </summary>
    public static IReadOnlyList<UnwordedQuestion> Unworded { get; } =
    [
        new(false, attribute_type_AdditionalAtkNum, Num, skillTrigger_none, MySelf),
        new(false, attribute_type_ComboAtkInDieEvent, Num, skillTrigger_moraleUp, MySelf),
        new(false, attribute_type_atk, Num, skillTrigger_attack, Enemy),
        new(false, attribute_type_atk, Num, skillTrigger_attack, Friend),
        new(false, attribute_type_atk, Num, skillTrigger_attack, MySelf),
        new(false, attribute_type_atk, Num, skillTrigger_none, Enemy),
        new(false, attribute_type_atk, Num, skillTrigger_none, Friend),
        new(false, attribute_type_atk, Pct, skillTrigger_attack, Friend),
        new(false, attribute_type_atk, Pct, skillTrigger_attack, MySelf),
        new(false, attribute_type_atk, Pct, skillTrigger_hpDropPecent, Enemy),
        new(false, attribute_type_atk, Pct, skillTrigger_hpDropPecent, Friend),
        new(false, attribute_type_atk, Pct, skillTrigger_none, Enemy),
        new(false, attribute_type_atkRange, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_checkComboAtk, Num, skillTrigger_damageUp, MySelf),
        new(false, attribute_type_critical, Num, skillTrigger_attack, MySelf),
        new(false, attribute_type_damage, Num, skillTrigger_attack, MySelf),
        new(false, attribute_type_damage, Num, skillTrigger_none, Enemy),
        new(false, attribute_type_damage, Num, skillTrigger_none, Friend),
        new(false, attribute_type_damage, Num, skillTrigger_none, MySelf),
        new(false, attribute_type_damage, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_def, Num, skillTrigger_attack, Enemy),
        new(false, attribute_type_def, Num, skillTrigger_attack, MySelf),
        new(false, attribute_type_def, Num, skillTrigger_inCombo, Enemy),
        new(false, attribute_type_def, Num, skillTrigger_moraleTodef, MySelf),
        new(false, attribute_type_def, Num, skillTrigger_none, Enemy),
        new(false, attribute_type_def, Pct, skillTrigger_none, Enemy),
        new(false, attribute_type_def, Pct, skillTrigger_none, Friend),
        new(false, attribute_type_def, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_dropMoraleOfDamageRate, Pct, skillTrigger_attack, Enemy),
        new(false, attribute_type_dxjc, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_dxjc_Atk, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_dxjc_clearHarmful, Num, skillTrigger_none, MySelf),
        new(false, attribute_type_fightBackFirst, Num, skillTrigger_attacked, MySelf),
        new(false, attribute_type_hp, Num, skillTrigger_startMove, MySelf),
        new(false, attribute_type_hp, Num, skillTrigger_startTrun, Enemy),
        new(false, attribute_type_hp, Num, skillTrigger_startTrun, MySelf),
        new(false, attribute_type_hp, Pct, skillTrigger_shiqiAdd, MySelf),
        new(false, attribute_type_hp, Pct, skillTrigger_startTrun, Enemy),
        new(false, attribute_type_hp, Pct, skillTrigger_startTrun, Friend),
        new(false, attribute_type_hpReviveOfLost, Pct, skillTrigger_attackback, MySelf),
        new(false, attribute_type_luanji, Num, skillTrigger_damageUp, MySelf),
        new(false, attribute_type_move, Num, skillTrigger_none, Enemy),
        new(false, attribute_type_move, Num, skillTrigger_none, Friend),
        new(false, attribute_type_move, Pct, skillTrigger_none, Enemy),
        new(false, attribute_type_move, Pct, skillTrigger_none, Friend),
        new(false, attribute_type_move, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_noneCritAndAtkUp, Pct, skillTrigger_none, MySelf),
        new(false, attribute_type_reFight, Num, skillTrigger_attackedbyfightback, MySelf),
        new(false, attribute_type_rushDefScale, Num, skillTrigger_attack, Enemy),
        new(false, attribute_type_shiqi, Num, skillTrigger_SurroundFriendDie, MySelf),
        new(false, attribute_type_shiqi, Num, skillTrigger_attack, MySelf),
        new(false, attribute_type_shiqi, Num, skillTrigger_endTurn, MySelf),
        new(false, attribute_type_shiqi, Num, skillTrigger_startTrun, Enemy),
        new(true, attribute_type_AttackAngin, Num, skillTrigger_onProduct, Friend),
        new(true, attribute_type_atk, Num, skillTrigger_attack, Friend),
        new(true, attribute_type_atk, Num, skillTrigger_none, Friend),
        new(true, attribute_type_atk, Pct, skillTrigger_attack, Enemy),
        new(true, attribute_type_atk, Pct, skillTrigger_attack, Friend),
        new(true, attribute_type_atk, Pct, skillTrigger_attackback, Enemy),
        new(true, attribute_type_atk, Pct, skillTrigger_attackback, Friend),
        new(true, attribute_type_attackAffterMove, Num, skillTrigger_none, Friend),
        new(true, attribute_type_attackAffterMove, Pct, skillTrigger_none, Friend),
        new(true, attribute_type_critical, Num, skillTrigger_attack, Friend),
        new(true, attribute_type_criticalHurt, Pct, skillTrigger_Crit, Friend),
        new(true, attribute_type_damage, Num, skillTrigger_attack, Friend),
        new(true, attribute_type_def, Num, skillTrigger_attack, Friend),
        new(true, attribute_type_def, Pct, skillTrigger_attack, Enemy),
        new(true, attribute_type_def, Pct, skillTrigger_attack, Friend),
        new(true, attribute_type_def, Pct, skillTrigger_none, Enemy),
        new(true, attribute_type_def, Pct, skillTrigger_none, Friend),
        new(true, attribute_type_dxjc, Pct, skillTrigger_none, Friend),
        new(true, attribute_type_hp, Num, skillTrigger_endTurn, Friend),
        new(true, attribute_type_hp, Num, skillTrigger_killEnemy, Friend),
        new(true, attribute_type_move, Num, skillTrigger_onProduct, Friend),
        new(true, attribute_type_moveAngin, Num, skillTrigger_onProduct, Friend),
        new(true, attribute_type_shiqi, Num, skillTrigger_Crit, Friend),
        new(true, attribute_type_shiqi, Num, skillTrigger_attack, Enemy),
        new(true, attribute_type_shiqi, Num, skillTrigger_attacked, Friend),
        new(true, attribute_type_turnNum, Num, skillTrigger_none, Friend),
    ];
}

/// <summary>A question that the battle rules ask of the skills, for which the table has no word.</summary>
internal sealed record UnwordedQuestion(bool Commander, attribute_type Attribute, valueType Kind, skillTrigger Trigger, BattleCamp Camp);

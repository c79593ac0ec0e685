/*
 * Translates the text of unit and production graphs into the enum types that the fields of
 * AILogicData and PAILogicData have. The tables hold data and no logic, and are filled once, when
 * the class is initialised. Keys are compared with the default string comparer, so case counts:
 * tests and picks are written in lower case, actions in upper case. Units and production have
 * separate tables because a word such as "always" stands for a different enum in each.
 */
using static qel.Common.ai_action;
using static qel.Common.ai_state;
using static qel.Common.pai_action;
using static qel.Common.pai_condition;

namespace Marchfield.Game;

/// <summary>The words of graph files; docs/computer-players.md explains them.</summary>
internal static class GraphWords
{
    /// <summary>
    /// The word "always" gives ai_state_none, which is also what a new AILogicData starts with, so
    /// a node whose test is never set equals one that says "always". A key entered twice would not
    /// fail: the later entry replaces the earlier.
    /// </summary>
    public static readonly Dictionary<string, ai_state> UnitTests = new()
    {
        ["always"] = ai_state_none,
        ["health-at-least"] = ai_state_hph,
        ["health-at-most"] = ai_state_hpl,
        ["morale-at-least"] = ai_state_shiqih,
        ["morale-at-most"] = ai_state_shiqil,
        ["prey-on-map"] = ai_state_hasSuppressEnemyInMap,
        ["type-on-map"] = ai_state_hasenemyTypeInMap,
        ["type-adjacent"] = ai_state_hasenemyTypeAround,
        ["prey-adjacent"] = ai_state_hasSuppressEnemyAround,
        ["enemy-adjacent"] = ai_state_hasAttackAbleEnemyAround,
        ["kill-adjacent"] = ai_state_hasKilledEnemyArround,
        ["enemy-in-range"] = ai_state_hasAttackAbleEnemy,
        ["kill-in-range"] = ai_state_hasKilledEnemyInKillList,
        ["helpless-in-range"] = ai_state_unAttackBackEnemy,
        ["encircled-in-range"] = ai_state_hasSurroundedInAttackRange,
        ["enemy-in-reach"] = ai_state_hasEnemyInMovePath,
        ["kill-in-reach"] = ai_state_hasKilledEnemyInMovePath,
        ["prey-in-reach"] = ai_state_hasSuppressEnemyInMovePath,
        ["can-flank"] = ai_state_hasJiajiEnemy,
        ["can-support"] = ai_state_hasSupportAtkEnemy,
        ["counter-kills-me"] = ai_state_willKilledAtFightback,
        ["fires-after-moving"] = ai_state_attackAbleAfterMove,
        ["moves-after-firing"] = ai_state_canMoveAfterAtk,
        ["in-city"] = ai_state_onCity,
        ["can-rally-here"] = ai_state_inRecoverMoraleArea,
        ["near-own-city"] = ai_state_AtProductBuildArea,
        ["enemy-near-that-city"] = ai_state_HasEnemyAtProductBuildArea,
        ["blocks-recruiting"] = ai_state_AtBuild_WillProudcut,
    };

    /// <summary>
    /// There is no word for extraAction_none; a node has that value until a pick is set.
    /// </summary>
    public static readonly Dictionary<string, ExtraAction> Picks = new()
    {
        ["weakest"] = ExtraAction.extraAction_findLowestHp,
        ["nearest"] = ExtraAction.extraAction_findNeareast,
    };

    /// <summary>
    /// ATTACK, ADVANCE and ATTACK-GROUND are carried out by the same branch of
    /// PiecesLogic.CarryOut, and WAIT falls to its default, which hands the turn over. MARCH on a
    /// graph's first node also makes AIData.Marches true, which keeps the unit from being switched
    /// to a defensive graph.
    /// </summary>
    public static readonly Dictionary<string, ai_action> UnitActions = new()
    {
        ["ATTACK"] = ai_action_attack,
        ["ADVANCE"] = ai_action_goattack,
        ["ATTACK-GROUND"] = ai_action_attack_dimian,
        ["RESUPPLY"] = ai_action_attack_buji,
        ["OCCUPY"] = ai_action_attack_zhanling,
        ["WAIT"] = ai_action_attack_daiji,
        ["MOVE"] = ai_action_move,
        ["EVADE"] = ai_action_avoid,
        ["RALLY"] = ai_action_toRecoveryMorale,
        ["MARCH"] = ai_action_moveToTaregt,
        ["FALL-BACK"] = ai_action_toProductBuildAround,
    };

    /// <summary>
    /// As with units, "always" is the value that a new PAILogicData starts with.
    /// </summary>
    public static readonly Dictionary<string, pai_condition> ProductionTests = new()
    {
        ["always"] = pai_none,
        ["adjacent-enemies-over"] = pai_SurrodEnemyNumUp,
        ["adjacent-enemies-under"] = pai_SurrodEnemyNumLow,
        ["garrison-can-leave"] = pai_hasMyMoveAbleUnite,
        ["enemy-in-sight"] = pai_hasEnemyInVision,
        ["is-objective"] = pai_isTargetBuild,
        ["garrison-hp-over"] = pai_hpUp,
        ["garrison-hp-under"] = pai_hpLow,
        ["city-share-over"] = pai_buildNumPecentUp,
        ["city-share-under"] = pai_buildNumPecentLow,
        ["cooling-down"] = pai_isInCd,
        ["enemy-inside"] = pai_hasEnemyUnite,
        ["garrisoned"] = pai_hasUniteStand,
    };

    /// <summary>
    /// Unlike the unit actions, the default action has a word here, NOTHING.
    /// </summary>
    public static readonly Dictionary<string, pai_action> ProductionActions = new()
    {
        ["NOTHING"] = pai_action_none,
        ["ANY"] = pai_product_random,
        ["HARDIEST"] = pai_product_maxHp,
        ["STRONGEST"] = pai_product_maxAtk,
        ["BEST-DEFENDED"] = pai_product_maxDef,
    };
}

namespace qel.Common;

/// <summary>The test of a node in a unit's decision graph. Values without a name always hold.</summary>
public enum ai_state
{
    ai_state_none = -1,
    ai_state_hph = 0,
    ai_state_hpl = 1,
    ai_state_hasSuppressEnemyInMap = 6,
    ai_state_hasenemyTypeAround = 7,
    ai_state_hasSuppressEnemyAround = 8,
    ai_state_hasenemyTypeInMap = 9,
    ai_state_hasAttackAbleEnemy = 10,
    ai_state_hasAttackAbleEnemyAround = 11,
    ai_state_attackAbleAfterMove = 12,
    ai_state_shiqih = 14,
    ai_state_shiqil = 15,
    ai_state_unAttackBackEnemy = 16,
    ai_state_onCity = 17,
    ai_state_hasSurroundedInAttackRange = 19,
    ai_state_hasKilledEnemyArround = 20,
    ai_state_hasKilledEnemyInMovePath = 21,
    ai_state_hasEnemyInMovePath = 22,
    ai_state_hasSuppressEnemyInMovePath = 23,
    ai_state_canMoveAfterAtk = 24,
    ai_state_hasJiajiEnemy = 25,
    ai_state_hasSupportAtkEnemy = 26,
    ai_state_willKilledAtFightback = 27,
    ai_state_hasKilledEnemyInKillList = 28,
    ai_state_inRecoverMoraleArea = 29,
    ai_state_AtProductBuildArea = 30,
    ai_state_HasEnemyAtProductBuildArea = 31,
    ai_state_AtBuild_WillProudcut = 32,
}

/// <summary>What a computer-driven unit does with its turn.</summary>
public enum ai_action
{
    ai_action_none = -1,
    ai_action_attack,
    ai_action_goattack,
    ai_action_attack_dimian,
    ai_action_attack_buji,
    ai_action_attack_zhanling,
    ai_action_attack_daiji,
    ai_action_move,
    ai_action_avoid,
    ai_action_toRecoveryMorale,
    ai_action_moveToTaregt,
    ai_action_toProductBuildAround,
}

/// <summary>How a node picks the target among the candidates that its test gathered.</summary>
public enum ExtraAction
{
    extraAction_none = -1,
    extraAction_findLowestHp,
    extraAction_findNeareast,
}

/// <summary>The test of a node in a production graph.</summary>
public enum pai_condition
{
    pai_none = -1,
    pai_IsEnemyCounyMax,
    pai_SurrodEnemyNumUp,
    pai_SurrodEnemyNumLow,
    pai_hasMyMoveAbleUnite,
    pai_hasEnemyInVision,
    pai_isTargetBuild,
    pai_cityBattleUp,
    pai_hpUp,
    pai_hpLow,
    pai_buildNumPecentUp,
    pai_buildNumPecentLow,
    pai_isInCd,
    pai_hasEnemyUnite,
    pai_hasUniteStand,
}

/// <summary>How a building picks the unit that it produces.</summary>
public enum pai_action
{
    pai_action_none = -1,
    pai_product_random,
    pai_product_maxHp,
    pai_product_maxAtk,
    pai_product_maxDef,
    max,
}

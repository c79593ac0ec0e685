namespace qel.Common;

/// <summary>How a shop pack is paid: coins, medals, real money, or two prices.</summary>
public enum PayType
{
    TYPE_NONE = -1,
    TYPE_MONEY = 0,
    TYPE_MEDAL = 1,
    TYPE_DOLLAR = 2,
    TYPE_MIX = 3,
    TYPE_MAX = 4,
}

/// <summary>What a reward grants.</summary>
public enum RewardType
{
    TYPE_NONE = -1,
    TYPE_MONEY = 0,
    TYPE_MEDAL = 1,
    TYPE_GENERAL = 2,
    TYPE_TROOP = 3,
    TYPE_GINGER_BREAD = 4,
    TYPE_EGG = 5,
    TYPE_OakLeaves = 6,
    TYPE_MAX = 7,
}

/// <summary>The dialog that a shop item opens in place of the plain purchase.</summary>
public enum ShopElementShowOtherType
{
    ShowOtherTypeNormal = 0,
    ShowOtherTypeStarAward = 1,
    ShowOtherTypeGiftCard = 2,
}

/// <summary>The state of the first-purchase bonus.</summary>
public enum FirstChargeState
{
    noCharge = 0,
    hadCharge = 1,
    gotReward = 2,
}

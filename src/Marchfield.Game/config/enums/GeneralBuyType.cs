namespace qel.Common;

/// <summary>How a general is obtained.</summary>
public enum GeneralBuyType
{
    canNotBuy = 0,
    canBuy = 1,
    buyFromActivity = 2,
    type_max = 3,
}

namespace qel.Common;

/// <summary>How the buy dialog's Cancel behaves: only for a troop's recovery does it call back.</summary>
public enum commonPopConfirmType
{
    buySomething = 0,
    troopRecruit = 1,
}

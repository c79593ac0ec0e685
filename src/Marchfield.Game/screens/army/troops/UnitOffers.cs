namespace Marchfield.Game;

/// <summary>Orders unit ids by their price in medals. It never answers 0.</summary>
public sealed class TroopCompare : IComparer<int>
{
    public int Compare(int leftIdx, int rightIdx) =>
        GameConfigData.mPiecesConfig[leftIdx].ConscriptionPrice < GameConfigData.mPiecesConfig[rightIdx].ConscriptionPrice ? -1 : 1;
}

/// <summary>Which unit types a troop may take, and on what terms.</summary>
public static class UnitOffers
{
    /// <summary>The unit ids by arm: the troop's own, then those that it could unlock. Without a troop, a new one's.</summary>
    public static Dictionary<pieces_type, List<int>> For(SpecialTroop? troop)
    {
        var owned = troop?.m_useablePiecesData.Keys.Select(id => GameConfigData.mPiecesConfig[id]) ?? [];
        var offered = GameConfigData.mPiecesConfig.Values.Where(unit => Serves(unit, troop) && unit.m_canShowInTroop && !IsSoldOut(unit));
        return owned.Concat(offered)
            .GroupBy(unit => Global.ArmOf(unit.mType), unit => unit.mIdx)
            .ToDictionary(arm => arm.Key, arm => arm.ToList());
    }

    /// <summary>It belongs to a pack, and is offered only until it has been got once.</summary>
    public static bool IsRare(PiecesConfig unit) => ConstantData.TroopShopIdxBuyWithMedal.Contains((ShopItem)unit.m_unlockshopIdx);

    /// <summary>Only its pack unlocks it, and medals do not.</summary>
    public static bool IsGiftLocked(PiecesConfig unit) =>
        unit.m_unlockshopIdx >= 0 && (!unit.m_canShowInTroop || !PlayerData.isHavePieceInSpecialTroop(unit.mIdx));

    private static bool IsSoldOut(PiecesConfig unit) =>
        IsRare(unit) && (PlayerData.hasBoughtTroopItem(unit.m_unlockshopIdx) || PlayerData.hasBoughtShopItem(unit.m_unlockshopIdx));

    private static bool Serves(PiecesConfig unit, SpecialTroop? troop) => (CountryType)unit.m_country switch
    {
        CountryType.None => false,
        _ when troop?.isHaveTroopItem(unit.mIdx) == true => false,
        CountryType.Neutrality => true,
        var country when troop is not null => country == troop.m_countryId,
        var country when Global.m_curSelectCamp == CampType.France => country == CountryType.France,
        var country => country is CountryType.Prussia or CountryType.Britain,
    };
}

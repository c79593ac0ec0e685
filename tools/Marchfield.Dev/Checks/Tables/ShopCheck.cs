/*
 * Checks rules for every pack first, and then for the packs that are addressed by fixed ids. The
 * id lists group packs by the role they must play, and Known applies one condition to a whole
 * group, reporting each id that is missing or breaks it. A pack can be in several groups and must
 * then meet the rules of all of them.
 */
using static qel.Common.GameConfigData;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>What the shop and its pop-ups take for granted about the packs that they know by number.</summary>
public sealed class ShopCheck : TableCheck
{
    // Purchases are remembered in the bits of one 64-bit number.
    private const int Ids = 64;
    /// <summary>
    /// Doubles take consecutive ids from here, in the order of MedalPacks: 10 to 13 replace 0 to 3,
    /// 14 replaces 8 and 15 replaces 9. Reordering MedalPacks changes which pack each double must
    /// name.
    /// </summary>
    private const int FirstDoublePack = 10;

    private static readonly int[] MedalPacks = [0, 1, 2, 3, 8, 9];
    private static readonly int[] CoinPacks = [4, 5, 6, 7];
    private static readonly int[] TroopPacks = [22, 23, 25, 38, 40];
    /// <summary>
    /// TroopPacks are spread in, so a pack added there must also meet the dialog's rule.
    /// </summary>
    private static readonly int[] Gifts = [2, 3, 20, 34, 35, 36, 37, 39, 44, 45, 46, 47, 48, 50, 51, 52, 53, .. TroopPacks];

    protected override void Inspect()
    {
        foreach (var pack in mShopData.Values)
        {
            var where = $"pack {pack.m_id}";
            Need(pack.m_id is >= 0 and < Ids, where, $"its id must be below {Ids}");
            // The count includes the pack itself, so 1 means unique, and each pack that shares an
            // id is reported.
            Need(mShopData.Values.Count(other => other.m_sku == pack.m_sku) == 1, where, "its product id is shared");
            // With a price of 30, a former price of 31 or 0 passes, but 30 does not.
            Need(
                int.TryParse(pack.m_pseudoPrice, out var former) && (former == 0 || former > pack.Price),
                where,
                "its former price must be 0 or higher");
            Need((int)pack.m_country is >= -1 and <= 2, where, "it would never be listed");
        }

        foreach (var offer in mSpecialOfferDatas.Values)
        {
            Known(offer.m_shopIds, pack => mShopData.ContainsKey(pack.mReplaceID), "a special offer must stand for another pack");
        }

        Known(MedalPacks, pack => pack is { m_payType: PayType.TYPE_DOLLAR, m_pageIdx: 3 }, "it is a medal pack, on page 3");
        Known(
            Enumerable.Range(FirstDoublePack, MedalPacks.Length),
            pack => pack.m_pageIdx == 3 && pack.mReplaceID == MedalPacks[pack.m_id - FirstDoublePack],
            "it is the double of a medal pack");
        Known(
            CoinPacks,
            pack => pack is { m_payType: PayType.TYPE_MEDAL, m_pageIdx: 4, m_rewardTypes: [RewardType.TYPE_MONEY, ..] },
            "it sells coins for medals, on page 4");
        Known(
            Gifts,
            pack => pack is { m_payType: PayType.TYPE_DOLLAR, m_giftIcon.Length: > 0 },
            "its dialog needs a money price and a picture");
        Known(TroopPacks, pack => mPiecesConfig.Values.Any(unit => unit.m_unlockshopIdx == pack.m_id), "it must unlock a unit type");
        Known([34], pack => pack.m_showOtherDialog == ShopElementShowOtherType.ShowOtherTypeGiftCard, "it is the gift card");
        Known([44, 45], pack => pack.m_showOtherDialog == ShopElementShowOtherType.ShowOtherTypeStarAward, "it is a star pass");
        // This goes by the enum's numeric order, so renumbering RewardType would change what
        // passes.
        Known([50, 51, 52], pack => pack.m_rewardTypes.Any(type => type >= RewardType.TYPE_GENERAL), "it must hold a general or a troop");
        Known([52], pack => pack.m_rewardIds.Contains("31"), "it must hold general 31");
    }

    private void Known(IEnumerable<int> ids, Func<ShopData, bool> holds, string rule)
    {
        foreach (var id in ids)
        {
            // A missing pack is reported with the same rule, and the condition is run only on a
            // pack that was found.
            Need(mShopData.TryGetValue(id, out var pack) && holds(pack), $"pack {id}", rule);
        }
    }
}

/*
 * Loads the shop, reward, gift card, daily task and event tables into dictionaries that the caller
 * passes in. Plain tables go straight from Fill to row.Read, while shop items and star awards have
 * readers that check and reshape attributes before the record is made. Picture paths contain the
 * language code at the time of loading, so a change of language needs a new load.
 */
namespace qel.Common;

public static partial class GameXmlLoader
{
    private const int StarAwardRewards = 2;

    public static void ParserShopData(Dictionary<int, ShopData> dic) => Fill(dic, Rows("shop", "Shop"), ReadShopItem);

    /// <summary>
    /// Groups are keyed by groupId instead of id, and their items come from the child elements.
    /// </summary>
    public static void ParserDailyRewardData(Dictionary<int, DailyRewardGroupData> dic) =>
        Fill(dic, Rows("dailyReward", "Reward", "Group"), ReadRewardGroup, "groupId");

    public static void ParserGiftCardData(Dictionary<int, GiftCardItemData> dic) =>
        Fill(dic, Rows("giftCard", "Reward"), row => row.Read(new GiftCardItemData()));

    public static void ParserStarAwardData(Dictionary<int, StarAwardItemData> dic) => Fill(dic, Rows("starAward", "Reward"), ReadStarAward);

    /// <summary>
    /// Conditions are bit numbers that become a mask: "1,3" gives 2 + 8 = 10, and -1 gives 0.
    /// </summary>
    public static void ParserDailyTaskData(Dictionary<int, DailyTaskConfig> dic) =>
        Fill(dic, Rows("daily_task", "Task"), row => row.Read(new DailyTaskConfig
        {
            m_condition = row.Bits("condition", ','),
            m_targetList = row.IntsUnless("target", "") ?? [],
        }));

    public static void ParserEasterExChangeData(Dictionary<int, EasterExChangeConfig> dicEasterExChange) =>
        Fill(dicEasterExChange, Rows("easterExchange", "exchange"), row => row.Read(new EasterExChangeConfig()));

    public static void ParserAnniversaryExChangeData(Dictionary<int, AnniversaryExChangeConfig> dicAnniversaryExChange) =>
        Fill(dicAnniversaryExChange, Rows("AnniversaryExchange", "exchange"), row => row.Read(new AnniversaryExChangeConfig()));

    public static void ParserEasterPayStepData(Dictionary<int, EasterPayStepConfig> dicEasterPayStep) =>
        Fill(dicEasterPayStep, Rows("easterPayStep", "pay"), row => row.Read(new EasterPayStepConfig()));

    public static void ParserAnniversaryPayStepData(Dictionary<int, AnniversaryPayRewardConfig> dicAnniversaryPayStep) =>
        Fill(dicAnniversaryPayStep, Rows("AnniversaryPayStep", "pay"), row => row.Read(new AnniversaryPayRewardConfig()));

    /// <summary>
    /// The attribute mission_france_u wins where the row has it. Otherwise mission_france_l is
    /// mandatory, and a row with neither is a fault.
    /// </summary>
    public static void ParserSpecialOfferData(Dictionary<int, SpecialOfferData> dic) =>
        Fill(dic, Rows("specialoffer", "SpecialOffer", "Group"), row => row.Read(new SpecialOfferData
        {
            m_missionFrace_U = row.Int(row.Has("mission_france_u") ? "mission_france_u" : "mission_france_l"),
        }));

    private static ShopData ReadShopItem(TableRow row)
    {
        var payType = (PayType)row.Int("payType");
        // Only TYPE_MIX reads a list, which must hold at least two prices. Other pay types read
        // one whole number, so "10,20" would be a fault there, and their second price is 0.
        var prices = payType == PayType.TYPE_MIX ? row.First("price", row.Ints("price"), 2) : [row.Int("price"), 0];
        if (row.Text("extraNum").Length > 0)
        {
            // It is kept as text, but the screens do sums with it.
            _ = row.Int("extraNum");
        }

        // The sort value is checked before it is narrowed to a byte, since 256 would otherwise
        // wrap to 0 and change the order unnoticed.
        return row.Read(new ShopData
        {
            Price = prices[0],
            Price2 = prices[1],
            m_icon = "UI/common/shop_gift/" + row.Text("icon"),
            m_giftIcon = LocalPicture("shop_gift", row.Text("gitfIcon")) ?? "",
            m_offIcon = LocalPicture("star_award", row.Text("offIcon")) ?? "",
            m_sort = row.Int("sort") is >= 0 and <= byte.MaxValue and var sort ? (byte)sort : throw row.Fault("sort", "must be 0 to 255"),
            mIconName = LocalPicture("shop_gift", row.Text("title")),
        });
    }

    /// <summary>
    /// Null stands for "no picture" when the name has length zero, so that each caller can pick its
    /// own substitute. Without that check the result would be a path that ends at the folder.
    /// </summary>
    private static string? LocalPicture(string folder, string name) =>
        name.Length == 0 ? null : $"UI/{Language.getLanguageCode()}/{folder}/{name}";

    private static DailyRewardGroupData ReadRewardGroup(TableRow row) => row.Read(new DailyRewardGroupData
    {
        m_itemList = [.. row.Children("Item").Select(item => item.Read(new DailyRewardItemData()))],
    });

    private static StarAwardItemData ReadStarAward(TableRow row)
    {
        // Types, names and numbers may be shorter than StarAwardRewards and are padded, but longer
        // lists are faults. Ids are stricter on one side and looser on the other: both must be
        // present, and extra ones are dropped.
        var types = row.Padded("rewardType", row.Enums<RewardType>("rewardType"), StarAwardRewards, default);
        var ids = row.First("rewardId", row.Texts("rewardId"), StarAwardRewards);
        // If either reward is a general or a troop, the second id must itself hold two ids split
        // by a semicolon, and the result has three entries: "5,7;9" becomes 5, 7, 9. For other
        // types "5,7" stays 5, 7.
        var differsByCamp = types.Any(type => type is RewardType.TYPE_GENERAL or RewardType.TYPE_TROOP);
        return row.Read(new StarAwardItemData
        {
            name = row.Padded("name", row.Texts("name"), StarAwardRewards, ""),
            m_rewardTypes = types,
            m_rewardIds = differsByCamp ? [ids[0], .. row.First<string>("rewardId", [.. ids[1].Split(';')], 2)] : [.. ids],
            m_rewardNums = row.Padded("rewardNum", row.Ints("rewardNum"), StarAwardRewards, 0),
        });
    }
}

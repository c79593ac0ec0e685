namespace qel.Common;

public static partial class GameXmlLoader
{
    private const int StarAwardRewards = 2;

    public static void ParserShopData(Dictionary<int, ShopData> dic) => Fill(dic, Rows("shop", "Shop"), ReadShopItem);

    public static void ParserDailyRewardData(Dictionary<int, DailyRewardGroupData> dic) =>
        Fill(dic, Rows("dailyReward", "Reward", "Group"), ReadRewardGroup, "groupId");

    public static void ParserGiftCardData(Dictionary<int, GiftCardItemData> dic) =>
        Fill(dic, Rows("giftCard", "Reward"), ReadDayReward<GiftCardItemData>);

    public static void ParserStarAwardData(Dictionary<int, StarAwardItemData> dic) => Fill(dic, Rows("starAward", "Reward"), ReadStarAward);

    public static void ParserDailyTaskData(Dictionary<int, DailyTaskConfig> dic) =>
        Fill(dic, Rows("daily_task", "Task"), row => new DailyTaskConfig
        {
            m_id = row.Int("id"),
            m_des = row.Text("des"),
            m_isCommon = row.Flag("isCommon"),
            m_condition = row.Bits("condition", ','),
            m_quality = (TaskQuality)row.Int("quality"),
            m_targetList = row.IntsUnless("target", "") ?? [],
            m_targetNum = row.Int("targetNum"),
            m_diff = (LevelDiff)row.Int("diff"),
            m_rewardMoney = row.Int("rewardMoney"),
            m_rewardMedal = row.Int("rewardMedal"),
            m_sort = row.Int("sort"),
        });

    public static void ParserEasterExChangeData(Dictionary<int, EasterExChangeConfig> dicEasterExChange) =>
        Fill(dicEasterExChange, Rows("easterExchange", "exchange"), ReadExchange<EasterExChangeConfig>);

    public static void ParserAnniversaryExChangeData(Dictionary<int, AnniversaryExChangeConfig> dicAnniversaryExChange) =>
        Fill(dicAnniversaryExChange, Rows("AnniversaryExchange", "exchange"), ReadExchange<AnniversaryExChangeConfig>);

    public static void ParserEasterPayStepData(Dictionary<int, EasterPayStepConfig> dicEasterPayStep) =>
        Fill(dicEasterPayStep, Rows("easterPayStep", "pay"), row => new EasterPayStepConfig
        {
            mId = row.Int("id"),
            mDollar = row.Int("dollar"),
            mYuan = row.Int("yuan"),
            mGainEggCount = row.Int("gainEggCount"),
        });

    public static void ParserAnniversaryPayStepData(Dictionary<int, AnniversaryPayRewardConfig> dicAnniversaryPayStep) =>
        Fill(dicAnniversaryPayStep, Rows("AnniversaryPayStep", "pay"), row => new AnniversaryPayRewardConfig
        {
            mId = row.Int("id"),
            mDollar = row.Int("dollar"),
            mYuan = row.Int("yuan"),
            mGainItemCount = row.Int("gainItemCount"),
        });

    public static void ParserSpecialOfferData(Dictionary<int, SpecialOfferData> dic) =>
        Fill(dic, Rows("specialoffer", "SpecialOffer", "Group"), row => new SpecialOfferData
        {
            m_id = row.Int("id"),
            m_shopIds = row.Ints("shopid"),
            l_pay = row.Float("l_Pay"),
            u_pay = row.Float("u_Pay"),
            m_gameDays = row.Int("gameDays"),
            m_missionFrace_L = row.Int("mission_france_l"),
            m_missionFrace_U = row.Int(row.Has("mission_france_u") ? "mission_france_u" : "mission_france_l"),
            m_missionOther_L = row.Int("mission_other_l"),
            m_missionOther_U = row.Int("mission_other_u"),
        });

    private static ShopData ReadShopItem(TableRow row)
    {
        var payType = (PayType)row.Int("payType");
        var prices = payType == PayType.TYPE_MIX ? row.First("price", row.Ints("price"), 2) : [row.Int("price"), 0];
        if (row.Text("extraNum").Length > 0)
        {
            // It is kept as text, but the screens do sums with it.
            _ = row.Int("extraNum");
        }

        return new ShopData
        {
            m_MiniStoreId = row.Int("MiniStore"),
            m_id = row.Int("id"),
            m_name = row.Text("name"),
            m_des = row.Text("des"),
            m_payType = payType,
            Price = prices[0],
            Price2 = prices[1],
            m_pageIdx = row.Int("pageIdx"),
            m_icon = "UI/common/shop_gift/" + row.Text("icon"),
            m_giftIcon = LocalPicture("shop_gift", row.Text("gitfIcon")) ?? "",
            m_offIcon = LocalPicture("star_award", row.Text("offIcon")) ?? "",
            m_pseudoPrice = row.Text("pseudoPrice"),
            m_sku = row.Text("sku"),
            m_hotSale = row.Flag("hotSale"),
            m_rewardTypes = row.Enums<RewardType>("rewardTypes"),
            m_rewardIds = row.Texts("rewardIds"),
            m_rewardNums = row.Ints("rewardNums"),
            m_country = (CountryType)row.Int("countryId"),
            m_extraNum = row.Text("extraNum"),
            m_sort = row.Int("sort") is >= 0 and <= byte.MaxValue and var sort ? (byte)sort : throw row.Fault("sort", "must be 0 to 255"),
            m_limitBuy = row.Flag("buyLimit"),
            m_shopshow = row.Flag("shopshow"),
            m_showOtherDialog = (ShopElementShowOtherType)row.Int("showOtherDialog"),
            mIconName = LocalPicture("shop_gift", row.Text("title")),
            mReplaceID = row.Int("ReplaceID"),
        };
    }

    private static string? LocalPicture(string folder, string name) =>
        name.Length == 0 ? null : $"UI/{Language.getLanguageCode()}/{folder}/{name}";

    private static DailyRewardGroupData ReadRewardGroup(TableRow row) => new()
    {
        m_groupId = row.Int("groupId"),
        m_groupName = row.Text("groupName"),
        m_itemList = [.. row.Children("Item").Select(ReadDayReward<DailyRewardItemData>)],
    };

    private static T ReadDayReward<T>(TableRow row)
        where T : DayRewardData, new() => new()
        {
            m_id = row.Int("id"),
            m_name = row.Text("name"),
            m_rewardType = (RewardType)row.Int("rewardType"),
            m_rewardId = row.Text("rewardId"),
            m_rewardNum = row.Int("rewardNum"),
            m_icon = row.Text("icon"),
            m_quality = row.Int("quality"),
        };

    private static StarAwardItemData ReadStarAward(TableRow row)
    {
        var types = row.Padded("rewardType", row.Enums<RewardType>("rewardType"), StarAwardRewards, default);
        var ids = row.First("rewardId", row.Texts("rewardId"), StarAwardRewards);
        var differsByCamp = types.Any(type => type is RewardType.TYPE_GENERAL or RewardType.TYPE_TROOP);
        return new StarAwardItemData
        {
            m_id = row.Int("id"),
            name = row.Padded("name", row.Texts("name"), StarAwardRewards, ""),
            m_rewardTypes = types,
            m_rewardIds = differsByCamp ? [ids[0], .. row.First<string>("rewardId", [.. ids[1].Split(';')], 2)] : [.. ids],
            m_rewardNums = row.Padded("rewardNum", row.Ints("rewardNum"), StarAwardRewards, 0),
            m_starLimit = row.Int("starLimit"),
        };
    }

    private static T ReadExchange<T>(TableRow row)
        where T : ExChangeConfig, new() => new()
        {
            mId = row.Int("id"),
            mCount = row.Int("count"),
            mType = row.Int("type"),
            mItemId = row.Int("itemId"),
            mStock = row.Int("stock"),
            mExpendCount = row.Int("expendCount"),
            mQulity = row.Int("qulity"),
            mCountry = row.Int("country"),
        };
}

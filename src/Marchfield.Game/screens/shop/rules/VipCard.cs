namespace Marchfield.Game;

/// <summary>The weekly card. Its purchase counts as the first of seven claims, and any six later days pay the rest.</summary>
public static class VipCard
{
    public const int PackId = (int)ShopItem.shopItem_20;

    public static IReadOnlyList<(RewardType Type, string Id, int Amount)> DailyPay { get; } =
        [(RewardType.TYPE_MEDAL, "-1", Global.m_VipMedal), (RewardType.TYPE_MONEY, "-1", Global.m_VipMoney)];

    public static bool IsClaimDue => PlayerData.m_isVip && !PlayerData.m_preWeekVipGetTime.IsSameDayOfYear(Clock.Now);

    /// <summary>Says how many claims will be left after the next one.</summary>
    public static string DaysLeftText =>
        Msg.getMsgByKey("key_Vipdays_left", Math.Max(Global.m_TotalVipDay - PlayerData.m_VipDayCount - 1, 0));

    public static bool IsRunningPack(int shopId) => shopId == PackId && PlayerData.m_isVip;

    public static void ClaimIfDue()
    {
        if (!IsClaimDue)
        {
            return;
        }

        if (++PlayerData.m_VipDayCount >= Global.m_TotalVipDay)
        {
            (PlayerData.m_isVip, PlayerData.m_VipDayCount) = (false, 0);
        }

        PlayerData.m_preWeekVipGetTime = Clock.Now;
        PlayerData.Grant(RewardType.TYPE_MEDAL, Global.m_VipMedal);
        PlayerData.Grant(RewardType.TYPE_MONEY, Global.m_VipMoney);
        PlayerData.saveToFile();
    }
}

namespace Marchfield.Game;

/// <summary>The sign-in popup, which the campaign map opens while today's reward is untaken.</summary>
public sealed class ui_dailyReward : DayStripView
{
    public static void getVipReward()
    {
        PlayerData.Grant(RewardType.TYPE_MONEY, Global.m_VipMoney);
        PlayerData.Grant(RewardType.TYPE_MEDAL, Global.m_VipMedal);
        PlayerData.saveToFile();
        MsgDialog.Tell(Msg.getMsgByKey("key_trs_zhouka", Global.m_VipMoney, Global.m_VipMedal));
        Global.m_canGetVipReward = false;
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
    }
}

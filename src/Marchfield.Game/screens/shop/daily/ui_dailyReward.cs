namespace Marchfield.Game;

/// <summary>A window around a strip of days. Its close button first claims the day in the middle, if that is due.</summary>
public abstract class DayStripView : BaseUI
{
    public DayStrip m_days = null!;

    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        if (!m_days.TryClaimCentred())
        {
            Close();
        }
    }
}

/// <summary>The sign-in popup, which the campaign map opens while today's reward is untaken.</summary>
public sealed class ui_dailyReward : DayStripView
{
    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);

    public static void getVipReward()
    {
        PlayerData.Money += Global.m_VipMoney;
        PlayerData.Medal += Global.m_VipMedal;
        PlayerData.saveToFile();
        MsgDialog.Tell(Msg.getMsgByKey("key_trs_zhouka", Global.m_VipMoney, Global.m_VipMedal));
        Global.m_canGetVipReward = false;
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
    }
}

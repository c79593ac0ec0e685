/*
 * Runs the chest half of a daily task screen, which pays out once five tasks are complete.
 * updateLeftPanel reads the progress from PlayerData and gives the button OpenChest as its handler
 * while the chest is due. OpenChest pays, sets the taken flag and redraws, which takes the handler
 * away again. Subclasses decide through PaysEventCurrency whether event currency may be added, and
 * through OpenSocialTask which dialog the social task opens.
 */
namespace Marchfield.Game;

/// <summary>Today's tasks and the chest that five of them open.</summary>
public abstract partial class DailyTaskScreen : BaseUI
{
    public const int DAILY_TAKS_NUM = 5;
    private const int ChestMedals = 30;
    private const int ChestEventCurrency = 100;

    public ui_BigMap? ui_bigmap;
    public Text m_chestTip = null!;
    public Button m_chestBtn = null!;
    public Node m_extraReward = null!;

    /// <summary>Whether the chest adds a running event's currency.</summary>
    protected abstract bool PaysEventCurrency { get; }

    /// <param name="ui_bigmap">The map, through which the video task runs its video.</param>
    /// <param name="viewid">The view.</param>
    public static DailyTaskScreen showDialog(ui_BigMap ui_bigmap, int viewid)
    {
        var view = (DailyTaskScreen)UIManager.LoadDialg(viewid)!;
        view.ui_bigmap = ui_bigmap;
        return view;
    }

    public void updateLeftPanel()
    {
        var finished = PlayerData.getCompleteDailyTaskNum();
        m_chestTip.Value = Msg.getMsgByKey("key_dailyTaskTips", finished).Replace("\\n", "\n");
        // With 4 tasks finished the caption is already "key_btnGet", but the handler is null; the
        // fifth task supplies OpenChest, and the taken flag turns it back to null.
        ClaimButton.Show(m_chestBtn, PlayerData.m_getDailyTask ? "key_received" : "key_btnGet",
            !PlayerData.m_getDailyTask && finished >= DAILY_TAKS_NUM ? OpenChest : null);
        m_extraReward.Active = PaysEventCurrency && Global.IsCanGetOakLeaves;
    }

    protected abstract void OpenSocialTask();

    protected void Rebuild()
    {
        // Dialogs hold this method as their close callback, so it can be called after the screen
        // itself is gone.
        if (!IsDestroyed)
        {
            updateLeftPanel();
            updateRightPanel();
        }
    }

    protected void OpenChineseGiftCodes() =>
        GiftCodeDialog.showDialog(new uiParam().setValue<Action>("closeEvent", Rebuild), (int)View_Id.GiftCodeView);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // The |= can turn the flag on but not off, so a tab hidden earlier stays hidden here.
        Global.m_giftCardToggleHide |= GiftCardOffer.IsMissed;
        Rebuild();
    }

    private void OpenChest()
    {
        PlayerData.Grant(RewardType.TYPE_MEDAL, ChestMedals);
        List<(RewardType, string, int)> rewards = [(RewardType.TYPE_MEDAL, "-1", ChestMedals)];
        // At most one event currency is added, and oak leaves are tried first. Each has its own
        // counter and limit: with a limit of 3, a count of 2 still pays and becomes 3, after which
        // this branch is passed over.
        if (PaysEventCurrency && Global.IsCanGetOakLeaves
            && PlayerData.m_GainOakLeavesByDailyTaskCount < Global.mCelebrationGainOakLeavesByDailyTaskLimitCount)
        {
            PlayerData.m_GainOakLeavesByDailyTaskCount++;
            PlayerData.Grant(RewardType.TYPE_OakLeaves, ChestEventCurrency);
            rewards.Add((RewardType.TYPE_OakLeaves, "-1", ChestEventCurrency));
        }
        else if (PaysEventCurrency && Global.mIsOpenEaster && PlayerData.mGainEggByTastTimes < Global.mEggByTastLimitTime)
        {
            PlayerData.mGainEggByTastTimes++;
            PlayerData.Grant(RewardType.TYPE_EGG, ChestEventCurrency);
            rewards.Add((RewardType.TYPE_EGG, "-1", ChestEventCurrency));
        }

        ui_itemGet.Show(ui_itemGet.ParamFor(rewards));
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        // The flag must be set before the redraw, which reads it to drop the handler, and before
        // the save, so that the payment and the taken chest are stored together.
        PlayerData.m_getDailyTask = true;
        updateLeftPanel();
        PlayerData.saveToFile();
        Analytics.Record("zq110k");
    }
}

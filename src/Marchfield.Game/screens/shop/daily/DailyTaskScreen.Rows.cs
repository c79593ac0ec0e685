/*
 * Lists the daily tasks and handles the button on each row. updateRightPanel takes a fresh sorted
 * copy of the saved tasks and builds every row anew, and setItemData chooses between a way to the
 * task, a claim and a grey button. Claim pays, marks the task, saves and rebuilds the list, so the
 * row then shows as finished.
 */
using System.Globalization;

namespace Marchfield.Game;

public abstract partial class DailyTaskScreen
{
    public Node m_taskList = null!;
    private List<DailyTaskData> tmpTaskData = [];

    // A saved task may have left the table since.
    public void initDataList() =>
        tmpTaskData = [.. PlayerData.cloneDailyTaskData().Where(task => task.Config is not null).Order(new TaskCompare())];

    public void updateRightPanel()
    {
        initDataList();
        m_taskList.DestroyChildren();
        for (var i = 0; i < tmpTaskData.Count; i++)
        {
            setItemData(i, Template.Create("Prefabs/Item/dailyTaskItem", m_taskList));
        }
    }

    /// <summary>
    /// The index refers to tmpTaskData, so initDataList must have run. It dropped tasks without a
    /// Config, which is why the value is taken as present here.
    /// </summary>
    public void setItemData(int idx, Node itemTrans)
    {
        var (task, config) = (tmpTaskData[idx], tmpTaskData[idx].Config!);
        var (currency, amount) = RewardOf(config);
        // A one-time goal never shows more than "1 / 1", even at a count of 3; with a larger
        // target the count is not capped, so 7 of 5 reads "7 / 5".
        var shown = config.m_targetNum == 1 ? Math.Min(1, task.m_curVal) : task.m_curVal;
        itemTrans.Get<Text>("txt_des").Value = config.m_des;
        itemTrans.Get<Image>("reward/icon").Sprite = CurrencyIcons.Of(currency) ?? Sprite.Load("UI/common/Xmas/cm_tb01");
        itemTrans.Get<Text>("reward/Text").Value = amount.ToString(CultureInfo.InvariantCulture);
        itemTrans.Get<Image>("bar/fill").FillAmount = (float)shown / config.m_targetNum;
        itemTrans.Get<Text>("txt_progress").Value = FormattableString.Invariant($"{shown} / {config.m_targetNum}");

        var button = itemTrans.Get<Button>("btn_task");
        // One assignment serves two nodes: the finished mark shows once the reward is taken, and
        // the button shows in the opposite case.
        button.Node.Active = !(itemTrans.Child("img_finished").Active = task.IsComplete && task.m_hasGet);
        if (!task.IsComplete && config.needShowGoBtn())
        {
            ClaimButton.ShowGoTo(button, () => Go(config));
        }
        else
        {
            ClaimButton.Show(button, "key_btnGet", task.IsComplete ? () => Claim(config) : null);
        }
    }

    /// <summary>
    /// Coins win whenever there is at least 1: a task with 50 coins and 5 medals pays the 50 coins
    /// only. Otherwise the medal amount is paid, as gingerbread for a Chris task.
    /// </summary>
    private static (RewardType Currency, int Amount) RewardOf(DailyTaskConfig task) => task.m_rewardMoney >= 1
        ? (RewardType.TYPE_MONEY, task.m_rewardMoney)
        : (task.isChrisTask() ? RewardType.TYPE_GINGER_BREAD : RewardType.TYPE_MEDAL, task.m_rewardMedal);

    /// <summary>
    /// The task is marked as claimed before the red dots refresh, the save and the rebuild, since
    /// all of these must see the new state.
    /// </summary>
    private void Claim(DailyTaskConfig task)
    {
        var (currency, amount) = RewardOf(task);
        Global.addItemByData(currency, "-1", amount);
        ui_itemGet.Show(ui_itemGet.ParamFor((currency, "-1", amount)));
        PlayerData.setTaskHasGet(task.m_id);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REDDOT);
        PlayerData.saveToFile();
        updateRightPanel();
    }

    private void Go(DailyTaskConfig task)
    {
        if (task.Counts(TaskCondition.condition_watchAd))
        {
            WatchVideo();
        }
        else if (task.Counts(TaskCondition.condition_gotoFb))
        {
            OpenSocialTask();
        }
    }

    private void WatchVideo()
    {
        // At exactly Ads_Time seconds the player must still wait. Without a big map neither the
        // message nor a video comes. Once a video reports back, the screen is rebuilt whatever the
        // result.
        if (ui_bigmap != null && (Clock.Now - PlayerData.m_preWatchAdTime).TotalSeconds <= ConstantData.Ads_Time)
        {
            ShowToast(Msg.getMsgByKey("key_waitMoment"));
        }
        else
        {
            ui_bigmap.Live()?.keyAds((_, _) => Rebuild());
        }
    }
}

/*
 * Runs the map's rewarded videos, from the click through the payment to the pause before the next
 * one. A click goes through keyAds, which hangs adsCallBack on the ad script's callback; a
 * successful video is then paid for, counted and saved, and the button is redrawn. The daily count
 * in PlayerData decides both whether a video may start and what it pays, so payment must come
 * before counting. While the pause lasts, needUpdateAdTime keeps OnUpdate refreshing the
 * countdown.
 */
namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private const int VideosADay = 15;
    private const int VideosForMedals = 10;
    private const int VideoMedals = 5;
    private const int VideoCoins = 500;
    private const int VideoEventTokens = 10;

    public Button btnads = null!;
    public Text m_adTimeTxt = null!;
    public Text m_shopTimeTxt = null!;
    private bool needUpdateAdTime;

    private static bool HasVideosLeft => PlayerData.mAdsCount < VideosADay;

    private static bool HasVideos => Global.m_currentChannel != channel.channel_amazon;

    private static bool VideosGiveEggs => Global.mIsOpenEaster && PlayerData.mGainEggByAdTimes < Global.mEggByAdLimitTime;

    private static bool VideosGiveOakLeaves =>
        Global.IsCanGetOakLeaves && PlayerData.m_GainOakLeavesByAdsCount < Global.mCelebrationGainOakLeavesByAdsLimitCount;

    public void keyVideo() => keyAds(null);

    /// <summary>Plays a rewarded video. Only the map's own button knows the pause between videos; other callers must test it.</summary>
    public void keyAds(AdsScript.VideoComplete? callback)
    {
        if (!HasVideosLeft)
        {
            MsgDialog.Tell(Msg.getMsgByKey("key_adsCount", VideosADay));
            return;
        }

        AudioManager.playAudio("Click_normal");
        Analytics.Record("zq029k");
        if (AdsScript.canplayVideo())
        {
            // Added before the caller's callback, so the reward is already granted and counted
            // when that one runs.
            AdsScript.mVideoCallback += adsCallBack;
            AdsScript.mVideoCallback += callback;
            AdsScript.RequestVideo("");
        }
    }

    public void adsCallBack(bool issuccess, string paltom)
    {
        if (issuccess)
        {
            // PayForVideo reads the count before CountVideo raises it, and RefreshAdButton needs
            // the new count and time; keep this order.
            ui_itemGet.Show(ui_itemGet.ParamFor(PayForVideo()));
            CountVideo();
            m_titlePanel.updateMoneyAndMedal();
            RefreshAdButton();
        }
        else
        {
            ShowToast(Msg.getMsgByKey("key_adsFailed"));
        }

        // Cleared after success and failure alike, or the next keyAds would add its handlers to
        // these and one video would pay twice.
        AdsScript.mVideoCallback = null;
    }

    public void checkAdBtnClick()
    {
        if (!HasVideos)
        {
            return;
        }

        var since = (Clock.Now - PlayerData.m_preWatchAdTime).TotalSeconds;
        // Once the pause is over this turns false, which enables the button and stops the calls
        // from OnUpdate.
        needUpdateAdTime = since <= ConstantData.Ads_Time;
        btnads.Interactable = !needUpdateAdTime;
        // The cast drops the fraction, so the time left is rounded up: after 12.7 seconds, 12 are
        // taken off.
        m_adTimeTxt.Value = needUpdateAdTime ? Global.GetTime(ConstantData.Ads_Time - (int)since)
            : HasVideosLeft ? Msg.getMsgByKey("key_free")
            : "";
    }

    public void refreshRightAdsBtn() => btnads.Node.Get<Image>().Sprite = Sprite.Load(
        VideosGiveEggs ? "UI/common/battle/battle_op_share_easter"
        : VideosGiveOakLeaves ? "UI/common/battle/battle_op_celebration"
        : "UI/common/battle/battle_op_share");

    /// <summary>Counts down the days of the double medals; <paramref name="num"/> 1 puts the offer's words first.</summary>
    public static IEnumerable<Wait> jisuanTime(Text widget, int num) =>
        DoubleMedalOffer.CountDown(widget, withMessage: num == 1, left => Global.GetTime((int)left.TotalSeconds));

    protected override void OnUpdate()
    {
        if (needUpdateAdTime)
        {
            checkAdBtnClick();
        }
    }

    /// <summary>
    /// Grants the reward itself; the returned list only tells adsCallBack what to show. With counts
    /// of 0 to 9 a video pays medals, plus tokens of at most one event, and with 10 to 14 it pays
    /// coins alone.
    /// </summary>
    private static (RewardType, string, int)[] PayForVideo()
    {
        const string NoId = "-1";
        if (PlayerData.mAdsCount >= VideosForMedals)
        {
            PlayerData.Grant(RewardType.TYPE_MONEY, VideoCoins);
            return [(RewardType.TYPE_MONEY, NoId, VideoCoins)];
        }

        PlayerData.Grant(RewardType.TYPE_MEDAL, VideoMedals);
        var medals = (RewardType.TYPE_MEDAL, NoId, VideoMedals);
        if (VideosGiveOakLeaves)
        {
            PlayerData.m_GainOakLeavesByAdsCount++;
            PlayerData.Grant(RewardType.TYPE_OakLeaves, VideoEventTokens);
            return [medals, (RewardType.TYPE_OakLeaves, NoId, VideoEventTokens)];
        }

        if (VideosGiveEggs)
        {
            PlayerData.mGainEggByAdTimes++;
            PlayerData.Grant(RewardType.TYPE_EGG, VideoEventTokens);
            return [medals, (RewardType.TYPE_EGG, NoId, VideoEventTokens)];
        }

        return [medals];
    }

    /// <summary>
    /// Saves after the count has risen and the reward is granted, so that both reach the file
    /// together. The watch time goes to Settings under its own key.
    /// </summary>
    private static void CountVideo()
    {
        PlayerData.mAdsCount++;
        PlayerData.updateDailyTask(TaskCondition.condition_watchAd);
        PlayerData.saveToFile();
        PlayerData.m_preWatchAdTime = Clock.Now;
        Settings.SetString("preWatchAdTime", DateText.Format(PlayerData.m_preWatchAdTime));
        Settings.Flush();
    }

    private void RefreshAdButton()
    {
        btnads.Node.Parent!.Active = HasVideos && HasVideosLeft;
        refreshRightAdsBtn();
        checkAdBtnClick();
    }
}

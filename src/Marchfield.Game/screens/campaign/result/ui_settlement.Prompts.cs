/*
 * Sets up two community buttons that can pay coins, and decides between a rating request and an
 * advert. CountWin can raise Global.m_canShowRate early in the settlement, a gift may lower it
 * again, and PromptOrAdvertise reads it last. The buttons depend on isWin, so initFbBtnLogic must
 * run after that is set.
 */
namespace Marchfield.Game;

// The community buttons, and the request for a rating or else an advert.
public sealed partial class ui_settlement
{
    private const int SocialCoins = 200;
    private const int SocialRewards = 5;
    private const int OpenLevelBeforeRating = 2;
    private const float RateDelay = 6;
    private static readonly TimeSpan AdFreeTime = TimeSpan.FromDays(7);

    public Button m_fbBtn = null!;
    public Button m_insBtn = null!;

    /// <summary>
    /// Worked out afresh at the click, because the other button may have used up the last paid
    /// visit: at 4 both show the reward, but the second visit finds 5 and pays nothing.
    /// </summary>
    private bool PaysForVisit => isWin && PlayerData.m_getMoneyFromFbNum < SocialRewards;

    public void initFbBtnLogic()
    {
        BindVisit(m_fbBtn, FaceBookUtils.FaceBookInstance.FollowFaceBook);
        BindVisit(m_insBtn, () =>
        {
            Community.OpenPhotos();
            Analytics.Record("zq028k");
        });
    }

    public void showRate()
    {
        UIManager.LoadDialg((int)View_Id.ui_RateView, new uiParam().setValue("inSettlment", true));
        Global.m_canShowRate = false;
    }

    public void showInterstitial()
    {
        // Players who have not paid count the week from their first login, the others from their
        // last payment.
        if (Clock.Now - (PlayerData.m_payCount == 0 ? PlayerData.m_firstLoginTime : PlayerData.mLastPayTime) >= AdFreeTime)
        {
            AdsScript.RequestInterstitial();
        }
    }

    /// <summary>The day's first victory asks for a rating; its second if the player answered "later".</summary>
    private static void CountWin()
    {
        // Tested before AdvanceFrontier runs, so the win that first opens level 2 is not counted.
        if (PlayerData.getOpenLevel(CampType.France) >= OpenLevelBeforeRating)
        {
            PlayerData.m_winNum++;
            Global.m_canShowRate |= PlayerData.m_winNum == (PlayerData.m_rateLater ? 2 : 1);
            Settings.SetInt("winNum", PlayerData.m_winNum);
        }
    }

    private void PromptOrAdvertise()
    {
        if (isWin && Global.m_canShowRate && !PlayerData.m_hasRate && !PlayerData.m_hasRateToday)
        {
            Delay(RateDelay, showRate);
        }
        else
        {
            showInterstitial();
        }
    }

    private void BindVisit(Button button, Action visit)
    {
        button.Node.Active = !Global.isChina();
        button.Node.Child("img_medal").Active = PaysForVisit;
        button.OnClick.Set(() =>
        {
            // Hidden at once, so that a button pays no more than once per result.
            button.Node.Active = false;
            if (PaysForVisit)
            {
                PlayerData.m_getMoneyFromFbNum++;
                PlayerData.Grant(RewardType.TYPE_MONEY, SocialCoins);
                ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_MONEY, "-1", SocialCoins)));
            }

            AudioManager.playAudio("Click_normal");
            visit();
            Community.CreditTask();
        });
    }
}

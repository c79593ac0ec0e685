/*
 * Decides which popup, if any, greets the player on the map. checkDialog tries them in a fixed
 * order: VIP claim, daily sign-in, Easter, celebration, then a gift offer. Each TryOpen method
 * returns true once it has taken the turn, which stops the chain. The one-time posters rely on
 * counters in PlayerData, the gift on flags in Global that checkDialog clears at its end.
 */
namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    // Every launch marks the celebration as closed, also while the settings keep it running.
    private static bool IsCelebrationOver => PlayerData.isCloseCelebrationForever && !Global.IsOpenCelebration && !Global.IsCanGetOakLeaves;

    /// <summary>Shows the first popup that is due, if any. The VIP claim and the sign-in come back here when they close.</summary>
    public void checkDialog()
    {
        // Leaving the map closes its popups too, and they call back.
        if (IsDestroyed || IsClosing || UIManager.instance == null)
        {
            return;
        }

        // While a guide is up no popup opens, yet the flags below are still cleared.
        if (mTeachPanel == null)
        {
            if (VipCard.IsClaimDue)
            {
                OpenVipClaim();
                // Leaves before the flags are cleared: checkDialog runs again when the claim
                // closes, and must still find m_canShowGift as it was.
                return;
            }

            if (!TryOpenSignIn() && !TryOpenEasterPopup() && !TryOpenCelebrationPopup())
            {
                OfferGift();
            }
        }

        Global.m_canShowFB = Global.m_canShowGift = Global.m_settleWin = Global.showUnlockDialog = Global.isFristEnterMap = false;
        Global.m_showGiftIdx = -1;
    }

    private void OpenVipClaim() => ui_weekvipReceive.showDialog(() =>
    {
        checkDialog();
        RefreshVipButton();
    }, (int)View_Id.ui_weekvipReceive);

    private bool TryOpenSignIn()
    {
        if (PlayerData.isGetDailySignRew)
        {
            return false;
        }

        Open(View_Id.ui_dailyReward).Live()?.addExitListener(_ => checkDialog());
        return true;
    }

    private static bool TryOpenEasterPopup()
    {
        if (PlayerData.mEasterPosterPopCount == 0 && Global.mIsShowEaster)
        {
            // Counted and saved before the poster opens, so later checks find the count above 0
            // and pass it by.
            PlayerData.mEasterPosterPopCount++;
            PlayerData.saveToFile();
            Open(View_Id.ui_easterPoster);
            return true;
        }

        // This exchange keeps no count, so it takes the turn at each check that gets here while
        // both flags are off and eggs remain.
        if (!Global.mIsShowEaster && !Global.mIsOpenEaster && PlayerData.EggCount > 0)
        {
            Open(View_Id.ui_easterEndExchange);
            return true;
        }

        return false;
    }

    private static bool TryOpenCelebrationPopup()
    {
        if (PlayerData.mCelebrationPopupCount == 0 && Global.IsCanGetOakLeaves)
        {
            PlayerData.mCelebrationPopupCount++;
            Open(View_Id.UI_posterPopup);
        }
        else if (PlayerData.CelebrationOakLeavesCcount > 0 && IsCelebrationOver)
        {
            Open(View_Id.UI_AnnCelebrationSelfMotion);
        }
        else
        {
            return false;
        }

        // Reached from both branches that open something; it stores the poster's count raised
        // above.
        PlayerData.saveToFile();
        return true;
    }

    private void OfferGift()
    {
        // A negative id means there is no gift, and the id is asked for only once both flags have
        // passed.
        if (specialOfferStarted || !Global.m_canShowGift || Global.getPopGiftId() is not (>= 0 and var gift))
        {
            return;
        }

        var offer = DoubleMedalOffer.BestFormOf(gift);
        var running = GameConfigData.mShopData.GetValueOrDefault(PlayerData.getCurSpecilOfferGift());
        // With no running offer the left side is null, which differs from any number, so the offer
        // opens.
        if (offer < Global.GiftPairBase && running?.mReplaceID != offer)
        {
            OpenOffer(offer);
        }

        // Done even when no dialog was opened. The gift is stored as it was picked, not in the
        // form that BestFormOf returned.
        PlayerData.m_popGiftVal = gift;
        Settings.SetInt("popGiftNum", ++PlayerData.m_popGiftNum);
        Settings.Flush();
        PlayerData.saveToFile();
    }

    private void OpenOffer(int offer)
    {
        switch (GameConfigData.mShopData[offer].m_showOtherDialog)
        {
            case ShopElementShowOtherType.ShowOtherTypeStarAward:
                Open(View_Id.ui_starAward, StarAwardParam().setValue("randomGiftId", offer));
                break;
            case ShopElementShowOtherType.ShowOtherTypeGiftCard:
                Open(View_Id.ui_giftCard, new uiParam().setValue("randomGiftId", offer));
                break;
            default:
                // Only the target position depends on the offer; on closing, it is the shop button
                // that turns in either case.
                var home = offer == (int)ShopItem.shopItem_20 ? m_weekvipBtn : m_shopBtn;
                Open(View_Id.ui_giftDialog, OnClosing(() => showRotateAnim(m_shopBtn.Node, loop: false, m_shopBtn.TweenSequence()))
                    .setValue("randomGiftId", offer).setValue("shopIdx", offer).setValue("targetPos", home.Node.Position));
                break;
        }
    }
}

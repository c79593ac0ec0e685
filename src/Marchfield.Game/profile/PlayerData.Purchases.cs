namespace Marchfield.Game;

public static partial class PlayerData
{
    /// <summary>The money prices of all purchases, in hundredths.</summary>
    public static int m_payCount;

    // Bit (id mod 64) stands for a shop id. Id 0 starts as bought.
    public static long m_boughtShopItem = 1;
    public static long m_boughtTroopItem = 1;

    public static DateTime mLastPayTime = DateText.Unset;
    public static FirstChargeState mFirstChargeState;

    public static bool m_isVip;
    public static int m_VipDayCount;
    public static DateTime m_preWeekVipGetTime = DateText.Unset;

    /// <summary>Bit i: day i of the gift card has been claimed.</summary>
    public static int m_giftCatdVal;

    /// <summary>Bit ((shop id + 22) mod 32): that medal pack's double reward.</summary>
    public static int mPayDoubleRewardMedals;

    // Each makes the shop reset the double rewards once.
    public static int isResetDOubleMedal = 1;
    public static bool mIsDoubleRewardMedalsNewPlayer;

    /// <summary>The pop-up gift offered last today.</summary>
    public static long m_popGiftVal;

    public static int mCurSpecilOfferGift = -1;
    public static DateTime mSpecilOfferStartTime = DateText.Unset;
    public static DateTime mSpecilOfferEndTime = DateText.Unset;

    /// <summary>The special offers started this week.</summary>
    public static int mSpecilOfferCount;

    /// <summary>The special offer that the next visit of the campaign map starts; -1 for none.</summary>
    public static int mPretreatmentSpecilOfferGift = -1;

    public static bool hasBoughtShopItem(int idx) => (m_boughtShopItem & (1L << idx)) != 0;

    public static bool hasBoughtTroopItem(int idx) => (m_boughtTroopItem & (1L << idx)) != 0;

    public static void MarkShopItemBought(int idx) => m_boughtShopItem |= 1L << idx;

    public static void MarkTroopItemBought(int idx) => m_boughtTroopItem |= 1L << idx;

    /// <summary>Starts a special offer, or with a negative id ends the running one.</summary>
    public static void setCurSpecilOfferGift(int shopid)
    {
        mCurSpecilOfferGift = shopid;
        if (shopid >= 0)
        {
            mSpecilOfferStartTime = Clock.Now;
            mSpecilOfferEndTime = mSpecilOfferStartTime.AddSeconds(ConstantData.mSpecialOfferTimeCount);
            mSpecilOfferCount++;
            mPretreatmentSpecilOfferGift = -1;
        }
    }

    /// <summary>The running special offer, or -1. An offer whose time is up ends here.</summary>
    public static int getCurSpecilOfferGift()
    {
        if (mCurSpecilOfferGift >= 0 && Clock.Now >= mSpecilOfferEndTime)
        {
            mCurSpecilOfferGift = -1;
        }

        return mCurSpecilOfferGift;
    }

    public static DateTime getSpecialOfferGiftEndTime() => mSpecilOfferEndTime;
}

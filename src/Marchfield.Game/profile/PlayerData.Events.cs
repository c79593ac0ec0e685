/*
 * Holds the player's progress in the events and the rewards already taken, as static state that
 * other code reads and writes directly. The event currencies are the exception: they are stored
 * masked and reached through properties, which the wallet uses to pay and grant them. Exchange
 * counts are arrays with one place per item, and the Christmas one has accessors that tolerate a
 * bad index. Nothing here saves, so a caller that changes a value must see to that itself.
 */
namespace Marchfield.Game;

// The seasonal events, videos, community pages and invitations.
public static partial class PlayerData
{
    /// <summary>How many items each event's exchange counts.</summary>
    public const int ExchangeItems = 7;

    /// <summary>The invite code of a player who has not been issued one.</summary>
    public const string NoInviteCode = "null";

    // Christmas.
    public static int m_chrisDailyTaskNum;
    public static int m_chrisPassLevelNum;
    public static int m_chrisWatchAdNum;
    /// <summary>
    /// Has one count per exchange item. Go through addChrisExchangeNum and getChrisExchangeNum,
    /// which check the index; direct indexing throws outside 0 to 6.
    /// </summary>
    public static int[] m_getChrisExchangeNum = new int[ExchangeItems];
    public static bool m_hasEnterChrisPanel;

    public static DateTime mValentineGiftFirstLoginTime = DateText.Unset;

    // Easter.
    public static int mGainEggByTastTimes;
    public static int mGainEggByAdTimes;
    public static int mGainEggByWinTimes;
    public static int mRecievedPayEggStep;
    public static int[] mGainEasterItemCount = new int[ExchangeItems];
    public static int mEasterPosterPopCount;

    // The anniversary.
    public static int m_GainOakLeavesByDailyTaskCount;
    public static int m_GainOakLeavesByAdsCount;
    public static int m_GainOakLeavesByWinCount;
    public static int mCelebrationPopupCount;
    public static int mCelebrationLibaoPopupCount;
    public static int[] mGainAnniversaryItemCount = new int[ExchangeItems];
    public static int mRecievedPayAnniversaryItemStep;
    public static bool isCloseCelebrationForever;
    public static int celebrationDayCount = 999;
    public static DateTime lastLoginTime;

    /// <summary>The videos watched today from the campaign map.</summary>
    public static int mAdsCount;

    // The community pages and the community goal.
    public static bool m_hasOpenQQ;
    public static bool m_hasOpenFB;
    public static bool m_hasOpenFBToday;
    public static int m_getMoneyFromFbNum;
    public static bool m_isGet9000Reward;
    public static bool m_isGet11000Reward;
    public static bool m_isGet13000Reward;
    public static bool m_isGet15000Reward;
    public static bool m_isCanGetDailyCoin;

    // Invitations.
    public static string mMyInviteCode = NoInviteCode;
    /// <summary>
    /// Reward ids in the order received, which getReceivedInviteRewardByIndex relies on.
    /// </summary>
    public static List<int> mReceivedInviteReward = [];
    public static DateTime mRecivedInviteStartTime;
    public static bool mInviteAccepted;

    /// <summary>
    /// These five are replaced whole on each write and unmasked on each read. Use the properties
    /// below, even within this class, so that the masking stays in one place.
    /// </summary>
    private static MaskedInt mGingerBread;
    private static MaskedInt mEggCount;
    private static MaskedInt mCelebrationCount;
    private static MaskedInt mPayInEaster;
    private static MaskedInt mPayInCelebration;

    /// <summary>
    /// An update such as GingerBread += 5 reads, adds and masks anew, with no bound on the sum. The
    /// wallet's Grant bounds it, so prefer that for adding to gingerbread, eggs or oak leaves.
    /// </summary>
    public static int GingerBread { get => mGingerBread.Value; set => mGingerBread = new MaskedInt(value); }
    public static int EggCount { get => mEggCount.Value; set => mEggCount = new MaskedInt(value); }
    public static int CelebrationOakLeavesCcount { get => mCelebrationCount.Value; set => mCelebrationCount = new MaskedInt(value); }
    public static int PayInEaster { get => mPayInEaster.Value; set => mPayInEaster = new MaskedInt(value); }
    public static int PayInCelebration { get => mPayInCelebration.Value; set => mPayInCelebration = new MaskedInt(value); }

    public static void addChrisExchangeNum(int idx, int num)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295, and 7 is already too large for seven items. Such a call is
        // ignored.
        if ((uint)idx < m_getChrisExchangeNum.Length)
        {
            m_getChrisExchangeNum[idx] = Saturating.Add(m_getChrisExchangeNum[idx], num);
        }
    }

    /// <summary>
    /// An index outside the array gives 0, in keeping with the add above, which ignores it.
    /// </summary>
    public static int getChrisExchangeNum(int idx) => m_getChrisExchangeNum.ElementAtOrDefault(idx);

    /// <summary>
    /// Clears the counts of leaves gained and of pop-ups shown. The leaves held, the item counts
    /// and the paid step stay as they are.
    /// </summary>
    public static void ResetCelebreationData()
    {
        m_GainOakLeavesByAdsCount = 0;
        m_GainOakLeavesByDailyTaskCount = 0;
        m_GainOakLeavesByWinCount = 0;
        mCelebrationPopupCount = 0;
        mCelebrationLibaoPopupCount = 0;
    }

    /// <summary>
    /// Does not look for duplicates: adding an id twice also raises the count by two, so ask
    /// isGetInviteReward first.
    /// </summary>
    public static void addReceivedInviteReward(int rewardId) => mReceivedInviteReward.Add(rewardId);

    public static bool isGetInviteReward(int rewardId) => mReceivedInviteReward.Contains(rewardId);

    public static int getReceivedInviteRewardCount() => mReceivedInviteReward.Count;

    /// <summary>
    /// Gives -1 for an index outside the list; the cast catches negative ones too.
    /// </summary>
    public static int getReceivedInviteRewardByIndex(int index) =>
        (uint)index < mReceivedInviteReward.Count ? mReceivedInviteReward[index] : -1;
}

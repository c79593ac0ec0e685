/*
 * Holds the player's progress as static state. The static constructor builds an InitialState for
 * the class and then runs ResetStatics, which restores from it, stamps the start times and refills
 * the first-reward table. Coins and medals are stored as MaskedInt, which the Money and Medal
 * properties convert to and from plain integers.
 */
namespace Marchfield.Game;

/// <summary>
/// Everything that the player owns and has done. Whoever changes it calls <see cref="saveToFile"/> when the change is whole.
/// </summary>
public static partial class PlayerData
{
    // Which tutorials are done.
    public static bool mIsTeachAddGeneral;
    public static bool mIsTeachTroopView;
    public static bool mIsTeachGeneralView;
    public static bool mIsteachGeneralTrain;
    public static bool mIsteachScienceView;
    public static bool mIsteachCustomGeneral;
    public static bool mIsTeachCampSelect;

    public static bool m_showGrid;

    /// <summary>The seconds played.</summary>
    public static float m_playTime;

    public static DateTime m_firstLoginTime = DateText.Unset;
    public static bool mIsShowedBattleModeTip;

    // Kept in the file, though no rule reads them.
    public static bool m_IsFirstTimeClearTheBattleMode;
    public static bool isOpenBattleMode;
    public static bool mIsCrossZadodivivTeach;
    public static bool mIsClickZadodivivMode;
    public static DateTime m_preRecriutTime;
    public static DateTime m_thanksLoginTime;
    public static DateTime m_halloweenLoginTime;
    public static DateTime mFacebookWishFirstLoginTime = DateText.Unset;
    public static Dictionary<int, List<bool>> m_hasReceivedFirstReward = [];

    private const int FirstRewards = 5;

    private static readonly InitialState Initial;

    private static MaskedInt mMoney;
    private static MaskedInt mMedal;

    static PlayerData()
    {
        // Static field initialisers have run before this body, so the InitialState is built with
        // them in place; ResetStatics needs it at once.
        Initial = new InitialState(typeof(PlayerData));
        ResetStatics();
    }

    /// <summary>Coins.</summary>
    public static int Money { get => mMoney.Value; set => mMoney = new MaskedInt(value); }

    /// <summary>Medals, the rarer currency.</summary>
    public static int Medal { get => mMedal.Value; set => mMedal = new MaskedInt(value); }

    public static TimeSpan TimeSinceFirstLogin => Clock.Now - m_firstLoginTime;

    /// <summary>
    /// Clock.Now is read once, so all six times start out equal.
    /// </summary>
    private static void StampStartTimes() =>
        m_preRecriutTime = m_thanksLoginTime = m_halloweenLoginTime =
            lastLoginTime = mRecivedInviteStartTime = m_preOfflineTime = Clock.Now;

    private static void ResetStatics()
    {
        Initial.Restore();
        StampStartTimes();
        // Keys 0 to 4 each get a list of their own with five false flags, so a flag set under one
        // key leaves the others alone.
        for (var key = 0; key < FirstRewards; key++)
        {
            m_hasReceivedFirstReward[key] = [.. new bool[FirstRewards]];
        }
    }
}

/*
 * Pairs a list of shop packs with limits on payment, days played and open missions. Each check
 * tests one limit alone, so a caller that needs them all must combine the four results.
 */
namespace qel.Common;

/// <summary>The packs to offer a kind of player. Bounds are inclusive, and a negative one is open.</summary>
public sealed class SpecialOfferData
{
    [Column("id")] public int m_id;
    [Column("shopid")] public List<int> m_shopIds = [];
    [Column("l_Pay")] public float l_pay;
    [Column("u_Pay")] public float u_pay;
    [Column("gameDays")] public int m_gameDays;
    [Column("mission_france_l")] public int m_missionFrace_L;
    [Column("mission_france_u", Read = ColumnRead.ByHand)] public int m_missionFrace_U;
    [Column("mission_other_l")] public int m_missionOther_L;
    [Column("mission_other_u")] public int m_missionOther_U;

    public bool checkPay(float totalPay) => IsWithin(totalPay, l_pay, u_pay);

    /// <summary>
    /// Has an upper bound only; 0 is a real limit, not an open one.
    /// </summary>
    public bool checkPlayDays(int playDays) => m_gameDays < 0 || playDays <= m_gameDays;

    public bool checkMission1(int openMissionFrance) => IsWithin(openMissionFrance, m_missionFrace_L, m_missionFrace_U);

    public bool checkMission2(int openMissionOther) => IsWithin(openMissionOther, m_missionOther_L, m_missionOther_U);

    /// <summary>
    /// With 5 and -1, 5 and above pass; with -1 and 0, nothing above 0 does.
    /// </summary>
    private static bool IsWithin(float value, float lower, float upper) => (lower < 0 || value >= lower) && (upper < 0 || value <= upper);
}

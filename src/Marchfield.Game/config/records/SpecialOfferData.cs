namespace qel.Common;

/// <summary>The packs to offer a kind of player. Bounds are inclusive, and a negative one is open.</summary>
public sealed class SpecialOfferData
{
    public int m_id;
    public List<int> m_shopIds = [];
    public float l_pay;
    public float u_pay;
    public int m_gameDays;
    public int m_missionFrace_L;
    public int m_missionFrace_U;
    public int m_missionOther_L;
    public int m_missionOther_U;

    public bool checkPay(float totalPay) => IsWithin(totalPay, l_pay, u_pay);

    public bool checkPlayDays(int playDays) => m_gameDays < 0 || playDays <= m_gameDays;

    public bool checkMission1(int openMissionFrance) => IsWithin(openMissionFrance, m_missionFrace_L, m_missionFrace_U);

    public bool checkMission2(int openMissionOther) => IsWithin(openMissionOther, m_missionOther_L, m_missionOther_U);

    private static bool IsWithin(float value, float lower, float upper) => (lower < 0 || value >= lower) && (upper < 0 || value <= upper);
}

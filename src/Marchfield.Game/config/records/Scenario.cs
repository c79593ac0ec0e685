/*
 * Holds a scenario's table columns together with one record for each country taking part, and the
 * resources that a country starts with. A scenario reaches its countries through mCountryConfigs,
 * which has no column of its own and so has to be filled separately from the scenario's row.
 * Starting resources have no column either: they go in through addStartRes and come out through
 * getStartRes, under the same index.
 */
namespace qel.Common;

/// <summary>A strategic-map scenario. It is loaded, but no rule reads it.</summary>
public sealed class Scenario
{
    [Column("ID")] public int mId;
    [Column("name")] public string mName = "";
    [Column("year")] public string mYear = "";
    [Column("describe")] public string mDescrib = "";
    [Column("mapPreferb")] public string mMapPrefab = "";
    [Column("gameDataPath")] public string mGameConfigPath = "";
    [Column("maxCameraSize")] public float mMaxCameraSize;
    [Column("minCameraSize")] public float mMinCameraSiz;
    [Column("iconSmall")] public string mIconSmall = "";
    [Column("iconBig")] public string mIconBig = "";
    [Column("scenarioPic")] public string mScenarioPic = "";
    public List<ScenarioCountryConfig> mCountryConfigs = [];

    /// <summary>
    /// Matches on the country's id, not on the record's own m_id. The list is searched from the
    /// front, so the first of two records for one country wins; null means that the country has no
    /// record here.
    /// </summary>
    public ScenarioCountryConfig? getCountryConfigByCountryId(int countryId) =>
        mCountryConfigs.Find(config => config.m_countryId == countryId);
}

/// <summary>A country's part in a <see cref="Scenario"/>.</summary>
public sealed class ScenarioCountryConfig
{
    public const int StartResourceCount = 3;

    [Column("id")] public int m_id;
    [Column("countryID")] public int m_countryId;
    [Column("leaderIcon")] public string m_leaderIcon = "";
    [Column("openUp")] public bool m_useAble;
    [Column("startCity")] public int m_startCity;
    [Column("difficulty")] public int mDiffcult;
    [Column("friendValue", Read = ColumnRead.ByHand)] public Dictionary<int, int> m_friendlyVal = [];
    [Column("diplomacy", Read = ColumnRead.ByHand)] public Dictionary<int, int> m_diplomacy = [];
    [Column("pic_op")] public string mPicOp = "";
    [Column("describe_op", Read = ColumnRead.ByHand)] public Dictionary<int, string> mDesOp = [];
    [Column("pic_win", Separator = '/')] public List<string> mPicWin = [];
    [Column("describe_win", Read = ColumnRead.ByHand)] public Dictionary<int, string> mDesWin = [];
    [Column("pic_lost")] public string mPicLost = "";
    [Column("describe_lost", Read = ColumnRead.ByHand)] public Dictionary<int, string> mDesLost = [];
    [Column("JunBeiValue", Read = ColumnRead.ByHand)] public int[] JunBeiValue = new int[2];
    [Column("XuanZhanValue", Read = ColumnRead.ByHand)] public int[] XuanZhanValue = new int[2];
    [Column("AttackValue", Read = ColumnRead.ByHand)] public int[] AttackValue = new int[2];
    [Column("first_clear_reward", Read = ColumnRead.ByHand)] public Dictionary<int, int> m_firstReward = [];
    [Column("victory_reward", Read = ColumnRead.ByHand)] public Dictionary<int, int> m_victoryReward = [];
    [Column("defeat_reward", Read = ColumnRead.ByHand)] public Dictionary<int, int> m_defeatReward = [];

    private readonly MaskedInt[] mStartResource = new MaskedInt[StartResourceCount];

    /// <summary>
    /// Replaces the amount instead of adding to it: (1, 50) followed by (1, 30) leaves 30. The
    /// index must be 0 to 2, or the array access throws.
    /// </summary>
    public void addStartRes(int mt, int v) => mStartResource[mt] = new MaskedInt(v);

    public int getStartRes(int mt) => mStartResource[mt].Value;
}

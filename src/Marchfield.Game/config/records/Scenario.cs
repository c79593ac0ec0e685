namespace qel.Common;

/// <summary>A strategic-map scenario. It is loaded, but no rule reads it.</summary>
public sealed class Scenario
{
    public int mId;
    public string mName = "";
    public string mYear = "";
    public string mDescrib = "";
    public string mMapPrefab = "";
    public string mGameConfigPath = "";
    public float mMaxCameraSize;
    public float mMinCameraSiz;
    public string mIconSmall = "";
    public string mIconBig = "";
    public string mScenarioPic = "";
    public List<ScenarioCountryConfig> mCountryConfigs = [];

    public ScenarioCountryConfig? getCountryConfigByCountryId(int countryId) =>
        mCountryConfigs.Find(config => config.m_countryId == countryId);
}

/// <summary>A country's part in a <see cref="Scenario"/>.</summary>
public sealed class ScenarioCountryConfig
{
    public const int StartResourceCount = 3;

    public int m_id;
    public int m_countryId;
    public string m_leaderIcon = "";
    public bool m_useAble;
    public int m_startCity;
    public int mDiffcult;
    public Dictionary<int, int> m_friendlyVal = [];
    public Dictionary<int, int> m_diplomacy = [];
    public string mPicOp = "";
    public Dictionary<int, string> mDesOp = [];
    public List<string> mPicWin = [];
    public Dictionary<int, string> mDesWin = [];
    public string mPicLost = "";
    public Dictionary<int, string> mDesLost = [];
    public int[] JunBeiValue = new int[2];
    public int[] XuanZhanValue = new int[2];
    public int[] AttackValue = new int[2];
    public Dictionary<int, int> m_firstReward = [];
    public Dictionary<int, int> m_victoryReward = [];
    public Dictionary<int, int> m_defeatReward = [];

    private readonly MaskedInt[] mStartResource = new MaskedInt[StartResourceCount];

    public void addStartRes(int mt, int v) => mStartResource[mt] = new MaskedInt(v);

    public int getStartRes(int mt) => mStartResource[mt].Value;
}

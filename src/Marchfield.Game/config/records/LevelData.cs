namespace qel.Common;

/// <summary>A mission of the campaign.</summary>
public struct LevelData
{
    public const int DifficultyCount = 3;

    public int mId;
    public CountryType m_country;

    /// <summary>The stars that the level asks for.</summary>
    public int mNeedStartNum;

    public string mMusic;

    /// <summary>The scene behind the loading screen: the sea, snow, desert or open country, as the battle is.</summary>
    public string mLoadingPicture;

    /// <summary>"summer", "autumn", "winter" or "arid", as the ground is painted.</summary>
    public string mSeason;
    public string mDescrib;
    public string mName;

    /// <summary>The medal rewards, three to a difficulty.</summary>
    public List<int> XunzhangBonus;

    public bool mPlayerUnitFlipX;
    public int mEndCinema;
    public int m_maxUnit;

    /// <summary>The star goals, three to a difficulty.</summary>
    public List<int> mTaskIds;

    /// <summary>The resource path of the map object; its last segment names the level's files.</summary>
    public string mPrefab;

    /// <summary>Negative for a main-line level.</summary>
    public int m_lastId;

    public int m_realLevel;

    /// <summary>Only naval troops may be brought along; otherwise none may.</summary>
    public bool m_isOnlySeaHelper;

    public string mIcon;
    public int mOpenCountry;
    public int m_startInsetIdx;
    public int m_endInsetIdx;
    public int m_giftGeneral;
    public int m_giftTroop;

    private MaskedInt[]? mMoney;
    private MaskedInt mXunzhang;

    /// <summary>The last of the medal rewards.</summary>
    public int Xunzhang
    {
        readonly get => mXunzhang.Value;
        set => mXunzhang = new MaskedInt(value);
    }

    /// <summary>The stem of the level's battle saves and scenario files.</summary>
    public readonly string MapName => mPrefab[(mPrefab.LastIndexOf('/') + 1)..];

    public readonly int getMoney(int difmode) => mMoney?[difmode].Value ?? 0;

    public void setMoney(int difmode, int v)
    {
        // Copies of this record share the array, and a change to one must not reach the others.
        mMoney = mMoney == null ? new MaskedInt[DifficultyCount] : [.. mMoney];
        mMoney[difmode] = new MaskedInt(v);
    }
}

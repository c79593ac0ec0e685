namespace qel.Common;

/// <summary>A mission of the campaign.</summary>
[Column("gold", Read = ColumnRead.ByHand)] public struct LevelData
{
    public const int DifficultyCount = 3;

    [Column("id")] public int mId;
    [Column("country")] public CountryType m_country;

    /// <summary>The stars that the level asks for.</summary>
    [Column("needStarNum")] public int mNeedStartNum;

    [Column("bgmusic")] public string mMusic;

    /// <summary>The scene behind the loading screen: the sea, snow, desert or open country, as the battle is.</summary>
    [Column("loading")] public string mLoadingPicture;

    /// <summary>"summer", "autumn", "winter" or "arid", as the ground is painted.</summary>
    [Column("season")] public string mSeason;
    [Column("describ")] public string mDescrib;
    [Column("name")] public string mName;

    /// <summary>The medal rewards, three to a difficulty.</summary>
    [Column("diamond", Read = ColumnRead.ByHand)] public List<int> XunzhangBonus;

    [Column("flipx")] public bool mPlayerUnitFlipX;
    [Column("endCinema")] public int mEndCinema;
    [Column("maxunit")] public int m_maxUnit;

    /// <summary>The star goals, three to a difficulty.</summary>
    [Column("taskIds")] public List<int> mTaskIds;

    /// <summary>The resource path of the map object; its last segment names the level's files.</summary>
    [Column("prefab")] public string mPrefab;

    /// <summary>Negative for a main-line level.</summary>
    [Column("lastId")] public int m_lastId;

    [Column("realLevel")] public int m_realLevel;

    /// <summary>Only naval troops may be brought along; otherwise none may.</summary>
    [Column("AddType", Read = ColumnRead.ByHand)] public bool m_isOnlySeaHelper;

    [Column("icon")] public string mIcon;
    [Column("openCountry")] public int mOpenCountry;
    [Column("startInsetIdx")] public int m_startInsetIdx;
    [Column("endInsetIdx")] public int m_endInsetIdx;
    [Column("giftGeneral")] public int m_giftGeneral;
    [Column("giftTroop")] public int m_giftTroop;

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

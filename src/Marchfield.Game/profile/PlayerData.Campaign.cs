namespace Marchfield.Game;

public static partial class PlayerData
{
    public const int GoalsPerLevel = 3;

    public static bool[] m_curOpenedCountry = [true, false, false, false];

    /// <summary>By camp: the highest level opened.</summary>
    public static int[] m_curOpenLevelIdxCamp = new int[2];

    /// <summary>By camp and level: how many difficulties have been won, in order.</summary>
    public static int[][] m_curOpenedModeCamp = [[], []];

    /// <summary>By camp, level and star goal: a bit for each difficulty on which the goal was met.</summary>
    public static Dictionary<CampType, int[][]> m_starNumCamp = [];

    // The same three by country, from before there were camps.
    public static int[] m_curOpenLevelIdx = new int[4];
    public static int[][] m_curOpenedMode = [[], [], [], []];
    public static Dictionary<CountryType, int[][]> m_starNum = [];

    // Bit i: star award i has been claimed.
    public static int m_starAwardNormalVal_France;
    public static int m_starAwardNormalVal_Other;
    public static int m_startAwardPayVal_France;
    public static int m_startAwardPayVal_Other;

    private const int EveryDifficulty = 0b111;
    private const int UnlockedOpenLevel = 22;

    private static readonly CampType[] Camps = [CampType.France, CampType.Other];

    public static int getOpenLevel(CampType type) => m_curOpenLevelIdxCamp[(int)type];

    public static void setOpenLevel(CampType type, int level) => m_curOpenLevelIdxCamp[(int)type] = level;

    public static void addOpenLevel(CampType type) => m_curOpenLevelIdxCamp[(int)type]++;

    /// <summary>The camp's own row of won difficulties, not a copy.</summary>
    public static int[] getOpenMode(CampType type) => m_curOpenedModeCamp[(int)type];

    public static void addOpenMode(CampType type, int level) => getOpenMode(type)[level]++;

    /// <summary>The camp's own star table, not a copy. Both camps have one once the profile is loaded.</summary>
    public static int[][]? getStarNum(CampType type) => m_starNumCamp.GetValueOrDefault(type);

    public static int getAllStarNum(CampType type) => getStarNum(type)?.Sum(CountStars) ?? 0;

    /// <summary>The stars, 0 to 9, in one level's row of a star table.</summary>
    public static int CountStars(int[] goals) => goals.Sum(goal => BitOperations.PopCount((uint)(goal & EveryDifficulty)));

    /// <summary>
    /// Marks the tutorials and the campaign as done, opens what that progress opens, and saves. Progress beyond what it grants is kept.
    /// </summary>
    public static void openAll()
    {
        mIsTeachAddGeneral = mIsTeachTroopView = mIsTeachGeneralView = mIsteachGeneralTrain = true;
        mIsteachScienceView = mIsteachCustomGeneral = mIsTeachCampSelect = true;

        CompleteCamp(CampType.France, 14);
        CompleteCamp(CampType.Other, 15);
        AwardAllStars(m_starNum[CountryType.France], 14);
        AwardAllStars(m_starNum[CountryType.Prussia], 10);
        AwardAllStars(m_starNum[CountryType.Britain], 5);

        // What a load grants for the levels now open, such as the coalition's side, is due at once, not at the next start.
        GrantWhatIsDue();
        saveToFile();
    }

    private static void CompleteCamp(CampType camp, int levels)
    {
        var won = getOpenMode(camp);
        Array.Fill(won, LevelData.DifficultyCount, 0, Math.Min(levels, won.Length));
        AwardAllStars(m_starNumCamp[camp], levels);
        setOpenLevel(camp, Math.Max(getOpenLevel(camp), UnlockedOpenLevel));
    }

    private static void AwardAllStars(int[][] table, int levels)
    {
        foreach (var goals in table.Take(levels))
        {
            Array.Fill(goals, EveryDifficulty);
        }
    }
}

/*
 * Tracks which research is finished and which is running. Starting one files its id under its
 * config's country and notes the start time; finishing one, at once or when its time is up, moves
 * the id to the finished list and drops the time. The running lists and the start times must
 * therefore change together. Time advances only when a caller passes the present moment to
 * checkScienceUnLockByTime.
 */
namespace Marchfield.Game;

// Research is filed under France, under Prussia for the whole other camp, or under neutrality when both camps share it.
public static partial class PlayerData
{
    public static Dictionary<CountryType, List<int>> m_playerScienceDic = [];
    public static Dictionary<CountryType, List<int>> mUnlockingScience = [];

    /// <summary>When each running research started, in seconds since 1970 UTC.</summary>
    public static Dictionary<int, double> mScienceTimeDic = [];

    /// <summary>
    /// The camp needs a list of its own, even an empty one, before shared research counts; with
    /// none the answer is false.
    /// </summary>
    public static bool IsPlayerHasScience(int id, CampType type) =>
        getPlayerScienceByCountry(type == CampType.France ? CountryType.France : CountryType.Prussia) is { } owned
        && (owned.Contains(id) || getPlayerScienceByCountry(CountryType.Neutrality)?.Contains(id) == true);

    public static void addScienceByCountry(int id, CountryType type) => m_playerScienceDic.ListAt(type).Add(id);

    public static List<int>? getPlayerScienceByCountry(CountryType type) => m_playerScienceDic.GetValueOrDefault(type);

    /// <summary>
    /// TryAdd keeps the start time of a research already under way, so its wait does not begin
    /// again.
    /// </summary>
    public static void addUnlockingScience(int id, double t)
    {
        mUnlockingScience.ListAt(GameConfigData.mScienceData[id].m_country).Add(id);
        mScienceTimeDic.TryAdd(id, t);
    }

    /// <summary>Finishes a research at once.</summary>
    public static void removeUnlockingScienceAndAdd(int id) => FinishResearch(id, GameConfigData.mScienceData[id].m_country);

    public static bool isScienceUnlocking(int id, CountryType type) => Unlocking(type).Contains(id);

    /// <summary>
    /// Shared research counts for every country asked about, so a running one makes this true for
    /// both camps.
    /// </summary>
    public static bool isHasScienceUnlocking(CountryType type) => Unlocking(type).Any();

    public static double getUnlockingScienceTime(int id) => mScienceTimeDic.GetValueOrDefault(id, -1);

    /// <summary>Finishes every research that is due at <paramref name="t"/>, of whichever country; true when there was one.</summary>
    public static bool checkScienceUnLockByTime(double t, CountryType type)
    {
        // The type only decides whether to check at all; it does not narrow what is finished.
        if (type is not (CountryType.None or CountryType.France or CountryType.Neutrality))
        {
            return false;
        }

        // ToList gathers the due ids before any is finished, since FinishResearch removes from the
        // very lists being read and would break the enumeration. Within a country the latest
        // started finishes first.
        var due = mUnlockingScience.SelectMany(list => Enumerable.Reverse(list.Value).Where(IsDue).Select(id => (id, list.Key))).ToList();
        due.ForEach(research => FinishResearch(research.id, research.Key));
        return due.Count > 0;

        // The bound is inclusive: started at 1000 with an m_time of 600, a research is due from
        // 1600 on.
        bool IsDue(int id) => t - getUnlockingScienceTime(id) >= GameConfigData.mScienceData[id].m_time;
    }

    private static void FinishResearch(int id, CountryType country)
    {
        addScienceByCountry(id, country);
        mScienceTimeDic.Remove(id);
        mUnlockingScience.GetValueOrDefault(country)?.Remove(id);
    }

    /// <summary>
    /// Asked for neutrality, this yields the shared list twice, which alters neither Contains nor
    /// Any but would spoil a count.
    /// </summary>
    private static IEnumerable<int> Unlocking(CountryType type) =>
        mUnlockingScience.GetValueOrDefault(type, []).Concat(mUnlockingScience.GetValueOrDefault(CountryType.Neutrality, []));
}

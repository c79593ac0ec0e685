namespace Marchfield.Game;

/// <summary>What the side being played has researched, and where it might go on.</summary>
public static class ResearchPath
{
    public static bool IsOwned(int id) => PlayerData.IsPlayerHasScience(id, Global.m_curSelectCamp);

    public static bool IsWithinReach(int id) => FirstMissingBefore(id) is null;

    /// <summary>
    /// The research to select on a page: the next one that can be had on the way to what <paramref name="justUnlocked"/> leads to,
    /// else the lowest that is not owned, else the first.
    /// </summary>
    public static int Suggest(List<int> page, int justUnlocked)
    {
        var follower = justUnlocked < 0 ? -1 : page.FindIndex(id => GameConfigData.mScienceData[id].m_baseId.Contains(justUnlocked));
        return follower >= 0 && NextTowards(page[follower]) is var next && page.Contains(next)
            ? next
            : page.Where(id => !IsOwned(id)).DefaultIfEmpty(page[0]).Min();
    }

    private static int NextTowards(int id) => FirstMissingBefore(id) is { } missing ? NextTowards(missing) : id;

    private static int? FirstMissingBefore(int id) =>
        GameConfigData.mScienceData[id].m_baseId.Cast<int?>().FirstOrDefault(needed => needed >= 0 && !IsOwned(needed.Value));
}

using Marchfield.Content.Missions;

namespace Marchfield.Dev.Shots;

/// <summary>
/// The campaign map after every count of won missions of either side, on each difficulty: where it opens depends on the markers
/// shown and the one that carries the flag, and a crowd that clears the bars at one count may not at the next.
/// </summary>
public sealed class CampaignShots : IShotSet
{
    // The tables are read only once a game is launched, so the campaigns are counted from their sources.
    public IEnumerable<Shot> Shots() =>
        from side in Campaign.Of(ContentSource.Locate()).Ids.GroupBy(id => id.Side)
        from won in Enumerable.Range(0, side.Count() + 1)
        from difficulty in Enum.GetValues<game_DiffcultMode>()
        select new Shot($"campaign-{side.First().SideName}-{won:00}-{Name(difficulty)}", game => Open(game, side.Key, won, difficulty));

    private static string Name(game_DiffcultMode difficulty) => difficulty.ToString()["game_DiffcultMode_".Length..];

    // Won on easy, so that normal carries the flag on the last won mission, and hard carries none and opens on the furthest.
    private static void Open(GameHost game, CampType camp, int won, game_DiffcultMode difficulty)
    {
        Global.m_diffMode = difficulty;
        MapShots.Map(game, camp, won);
    }
}

/*
 * Turns the list of missions into three tables and a text of places on the map. Write takes the
 * missions together, and their order becomes the order of the rows. The ids of star goals are
 * worked out in StarsOf, from which both the level rows and the goal table draw, so that an id in
 * the one has its row in the other.
 */
using System.Globalization;
using Marchfield.Content.Tables;

namespace Marchfield.Content.Missions;

/// <summary>Writes the level, star-goal and dialogue tables, and the missions' places on the campaign map.</summary>
internal static class CampaignTables
{
    /// <summary>
    /// The goals of all difficulties share this range: level 104 has 1040 to 1049, and an eleventh
    /// goal would take 1050, the first id of level 105.
    /// </summary>
    private const int StarIdsPerMission = 10;

    // A siege by the sea waits among the ships as much as a battle on it does.
    private const float CoastalShare = 0.25f;

    public static void Write(IReadOnlyList<Mission> missions, ContentOutput output)
    {
        output.Table("level", "Levels", missions.Select(Level));
        output.Table("levelTask", "Tasks", missions.SelectMany(StarsOf).Select(star => StarGoal(star.Id, star.Star)));
        output.Table("cinema", "Cinemas",
            missions.SelectMany(mission => mission.Dialogue.Scenes).Select(scene => Scene(scene.Id, scene.Frames)));
        output.Text("Campaign/places", string.Join('\n', missions.Select(Place)));
    }

    /// <summary>
    /// Gives side, number counted from 0, longitude and latitude. The invariant culture keeps the
    /// decimal point where the machine's own would write a comma.
    /// </summary>
    private static string Place(Mission mission) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(int)mission.Id.Side} {mission.Id.Number - 1} {mission.Heading.Longitude} {mission.Heading.Latitude}");

    /// <summary>
    /// The index runs on from one difficulty to the next: with three goals in each battle, the
    /// first on normal has index 3.
    /// </summary>
    private static IEnumerable<(int Id, Star Star)> StarsOf(Mission mission) =>
        mission.Battles.SelectMany(battle => battle.Stars).Select((star, index) => (mission.Id.LevelId * StarIdsPerMission + index, star));

    /// <summary>
    /// Medals and task ids come from the same sequence, so the two lists match place by place. A
    /// mission without a briefing is described by its name.
    /// </summary>
    private static Element Level(Mission mission) => new LevelDataCells
    {
        id = mission.Id.LevelId,
        country = mission.Heading.Country,
        name = mission.Heading.Name,
        describ = mission.Heading.Briefing ?? mission.Heading.Name,
        prefab = mission.Id.MapPath,
        bgmusic = mission.Heading.Music,
        loading = LoadingScene(mission),
        season = mission.Heading.Season.ToString().ToLowerInvariant(),
        gold = mission.Battles.Select(battle => battle.Gold),
        diamond = StarsOf(mission).Select(star => star.Star.Medals),
        taskIds = StarsOf(mission).Select(star => star.Id),
        flipx = mission.Heading.FacesLeft,
        AddType = mission.Heading.IsNaval,
        endCinema = mission.Heading.ClosingScene,
        realLevel = mission.Id.Number - 1,
        openCountry = mission.Id.OpensSide,
        giftGeneral = mission.Heading.GiftGeneral,
        giftTroop = mission.Heading.GiftTroop,
        lastId = -1,
        needStarNum = 0,
        maxunit = 0,
        icon = "",
        startInsetIdx = -1,
        endInsetIdx = -1,
    }.ToElement();

    /// <summary>
    /// The first arm that fits wins, so a winter mission on the coast still gets the winter
    /// backdrop. Sea tiles are counted only when the heading has decided nothing: on a map of 400
    /// tiles, 100 are enough.
    /// </summary>
    private static string LoadingScene(Mission mission) => mission.Heading switch
    {
        { IsNaval: true } => "backdrop/loading",
        { Season: Season.Winter } => "backdrop/loading_winter",
        { Season: Season.Arid } => "backdrop/loading_desert",
        _ when mission.Grid.Tiles.Count(tile => mission.Grid[tile] == Terrain.Sea) >= CoastalShare * mission.Grid.Tiles.Count()
            => "backdrop/loading",
        _ => "backdrop/loading_land",
    };

    private static Element StarGoal(int id, Star star) =>
        new levelStarTastCells { id = id, describ = star.Text, type = star.Kind, value = star.Values }.ToElement();

    /// <summary>
    /// The frames are nested inside their scene's element, in the order of the list.
    /// </summary>
    private static Element Scene(int id, List<Frame> frames) => new CinemaCells("Cinema") { id = id }.ToElement(frames.Select(frame =>
        new CinameFrameCells("frame")
        {
            name = frame.Speaker.Name,
            headicon = frame.Speaker.Portrait,
            content = frame.Text,
            pos = frame.IsBelow,
        }.ToElement()));
}

using System.Globalization;
using System.Xml.Linq;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>Writes the level, star-goal and dialogue tables in both languages, and the missions' places on the map.</summary>
internal sealed class CampaignTables(IReadOnlyList<Mission> missions, string language)
{
    public const string PlacesPath = "Campaign/places";

    private const int StarIdsPerMission = 10;

    public static void Write(IReadOnlyList<Mission> missions, ContentOutput output)
    {
        foreach (var language in Translation.Languages)
        {
            var tables = new CampaignTables(missions, language);
            output.Text($"xmlData/{language}/level", Scrambled(tables.Levels()));
            output.Text($"xmlData/{language}/levelTask", Scrambled(tables.Stars()));
            output.Text($"xmlData/{language}/cinema", Scrambled(tables.Scenes()));
        }

        output.Text(PlacesPath, string.Join('\n', missions.Select(Place)));
    }

    private static string Scrambled(XElement table) => GameXmlLoader.encodeXml(table.ToString());

    private static string Place(Mission mission) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(int)mission.Id.Side} {mission.Id.Number - 1} {mission.Heading.Longitude} {mission.Heading.Latitude}");

    private static IEnumerable<(int Id, Star Star)> StarsOf(Mission mission) =>
        mission.Battles.SelectMany(battle => battle.Stars).Select((star, index) => (mission.Id.LevelId * StarIdsPerMission + index, star));

    private static XElement Row(string name, params (string Name, object Value)[] cells) =>
        new(name, cells.Select(cell => new XAttribute(cell.Name, cell.Value is IEnumerable<int> list ? string.Join(',', list) : cell.Value)));

    private XElement Levels() => new("Levels", missions.Select(mission => Row(
        "Item",
        ("id", mission.Id.LevelId),
        ("country", mission.Heading.Country),
        ("name", mission.Heading.Name.In(language)),
        ("describ", mission.Heading.Briefing?.In(language) ?? ""),
        ("prefab", mission.Id.MapPath),
        ("bgmusic", mission.Heading.Music),
        ("gold", mission.Battles.Select(battle => battle.Gold)),
        ("diamond", StarsOf(mission).Select(star => star.Star.Medals)),
        ("taskIds", StarsOf(mission).Select(star => star.Id)),
        ("flipx", mission.Heading.FacesLeft ? 1 : 0),
        ("AddType", mission.Heading.IsNaval ? 1 : 0),
        ("endCinema", mission.Heading.ClosingScene),
        ("realLevel", mission.Id.Number - 1),
        ("openCountry", mission.Id.OpensSide),
        ("giftGeneral", mission.Heading.GiftGeneral),
        ("giftTroop", mission.Heading.GiftTroop),
        ("lastId", -1),
        ("needStarNum", 0),
        ("maxunit", 0),
        ("icon", ""),
        ("startInsetIdx", -1),
        ("endInsetIdx", -1))));

    private XElement Stars() => new("Tasks", missions.SelectMany(StarsOf).Select(star => Row(
        "Item",
        ("id", star.Id),
        ("describ", star.Star.Text.In(language)),
        ("type", (int)star.Star.Kind),
        ("value", star.Star.Values))));

    private XElement Scenes() => new("Cinemas", missions.SelectMany(mission => mission.Dialogue.Scenes).Select(scene =>
        new XElement("Cinema", new XAttribute("id", scene.Id), scene.Frames.Select(frame => Row(
            "frame",
            ("name", frame.Speaker.Name.In(language)),
            ("headicon", frame.Speaker.Portrait),
            ("content", frame.Text.In(language)),
            ("pos", frame.IsBelow ? 1 : 0))))));
}

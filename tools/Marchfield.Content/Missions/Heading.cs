/*
 * Holds a mission's values for the level table and reads them from the mission's own lines. Read
 * fills in defaults where lines are missing, then folds the gift lines over the result, each
 * making a changed copy. It needs a battlefield whose armies are already read. Mission compares
 * the headings of the difficulties by record equality, so a property added here must compare by
 * value: a list would differ between two equal readings.
 */
using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>What a mission's row of the level table says, and its place and season: all the same on every difficulty.</summary>
public sealed record Heading
{
    private static readonly Dictionary<string, Season> Seasons = Words.Of<Season>();
    /// <summary>
    /// The value goes into FacesLeft, so a mission without the line faces right.
    /// </summary>
    private static readonly Dictionary<string, bool> Facings = new() { ["right"] = false, ["left"] = true };

    public required Translation Name { get; init; }

    public Translation? Briefing { get; init; }

    public int Country { get; init; }

    public float Longitude { get; init; }

    public float Latitude { get; init; }

    public required string Music { get; init; }

    public Season Season { get; init; }

    public bool FacesLeft { get; init; }

    public bool IsNaval { get; init; }

    /// <summary>
    /// Stays at -1 unless a gift line names a general.
    /// </summary>
    public int GiftGeneral { get; init; } = -1;

    public int GiftTroop { get; init; } = -1;

    public int ClosingScene { get; init; }

    internal static Heading Read(MissionLine mission, MissionId id, Battlefield field, Dialogue dialogue)
    {
        // Without this line both coordinates are 0, which Campaign refuses but a test's board may
        // have.
        var place = mission.Line("place");
        var heading = new Heading
        {
            Name = mission.Line("name")?.Text() ?? new Translation(id.MapName, id.MapName),
            Briefing = mission.Line("briefing")?.Text(),
            Country = field.Armies[0].Country,
            Longitude = place?.ToDecimal(place.Word("a longitude"), -180, 180) ?? 0,
            Latitude = place?.ToDecimal(place.Word("a latitude"), -90, 90) ?? 0,
            Music = mission.Line("music") is { } music ? field.Catalogue.Music(music) : Catalogue.DefaultMusic,
            Season = ReadSeason(mission),
            FacesLeft = mission.Line("facing") is { } facing && facing.Choose(facing.Word("left or right"), "facing", Facings),
            IsNaval = mission.Line("naval") is not null,
            ClosingScene = dialogue.ReadScene(mission.Line("closing")),
        };
        // A mission can give both a general and a troop; a second line of the same sort replaces
        // the first.
        return mission.Lines("gift").Aggregate(heading, (sofar, line) => sofar.WithGift(line, field.Catalogue));
    }

    private static Season ReadSeason(MissionLine mission) =>
        mission.Line("season") is { } line ? line.Choose(line.Word("a season"), "season", Seasons) : Season.Summer;

    private Heading WithGift(MissionLine line, Catalogue catalogue)
    {
        var what = line.Word("general or troop");
        var key = line.Word("a key");
        if (what == "general")
        {
            return this with { GiftGeneral = line.Choose(key, "general", catalogue.Generals).Id };
        }

        line.Require(what == "troop", "a gift is a general or a troop");
        var kind = line.Choose(key, "unit", catalogue.Units);
        // The role keeps out buildings and terrain, and Move keeps out units that stay where they
        // are.
        line.Require(kind is { Role: Role.Unit, Move: > 0 }, $"{key} cannot be a troop");
        return this with { GiftTroop = kind.Id };
    }
}

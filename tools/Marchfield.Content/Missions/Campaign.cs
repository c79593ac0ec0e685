/*
 * Finds the mission files in each side's folder and hands out missions by id. Of keeps one
 * campaign for each content source. The constructor looks only at file names, so a wrong number
 * fails at once, while a fault inside a file waits until that mission is asked for. The missions
 * share one catalogue, and each passes through Checked before it is handed out.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Marchfield.Content.Missions;

/// <summary>The mission files of both sides. Each is read when it is first wanted.</summary>
public sealed partial class Campaign
{
    public const string Folder = "content/missions";

    // The minimap's framing tables end here.
    private const int MaxMissionsPerSide = 22;

    // The guides of the campaign map expect generals to be unlocked after this mission.
    private const int LastTutorial = 2;

    /// <summary>
    /// Keyed by the source object itself and held weakly, so a campaign can be collected along with
    /// its source.
    /// </summary>
    private static readonly ConditionalWeakTable<ContentSource, Campaign> Loaded = [];

    private readonly Lazy<Catalogue> catalogue;
    /// <summary>
    /// Nothing is ever removed, so the keys keep their order of insertion, on which Ids relies.
    /// </summary>
    private readonly Dictionary<MissionId, Lazy<Mission>> missions = [];

    private Campaign(ContentSource source)
    {
        catalogue = new(() => new Catalogue(source));
        foreach (var (name, side) in MissionId.Sides)
        {
            var files = source.Files($"{Folder}/{name}", "*.mission");
            foreach (var (index, file) in files.Index())
            {
                var number = FileName().Match(file).Groups[1].Value;
                // Looked for before the test for gaps, so that 01-a and 01-b are reported as a
                // clash and not as a missing 02.
                if (files.Take(index).FirstOrDefault(other => FileName().Match(other).Groups[1].Value == number) is { } first)
                {
                    throw new ContentException(file, 1, $"{first} has the number {number} too");
                }

                var id = new MissionId(side, index + 1);
                // The place in the listing must match the number: of 01, 02 and 04, the third file
                // gets id 3, and "03" is not "04". A name that the pattern does not match gives an
                // empty number and fails here too.
                if (number != $"{id.Number:00}" || id.Number > MaxMissionsPerSide)
                {
                    throw new ContentException(file, 1, $"a side's missions are numbered 01 to at most {MaxMissionsPerSide} without gaps");
                }

                // The Lazy keeps a failure as well, so asking again throws the same exception.
                missions[id] = new(() => Checked(new Mission(id, file, source.ReadText(file), Catalogue)));
            }
        }
    }

    public Catalogue Catalogue => catalogue.Value;

    /// <summary>In the order of the level table.</summary>
    public IEnumerable<MissionId> Ids => missions.Keys;

    public IEnumerable<Mission> Missions => Ids.Select(id => this[id]);

    public Mission this[MissionId id] => missions[id].Value;

    public static Campaign Of(ContentSource source) => Loaded.GetValue(source, _ => new Campaign(source));

    /// <summary>Without that lesson no general could ever be used.</summary>
    public void CheckGeneralsAreTaught()
    {
        // Going through Missions reads each file, so faults in later missions come out here too.
        var early = Missions.Where(mission => mission.Id is { Side: CampType.France, Number: <= LastTutorial }).ToList();
        var isTaught = early.Exists(mission => mission.Battles[0].Tutorial.Any(lesson => lesson.Command == Lesson.GeneralCommand));
        early.LastOrDefault()?.Require(isTaught,
            $"one of the first {LastTutorial} French missions needs the step 'command general' on easy");
    }

    // What a board for a test may leave out.
    private static Mission Checked(Mission mission)
    {
        var heading = mission.Heading;
        // A latitude of 0 counts as no place, because that is what Heading gives without a place
        // line.
        mission.Require(heading.Briefing is not null && heading.Latitude != 0, "a mission needs a briefing and a place");
        mission.Require(mission.Id.HasSnowfall == (heading.Season == Season.Winter),
            "the season is winter where snow falls, and only there");
        return mission;
    }

    [GeneratedRegex(@"/(\d\d)-[^/]+$")]
    private static partial Regex FileName();
}

/*
 * Gathers the names that a mission may use into lookups from key to id, kind or row, so that a
 * word can be checked and translated in one step. The constructor fills them all from the roster,
 * the graph catalogue and the speakers file. Its order matters: Units comes before the lookups
 * built from it, and Generals before the speakers, who include them.
 */
using Marchfield.Content.Ai;
using Marchfield.Content.Tables;

namespace Marchfield.Content.Missions;

/// <summary>Everything outside a mission that it can name.</summary>
public sealed class Catalogue
{
    public const string DefaultMusic = "battle_1";
    public const string EscortGraph = "escort";

    private const string SpeakersFile = $"{Campaign.Folder}/speakers.txt";

    private readonly Roster roster;
    private readonly Dictionary<(int Country, string Role), UnitKind> nationalUnits;
    private readonly Dictionary<int, Treasury> firstOffers;
    private readonly IReadOnlySet<string> graphs;

    public Catalogue(ContentSource source)
    {
        roster = new Roster(source);
        Countries = roster.Countries.Values.Where(row => row.Has("code")).ToDictionary(row => row.Key, row => row.Id);
        Units = roster.Pieces.Values.ToDictionary(row => row.Key, UnitKind.Of);
        // With elites left out, country and role are enough for a key; two ordinary units that
        // shared both would make ToDictionary throw.
        nationalUnits = roster.Pieces.Values
            .Where(row => row is { Kind: PieceKind.Unit, IsElite: false })
            .ToDictionary(row => (row.Country, row.Role), row => Units[row.Key]);
        // The position in this list is the troop slot, so the order of the ids decides which
        // placeholder a slot gets.
        Placeholders = [.. Units.Values.Where(kind => kind.Role == Role.Placeholder).OrderBy(kind => kind.Id)];
        // Only terrains whose word is also the key of a piece get in, so indexing with any other
        // throws. Placement needs the sea to be here.
        Terrains = Words.Of<Terrain>().Where(pair => Units.ContainsKey(pair.Key)).ToDictionary(pair => pair.Value, pair => Units[pair.Key]);
        Generals = roster.Generals;
        Research = roster.Research.ToDictionary(pair => pair.Key, pair => pair.Value.Id);
        Plans = roster.Plans.ToDictionary(pair => pair.Key, pair => pair.Value.Id);
        Speakers = ReadSpeakers(source);
        graphs = new GraphCatalog(source).Units;
        firstOffers = ReadFirstOffers(roster);
    }

    /// <summary>The files and folders that a catalogue is read from.</summary>
    public static IReadOnlyList<string> Sources { get; } = [.. Roster.Inputs, .. GraphCatalog.Inputs];

    /// <summary>The templates that an event may play.</summary>
    public static IReadOnlyList<string> Effects { get; } = ["eventExplosion", "eventFire", "eventSmoke"];

    public IReadOnlyDictionary<string, int> Countries { get; }

    public IReadOnlyDictionary<string, UnitKind> Units { get; }

    /// <summary>By troop slot.</summary>
    public IReadOnlyList<UnitKind> Placeholders { get; }

    /// <summary>Open ground has no piece, and so no entry.</summary>
    public IReadOnlyDictionary<Terrain, UnitKind> Terrains { get; }

    public IReadOnlyDictionary<string, GeneralRow> Generals { get; }

    public IReadOnlyDictionary<string, int> Research { get; }

    public IReadOnlyDictionary<string, int> Plans { get; }

    public IReadOnlyDictionary<string, Speaker> Speakers { get; }

    /// <summary>
    /// Null when the country has no ordinary unit in that role.
    /// </summary>
    public UnitKind? NationalUnit(int country, string role) => nationalUnits.GetValueOrDefault((country, role));

    public bool HasGraph(string name) => graphs.Contains(name);

    /// <summary>The piece of music that the line names.</summary>
    public string Music(MissionLine line) => roster.Music(line.Word("a name"), line.Fault);

    /// <summary>Enough for any one of the units that a plan offers in even the smallest place; null when it offers none.</summary>
    public Treasury? PriceOfFirstOffers(int plan) => firstOffers.TryGetValue(plan, out var price) ? price : null;

    /// <summary>
    /// Takes the first row of each plan in the production table and finds the highest price in each
    /// column separately. Roles at 100 money with 20 timber and at 60 money with 50 timber give 100
    /// and 50, which pays for either.
    /// </summary>
    private static Dictionary<int, Treasury> ReadFirstOffers(Roster roster)
    {
        var prices = Tables.Row.Index(roster.File("units")["prices"], "role");
        return roster.File("production")["offers"].DistinctBy(row => row["plan"])
            .ToDictionary(row => row.Choice("plan", roster.Plans).Id, row =>
        {
            int Dearest(string column) => row.Choices("roles", prices).Max(price => price.Int(column));
            return new Treasury(Dearest("money"), Dearest("timber"), Dearest("iron"));
        });
    }

    /// <summary>
    /// Starts from the generals and adds the lines of the speakers file, so a line can reuse
    /// neither a general's key nor that of an earlier line.
    /// </summary>
    private Dictionary<string, Speaker> ReadSpeakers(ContentSource source)
    {
        var speakers = Generals.Values.ToDictionary(general => general.Key, general => new Speaker(general.Name, general.Icon));
        var file = MissionSyntax.Parse(SpeakersFile, source.ReadText(SpeakersFile), Difficulty.Easy);
        foreach (var line in file.Lines())
        {
            // Without the option, the speaker's key names the picture too.
            var portrait = line.Option("portrait") ?? line.Keyword;
            line.Require(speakers.TryAdd(line.Keyword, new Speaker(line.Text(), $"UI/common/pic_general/{portrait}")), "this key is taken");
        }

        // Comes after the loop, once the words of each line have been asked for.
        file.RejectUnread();
        return speakers;
    }
}

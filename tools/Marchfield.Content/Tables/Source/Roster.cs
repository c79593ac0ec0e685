using Marchfield.Content.Audio;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>Everything that the table sources name, by key, for the steps that refer to it.</summary>
public sealed class Roster
{
    private const string WordsFolder = "content/texts/tables";
    private readonly ContentSource source;
    private readonly Dictionary<string, TableFile> files = [];
    private readonly Dictionary<string, TextEntry> words;
    private readonly Lazy<IReadOnlySet<string>> music;

    public Roster(ContentSource source)
    {
        this.source = source;
        music = new(() => AudioStep.Music(source));
        words = TextFile.ByKey(source.Files(WordsFolder, "*.txt").SelectMany(file => TextFile.Read(source, file)));
        Types = new TypeTree(File("types"));
        Countries = Row.Index(File("countries")["countries"]);
        Pieces = new PieceList(Types, Countries.Values, File("units"), File("ground")).ByKey();
        Grades = Row.Index(File("generals")["grades"], "grade");
        Generals = Index("generals", "generals", "custom", "random").Values.Select(General).ToDictionary(general => general.Key);
        Skills = Index("skills", "generals", "units", "troops", "commanders");
        Research = Index("research", "common", "france", "allies");
        Plans = Index("production", "plans");
        Packs = Index("shop", "packs");
    }

    /// <summary>What a job that uses a roster depends on.</summary>
    public static IReadOnlyList<string> Inputs { get; } =
        [TableFile.Folder, WordsFolder, "tools/Marchfield.Content/Tables/Source", "tools/Marchfield.Content/Texts"];

    public TypeTree Types { get; }

    public IReadOnlyDictionary<string, Row> Countries { get; }

    public IReadOnlyDictionary<string, PieceRow> Pieces { get; }

    public IReadOnlyDictionary<string, Row> Grades { get; }

    public IReadOnlyDictionary<string, GeneralRow> Generals { get; }

    public IReadOnlyDictionary<string, Row> Skills { get; }

    public IReadOnlyDictionary<string, Row> Research { get; }

    public IReadOnlyDictionary<string, Row> Plans { get; }

    public IReadOnlyDictionary<string, Row> Packs { get; }

    /// <summary>The piece of music that a row or a mission names. A job that asks for one depends on the audio folder too.</summary>
    public string Music(string name, Func<string, ContentException> fault) =>
        music.Value.Contains(name) ? name : throw fault($"there is no piece of music \"{name}\" in {AudioStep.Folder}");

    public TableFile File(string name) => files.TryGetValue(name, out var file) ? file : files[name] = TableFile.Read(source, name);

    public Translation? FindWords(string key) => words.GetValueOrDefault(key)?.Text;

    /// <summary>A text of content/texts/tables that <paramref name="row"/> cannot do without.</summary>
    public Translation Words(Row row, string key) => FindWords(key) ?? throw row.Fault("text", $"{WordsFolder} has no \"{key}\"");

    /// <summary>A piece's name, or with ".about" its description. One without words of its own takes its type's.</summary>
    public Translation Words(PieceRow piece, string suffix = "") =>
        FindWords($"piece.{piece.Key}{suffix}") ?? Words(piece.Source, $"piece.{piece.Lineage[0]}{suffix}");

    private OrderedDictionary<string, Row> Index(string file, params string[] sections) =>
        Row.Index(sections.SelectMany(section => File(file)[section]));

    private GeneralRow General(Row row) => new(
        row.Id,
        row.Key,
        row.Has("country") ? row.Choice("country", Countries).Id : -1,
        (row.Has("grade") ? row.Choice("grade", Grades) : row).Int("ranks"),
        [.. (row.Has("portraits") ? row.List("portraits") : [row.Key]).Select(name => $"UI/common/pic_general/{name}")],
        Words(row, $"general.{row.Key}"),
        row);
}

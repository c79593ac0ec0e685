/*
 * Drives the loading of the packaged tables and holds the steps that the parsers share. LoadTables
 * resets the game data and runs the entries of Tables in order; each calls its parser, which asks
 * Rows for its elements. Rows finds the path for the current language, fetches the bytes,
 * unscrambles them and passes the text to ParseRows, and Fill then stores the records by key. The
 * view table stands apart: it is plain text, is not listed in Tables and is loaded by calling
 * ParserViewData.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using static qel.Common.GameConfigData;

namespace qel.Common;

/// <summary>Reads the packaged tables into their records. A faulty table throws <see cref="TableException"/>.</summary>
public static partial class GameXmlLoader
{
    public const string Folder = "xmlData/";

    // ASCII, so that scrambling can neither make nor break a surrogate pair.
    private const string keyStr = "Mf1792hx";
    private const string ViewTable = Folder + "view";

    /// <summary>
    /// While this is null, Rows reads from Resources. It is shared static state, so two loads must
    /// not overlap.
    /// </summary>
    [KeptAcrossResets("set only while the tables load, and null again after")]
    private static Func<string, byte[]?>? _source;

    /// <summary>The scrambled tables, in the order in which they are loaded.</summary>
    public static IReadOnlyList<ConfigTable> Tables { get; } =
    [
        new("TypeGroup", false, () => initPTypechian(mTypechian)),
        new("pieces", true, () => paserPiecesConfig(mPiecesConfig)),
        new("level", true, () => ParserLevelData(mLevelDatas, mLevelDatasCamp)),
        new("levelTask", true, () => ParserLevelTask(mLevelTasks)),
        new("passiveSkill", true, () => ParserPassiveSkillData(m_skillData)),
        new("mainSkill", true, () => ParserMainSkillData(m_skillData)),
        new("general", true, () => ParserGeneralData(mGeneralDatas, "general")),
        new("Randomgeneral", true, () => ParserGeneralData(mGeneralDatas, "Randomgeneral")),
        new("cinema", true, () => ParserCinemaData(mCiname)),
        new("country", true, () => ParserCountryData(mCountryConfig)),
        new("product", false, () => ParserProductConfig(mProductConfig)),
        new("medal", false, () => ParserMedalData(mMedalData)),
        new("Science", true, () => ParserScienceData(mScienceData)),
        new("help", true, () => ParserHelpData(mHelpData)),
        new("shop", true, () => ParserShopData(mShopData)),
        new("dailyReward", true, () => ParserDailyRewardData(mDailyReward)),
        new("inset", true, () => ParserInsetData(mInsetData)),
        new("level_info", false, () => ParserLevelInfoData(mLevelInfoData)),
        new("giftCard", true, () => ParserGiftCardData(mGiftCardData)),
        new("starAward", true, () => ParserStarAwardData(mStarAwardData)),
        new("tips", true, () => ParserTipsData(mTips)),
        new("daily_task", true, () => ParserDailyTaskData(mDailyTaskConfig)),
        new("Scenario", true, () => ParserScenario(mScenarioConfig)),
        new("city", true, () => ParserCityConfig(mCityConfig)),
        new("easterExchange", false, () => ParserEasterExChangeData(mEasterExChangeConfig)),
        new("easterPayStep", false, () => ParserEasterPayStepData(mEasterPayStepConfig)),
        new("Legionlv", false, () => ParserTroopLevelData(mTroopLevel)),
        new("namelegion", true, () => ParserTroopNameData(mRandomNameConfig)),
        new("Mapbuilding", true, () => ParserMapBuildingConfig(mBuildingConfig)),
        new("judge_value", false, () => ParserJudgeValueData(mJudgeValueConfig)),
        new("AnniversaryExchange", false, () => ParserAnniversaryExChangeData(mAnniversaryExChangeConfig)),
        new("AnniversaryPayStep", false, () => ParserAnniversaryPayStepData(mAnniversaryPayRewardConfig)),
        new("specialoffer", true, () => ParserSpecialOfferData(mSpecialOfferDatas)),
    ];

    /// <summary>
    /// Fills <see cref="GameConfigData"/> anew in the current language, from the package or from <paramref name="read"/>.
    /// </summary>
    public static void LoadTables(Func<string, byte[]?>? read = null)
    {
        // The reset comes first because AddUnique faults on a key that is already present, so a
        // reload needs empty containers. The entries of Tables name their containers inside
        // lambdas, which look them up only when Load runs.
        GameConfigData.ResetStatics();
        _source = read;
        try
        {
            // The first fault ends the load and reaches the caller, with the tables before it
            // already filled.
            foreach (var table in Tables)
            {
                table.Load();
            }
        }
        finally
        {
            // Cleared even after a fault, so that a later read cannot go to the reader of a load
            // that has ended.
            _source = null;
        }
    }

    /// <summary>
    /// Scrambling is its own inverse, so decoding is the same pass once the bytes have been turned
    /// into text.
    /// </summary>
    public static string decodeXml(byte[] content) => encodeXml(Encoding.UTF8.GetString(content));

    /// <summary>Scrambles a text, or unscrambles a scrambled one.</summary>
    public static string encodeXml(string content) => string.Create(content.Length, content, static (result, text) =>
    {
        // XOR with the same key character twice restores the original, which is why one method
        // serves both ways. The key repeats every eight characters, so the character at index 8
        // meets the first key character again. Both directions must start at index 0, as a shifted
        // text would meet the wrong key characters.
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (char)(text[i] ^ keyStr[i % keyStr.Length]);
        }
    });

    /// <summary>
    /// This overload, keyed by number, treats a missing view table as a fault, while the one keyed
    /// by guid logs a warning and leaves its dictionary as it was.
    /// </summary>
    public static void ParserViewData(Dictionary<int, ViewData> dic)
    {
        foreach (var (row, view) in ReadViews(ViewSource() ?? throw new TableException(ViewTable, "the table is missing")))
        {
            row.AddUnique(dic, view.m_id, view);
        }
    }

    public static void ParserViewData(Dictionary<string, ViewData> viewDatas)
    {
        if (ViewSource() is not { } source)
        {
            Log.Warning(LooseViewFile() + " is not exist");
            return;
        }

        foreach (var (row, view) in ReadViews(source))
        {
            row.AddUnique(viewDatas, view.m_guid, view, "guid");
        }
    }

    private static string LooseViewFile() => DataFolder.Path + "/Resources/xmlData/view.xml";

    /// <summary>
    /// The packaged text wins, and the loose file is tried only when Resources returns null. The
    /// reader given to LoadTables is not consulted here.
    /// </summary>
    private static string? ViewSource() => Resources.ReadText(ViewTable) ?? FileUtils.GetTxtFileContent(LooseViewFile());

    /// <summary>
    /// The XML is parsed at the call, but a row becomes a ViewData only as the caller's loop
    /// reaches it, so a faulty row surfaces there after earlier ones have been added.
    /// </summary>
    private static IEnumerable<(TableRow Row, ViewData View)> ReadViews(string source) =>
        ParseRows(ViewTable, source, "UIView", "view").Select(row => (row, row.Read(new ViewData())));

    private static IEnumerable<TableRow> Rows(string name, string root, string item = "Item")
    {
        // The name must match an entry of Tables exactly, including case. First throws an
        // InvalidOperationException for an unlisted name, so a new table has to be listed before
        // its parser can work.
        var path = Tables.First(table => table.Name == name).PathFor(Language.getLanguageCode());
        // A reader passed to LoadTables replaces the package entirely: if it returns null, the
        // table counts as missing and Resources is not tried.
        var content = (_source == null ? Resources.ReadBytes(path) : _source(path))
            ?? throw new TableException(path, "the table is missing");
        return ParseRows(path, decodeXml(content), root, item);
    }

    private static IEnumerable<TableRow> ParseRows(string path, string xml, string root, string item)
    {
        // A text of length zero counts as a table without rows. XDocument.Parse would reject it
        // for having no root element.
        if (xml.Length == 0)
        {
            return [];
        }

        try
        {
            // Malformed XML is rethrown as a TableException with the path, so callers handle one
            // kind of fault. A wrong root name is a fault too, rather than a table that seems
            // empty.
            var element = XDocument.Parse(xml).Element(root) ?? throw new TableException(path, $"the root element is not <{root}>");
            return new TableRow(path, element).Children(item);
        }
        catch (XmlException e)
        {
            throw new TableException(path, e.Message, inner: e);
        }
    }

    /// <summary>Adds one record for each row, under the row's key attribute.</summary>
    private static void Fill<T>(Dictionary<int, T> container, IEnumerable<TableRow> rows, Func<TableRow, T> read, string key = "id")
    {
        foreach (var row in rows)
        {
            // The record is read in full before it is added, so a row that fails leaves no entry.
            // On a repeated key the first record stays and the second row is reported.
            row.AddUnique(container, row.Int(key), read(row), key);
        }
    }
}

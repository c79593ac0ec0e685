/*
 * Turns a culture name into a SystemLanguage, and that into a code used in resource paths and a
 * name to display. The current language starts from the system's UI culture and changes through
 * init; Requested affects only Preferred, so a caller has to pass the result to init for it to
 * count. Lookups go through two tables that removeSupportLang can shrink and ResetStatics
 * rebuilds.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Maps the device's language to the code that selects texts, tables and pictures.</summary>
public static class Language
{
    public const string EnglishCode = "en";
    public const string ChineseCode = "zh_CN";

    private const string EnglishName = "英文";

    private static Dictionary<SystemLanguage, string> LanguageCode = DefaultCodes();
    private static Dictionary<SystemLanguage, string> LanguageName = DefaultNames();

    /// <summary>
    /// For example, the culture "zh-Hant-TW" gives ChineseTraditional, while "zh_CN" gives
    /// ChineseSimplified.
    /// </summary>
    public static SystemLanguage mCurrentLanguage { get; private set; } = FromCulture(CultureInfo.CurrentUICulture.Name);

    /// <summary>The language that the player asked for at launch, which holds over the system's.</summary>
    public static SystemLanguage? Requested { get; set; }

    /// <summary>The language to start the game in.</summary>
    public static SystemLanguage Preferred => Requested ?? FromCulture(CultureInfo.CurrentUICulture.Name);

    public static void init(SystemLanguage language) => mCurrentLanguage = language;

    public static string getLanguageCode() => getLanguageCode(mCurrentLanguage);

    /// <summary>
    /// A language outside the table, such as Unknown, gets the English code, so callers need no
    /// null check.
    /// </summary>
    public static string getLanguageCode(SystemLanguage language) => LanguageCode.GetValueOrDefault(language, EnglishCode);

    public static string getLanguageName(SystemLanguage language) => LanguageName.GetValueOrDefault(language, EnglishName);

    /// <summary>
    /// Returns a copy, so a caller may change the list without touching the table.
    /// </summary>
    public static List<SystemLanguage> getSupportLanguage() => [.. LanguageCode.Keys];

    public static List<string> getSupportLanguageName() => [.. LanguageName.Values];

    /// <summary>
    /// Leaves mCurrentLanguage as it is: if that language is removed, its code and name fall back
    /// to the English ones.
    /// </summary>
    public static void removeSupportLang(SystemLanguage language)
    {
        LanguageCode.Remove(language);
        LanguageName.Remove(language);
    }

    /// <summary>The language of a culture or locale name such as "en", "zh_CN" or "zh-Hant-TW".</summary>
    public static SystemLanguage FromCulture(string name) => name.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>An authoring aid: creates the folders and the text table that each language needs, where they are missing.</summary>
    public static void checkPathAndFile()
    {
        // Languages share codes, so a code comes round more than once and these steps must bear
        // repetition.
        foreach (var code in LanguageCode.Values)
        {
            var tables = Path.Combine(DataFolder.Path, "Resources", "xmlData");
            FileUtils.createDir(Path.Combine(DataFolder.Path, "Resources", "UI", code));
            FileUtils.createDir(Path.Combine(tables, code));
            // A table that is already there is left alone, which keeps its entered texts.
            if (!FileUtils.fileExists(Path.Combine(tables, $"msg_{code}.txt")))
            {
                FileUtils.WriteFileByStr(tables, $"msg_{code}.txt", "#添加文本内容");
            }
        }
    }

    internal static void ResetStatics()
    {
        LanguageCode = DefaultCodes();
        LanguageName = DefaultNames();
        // Must come before Preferred is read, which would otherwise return the old request instead
        // of the system's language.
        Requested = null;
        mCurrentLanguage = Preferred;
    }

    /// <summary>
    /// Traditional Chinese takes the English code, so a zh_TW device gets "en" although its display
    /// name is Chinese.
    /// </summary>
    private static Dictionary<SystemLanguage, string> DefaultCodes() => new()
    {
        [SystemLanguage.Chinese] = ChineseCode,
        [SystemLanguage.ChineseSimplified] = ChineseCode,
        [SystemLanguage.ChineseTraditional] = EnglishCode,
        [SystemLanguage.English] = EnglishCode,
    };

    private static Dictionary<SystemLanguage, string> DefaultNames() => new()
    {
        [SystemLanguage.Chinese] = "简体中文",
        [SystemLanguage.ChineseSimplified] = "简体中文",
        [SystemLanguage.ChineseTraditional] = "繁体中文",
        [SystemLanguage.English] = EnglishName,
    };
}

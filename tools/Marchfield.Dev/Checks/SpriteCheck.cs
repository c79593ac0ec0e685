using System.Text.RegularExpressions;
using Marchfield.Content.Tables;

namespace Marchfield.Dev.Checks;

/// <summary>Every sprite that the code or a table names is packaged, with the forms that the game derives from its name.</summary>
public sealed partial class SpriteCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentSource source) => [.. MissingFromCode(source), .. MissingFromTables(source)];

    // A path that is finished at run time is held only to matching some sprite.
    private static IEnumerable<string> MissingFromCode(ContentSource source)
    {
        var sprites = Resources.List(ResourceKind.Sprite).ToList();
        return from file in source.Files("src", "*.cs")
               from line in source.ReadText(file).Split('\n').Index()
               from match in PathInCode().Matches(line.Item)
               let path = match.Groups["path"].Value
               let isPrefix = match.Groups["more"].Success || path[^1] is '/' or '_'
               let pattern = new Regex($"^{string.Join(".*", Hole().Split(path).Select(Regex.Escape))}{(isPrefix ? "" : "$")}")
               where !sprites.Exists(pattern.IsMatch)
               select $"{file}({line.Index + 1}): there is no sprite {path}";
    }

    private static List<string> MissingFromTables(ContentSource source)
    {
        var faults = new List<string>();
        var paths = PiecePictures(new Roster(source)).ToList();
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.ChineseSimplified])
        {
            GameStatics.Reset();
            Language.init(language);
            faults.AddRange(GameXmlLoader.Tables.Select(FaultOfLoading).OfType<string>());
            paths.AddRange(ArmyPictures().Concat(StoryPictures()).Concat(ShopPictures()).OfType<string>());
        }

        var missing = paths.Where(path => path.Length > 0 && !Resources.Exists(path, ResourceKind.Sprite));
        return [.. faults, .. missing.Select(path => $"the tables need the sprite {path}")];
    }

    // One broken table should not hide the faults of the others.
    private static string? FaultOfLoading(ConfigTable table)
    {
        try
        {
            table.Load();
            return null;
        }
        catch (TableException fault)
        {
            return fault.Message;
        }
    }

    private static IEnumerable<string> PiecePictures(Roster roster) => roster.Pieces.Values.SelectMany(piece => piece.Kind switch
    {
        PieceKind.Placeholder => [],
        PieceKind.Unit => Forms(piece.Icon, "_lh", "_head"),
        _ => Forms(piece.Icon, "_lh"),
    });

    private static IEnumerable<string> ArmyPictures() =>
    [
        .. GameConfigData.mGeneralDatas.Values.SelectMany(general => general.m_icon.Split(',')).SelectMany(PortraitForms),
        .. GameConfigData.mCountryConfig.Values.SelectMany(country => Forms(country.mFlagTexture, "_g", "_skill")),
        .. GameConfigData.m_skillData.Values.Select(skill => skill.m_icon),
        .. GameConfigData.mScienceData.Values.Select(science => science.m_icon),
        .. GameConfigData.mMedalData.Values.Select(emblem => emblem.m_icon),
    ];

    private static IEnumerable<string> StoryPictures() =>
    [
        .. GameConfigData.mCiname.Values.SelectMany(scene => scene.mFrames).Select(frame => frame.mHeadIcon),
        .. GameConfigData.mInsetData.Values.SelectMany(story => story.m_frameList).Select(frame => frame.m_imgPath),
        .. GameConfigData.mLevelDatas.Values.SelectMany(levels => levels).Select(level => level.mIcon),
    ];

    private static IEnumerable<string?> ShopPictures() =>
    [
        .. GameConfigData.mShopData.Values.SelectMany(item => new[] { item.m_icon, item.m_giftIcon, item.m_offIcon, item.mIconName }),
        .. GameConfigData.mDailyReward.Values.SelectMany(round => round.m_itemList).Select(day => day.m_icon),
        .. GameConfigData.mGiftCardData.Values.Select(day => day.m_icon),
    ];

    private static string[] PortraitForms(string path) =>
        [path, path.Replace("pic_general", "general_tiny") + "_skill", path.Replace("UI", "battle")];

    private static IEnumerable<string> Forms(string path, params string[] endings) => endings.Select(ending => path + ending).Prepend(path);

    // Nodes are often called "icon" too, so that folder counts only where a sprite is plainly loaded.
    [GeneratedRegex(
        """(?:"(?<path>(?:UI|PiecesIcon|texture|kit|backdrop)/(?:\{[^}]*\}|[^"])*)|Load\(\$?"(?<path>icon/[^"]*))"(?<more> \+)?""")]
    private static partial Regex PathInCode();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}

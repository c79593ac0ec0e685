/*
 * Loads the campaign tables, such as levels, star goals, countries, cinemas and tips, into
 * dictionaries that the caller passes in. Most parsers hand their rows to Fill, which stores one
 * record per row under its key, and build nested frames or items from child elements first.
 * ParserLevelData goes its own way: it files a level under both its country and its camp, then
 * derives the counts in Global from the finished lists.
 */
namespace qel.Common;

public static partial class GameXmlLoader
{
    public static void ParserLevelData(Dictionary<CountryType, List<LevelData>> lvdata, Dictionary<CampType, List<LevelData>> lvdatacamp)
    {
        foreach (var row in Rows("level", "Levels"))
        {
            var level = ReadLevel(row);
            // A level without a predecessor (negative m_lastId) must belong to a country that has
            // a slot in Global.m_maxLevel. The cast to uint lets one comparison catch negative
            // countries too, as -1 becomes 4294967295.
            if (level.m_lastId < 0 && (uint)level.m_country >= Global.m_maxLevel.Length)
            {
                throw row.Fault("country", "has no campaign of its own");
            }

            lvdata.ListAt(level.m_country).Add(level);
            lvdatacamp.ListAt(Global.CampOf(level.m_country)).Add(level);
        }

        // Counting waits until the rows are all filed. Countries or camps beyond the arrays stay
        // in the dictionaries but are not counted.
        CountLevels(Global.m_levelCount, Global.m_maxLevel, country => lvdata.GetValueOrDefault((CountryType)country));
        CountLevels(Global.m_levelCountCamp, Global.m_maxLevelCamp, camp => lvdatacamp.GetValueOrDefault((CampType)camp));
    }

    public static void ParserLevelTask(Dictionary<int, levelStarTast> lvtask) =>
        Fill(lvtask, Rows("levelTask", "Tasks"), row => row.Read(new levelStarTast()));

    public static void ParserLevelInfoData(Dictionary<int, LevelInfo> dic) =>
        Fill(dic, Rows("level_info", "Level"), row => row.Read(new LevelInfo()));

    public static void ParserCountryData(Dictionary<int, CountryConfg> country) =>
        Fill(country, Rows("country", "Countries", "country"), row =>
        {
            var config = new CountryConfg();
            config.ParserItem(row);
            return config;
        });

    public static void ParserCinemaData(Dictionary<int, Cinema> cinemaData) =>
        Fill(cinemaData, Rows("cinema", "Cinemas", "Cinema"), row => row.Read(new Cinema
        {
            mFrames = [.. row.Children("frame").Select(frame => frame.Read(new CinameFrame()))],
        }));

    public static void ParserInsetData(Dictionary<int, InsetGroupData> dic) =>
        Fill(dic, Rows("inset", "Inset", "Group"), ReadInsetGroup, "groupId");

    public static void ParserTipsData(Dictionary<int, TipsData> tipsdatas) =>
        Fill(tipsdatas, Rows("tips", "Tips", "Tip"), row => row.Read(new TipsData
        {
            mFrames = [.. row.Children("Item").Select(tip => tip.Read(new TipsFrameData()))],
        }));

    public static void ParserHelpData(Dictionary<int, HelpData> dic) =>
        Fill(dic, Rows("help", "Help"), row => row.Read(new HelpData()));

    /// <summary>
    /// An index without a list counts as zero, so stale numbers are overwritten. With m_lastId
    /// values -1, 4 and -1, all gets 3 and mainLine gets 2. Both arrays share the index, so
    /// mainLine must be at least as long as all.
    /// </summary>
    private static void CountLevels(int[] all, int[] mainLine, Func<int, List<LevelData>?> levelsOf)
    {
        for (var i = 0; i < all.Length; i++)
        {
            var levels = levelsOf(i) ?? [];
            all[i] = levels.Count;
            mainLine[i] = levels.Count(level => level.m_lastId < 0);
        }
    }

    private static LevelData ReadLevel(TableRow row)
    {
        // Ints faults on an empty text, so the list has at least one value and medals[^1] exists:
        // "10,20,30" gives an Xunzhang of 30.
        var medals = row.Ints("diamond");
        var level = row.Read(new LevelData
        {
            XunzhangBonus = medals,
            Xunzhang = medals[^1],
            m_isOnlySeaHelper = row.Int("AddType") != 0,
        });
        // The position in the list is the difficulty. A short list is padded with 0, and one
        // longer than DifficultyCount is a fault.
        foreach (var (difficulty, money) in row.Padded("gold", row.Ints("gold"), LevelData.DifficultyCount, 0).Index())
        {
            level.setMoney(difficulty, money);
        }

        return level;
    }

    private static InsetGroupData ReadInsetGroup(TableRow row) => row.Read(new InsetGroupData
    {
        m_frameList = [.. row.Children("Item").Select(item => item.Read(new InsetItemData()))],
    });
}

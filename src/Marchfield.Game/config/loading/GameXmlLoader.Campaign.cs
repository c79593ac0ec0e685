namespace qel.Common;

public static partial class GameXmlLoader
{
    public static void ParserLevelData(Dictionary<CountryType, List<LevelData>> lvdata, Dictionary<CampType, List<LevelData>> lvdatacamp)
    {
        foreach (var row in Rows("level", "Levels"))
        {
            var level = ReadLevel(row);
            if (level.m_lastId < 0 && (uint)level.m_country >= Global.m_maxLevel.Length)
            {
                throw row.Fault("country", "has no campaign of its own");
            }

            lvdata.ListAt(level.m_country).Add(level);
            lvdatacamp.ListAt(Global.CampOf(level.m_country)).Add(level);
        }

        CountLevels(Global.m_levelCount, Global.m_maxLevel, country => lvdata.GetValueOrDefault((CountryType)country));
        CountLevels(Global.m_levelCountCamp, Global.m_maxLevelCamp, camp => lvdatacamp.GetValueOrDefault((CampType)camp));
    }

    public static void ParserLevelTask(Dictionary<int, levelStarTast> lvtask) =>
        Fill(lvtask, Rows("levelTask", "Tasks"), row => new levelStarTast
        {
            mId = row.Int("id"),
            mDescrib = row.Text("describ"),
            mType = (level_task)row.Int("type"),
            mValue = [.. row.Ints("value")],
        });

    public static void ParserLevelInfoData(Dictionary<int, LevelInfo> dic) =>
        Fill(dic, Rows("level_info", "Level"), row => new LevelInfo
        {
            m_id = row.Int("id"),
            m_troopCurExp = row.Int("troopCurExp"),
            m_troopAllExp = row.Int("troopAllExp"),
            m_troopAdd = row.Float("troopAdd"),
        });

    public static void ParserCountryData(Dictionary<int, CountryConfg> country) =>
        Fill(country, Rows("country", "Countries", "country"), row =>
        {
            var config = new CountryConfg();
            config.ParserItem(row);
            return config;
        });

    public static void ParserCinemaData(Dictionary<int, Cinema> cinemaData) =>
        Fill(cinemaData, Rows("cinema", "Cinemas", "Cinema"), row => new Cinema
        {
            mId = row.Int("id"),
            mFrames = [.. row.Children("frame").Select(ReadCinemaFrame)],
        });

    public static void ParserInsetData(Dictionary<int, InsetGroupData> dic) =>
        Fill(dic, Rows("inset", "Inset", "Group"), ReadInsetGroup, "groupId");

    public static void ParserTipsData(Dictionary<int, TipsData> tipsdatas) =>
        Fill(tipsdatas, Rows("tips", "Tips", "Tip"), row => new TipsData
        {
            m_id = row.Int("id"),
            mFrames = [.. row.Children("Item").Select(ReadTip)],
        });

    public static void ParserHelpData(Dictionary<int, HelpData> dic) =>
        Fill(dic, Rows("help", "Help"), row => new HelpData
        {
            m_id = row.Int("id"),
            m_groupId = row.Int("groupId"),
            m_tabName = row.Text("tabName"),
            m_des = row.Text("des"),
            m_title = row.Text("title"),
        });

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
        var medals = row.Ints("diamond");
        var level = new LevelData
        {
            mId = row.Int("id"),
            m_country = (CountryType)row.Int("country"),
            mName = row.Text("name"),
            XunzhangBonus = medals,
            Xunzhang = medals[^1],
            m_maxUnit = row.Int("maxunit"),
            mPlayerUnitFlipX = row.Flag("flipx"),
            mEndCinema = row.Int("endCinema"),
            mTaskIds = row.Ints("taskIds"),
            mIcon = row.Text("icon"),
            mDescrib = row.Text("describ"),
            mPrefab = row.Text("prefab"),
            mNeedStartNum = row.Int("needStarNum"),
            mMusic = row.Text("bgmusic"),
            mLoadingPicture = row.Text("loading"),
            mSeason = row.Text("season"),
            m_lastId = row.Int("lastId"),
            m_realLevel = row.Int("realLevel"),
            m_isOnlySeaHelper = row.Int("AddType") != 0,
            mOpenCountry = row.Int("openCountry"),
            m_startInsetIdx = row.Int("startInsetIdx"),
            m_endInsetIdx = row.Int("endInsetIdx"),
            m_giftGeneral = row.Int("giftGeneral"),
            m_giftTroop = row.Int("giftTroop"),
        };
        foreach (var (difficulty, money) in row.Padded("gold", row.Ints("gold"), LevelData.DifficultyCount, 0).Index())
        {
            level.setMoney(difficulty, money);
        }

        return level;
    }

    private static CinameFrame ReadCinemaFrame(TableRow row) => new()
    {
        mHeadIcon = row.Text("headicon"),
        mContent = row.Text("content"),
        mPos = row.Int("pos"),
        mName = row.Text("name"),
    };

    private static InsetGroupData ReadInsetGroup(TableRow row) => new()
    {
        m_groupId = row.Int("groupId"),
        m_groupName = row.Text("groupName"),
        m_frameList = [.. row.Children("Item").Select(ReadInset)],
    };

    private static InsetItemData ReadInset(TableRow row) => new()
    {
        m_id = row.Int("id"),
        m_name = row.Text("name"),
        m_imgPath = row.Text("imgPath"),
        m_des = row.Text("des"),
    };

    private static TipsFrameData ReadTip(TableRow row) => new()
    {
        m_index = row.Int("index"),
        m_content = row.Text("content"),
        m_title = row.Text("title"),
    };
}

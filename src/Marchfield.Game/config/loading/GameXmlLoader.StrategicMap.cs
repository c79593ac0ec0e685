namespace qel.Common;

public static partial class GameXmlLoader
{
    public static void ParserScenario(Dictionary<int, Scenario> dic) => Fill(dic, Rows("Scenario", "Scenario"), ReadScenario, "ID");

    public static void ParserCityConfig(Dictionary<int, CityConfig> dic) =>
        Fill(dic, Rows("city", "city"), row =>
        {
            var attack = row.First("battleField", row.Texts("battleField"), 2);
            var defence = row.First("battleFieldDEF", row.Texts("battleFieldDEF"), 2);
            return new CityConfig
            {
                m_id = row.Int("id"),
                mName = row.Text("name"),
                mDescrib = row.Text("des"),
                mMaxLegion = row.Int("maxlegion"),
                mBattleFieldMap = attack[0],
                mBattleFieldDatas = [.. attack[1].Split('|')],
                mBattleFieldDefendMap = defence[0],
                mBattleFieldDefendDatas = [.. defence[1].Split('|')],
            };
        });

    public static void ParserMapBuildingConfig(Dictionary<int, MapBuildingConfig> dic) =>
        Fill(dic, Rows("Mapbuilding", "Mapbuilding", "Info"), row => new MapBuildingConfig
        {
            mid = row.Int("id"),
            mName = row.Text("name"),
            mIconInMap = row.Text("icon"),
            mIconInUI = row.Text("ui_icon"),
            mTax = [.. row.First("tax", row.Ints("tax"), CostKinds)],
        });

    public static void ParserJudgeValueData(Dictionary<int, JudgeValue> judgeValueDic) =>
        Fill(judgeValueDic, Rows("judge_value", "Judge", "Info"), row => new JudgeValue
        {
            id = row.Int("id"),
            value_1_type = row.Int("value_1_type"),
            value_1 = row.Int("value_1"),
            value_2_type = row.Int("value_2_type"),
            value_2 = row.Int("value_2"),
            operation = row.Int("operation"),
        });

    public static void ParserTroopLevelData(Dictionary<int, TroopLevel> troopDic) =>
        Fill(troopDic, Rows("Legionlv", "Legionlv", "Info"), row => new TroopLevel
        {
            id = row.Int("id"),
            level = row.Int("level"),
            needexp = row.Int("needexp"),
            totalexp = row.Int("totalexp"),
            troopsolt = row.Int("troopsolt"),
        });

    public static void ParserTroopNameData(Dictionary<int, List<string>> nameList)
    {
        foreach (var row in Rows("namelegion", "Namelegion"))
        {
            nameList[1] = row.Texts("Number");
            nameList[2] = row.Texts("FirstName");
            nameList[3] = row.Texts("LastName");
        }
    }

    private static Scenario ReadScenario(TableRow row) => new()
    {
        mId = row.Int("ID"),
        mName = row.Text("name"),
        mYear = row.Text("year"),
        mDescrib = row.Text("describe"),
        mMapPrefab = row.Text("mapPreferb"),
        mGameConfigPath = row.Text("gameDataPath"),
        mMaxCameraSize = row.Float("maxCameraSize"),
        mMinCameraSiz = row.Float("minCameraSize"),
        mIconSmall = row.Text("iconSmall"),
        mIconBig = row.Text("iconBig"),
        mScenarioPic = row.Text("scenarioPic"),
        mCountryConfigs = [.. row.Children("Data").Select(ReadScenarioCountry)],
    };

    private static ScenarioCountryConfig ReadScenarioCountry(TableRow row)
    {
        var config = new ScenarioCountryConfig
        {
            m_id = row.Int("id"),
            m_countryId = row.Int("countryID"),
            m_leaderIcon = row.Text("leaderIcon"),
            m_useAble = row.Flag("openUp"),
            m_startCity = row.Int("startCity"),
            mDiffcult = row.Int("difficulty"),
            m_friendlyVal = row.Pairs("friendValue"),
            m_diplomacy = row.Pairs("diplomacy"),
            mPicOp = row.Text("pic_op"),
            mDesOp = Numbered("describe_op"),
            mPicWin = row.Texts("pic_win", '/'),
            mDesWin = Numbered("describe_win"),
            mPicLost = row.Text("pic_lost"),
            mDesLost = Numbered("describe_lost"),
            JunBeiValue = AtMost("JunBeiValue", 2),
            XuanZhanValue = AtMost("XuanZhanValue", 2),
            AttackValue = AtMost("AttackValue", 2),
            m_firstReward = row.Pairs("first_clear_reward"),
            m_victoryReward = row.Pairs("victory_reward"),
            m_defeatReward = row.Pairs("defeat_reward"),
        };
        foreach (var (resource, amount) in AtMost("startResource", ScenarioCountryConfig.StartResourceCount).Index())
        {
            config.addStartRes(resource, amount);
        }

        return config;

        Dictionary<int, string> Numbered(string attribute) => row.Texts(attribute, '/').Index().ToDictionary();

        int[] AtMost(string attribute, int count) => row.Padded(attribute, row.Ints(attribute), count, 0);
    }
}

/*
 * Loads the tables of the strategic map: scenarios, cities, map buildings, judge values, troop
 * levels and the parts of random names. Fill stores most records by id, while the name table fills
 * three fixed lists. A scenario is built from the inside out, as ReadScenarioCountry turns each
 * Data child into a country setup before the scenario's own attributes are read.
 */
namespace qel.Common;

public static partial class GameXmlLoader
{
    /// <summary>
    /// The key is passed as "ID" because XML attribute names are case-sensitive and Fill looks for
    /// "id" by default.
    /// </summary>
    public static void ParserScenario(Dictionary<int, Scenario> dic) => Fill(dic, Rows("Scenario", "Scenario"), ReadScenario, "ID");

    public static void ParserCityConfig(Dictionary<int, CityConfig> dic) =>
        Fill(dic, Rows("city", "city"), row =>
        {
            // The first part is the map and the second a list split by bars: "m,a|b" gives map m
            // with data a and b. Fewer than two parts is a fault.
            var attack = row.First("battleField", row.Texts("battleField"), 2);
            var defence = row.First("battleFieldDEF", row.Texts("battleFieldDEF"), 2);
            return row.Read(new CityConfig
            {
                mBattleFieldMap = attack[0],
                mBattleFieldDatas = [.. attack[1].Split('|')],
                mBattleFieldDefendMap = defence[0],
                mBattleFieldDefendDatas = [.. defence[1].Split('|')],
            });
        });

    /// <summary>
    /// Tax shares CostKinds with the piece costs, so changing that constant changes what both
    /// tables must supply.
    /// </summary>
    public static void ParserMapBuildingConfig(Dictionary<int, MapBuildingConfig> dic) =>
        Fill(dic, Rows("Mapbuilding", "Mapbuilding", "Info"), row => row.Read(new MapBuildingConfig
        {
            mTax = [.. row.First("tax", row.Ints("tax"), CostKinds)],
        }));

    public static void ParserJudgeValueData(Dictionary<int, JudgeValue> judgeValueDic) =>
        Fill(judgeValueDic, Rows("judge_value", "Judge", "Info"), row => row.Read(new JudgeValue()));

    public static void ParserTroopLevelData(Dictionary<int, TroopLevel> troopDic) =>
        Fill(troopDic, Rows("Legionlv", "Legionlv", "Info"), row => row.Read(new TroopLevel()));

    /// <summary>
    /// The keys 1, 2 and 3 are fixed and assigned by index, so a further row replaces the lists of
    /// the one before instead of faulting as a repeated key.
    /// </summary>
    public static void ParserTroopNameData(Dictionary<int, List<string>> nameList)
    {
        foreach (var row in Rows("namelegion", "Namelegion"))
        {
            nameList[1] = row.Texts("Number");
            nameList[2] = row.Texts("FirstName");
            nameList[3] = row.Texts("LastName");
        }
    }

    private static Scenario ReadScenario(TableRow row) => row.Read(new Scenario
    {
        mCountryConfigs = [.. row.Children("Data").Select(ReadScenarioCountry)],
    });

    /// <summary>
    /// Pairs such as "1,50;2,30" become a dictionary of 1 to 50 and 2 to 30, and a repeated key is
    /// a fault.
    /// </summary>
    private static ScenarioCountryConfig ReadScenarioCountry(TableRow row)
    {
        var config = row.Read(new ScenarioCountryConfig
        {
            m_friendlyVal = row.Pairs("friendValue"),
            m_diplomacy = row.Pairs("diplomacy"),
            mDesOp = Numbered("describe_op"),
            mDesWin = Numbered("describe_win"),
            mDesLost = Numbered("describe_lost"),
            JunBeiValue = AtMost("JunBeiValue", 2),
            XuanZhanValue = AtMost("XuanZhanValue", 2),
            AttackValue = AtMost("AttackValue", 2),
            m_firstReward = row.Pairs("first_clear_reward"),
            m_victoryReward = row.Pairs("victory_reward"),
            m_defeatReward = row.Pairs("defeat_reward"),
        });
        // Padding makes addStartRes run for each resource index below StartResourceCount, with 0
        // where the table gives no amount.
        foreach (var (resource, amount) in AtMost("startResource", ScenarioCountryConfig.StartResourceCount).Index())
        {
            config.addStartRes(resource, amount);
        }

        return config;

        // Keys are positions counted from zero: "a/b" gives 0 to a and 1 to b.
        Dictionary<int, string> Numbered(string attribute) => row.Texts(attribute, '/').Index().ToDictionary();

        // The array has exactly count entries: for a count of 2, "5" gives 5, 0, and three values
        // are a fault.
        int[] AtMost(string attribute, int count) => row.Padded(attribute, row.Ints(attribute), count, 0);
    }
}

/*
 * Parses the tables for generals, skills, medals, sciences and production into dictionaries. Each
 * parser hands its rows to Fill together with a reader that builds one entry. In the reader,
 * row.Read fills the members that map to a column, and the code around it sets those that need
 * several columns or a conversion. Percentages pass through Stored, so the rest of the game sees
 * them as fractions.
 */
namespace qel.Common;

public static partial class GameXmlLoader
{
    private static readonly string[] AbilityAttributes = ["valueA", "valueB", "valueC", "valueD", "valueE"];

    public static void ParserGeneralData(Dictionary<int, GeneralData> generals, string filename) =>
        Fill(generals, Rows(filename, "General"), ReadGeneral, "ID");

    public static void ParserPassiveSkillData(Dictionary<int, BaseSkillData> skillData) =>
        Fill(skillData, Rows("passiveSkill", "Skills"), ReadPassiveSkill);

    public static void ParserMainSkillData(Dictionary<int, BaseSkillData> skillData) =>
        Fill(skillData, Rows("mainSkill", "Skills"), ReadMainSkill);

    public static void ParserMedalData(Dictionary<int, MedalData> dic)
    {
        Fill(dic, Rows("medal", "Medal"), row => row.Read(new MedalData()));
        // Built from the filled dictionary, so it has to follow Fill.
        Global.m_medalIdList = [.. dic.Values.Where(medal => medal.m_type == MedalData.StarterType).Select(medal => medal.m_id)];
    }

    public static void ParserScienceData(Dictionary<int, ScienceData> dic) =>
        Fill(dic, Rows("Science", "Techs"), row => row.Read(new ScienceData
        {
            m_Value = Stored(row.Float("value"), (valueType)row.Int("valuetype")),
        }));

    public static void ParserProductConfig(Dictionary<int, Dictionary<int, ProductConfig>> dic) =>
        Fill(dic, Rows("product", "Config", "country"), country =>
        {
            var items = new Dictionary<int, ProductConfig>();
            Fill(items, country.Children("item"), ReadProduct);
            return items;
        });

    /// <summary>
    /// A percentage of 15 is kept as 0.15; a value of another type stays as it is.
    /// </summary>
    private static float Stored(float value, valueType type) => type == valueType.valueType_pecent ? value / 100 : value;

    private static GeneralData ReadGeneral(TableRow row)
    {
        // The id picks the class: from RandomGeneralData.FirstId upwards the entry is a
        // RandomGeneralData.
        var general = row.Int("ID") >= RandomGeneralData.FirstId ? row.Read(new RandomGeneralData()) : row.Read(new GeneralData());
        var mainSkills = row.Ints("mainSkill");
        general.m_Ability = Array.ConvertAll(AbilityAttributes, row.Int);
        general.m_Ability_coe = Array.ConvertAll(AbilityAttributes, ability => row.Ints(ability + "_coe").ToArray());
        general.mMianSkillIdx = mainSkills.Count > 1 ? [.. mainSkills] : null;
        // Slot 0 is the first main skill and slots 1 to 4 are the others. Main skills 7 and 9 put
        // 7 here and both in mMianSkillIdx, while a single 7 leaves that list null. At least one
        // main skill is needed.
        general.skillidx = [mainSkills[0], row.Int("skill1"), row.Int("skill2"), row.Int("skill3"), row.Int("skill4")];
        return general;
    }

    private static BaseSkillData ReadPassiveSkill(TableRow row)
    {
        var skill = row.Read(new PassiveSkillData());
        // Needs m_valueType, which row.Read has just filled.
        skill.m_baseVal = Stored(row.Float("baseValue"), (valueType)skill.m_valueType);
        skill.m_valueCoe = Stored(row.Float("coeValue"), (valueType)skill.m_valueType);
        row.Require("triggerValue");
        // With a trigger of -1, both trigger lists keep the values that PassiveSkillData starts
        // with.
        if (row.Text("trigger") != "-1")
        {
            skill.mTriggers = row.Enums<skillTrigger>("trigger");
            skill.mTriggerValues = row.Floats("triggerValue");
        }

        return skill;
    }

    private static BaseSkillData ReadMainSkill(TableRow row)
    {
        var skill = row.Read(new MainSkillData());
        skill.m_triggers = PerEffect("condition", row.Enums<skillTrigger>);
        skill.m_attributs = PerEffect("attribute", row.Enums<attribute_type>);
        skill.m_camps = PerEffect("affectCamp", row.Enums<BattleCamp>);
        // Zip stops at the shorter list without complaint, so PerEffect first checks that the
        // lengths agree; otherwise effects could be lost.
        skill.m_baseValues = [.. PerEffect("baseValue", row.Floats).Zip(skill.m_valueTypes, Stored)];
        skill.m_coeValues = [.. PerEffect("coeValue", row.Floats).Zip(skill.m_valueTypes, Stored)];
        return skill;

        List<T> PerEffect<T>(string attribute, Func<string, List<T>> read)
        {
            var values = read(attribute);
            return values.Count == skill.m_valueTypes.Count ? values : throw row.Fault(attribute, "needs one value for each value type");
        }
    }

    private static ProductConfig ReadProduct(TableRow item)
    {
        var config = item.Read(new ProductConfig());
        foreach (var row in item.Children("productType"))
        {
            var type = (pieces_type)row.Int("type");
            row.AddUnique(config.productLevel, type, row.Int("level"), "type");
            // A null list becomes an empty one, and repeats are dropped: 3, 5, 3 gives 3, 5.
            config.productList[type] = [.. (row.IntsUnless("productList", "") ?? []).Distinct()];
        }

        return config;
    }
}

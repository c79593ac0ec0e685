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
        Fill(dic, Rows("medal", "Medal"), row => new MedalData
        {
            m_id = row.Int("id"),
            m_des = row.Text("des"),
            m_type = row.Int("type"),
            m_icon = row.Text("icon"),
        });
        Global.m_medalIdList = [.. dic.Values.Where(medal => medal.m_type == MedalData.StarterType).Select(medal => medal.m_id)];
    }

    public static void ParserScienceData(Dictionary<int, ScienceData> dic) =>
        Fill(dic, Rows("Science", "Techs"), row => new ScienceData
        {
            m_id = row.Int("id"),
            m_name = row.Text("name"),
            m_describ = row.Text("describ"),
            m_baseId = row.Ints("baseId"),
            m_attributeType = (attribute_type)row.Int("attibute"),
            m_linkPieces = row.Ints("pieces"),
            m_techTypeTemp = row.Int("techTypeTemp"),
            m_Value = Stored(row.Float("value"), (valueType)row.Int("valuetype")),
            m_ValueType = row.Int("valuetype"),
            m_icon = row.Text("icon"),
            m_time = row.Int("time"),
            m_costCash = row.Int("costCash"),
            m_costMedal = row.Int("costMedal"),
            m_finishCost = row.Int("finishCost"),
            m_country = (CountryType)row.Int("country"),
            m_quality = row.Int("quality"),
        });

    public static void ParserProductConfig(Dictionary<int, Dictionary<int, ProductConfig>> dic) =>
        Fill(dic, Rows("product", "Config", "country"), country =>
        {
            var items = new Dictionary<int, ProductConfig>();
            Fill(items, country.Children("item"), ReadProduct);
            return items;
        });

    private static float Stored(float value, valueType type) => type == valueType.valueType_pecent ? value / 100 : value;

    private static GeneralData ReadGeneral(TableRow row)
    {
        var id = row.Int("ID");
        var mainSkills = row.Ints("mainSkill");
        var general = id >= RandomGeneralData.FirstId
            ? new RandomGeneralData { weight = row.Int("weight"), Cost = row.Text("Cost") }
            : new GeneralData();
        general.m_idx = id;
        general.m_name = row.Text("name");
        general.m_describ = row.Text("describ");
        general.m_faceTo = row.Int("faceto");
        general.m_Ability = Array.ConvertAll(AbilityAttributes, row.Int);
        general.m_Ability_coe = Array.ConvertAll(AbilityAttributes, ability => row.Ints(ability + "_coe").ToArray());
        general.mSkillNumCoe = [.. row.Ints("valueF_coe")];
        general.Price = row.Int("Price");
        general.m_icon = row.Text("icon");
        general.upgradePrice = row.Int("price_upgrade");
        general.m_maxjunxian = row.Int("max_junxian");
        general.mMianSkillIdx = mainSkills.Count > 1 ? [.. mainSkills] : null;
        general.skillidx = [mainSkills[0], row.Int("skill1"), row.Int("skill2"), row.Int("skill3"), row.Int("skill4")];
        general.m_skillNumMax = row.Int("maxSkillNum");
        general.m_flag = row.Text("flag");
        general.m_canBuy = (GeneralBuyType)row.Int("buyable");
        general.m_countryId = row.Int("country");
        general.TrainPrice = row.Int("trainPrice");
        general.m_giftIdx = row.Int("giftIdx");
        general.m_campType = [.. row.Enums<CampType>("playerShowCamp")];
        return general;
    }

    private static T ReadSkill<T>(TableRow row)
        where T : BaseSkillData, new() => new()
        {
            m_id = row.Int("id"),
            m_name = row.Text("name"),
            m_des = row.Text("describ"),
            m_icon = row.Text("icon"),
            m_linkPieces = row.IntsUnless("pieces", ""),
            m_maxLv = row.Int("maxLv"),
            m_basePrice = row.Int("basePrice"),
        };

    private static BaseSkillData ReadPassiveSkill(TableRow row)
    {
        var skill = ReadSkill<PassiveSkillData>(row);
        skill.m_valueType = row.Int("valuetype");
        skill.m_baseVal = Stored(row.Float("baseValue"), (valueType)skill.m_valueType);
        skill.m_valueCoe = Stored(row.Float("coeValue"), (valueType)skill.m_valueType);
        skill.m_attribute = row.Int("attibute");
        skill.m_range = row.Int("range");
        skill.m_effectid = row.Int("effectId");
        skill.m_rate = row.Int("rate");
        skill.m_affectCamp = row.Int("affectCamp");
        skill.mtriggerType = row.Int("triggerType");
        row.Require("triggerValue");
        if (row.Text("trigger") != "-1")
        {
            skill.mTriggers = row.Enums<skillTrigger>("trigger");
            skill.mTriggerValues = row.Floats("triggerValue");
        }

        return skill;
    }

    private static BaseSkillData ReadMainSkill(TableRow row)
    {
        var skill = ReadSkill<MainSkillData>(row);
        skill.m_retainRound = row.Int("round");
        skill.m_cost = row.Int("cost");
        skill.m_useCondition = row.Int("UseCondition");
        skill.m_valueTypes = row.Enums<valueType>("valuetype");
        skill.m_triggers = PerEffect("condition", row.Enums<skillTrigger>);
        skill.m_attributs = PerEffect("attribute", row.Enums<attribute_type>);
        skill.m_camps = PerEffect("affectCamp", row.Enums<BattleCamp>);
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
        var config = new ProductConfig { mItemId = item.Int("id"), mAiPrefab = item.Text("aiPrefabs") };
        foreach (var row in item.Children("productType"))
        {
            var type = (pieces_type)row.Int("type");
            row.AddUnique(config.productLevel, type, row.Int("level"), "type");
            config.productList[type] = [.. (row.IntsUnless("productList", "") ?? []).Distinct()];
        }

        return config;
    }
}

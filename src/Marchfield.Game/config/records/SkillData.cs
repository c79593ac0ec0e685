using System.Globalization;

namespace qel.Common;

/// <summary>What passive and commander skills have in common.</summary>
public class BaseSkillData
{
    [Column("id")] public int m_id;
    [Column("name")] public string m_name = "";

    /// <summary>The description, with "%A" in place of the value.</summary>
    [Column("describ")] public string m_des = "";

    /// <summary>Empty for a skill that is not listed.</summary>
    [Column("icon")] public string m_icon = "";

    /// <summary>The unit types that it applies to; null for all.</summary>
    [Column("pieces", None = "")] public List<int>? m_linkPieces;

    [Column("maxLv")] public int m_maxLv;
    [Column("basePrice")] public int m_basePrice;

    public virtual string getDescrib(int level) => "";

    /// <summary>The description with the value's whole magnitude filled in, rounded away from zero on the base value's side.</summary>
    protected string Describe(float value, float baseValue)
    {
        var rounded = (int)(value + (baseValue < 0 ? -0.5f : 0.5f));
        return m_des.Replace("%A", Math.Abs(rounded).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}

/// <summary>A passive or area skill. Percentages are held as fractions.</summary>
public sealed class PassiveSkillData : BaseSkillData
{
    [Column("baseValue", Read = ColumnRead.ByHand)] public float m_baseVal;

    /// <summary>The growth for each skill level.</summary>
    [Column("coeValue", Read = ColumnRead.ByHand)] public float m_valueCoe;

    /// <summary>An <see cref="attribute_type"/>.</summary>
    [Column("attibute")] public int m_attribute;

    /// <summary>A <see cref="valueType"/>.</summary>
    [Column("valuetype")] public int m_valueType;

    [Column("range")] public int m_range;

    /// <summary>Of several skills with one effect id only the best counts.</summary>
    [Column("effectId")] public int m_effectid;

    /// <summary>The percent chance that training it succeeds.</summary>
    [Column("rate")] public int m_rate;

    /// <summary>A <see cref="BattleCamp"/>.</summary>
    [Column("affectCamp")] public int m_affectCamp;

    [Column("trigger", Read = ColumnRead.ByHand)] public List<skillTrigger>? mTriggers;

    /// <summary>0 when any one trigger suffices; otherwise all must hold.</summary>
    [Column("triggerType")] public int mtriggerType;

    /// <summary>The thresholds, parallel to <see cref="mTriggers"/>.</summary>
    [Column("triggerValue", Read = ColumnRead.ByHand)] public List<float>? mTriggerValues;

    public override string getDescrib(int level)
    {
        var value = m_baseVal + (m_valueCoe * level);
        return Describe(m_valueType == (int)valueType.valueType_pecent ? value * 100 : value, m_baseVal);
    }
}

/// <summary>A commander skill. Entry i of each list belongs to its effect i; percentages are held as fractions.</summary>
public sealed class MainSkillData : BaseSkillData
{
    [Column("round")] public int m_retainRound;
    [Column("cost")] public int m_cost;

    /// <summary>0: ready again after it has lasted; 1: once a battle; 2: as 0, but each firing costs honor.</summary>
    [Column("UseCondition")] public int m_useCondition;

    [Column("condition", Read = ColumnRead.ByHand)] public List<skillTrigger> m_triggers = [];
    [Column("attribute", Read = ColumnRead.ByHand)] public List<attribute_type> m_attributs = [];
    [Column("valuetype")] public List<valueType> m_valueTypes = [];
    [Column("affectCamp", Read = ColumnRead.ByHand)] public List<BattleCamp> m_camps = [];
    [Column("baseValue", Read = ColumnRead.ByHand)] public List<float> m_baseValues = [];
    [Column("coeValue", Read = ColumnRead.ByHand)] public List<float> m_coeValues = [];

    /// <summary>Describes the first effect that grows with the level.</summary>
    public override string getDescrib(int level)
    {
        var effect = Math.Max(0, m_coeValues.FindIndex(growth => Math.Abs(growth) > float.Epsilon));
        var baseValue = m_baseValues[effect];
        var value = baseValue + (m_coeValues[effect] * level);
        return Describe(Math.Abs(baseValue) is > 0 and < 1 ? value * 100 : value, baseValue);
    }
}

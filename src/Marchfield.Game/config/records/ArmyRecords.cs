namespace qel.Common;

/// <summary>A troop emblem.</summary>
public sealed class MedalData
{
    /// <summary>The type of the emblems that new troops draw from.</summary>
    public const int StarterType = 1;

    public int m_id;
    public string m_des = "";
    public int m_type;
    public string m_icon = "";
}

/// <summary>A research item.</summary>
public struct ScienceData
{
    public int m_id;
    public string m_name;
    public string m_describ;

    /// <summary>The prerequisites; a lone -1 for none.</summary>
    public List<int> m_baseId;

    public attribute_type m_attributeType;
    public List<int> m_linkPieces;
    public int m_techTypeTemp;

    /// <summary>The bonus; a percentage is held as a fraction.</summary>
    public float m_Value;

    /// <summary>A <see cref="valueType"/>.</summary>
    public int m_ValueType;

    public string m_icon;

    /// <summary>The research time in seconds.</summary>
    public int m_time;

    public int m_costCash;
    public int m_costMedal;
    public int m_finishCost;
    public CountryType m_country;
    public int m_quality;

    /// <summary>The bonus as the player reads it: 5 for five percent.</summary>
    public readonly float DisplayValue => m_ValueType == (int)valueType.valueType_pecent ? MathF.Round(m_Value * 100, 3) : m_Value;
}

/// <summary>What a computer player produces, by arm.</summary>
public sealed class ProductConfig
{
    public int mItemId;
    public string mAiPrefab = "";
    public Dictionary<pieces_type, int> productLevel = [];
    public Dictionary<pieces_type, List<int>> productList = [];
}

namespace qel.Common;

/// <summary>A troop emblem.</summary>
public sealed class MedalData
{
    /// <summary>The type of the emblems that new troops draw from.</summary>
    public const int StarterType = 1;

    [Column("id")] public int m_id;
    [Column("des")] public string m_des = "";
    [Column("type")] public int m_type;
    [Column("icon")] public string m_icon = "";
}

/// <summary>A research item.</summary>
public struct ScienceData
{
    [Column("id")] public int m_id;
    [Column("name")] public string m_name;
    [Column("describ")] public string m_describ;

    /// <summary>The prerequisites; a lone -1 for none.</summary>
    [Column("baseId")] public List<int> m_baseId;

    [Column("attibute")] public attribute_type m_attributeType;
    [Column("pieces")] public List<int> m_linkPieces;
    [Column("techTypeTemp")] public int m_techTypeTemp;

    /// <summary>The bonus; a percentage is held as a fraction.</summary>
    [Column("value", Read = ColumnRead.ByHand)] public float m_Value;

    /// <summary>A <see cref="valueType"/>.</summary>
    [Column("valuetype")] public int m_ValueType;

    [Column("icon")] public string m_icon;

    /// <summary>The research time in seconds.</summary>
    [Column("time")] public int m_time;

    [Column("costCash")] public int m_costCash;
    [Column("costMedal")] public int m_costMedal;
    [Column("finishCost")] public int m_finishCost;
    [Column("country")] public CountryType m_country;
    [Column("quality")] public int m_quality;

    /// <summary>The bonus as the player reads it: 5 for five percent.</summary>
    public readonly float DisplayValue => m_ValueType == (int)valueType.valueType_pecent ? MathF.Round(m_Value * 100, 3) : m_Value;
}

/// <summary>What a computer player produces, by arm.</summary>
public sealed class ProductConfig
{
    [Column("id")] public int mItemId;
    [Column("aiPrefabs")] public string mAiPrefab = "";
    public Dictionary<pieces_type, int> productLevel = [];
    public Dictionary<pieces_type, List<int>> productList = [];
}

namespace qel.Common;

/// <summary>A city of the strategic map. Like the other records of this file, no rule reads it.</summary>
public sealed class CityConfig
{
    [Column("id")] public int m_id;
    [Column("name")] public string mName = "";
    [Column("des")] public string mDescrib = "";
    [Column("maxlegion")] public int mMaxLegion;
    [Column("battleField", Read = ColumnRead.ByHand)] public string mBattleFieldMap = "";
    public List<string> mBattleFieldDatas = [];
    [Column("battleFieldDEF", Read = ColumnRead.ByHand)] public string mBattleFieldDefendMap = "";
    public List<string> mBattleFieldDefendDatas = [];
}

/// <summary>A building of the strategic map.</summary>
public sealed class MapBuildingConfig
{
    [Column("id")] public int mid;
    [Column("name")] public string mName = "";
    [Column("icon")] public string mIconInMap = "";
    [Column("ui_icon")] public string mIconInUI = "";
    [Column("tax", Read = ColumnRead.ByHand)] public int[] mTax = new int[3];
}

/// <summary>A comparison of two values.</summary>
public sealed class JudgeValue
{
    [Column("id")] public int id;
    [Column("value_1_type")] public int value_1_type;
    [Column("value_1")] public int value_1;
    [Column("value_2_type")] public int value_2_type;
    [Column("value_2")] public int value_2;
    [Column("operation")] public int operation;
}

/// <summary>An experience level of a legion.</summary>
public sealed class TroopLevel
{
    [Column("id")] public int id;
    [Column("level")] public int level;
    [Column("needexp")] public int needexp;
    [Column("totalexp")] public int totalexp;
    [Column("troopsolt")] public int troopsolt;
}

/// <summary>A named line.</summary>
public sealed class LineData(string name)
{
    public string name = name;
}

namespace qel.Common;

/// <summary>A city of the strategic map. Like the other records of this file, no rule reads it.</summary>
public sealed class CityConfig
{
    public int m_id;
    public string mName = "";
    public string mDescrib = "";
    public int mMaxLegion;
    public string mBattleFieldMap = "";
    public List<string> mBattleFieldDatas = [];
    public string mBattleFieldDefendMap = "";
    public List<string> mBattleFieldDefendDatas = [];
}

/// <summary>A building of the strategic map.</summary>
public sealed class MapBuildingConfig
{
    public int mid;
    public string mName = "";
    public string mIconInMap = "";
    public string mIconInUI = "";
    public int[] mTax = new int[3];
}

/// <summary>A comparison of two values.</summary>
public sealed class JudgeValue
{
    public int id;
    public int value_1_type;
    public int value_1;
    public int value_2_type;
    public int value_2;
    public int operation;
}

/// <summary>An experience level of a legion.</summary>
public sealed class TroopLevel
{
    public int id;
    public int level;
    public int needexp;
    public int totalexp;
    public int troopsolt;
}

/// <summary>A named line.</summary>
public sealed class LineData(string name)
{
    public string name = name;
}

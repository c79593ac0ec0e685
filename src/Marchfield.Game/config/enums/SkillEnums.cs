namespace qel.Common;

/// <summary>Whether a bonus is a plain number or a share.</summary>
public enum valueType
{
    valueType_none = -1,
    valueType_num = 0,
    valueType_pecent = 1,
    valueType_max = 2,
}

/// <summary>Whom a skill affects, seen from its bearer.</summary>
public enum BattleCamp
{
    None = -1,
    Friend = 0,
    Enemy = 1,
    Friend_other = 2,
    MySelf = 3,
    Other = 4,
    Max = 5,
}

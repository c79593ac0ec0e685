namespace qel.Common;

/// <summary>The nation that a unit, level or troop belongs to.</summary>
public enum CountryType
{
    None = -1,
    France = 0,
    Prussia = 1,
    Britain = 2,
    Russia = 3,
    Austria = 4,
    Ottoman = 5,
    Neutrality = 9,
}

/// <summary>A side of the war, and of the campaign.</summary>
public enum CampType
{
    None = -1,
    France = 0,
    Other = 1,
}

/// <summary>The mode of a battle.</summary>
public enum GameMode
{
    Mission = 0,
    Battle = 1,
}

/// <summary>The four battle resources; <c>qian</c> is money.</summary>
public enum materials
{
    materials_qian = 0,
    materials_oil = 1,
    materials_steel = 2,
    materials_honor = 3,
}

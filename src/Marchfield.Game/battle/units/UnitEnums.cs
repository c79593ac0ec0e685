namespace qel.Common;

/// <summary>What a unit is doing.</summary>
public enum pieces_state
{
    pieces_state_none = -1,
    free,
    selected,

    /// <summary>A destination is chosen, but not yet confirmed.</summary>
    decisionMove,
    move,
    attacking,
    attackback,
    loading,
    unloading,

    /// <summary>Being dropped from the air.</summary>
    driping,
    readyBuild,

    /// <summary>The target of an attack that has begun.</summary>
    attack_locked,
    die,
    pieces_state_max,
}

/// <summary>The classes of target in a troop's statistics: foot, armour, air, ground works, ships and captures.</summary>
public enum pieces_battle_type
{
    battle_type_none = -1,
    battle_type_bubing,
    battle_type_tanke,
    battle_type_feiji,
    battle_type_dimian,
    battle_type_chuan,
    battle_type_zhanling,
}

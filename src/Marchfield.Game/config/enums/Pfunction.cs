namespace qel.Common;

/// <summary>What a unit type can do, as bit numbers of <see cref="PiecesConfig.mFunction"/>.</summary>
public enum Pfunction
{
    Pfunction_none = -1,
    Pfunction_attack = 0,
    Pfunction_move = 1,
    Pfunction_product = 2,
    Pfunction_productRes = 3,
    Pfunction_atkAir = 4,
    Pfunction_atkNavy = 5,
    Pfunction_atkLand = 6,
    Pfunction_carry = 7,
    Pfunction_occupy = 8,
    Pfunction_buji = 9,
    Pfunction_build = 10,
    Pfunction_clearMine = 11,
    Pfunction_max = 12,
}

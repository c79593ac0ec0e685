namespace Marchfield.Game;

// What kind of piece this is, and what its type can do.
public sealed partial class PiecesLogic
{
    public bool IsCavalry => typeOf(pieces_type.pieces_type_cavalry);

    /// <summary>The type can move, even if a construction or a skill holds this unit in place now.</summary>
    public bool IsMobile => hasFunction(Pfunction.Pfunction_move) && ConfigData.mMoveDistance > 0;

    /// <summary>Whether the board's unit counters include the piece.</summary>
    public bool IsMobileFighter => IsMobile && hasFunction(Pfunction.Pfunction_attack) && ConfigData.mAttackDistance > 0 && !isDiLei();

    /// <summary>Terrain and capturable buildings, which units stand on.</summary>
    internal bool LiesUnderUnits => isMapData() || canOccupied();

    public pieces_type getPieceType() => ConfigData.mType;

    /// <summary>Whether the unit's type is the given one or lies below it in the type tree.</summary>
    public bool typeOf(pieces_type type) => GameConfigData.isPieceTypeOf(type, ConfigData);

    public bool hasFunction(Pfunction function) => (ConfigData.mFunction & (1 << (int)function)) != 0;

    /// <summary>A mine.</summary>
    public bool isDiLei() => typeOf(pieces_type.piece_lei);

    /// <summary>Terrain.</summary>
    public bool isMapData() => typeOf(pieces_type.pieces_type_Map);

    public bool isTerrain() => isMapData();

    public bool isBuildPiece() => typeOf(pieces_type.pieces_type_building);

    public bool isDockPiece() => typeOf(pieces_type.piece_chuanwu);

    public bool isNavy() => typeOf(pieces_type.pieces_type_navy);

    public bool isPlane() => typeOf(pieces_type.pieces_type_air);

    /// <summary>Artillery.</summary>
    public bool isPao() => typeOf(pieces_type.pieces_type_Artillery);

    /// <summary>Infantry.</summary>
    public bool isBubing() => typeOf(pieces_type.pieces_type_infantry);

    /// <summary>A building that can be captured.</summary>
    public bool canOccupied() => hasFunction(Pfunction.Pfunction_product) || hasFunction(Pfunction.Pfunction_productRes);

    /// <summary>A unit that captures buildings.</summary>
    public bool occupyAble() => hasFunction(Pfunction.Pfunction_occupy);

    public bool ClearMineAble() => isBubing() && hasFunction(Pfunction.Pfunction_clearMine);

    /// <summary>A piece that resupplies and heals the units on it.</summary>
    public bool canBuji() => hasFunction(Pfunction.Pfunction_buji);

    public bool canProductAble() => hasFunction(Pfunction.Pfunction_product) && Node.TryGet<ProductAI>() != null;
}

namespace Marchfield.Dev.Autoplay;

/// <summary>Who stands where at one moment of the player's turn.</summary>
internal sealed class Situation
{
    /// <summary>The move points that a tile of open ground costs.</summary>
    public const float OpenGround = 15;

    /// <summary>The share of an attack value that a steady, ordinary unit suffers.</summary>
    private const float UsualDamageShare = 0.62f;

    /// <summary>How much an enemy in the fog is feared, compared with one in sight.</summary>
    private const float Hunch = 0.3f;

    private readonly Dictionary<BoardTileLogic, float> threats = [];
    private readonly List<Menace> menaces;

    public Situation(BoardLogic board)
    {
        Board = board;
        var pieces = PieceManager.Current.All
            .Where(piece => !piece.IsDying && piece.CurBoardTileLogic != null && !piece.isMapData() && !piece.isDiLei())
            .ToList();
        Friends = pieces.FindAll(piece => piece.CountryCamp == board.getPlayerCamp());
        Others = pieces.FindAll(piece => piece.CountryCamp != board.getPlayerCamp());
        Army = Friends.FindAll(piece => !piece.IsAi() && piece.canBattleAble());
        Targets = Others.FindAll(piece => piece.attackedAble() && piece.Tile.TopPiece == piece && !piece.isInMiwu());
        menaces =
        [
            .. Others.Where(foe => foe.canBattleAble())
                .Select(foe => new Menace(foe.Tile, Reach(foe), foe.getAttack(null) * UsualDamageShare, !foe.isInMiwu())),
        ];
    }

    public BoardLogic Board { get; }

    /// <summary>The pieces of the player's camp.</summary>
    public List<PiecesLogic> Friends { get; }

    /// <summary>Enemy and ownerless pieces, seen or not: a player soon learns where they are.</summary>
    public List<PiecesLogic> Others { get; }

    /// <summary>The units that take the player's orders.</summary>
    public List<PiecesLogic> Army { get; }

    /// <summary>The enemies in sight.</summary>
    public List<PiecesLogic> Targets { get; }

    public static int Steps(BoardTileLogic from, BoardTileLogic to) => HexGrid.Distance(from.Id, to.Id);

    /// <summary>Whether a unit can take the building by walking in.</summary>
    public static bool LiesOpen(PiecesLogic building) =>
        building.canOccupied() && !building.attackedAble() && building.Tile.TopPiece == building;

    /// <summary>The damage that the enemies could together deal on a tile in their next turn.</summary>
    public float ThreatOn(BoardTileLogic tile)
    {
        if (!threats.TryGetValue(tile, out var threat))
        {
            threats[tile] = threat = menaces.Sum(menace => menace.On(tile) * (menace.IsSeen ? 1 : Hunch));
        }

        return threat;
    }

    /// <summary>The same with the enemies in the fog counted in full, for a unit with which a player would take no chances.</summary>
    public float WorstCaseOn(BoardTileLogic tile) => menaces.Sum(menace => menace.On(tile));

    public bool IsNextToHiddenFoe(BoardTileLogic tile) => menaces.Exists(menace => !menace.IsSeen && Steps(menace.Tile, tile) == 1);

    private static int Reach(PiecesLogic foe) =>
        foe.getAttackDistance() + (foe.canAttackAfterMove() ? (int)(foe.getMoveDistance() / OpenGround) : 0);

    private sealed record Menace(BoardTileLogic Tile, int Reach, float Damage, bool IsSeen)
    {
        public float On(BoardTileLogic tile) => Steps(Tile, tile) <= Reach ? Damage : 0;
    }
}

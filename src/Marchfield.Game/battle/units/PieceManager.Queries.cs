namespace Marchfield.Game;

public sealed partial class PieceManager
{
    /// <summary>The registry's own list of a country, or a new empty one.</summary>
    public List<PiecesLogic> getPiecesByCountry(int country) => mPieces.GetValueOrDefault(country) ?? [];

    /// <summary>How many countries the registry keeps lists for.</summary>
    internal int CountryCount => mPieces.Count;

    /// <summary>A country and its list, by their place in the registry's order; walking these allocates no enumerator.</summary>
    internal KeyValuePair<int, List<PiecesLogic>> CountryAt(int index) => mPieces.GetAt(index);

    public bool isPiecesExist(PiecesLogic pl) => mPieces.Values.Any(pieces => pieces.Contains(pl));

    public int getPiecesCount() => mPieces.Values.Sum(pieces => pieces.Count);

    public PiecesLogic? getPieceLogicByGuid(int guid) => All.FirstOrDefault(piece => piece.m_guid == guid);

    /// <summary>The units of the player's country that the computer drives.</summary>
    public List<PiecesLogic> getPlayerAiPieces() =>
        getPiecesByCountry(mBoardLogic.m_CurrentPlayerCountry).FindAll(piece => piece.IsPlayerAi);

    /// <summary>The number of pieces on the board that the player commands.</summary>
    public int getUnUsedUniteNum() =>
        getPiecesByCountry(mBoardLogic.m_CurrentPlayerCountry).Count(piece => IsOnBoard(piece) && !piece.isDiLei() && !piece.IsPlayerAi);

    public List<PiecesLogic>? getPiecesByTypeWithCountry(pieces_type type, int country) =>
        mPieces.GetValueOrDefault(country)?.FindAll(piece => IsOnBoard(piece) && piece.typeOf(type));

    public List<PiecesLogic> getPieceDatasWithFonction(Pfunction function) =>
        [.. OnBoard(_ => true).Where(piece => piece.hasFunction(function))];

    public PiecesLogic[] getPieceDatasWithType(pieces_type type, int camp) =>
        [.. OnBoard(side => side == camp).Where(piece => piece.typeOf(type))];

    public PiecesLogic[] getPieceDatasWithTypeByMismatchCamp(pieces_type type, int camp) =>
        [.. OnBoard(side => side != camp).Where(piece => piece.typeOf(type))];

    public List<PiecesLogic> getPieceDatasByCamp(int camp) => [.. OnBoard(side => side == camp)];

    /// <summary>The pieces of all other camps, which include terrain and ownerless buildings.</summary>
    public List<PiecesLogic> getPieceDatasByMismatchCamp(int camp) => [.. OnBoard(side => side != camp)];

    /// <summary>The attackable pieces of other camps against which a unit has the advantage.</summary>
    public PiecesLogic[] getPieceDatasWithSupress(PiecesLogic unit, int camp) =>
        [.. OnBoard(side => side != camp).Where(piece => piece.attackedAble() && unit.isSuppress(piece.getPieceType()))];

    private static bool IsOnBoard(PiecesLogic piece) => piece.mBoardTileLogic != null;

    private IEnumerable<PiecesLogic> OnBoard(Func<int, bool> isWantedCamp) => mPieces
        .Where(country => country.Key >= -1 && isWantedCamp(mBoardLogic.getCampSideByCountryId(country.Key)))
        .SelectMany(country => country.Value)
        .Where(IsOnBoard);
}

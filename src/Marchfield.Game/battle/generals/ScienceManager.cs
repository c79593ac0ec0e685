namespace Marchfield.Game;

/// <summary>What research adds to units in battle: the player's own for his country, the mission's list for all others.</summary>
public sealed class ScienceManager
{
    private readonly BoardLogic mBoardLogic;

    private ScienceManager(BoardLogic board)
    {
        mBoardLogic = board;
    }

    public static ScienceManager? mInstance { get; private set; }

    private static BoardLogic Board => mInstance?.mBoardLogic.Live() ?? throw new InvalidOperationException("No battle has been set up.");

    public static void init(BoardLogic board) => mInstance = new ScienceManager(board);

    public static void clear() => mInstance = null;

    /// <summary>The research bonus of a unit for one attribute, to be added to <paramref name="baseValue"/>.</summary>
    public static float checkBaseScience(PiecesLogic pl, attribute_type type, float baseValue) =>
        checkBaseScience(pl.ConfigData, IsPlayers(pl), GameConfigData.mScienceData, Board, type, baseValue);

    public static float checkBaseScience(
        PiecesConfig pc, bool isplayerScience, Dictionary<int, ScienceData> scienceData, BoardLogic? boardlogic,
        attribute_type type, float baseValue) =>
        getScienceValue(getScience(pc, isplayerScience, scienceData, boardlogic, type), baseValue, scienceData);

    /// <summary>The bonus of every research linked to the unit's type, whatever its attribute.</summary>
    public static float checkTempTech(PiecesLogic pl, PiecesLogic? pltarget, float baseValue, attribute_type type) =>
        checkBaseScience(pl, attribute_type.attribute_type_none, baseValue);

    /// <summary>The research ids that apply to a unit for one attribute, or for all with attribute none.</summary>
    public static List<int> getScience(PiecesLogic pl, attribute_type type) =>
        getScience(pl.ConfigData, IsPlayers(pl), GameConfigData.mScienceData, Board, type);

    public static List<int> getScience(
        PiecesConfig pc, bool isplayerScience, Dictionary<int, ScienceData> scienceData, BoardLogic? boardlogic, attribute_type type)
    {
        List<int> ids = [];
        var enemyTech = boardlogic.Live()?.m_enemyTech;
        if (Global.mCurGameMode == GameMode.Battle || (!isplayerScience && enemyTech is not { Count: > 0 }))
        {
            return ids;
        }

        foreach (var science in scienceData.Values)
        {
            if ((type == attribute_type.attribute_type_none || science.m_attributeType == type)
                && isScienceHasPiece(science.m_linkPieces, pc.mType)
                && IsKnown(science.m_id))
            {
                ids.Add(science.m_id);
            }
        }

        return ids;

        bool IsKnown(int id) => isplayerScience ? PlayerData.IsPlayerHasScience(id, Global.m_curSelectCamp) : enemyTech!.Contains(id);
    }

    public static float getScienceValue(List<int> techIdxs, float baseValue) =>
        getScienceValue(techIdxs, baseValue, GameConfigData.mScienceData);

    public static float getScienceValue(List<int> techIdxs, float baseValue, Dictionary<int, ScienceData> scienceData)
    {
        var bonus = 0f;
        foreach (var id in techIdxs)
        {
            var science = scienceData[id];
            bonus += (valueType)science.m_ValueType == valueType.valueType_num ? science.m_Value : science.m_Value * baseValue;
        }

        return bonus;
    }

    /// <summary>Whether a research's unit list names exactly that type; parents in the type tree do not count.</summary>
    public static bool isScienceHasPiece(List<int> pieceLink, pieces_type pt) => pieceLink.Contains((int)pt);

    private static void ResetStatics() => clear();

    private static bool IsPlayers(PiecesLogic unit) => unit.CountryIdx == Board.m_CurrentPlayerCountry;
}

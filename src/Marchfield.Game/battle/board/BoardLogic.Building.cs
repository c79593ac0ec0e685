namespace Marchfield.Game;

// Units that join the battle while it runs.
public sealed partial class BoardLogic
{
    private const string ArmFlagPath = "UI/common/battle/battle_map_";
    private const float NewUnitDepth = -1;

    public PiecesLogic? BuildPlayerPieces(int piecesIdx) => BuildPieces(piecesIdx, m_CurrentPlayerCountry);

    /// <summary>Builds on the selected tile, if there is one.</summary>
    public PiecesLogic? BuildPieces(int piecesIdx, int countryIdx) =>
        mCurSelectedTile.Live() is { } tile ? BuildPieces(piecesIdx, countryIdx, tile.Node, false) : null;

    /// <summary>Puts a new unit on a tile. It acts from the next turn on.</summary>
    public PiecesLogic BuildPieces(int piecesIdx, int countryIdx, Node tileObject, bool isPlayerAi)
    {
        var tile = tileObject.Get<BoardTileLogic>();
        var unit = Registry.CreateOfType(piecesIdx);
        PlaceOnTop(unit, tile);
        (unit.GUID, unit.CountryIdx, unit.CountryCamp) = (PiecesLogic.NextId(), countryIdx, getCampSideByCountryId(countryIdx));
        (unit.IsMoved, unit.IsAttack, unit.IsPlayerAi, unit.CreateTurn) = (true, true, isPlayerAi, RoundCount);
        unit.CurBoardTileLogic = tile;
        unit.RefreshFlag();

        PieceManager.addPieces(unit, countryIdx);
        GeneralManager.onPiecesBuild(unit);
        calcuCrossMorale(tile, false);
        RevealNewUnit(unit, tile);
        TallyBuild(unit);
        TeachManager.onPiecesProduct(tile);
        unit.Rank += (int)GeneralManager.getCommandSkillValue(
            unit, attribute_type.attribute_type_Level, valueType.valueType_num, skillTrigger.skillTrigger_onProduct, BattleCamp.Friend);
        return unit;
    }

    /// <summary>The picture of a mobile unit's arm, in the colour of the player's side or the enemy's.</summary>
    public Sprite? getTypeFlag(PiecesLogic unit)
    {
        var side = IsPlayerCamp(unit) ? "a" : "b";
        return Sprite.Load(ArmFlagPath + Global.ArmOf(unit.getPieceType()) switch
        {
            pieces_type.pieces_type_infantry => side + "1",
            pieces_type.pieces_type_cavalry => side + "2",
            pieces_type.pieces_type_Artillery => side + "3",
            pieces_type.pieces_type_navy => side + "4",
            _ => "",
        });
    }

    public Sprite? getCountryFlag(int countryId) =>
        countryId < 0 ? null : Sprite.Load(GameConfigData.mCountryConfig[countryId].mFlagTexture);

    public IEnumerable<Wait> updateAiOccupiedFlagdelay(float t, int countryIdx, PiecesLogic unit)
    {
        yield return Wait.Seconds(t);
        if (unit.m_flagSprite.Live() is { } flag)
        {
            flag.Sprite = getCountryFlag(countryIdx);
            flag.Node.Active = true;
        }
    }

    private static void PlaceOnTop(PiecesLogic unit, BoardTileLogic tile)
    {
        var position = tile.PositionAt(NewUnitDepth);
        if (tile.TopPiece.Live() is { } covered)
        {
            position = covered.Node.Position;

            // A fallen unit lingers on its tile, and a placeholder is about to go.
            if (!covered.IsDying && (covered.getPieceType() != pieces_type.pieces_troop || tile.LowerPiece == null))
            {
                tile.LowerPiece = covered;
            }
        }

        if (tile.LowerPiece.Live() is { } ground)
        {
            tile.PutBelow(ground);
            position = ground.Node.Find("pos_flag").Live() is { } spot ? spot.Position with { Z = NewUnitDepth } : position;
        }

        unit.Node.Position = position;
        tile.TopPiece = unit;
    }

    private void RevealNewUnit(PiecesLogic unit, BoardTileLogic tile)
    {
        if (IsPlayerCamp(unit))
        {
            StartTask(updateBuidPiecesMiWu(tile));
        }
        else if (IsMission)
        {
            StartTask(updateBuidPiecesMiWuEnemy(tile));
        }
    }

    // Troops take their places before the game runs, and reinforcements arrive during an event: the player built neither.
    private void TallyBuild(PiecesLogic unit)
    {
        if (!unit.IsAi() && mCurrentState == gameState.gameState_runing)
        {
            CountOne(m_BuildNumTask, unit.getPieceType());
        }
    }

    private static void CountOne(Dictionary<pieces_type, int> tally, pieces_type type) => tally[type] = tally.GetValueOrDefault(type) + 1;
}

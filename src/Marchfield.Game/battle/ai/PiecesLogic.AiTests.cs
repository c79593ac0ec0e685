/*
 * Answers a decision graph's tests for one unit and leaves what it finds in fields that later
 * nodes read. cheachAIState first asks CandidatesOf for a query; if there is one, its results
 * replace mAiTmpList and handleAIExtraAction may choose a target among them. The other tests are
 * answered directly in a switch. Order matters: the tests that use PickPosition search the list of
 * an earlier gathering test, and ai_state_HasEnemyAtProductBuildArea needs a tile in
 * m_aiTempObject, such as PickCityNearby leaves there.
 */
using static qel.Common.ai_state;

namespace Marchfield.Game;

// The questions that a decision graph asks. Many also gather candidates and leave a target for the action.
public sealed partial class PiecesLogic
{
    /// <summary>
    /// Caps the search in CanRallyHere: a building with a larger mMoraleRange still counts only
    /// within this distance.
    /// </summary>
    private const int RallySearchRadius = 4;

    /// <summary>The candidates of the last gathering test, which may stem from an earlier turn.</summary>
    public readonly List<PiecesLogic> mAiTmpList = [];

    /// <summary>Evaluates one node's test.</summary>
    public bool cheachAIState(AILogicData node)
    {
        // Its meaning depends on the test: a percentage of HP, a threshold for getShiqi, or a
        // pieces_type to look for.
        var value = node.m_intvalue;
        if (CandidatesOf(node.m_curState, value) is { } candidates)
        {
            // Candidates can be lazy queries that run inside AddRange, after the list has been
            // emptied, so no such query may read mAiTmpList.
            mAiTmpList.Clear();
            mAiTmpList.AddRange(candidates);
            if (node.m_curState != ai_state_hasenemyTypeInMap)
            {
                handleAIExtraAction((int)node.mExtraAction);
            }

            return mAiTmpList.Count > 0;
        }

        // Both HP tests include their limit: with 1 of 3 HP and a value of 33, 100 <= 99 fails, so
        // the unit is not yet low. A test without an arm of its own counts as passed.
        return node.m_curState switch
        {
            // Multiplied out, since a quotient would miss the exact percentage.
            ai_state_hph => getCurHp() * 100 >= value * getMaxHp(),
            ai_state_hpl => getCurHp() * 100 <= value * getMaxHp(),
            ai_state_shiqih => getShiqi() >= value,
            ai_state_shiqil => getShiqi() <= value,
            ai_state_attackAbleAfterMove => canAttackAfterMove(),
            ai_state_onCity => Tile.LowerPiece.Live() is { } city && city.canOccupied() && city.CountryCamp != Board.getPlayerCamp(),
            ai_state_hasJiajiEnemy => PickPosition(willMakeCrossStateIfMoveTo),
            ai_state_hasSupportAtkEnemy => PickPosition(willMakeSuppoetAtkIfMoveTo),
            ai_state_willKilledAtFightback =>
                (m_aiTempObject as PiecesLogic).Standing().Live() is { } foe && canBeKilledAtFigtbackImmediately(foe),
            ai_state_inRecoverMoraleArea => CanRallyHere(),
            ai_state_AtProductBuildArea => PickCityNearby(),
            ai_state_AtBuild_WillProudcut =>
                Tile.LowerPiece.Live() is { } city && city.CountryCamp == CountryCamp
                    && city.Node.TryGet<ProductAI>().Live()?.willProductAtThisTurn() == true,
            ai_state_canMoveAfterAtk or ai_state_HasEnemyAtProductBuildArea => false,
            _ => true,
        };
    }

    /// <summary>Picks the target among the candidates.</summary>
    public void handleAIExtraAction(int extraAction)
    {
        if ((ExtraAction)extraAction is not (ExtraAction.extraAction_findLowestHp or ExtraAction.extraAction_findNeareast))
        {
            return;
        }

        var choice = (ExtraAction)extraAction == ExtraAction.extraAction_findLowestHp ? Weakest(mAiTmpList) : NearestTo(Node, mAiTmpList);
        // Assigned even when nothing was chosen, which drops the older object, whereas the attack
        // target keeps its old value unless the choice is live.
        m_aiTempObject = choice;
        m_aiAttackTarget = choice.Live() ?? m_aiAttackTarget;
    }

    /// <summary>What a gathering test finds; null for the other tests.</summary>
    private IEnumerable<PiecesLogic>? CandidatesOf(ai_state test, int value) => test switch
    {
        ai_state_hasSuppressEnemyInMap => PieceManager.Current.getPieceDatasWithSupress(this, CountryCamp)
            .Where(foe => IsArmedAgainst(foe) && hasFunction(Pfunction.Pfunction_atkLand)),
        ai_state_hasenemyTypeInMap => PieceManager.Current.getPieceDatasWithTypeByMismatchCamp((pieces_type)value, CountryCamp),
        ai_state_hasenemyTypeAround =>
            Tile.ClockwiseNeighbours.Occupants().Where(foe => foe.CountryCamp != CountryCamp && foe.typeOf((pieces_type)value)),
        ai_state_hasAttackAbleEnemyAround => AdjacentFoes(),
        ai_state_hasSuppressEnemyAround => AdjacentFoes().Where(IsPrey),
        ai_state_hasKilledEnemyArround => AdjacentFoes().Where(FallsToOneBlow),
        ai_state_hasAttackAbleEnemy => FoesFrom(Tile),
        ai_state_unAttackBackEnemy => FoesFrom(Tile).Where(CannotAnswer),
        ai_state_hasSurroundedInAttackRange => FoesFrom(Tile).Where(foe => Board.cheackBaowei(foe.Tile)),
        ai_state_hasKilledEnemyInKillList => FoesFrom(Tile).Where(FallsToOneBlow),
        ai_state_hasEnemyInMovePath => Reachable().SelectMany(FoesFrom),
        ai_state_hasKilledEnemyInMovePath => Reachable().SelectMany(FoesFrom).Where(FallsToOneBlow),
        ai_state_hasSuppressEnemyInMovePath => Reachable().SelectMany(FoesFrom).Where(IsPrey),
        ai_state_HasEnemyAtProductBuildArea when m_aiTempObject is BoardTileLogic city =>
            Board.Area(city, CityDefenceRadius).Where(Reachable().Contains).Append(Tile).SelectMany(FoesFrom),
        _ => null,
    };

    /// <summary>
    /// The foes come from the member attackAbleTile, not from the returned tiles, so both must
    /// describe the same stand. Over several stands a foe is listed once for each stand that can
    /// hit it.
    /// </summary>
    private IEnumerable<PiecesLogic> FoesFrom(BoardTileLogic stand) => TargetTilesFrom(stand).Count == 0 ? [] : attackAbleTile.Occupants();

    private IEnumerable<PiecesLogic> AdjacentFoes() => Tile.ClockwiseNeighbours.Occupants()
        .Where(foe => !foe.isMapData() && foe.CountryCamp != CountryCamp && foe.attackedAble() && IsArmedAgainst(foe));

    private bool IsPrey(PiecesLogic foe) => isSuppress(foe.getPieceType());

    private bool FallsToOneBlow(PiecesLogic foe) => foe.canBeKilledImmediately(this);

    /// <summary>
    /// One reason is enough. A foe with an attack distance of 1 cannot answer across 2 tiles, and
    /// one whose HP is no more than this unit's damage falls before it can. The distance is
    /// measured from the present tile, not from a planned one.
    /// </summary>
    private bool CannotAnswer(PiecesLogic foe) =>
        foe.mPiecesData.m_curBullet < 1
        || !foe.canBattleAble()
        || foe.getDamage(this) <= 0
        || foe.getAttackDistance() < DistanceBetween(Tile, foe.Tile)
        || foe.getCurHp() <= getDamage(foe)
        || (isPlane() && !foe.hasFunction(Pfunction.Pfunction_atkAir));

    /// <summary>Picks the first candidate that has a reachable, promising tile beside it, and that tile.</summary>
    private bool PickPosition(Func<BoardTileLogic, PiecesLogic, bool> isPromising)
    {
        foreach (var candidate in mAiTmpList)
        {
            // A candidate that has fallen since it was gathered yields no tiles and is passed
            // over.
            var around = candidate.Standing().Live()?.CurBoardTileLogic.Live()?.ClockwiseNeighbours ?? [];
            if (around.FirstOrDefault(tile => Reachable().Contains(tile) && isPromising(tile, candidate)).Live() is { } position)
            {
                // The three targets change together and only on success; after a failed search the
                // earlier ones remain.
                m_aiMoveTarget = position;
                m_aiTempObject = candidate;
                m_aiAttackTarget = candidate;
                return true;
            }
        }

        return false;
    }

    private bool CanRallyHere()
    {
        return Tile.LowerPiece.Live()?.CountryCamp == CountryCamp
            || Board.Area(Tile, RallySearchRadius).Exists(tile => Heartens(tile.TopPiece) || Heartens(tile.LowerPiece));

        // A building reaches as far as its own morale range, while a unit needs a GeneralIdx of 0
        // or more and must be at most one tile away.
        bool Heartens(PiecesLogic? piece) => piece != null && piece.CountryCamp == CountryCamp && (piece.isBuildPiece()
            ? DistanceBetween(Tile, piece.Tile) <= piece.ConfigData.mMoraleRange
            : DistanceBetween(Tile, piece.Tile) <= 1 && piece.GeneralIdx >= 0);
    }

    private bool PickCityNearby()
    {
        // A live lower piece hides the top one, so a building is found under the unit that stands
        // on it.
        var cityTile = Board.Area(Tile, CityDefenceRadius)
            .Find(tile => (tile.LowerPiece.Live() ?? tile.TopPiece).Live() is { } piece && piece.CountryCamp == CountryCamp && piece.canProductAble());
        // Stores the tile, not the piece on it, because CandidatesOf checks for a BoardTileLogic.
        // Without a find the old object stays.
        m_aiTempObject = cityTile.Live() ?? m_aiTempObject;
        return cityTile != null;
    }
}

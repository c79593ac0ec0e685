/*
 * Walks a building's production graph to the action it should take. getAiAction starts at the root
 * and lets handleAiCondition test each node through Holds, following m_nextLogic when the
 * condition holds and m_otherlogic when it does not. The answers come from the building, its
 * garrison, the board around it and roundCount, which excuteProduct raises before the walk.
 */
using static qel.Common.pai_condition;

namespace Marchfield.Game;

// The walk through a production graph.
public sealed partial class ProductAI
{
    public pai_action getAiAction(ProductAIData? pad)
    {
        if (pad is null)
        {
            Log.Warning("getAiAction failed pad is null");
            return pai_action.pai_action_none;
        }

        var node = pad.m_aiLink;
        // Stops at the first node whose chosen branch is missing, even if its other branch exists.
        // The graph must not lead back to an earlier node, since the walk itself changes nothing
        // that would end the loop.
        while ((handleAiCondition(node) ? node.m_nextLogic : node.m_otherlogic) is { } branch)
        {
            node = branch;
        }

        return node.mCurAction;
    }

    public bool handleAiCondition(PAILogicData pald)
    {
        var result = Holds(pald.mCondition, pald.mIntvalue);
        Log.Info($"handleAiCondition:{pald.mCondition} Result:{result}");
        return result;
    }

    /// <summary>
    /// The Up and Low comparisons are strict, so a count equal to the value fails both; without a
    /// garrison both HP tests fail too. With mRoundDelta at 3, calls 1 and 2 after a recruit are in
    /// cooldown and call 3 is not.
    /// </summary>
    private bool Holds(pai_condition condition, int value) => condition switch
    {
        pai_IsEnemyCounyMax => false,
        pai_SurrodEnemyNumUp => AdjacentEnemies() > value,
        pai_SurrodEnemyNumLow => AdjacentEnemies() < value,
        pai_hasMyMoveAbleUnite => Garrison.Live() is { } unit && IsUnspentFriend(unit)
            && PLogic.Tile.ClockwiseNeighbours.Any(tile => tile.TopPiece == null || (tile.LowerPiece == null && unit.canMoveTo(tile))),
        pai_hasEnemyInVision => SeesEnemyTroops(),
        pai_isTargetBuild => mBoardLogic.m_GameTask.Any(task => task.m_objList?.Contains(PLogic) == true),
        pai_hpUp => Garrison.Live()?.getCurHp() > value,
        pai_hpLow => Garrison.Live()?.getCurHp() < value,
        pai_buildNumPecentUp => ShareOfCities() > value,
        pai_buildNumPecentLow => ShareOfCities() < value,
        pai_isInCd => roundCount < mRoundDelta,
        pai_hasEnemyUnite => Garrison.Live() is { } unit && unit.CountryCamp != PLogic.CountryCamp,
        pai_hasUniteStand => PLogic.Tile.TopPiece != PLogic,
        _ => true,
    };

    private int AdjacentEnemies() => mBoardLogic.getSurroundPiecesNumAtTileWithoutCamp(PLogic.Tile, PLogic.CountryCamp);

    private bool SeesEnemyTroops()
    {
        List<BoardTileLogic> sight = [];
        mBoardLogic.getShiyeList(sight, PLogic.Tile, PLogic);
        // The base move distance keeps out armed pieces that cannot move.
        return sight.Occupants()
            .Any(unit => unit.CountryCamp != PLogic.CountryCamp && unit.canBattleAble() && unit.getBaseMoveDistance() > 0);
    }

    /// <summary>The percentage of all producers that the building's camp holds.</summary>
    private int ShareOfCities()
    {
        var cities = PieceManager.Current.getPieceDatasWithFonction(Pfunction.Pfunction_product);
        // Multiplying before the integer division keeps the fraction: 1 city of 3 gives 33, not 0.
        return cities.Count == 0 ? 0 : cities.Count(city => city.CountryCamp == PLogic.CountryCamp) * 100 / cities.Count;
    }
}

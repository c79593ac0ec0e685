/*
 * Runs one decision of a computer-driven unit: excuteAi clears what the last decision left,
 * ChooseGraph settles which graph applies, Walk follows it to an action and CarryOut performs it.
 * The steps share the picked target, move tile and remembered object, which the graph's tests fill
 * and the actions read. A move usually ends in excuteAiAttack, which reads the target and the
 * action again, so both must outlive CarryOut.
 */
using static qel.Common.ai_action;

namespace Marchfield.Game;

// A computer-driven unit's turn: walk its graph and carry out the action. Every path ends in one hand-over to the sequencer.
public sealed partial class PiecesLogic
{
    /// <summary>
    /// Kept after the walk because IsOnErrand reads it when the unit comes to attack, to decide
    /// whether low health forbids the fight.
    /// </summary>
    public ai_action m_curAiAction = ai_action_none;

    /// <summary>The unit that the tests on the way through the graph picked to attack.</summary>
    public PiecesLogic? m_aiAttackTarget;

    /// <summary>The tile that they picked to move to.</summary>
    public BoardTileLogic? m_aiMoveTarget;

    /// <summary>The unit or tile that the last of them remembered.</summary>
    public Component? m_aiTempObject;

    public void excuteAi()
    {
        // A leftover tile would be taken for this turn's pick, since CloseIn goes to any tile that
        // is set.
        m_aiMoveTarget = null;
        m_aiAttackTarget = null;
        m_aiTempObject = null;
        // Emptying the list makes Reachable search afresh rather than return the last turn's
        // tiles.
        moveAblePath.Clear();
        attackAbleTile.Clear();
        // Without a graph the unit attacks or roams towards the nearest enemy or prize.
        m_curAiAction = ChooseGraph() is { } graph ? Walk(graph.m_aiLink) : ai_action_goattack;
        CarryOut(m_curAiAction);
    }

    /// <summary>
    /// Only stores the tile id; it is read when the graph ends in the march action.
    /// </summary>
    public void setMoveToTargetAIDestination(int targetTileId) => mPiecesData.m_MoveTargetTileId = targetTileId;

    /// <summary>Hands the turn to the next unit at once: the pause before it acts is the sequencer's own.</summary>
    public void ToNextAIByDelay() => AILogic.Instance.Live()?.toNextAi();

    /// <summary>The unit's graph, after switching to or from its defensive twin.</summary>
    private AIData? ChooseGraph()
    {
        const string Suffix = ConstantData.ADEFENSEAI_SUFF;
        var graph = AIDatas.Instance.getAIData(mPiecesData.m_AIName);
        // A marching graph is left alone, as is a unit of the player's camp, so neither changes
        // between attack and defence.
        if (graph is null || graph.Marches || CountryCamp == Board.getPlayerCamp())
        {
            return graph;
        }

        var isDefensive = graph.m_name.EndsWith(Suffix, StringComparison.Ordinal);
        // The board is told the present stance, and a switch follows only when its answer differs
        // from it.
        if (Board.CallsForDefence(isDefensive) != isDefensive)
        {
            // The twin's name is the same name with the suffix added or cut off; when no such
            // graph exists, the present one stays.
            graph = AIDatas.Instance.getAIData(isDefensive ? graph.m_name[..^Suffix.Length] : graph.m_name + Suffix) ?? graph;
            // Stored so that the next turn starts from the graph now in use.
            mPiecesData.m_AIName = graph.m_name;
        }

        return graph;
    }

    /// <summary>
    /// Only the last node's action counts. If a node's test holds but it has no next node, its own
    /// action is returned even when it has an other node. The walk stops only at a missing branch,
    /// so each route through a graph must reach one.
    /// </summary>
    private ai_action Walk(AILogicData node)
    {
        while ((cheachAIState(node) ? node.m_nextLogic : node.m_otherlogic) is { } branch)
        {
            node = branch;
        }

        return node.m_curaction;
    }

    private void CarryOut(ai_action action)
    {
        switch (action)
        {
            case ai_action_attack or ai_action_goattack or ai_action_attack_dimian:
                AttackOrApproach();
                break;
            case ai_action_attack_buji:
                ApproachOrFight(NearestFreeSupply());
                break;
            case ai_action_attack_zhanling:
                ApproachOrFight(NearestPrize());
                break;
            // Must stand before the plain move case. If neither a tile nor an object was picked,
            // that case passes null on and the turn is handed over.
            case ai_action_move when m_aiMoveTarget == null && m_aiTempObject != null:
                moveToTargetByAi(Tile, m_aiTempObject.Node);
                break;
            case ai_action_move:
                moveToTargetByAi(m_aiMoveTarget);
                break;
            case ai_action_avoid:
                Evade();
                break;
            case ai_action_toRecoveryMorale:
                // With no picked target, the attack on arrival takes the weakest unit in range.
                m_aiAttackTarget = null;
                // Must come first, as the tile is chosen from the list this fills, and an empty
                // list gives none.
                FindReachable(Tile);
                Roam(getTileFromMoveListToRecoverMoral());
                break;
            case ai_action_moveToTaregt:
                March();
                break;
            case ai_action_toProductBuildAround:
                FallBack();
                break;
            // Waiting and having no action both end here.
            default:
                ToNextAIByDelay();
                break;
        }
    }

    private void AttackOrApproach()
    {
        // This is the attackAbleTile list itself, not a copy, so a later search from another tile
        // changes it.
        var targets = TargetTilesFrom(Tile);
        if (m_aiAttackTarget.Standing().Live()?.CurBoardTileLogic.Live() is not { } targetTile)
        {
            FindReachable(Tile);
            Roam(getTileFromMoveList());
        }
        else if (!targets.Contains(targetTile))
        {
            CloseIn(targetTile);
        }
        else if (canRetreatAttack(targetTile))
        {
            moveToTargetByAi(m_aiMoveTarget);
        }
        else if (AiSkips)
        {
            excuteAttack(targetTile, isSkill: false);
        }
        else
        {
            PanThen(Node, () => excuteAttack(targetTile, isSkill: false));
        }
    }

    private void CloseIn(BoardTileLogic targetTile)
    {
        // Only a unit that outranges its neighbours and may fire after moving gains from choosing
        // a firing tile. With range 3 the search covers tiles up to 2 from the target.
        if (getAttackDistance() > 1 && canAttackAfterMove())
        {
            findBestTilePosToAttack(targetTile);
        }

        // The search leaves an earlier pick in place when it finds nothing, so this may be a tile
        // that the graph's tests chose.
        if (m_aiMoveTarget != null)
        {
            moveToTargetByAi(m_aiMoveTarget);
        }
        else
        {
            // The caller has already matched a target, so it is not null here.
            moveToTargetByAi(Tile, m_aiAttackTarget!.Node);
        }
    }

    private void ApproachOrFight(PiecesLogic? building)
    {
        if (building == null)
        {
            excuteAiAttack();
        }
        else
        {
            moveToTargetByAi(Tile, building.Tile.Node);
        }
    }

    private void Evade()
    {
        // The first of equally quiet tiles wins. If it is the unit's own tile, MoveByAi attacks
        // from there instead of moving.
        if (Reachable().MinBy(tile => Board.getSurroundPiecesNumAtTileWithoutCamp(tile, CountryCamp)).Live() is { } safest)
        {
            moveToTargetByAi(safest);
        }
        else
        {
            excuteAiAttack();
        }
    }

    private void March()
    {
        var destination = mPiecesData.m_MoveTargetTileId;
        // A negative id is logged but does not return; the lookup below decides whether there is a
        // tile to go to.
        if (destination < 0)
        {
            Log.Error($"ai_action_moveToTaregt has a wrong target tileId MoveTargetTileId={destination}");
        }

        m_aiMoveTarget = Board.getTileDataByIdx(destination);
        if (m_aiMoveTarget == null)
        {
            ToNextAIByDelay();
        }
        else
        {
            // Goes to the reachable tile nearest the destination, so a distant one is approached
            // turn by turn.
            moveToTargetByAi(Tile, m_aiMoveTarget.Node);
        }
    }

    private void FallBack()
    {
        if (NearestCityWithRoom().Live() is { } city)
        {
            // The city's own tile is left out, so the unit stops beside it.
            moveToTargetSurroundByAi(Tile, city.Tile);
        }
        else
        {
            // Otherwise a picked target out of range would mean no attack at all.
            m_aiAttackTarget = null;
            excuteAiAttack();
        }
    }
}

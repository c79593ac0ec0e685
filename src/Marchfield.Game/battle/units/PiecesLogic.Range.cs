using static qel.Common.attribute_type;

namespace Marchfield.Game;

// How far the unit may go, and by which way.
public sealed partial class PiecesLogic
{
    /// <summary>The tiles that the move range reaches, including those that can only be passed through.</summary>
    public readonly List<BoardTileLogic> canmoveTile = [];

    /// <summary>The tiles that the unit may stop on.</summary>
    public readonly List<BoardTileLogic> moveAblePath = [];

    /// <summary>The chosen path: the destination first, the unit's own tile last.</summary>
    public readonly List<BoardTileLogic> m_aloneMovePath = [];

    /// <summary>The nodes of the last path search.</summary>
    public readonly List<Point> m_finPoint = [];

    public BoardTileLogic? mDecisionMoveTarget;

    /// <summary>The budget of a further move that a skill has granted; 0 for none.</summary>
    public int mSkillMoveDistance;

    /// <summary>The turns during which the unit may not move.</summary>
    public int mLimitMoveTurn;

    /// <summary>Move points granted by the tutorial; a negative value counts as 0.</summary>
    public int teachmove = -1;

    public BoardTileLogic? DecisionMoveTarget => mDecisionMoveTarget;

    /// <summary>The move points that the unit has for a move now.</summary>
    public int getMoveDistance()
    {
        if (mLimitMoveTurn > 0 || mBuildData != null || !hasFunction(Pfunction.Pfunction_move))
        {
            return 0;
        }

        if (mSkillMoveDistance > 0)
        {
            return mSkillMoveDistance;
        }

        var whileFresh = CreateTurn == Board.RoundCount ? (int)Cmd(attribute_type_move, Num, skillTrigger.skillTrigger_onProduct) : 0;
        return getBaseMoveDistance() + getGeneralMoveDis() + whileFresh
            + (int)Cmd(attribute_type_move, Num) + (int)Cmd(attribute_type_move, Num, Always, BattleCamp.Enemy);
    }

    public int getBaseMoveDistance() => ConfigData.mMoveDistance + Math.Max(0, teachmove);

    /// <summary>The share of the move budget that comes with a general.</summary>
    public int getGeneralMoveDis()
    {
        if (GeneralIdx < 0)
        {
            return 0;
        }

        var fraction = GeneralRecord.getMoveCoe(GeneralLevel) + Own(attribute_type_move, Pct) + Aura(attribute_type_move, Pct);
        return (int)Own(attribute_type_move, Num) + (int)Aura(attribute_type_move, Num) + (int)(fraction * getBaseMoveDistance() + 0.5f);
    }

    /// <summary>How far the unit sees, in tiles.</summary>
    public int getShiyeVal() => ConfigData.mShiye + (int)Own(attribute_type_shiye, Num);

    public bool canAttackAfterMove() =>
        !isPao()
        || Cmd(attribute_type_attackAffterMove, Num) > 0
        || Cmd(attribute_type_attackAffterMove, Pct) > 0
        || Own(attribute_type_attackAffterMove, Num) > 0;

    public bool canMoveTo(BoardTileLogic tile)
    {
        if (HasMoveLeft() && moveAblePath.Count == 0)
        {
            FindMoveRange(Tile);
        }

        return supportMoveTo(tile);
    }

    /// <summary>As <see cref="canMoveTo"/>, but only from a range that is already known.</summary>
    public bool supportMoveTo(BoardTileLogic tile) => HasMoveLeft() && moveAblePath.Contains(tile);

    public void clearMoveAbleList() => moveAblePath.Clear();

    /// <summary>Makes the tile the destination, and finds and shows the path to it.</summary>
    public void findAndShowAlonePath(BoardTileLogic target)
    {
        mDecisionMoveTarget = target;
        EnterState(pieces_state.decisionMove);
        m_aloneMovePath.Clear();
        m_finPoint.Clear();
        m_finPoint.AddRange(canmoveTile.Select(NodeOf));
        if (m_finPoint.Find(point => point.m_curSelf == target) is { } end)
        {
            FindPath(NodeOf(Tile), end);
        }

        showMoveAlonePath();

        Point NodeOf(BoardTileLogic tile)
        {
            var (g, h) = (AStarFindPath.getH(tile, Tile), AStarFindPath.getH(tile, target));
            return new Point(null) { m_curSelf = tile, G = g, H = h, F = g + h };
        }
    }

    /// <summary>Searches <see cref="m_finPoint"/> for a path, and takes the first that reaches the end.</summary>
    public void FindPath(Point start, Point end)
    {
        List<Point> open = [start];
        List<Point> closed = [];
        while (!open.Contains(end) && AStarFindPath.FindMinfPoint(open) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            foreach (var next in AStarFindPath.GetSurroundPoints(open, closed, current, m_finPoint))
            {
                Reach(next, current, end, open);
            }
        }

        if (end.Parent != null)
        {
            m_aloneMovePath.Clear();
            for (var point = end; point != null; point = point.Parent)
            {
                m_aloneMovePath.Add(point.m_curSelf);
            }
        }
    }

    private static void Reach(Point next, Point from, Point end, List<Point> open)
    {
        if (!open.Contains(next))
        {
            next.Parent = from;
            AStarFindPath.CalcF(next, end);
            open.Add(next);
        }
        else if (AStarFindPath.getH(next.m_curSelf, from.m_curSelf) + from.G is var cost && cost <= next.G)
        {
            next.UpdateParent(from, cost);
        }
    }

    private bool HasMoveLeft() => !IsMoved && getMoveDistance() > 0;

    private void FindMoveRange(BoardTileLogic from)
    {
        canmoveTile.Clear();
        moveAblePath.Clear();
        Board.getMoveAbleTile(canmoveTile, moveAblePath, this, from.mTile, getMoveDistance());
    }
}

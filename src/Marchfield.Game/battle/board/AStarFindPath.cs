namespace qel.Common;

/// <summary>The steps of the A* search by which a unit finds its way across its move range. Costs are in tiles.</summary>
public static class AStarFindPath
{
    private const float KnownMineCost = 1000f;
    private const float RoadDiscount = 0.1f;

    /// <summary>The cost of stepping onto <paramref name="t1"/> from <paramref name="t2"/>, or the estimate if they lie apart.</summary>
    public static float getH(BoardTileLogic t1, BoardTileLogic t2)
    {
        var board = t1.CurBoardLogic;
        if ((t2.getDiLeiPieceLogic().Live() is { } behind && behind.isShow() && behind.CountryCamp != board.getPlayerCamp())
            || (t1.getDiLeiPieceLogic().Live() is { } ahead && ahead.isShow() && ahead.CountryCamp != board.CurRoundCountryCamp))
        {
            return KnownMineCost;
        }

        var distance = HexGrid.Distance(t1.Id, t2.Id);
        return t1.TopPiece.Live()?.getPieceType() == pieces_type.pieces_type_gonglu ? distance - RoadDiscount : distance;
    }

    /// <summary>The first of the nodes with the least F.</summary>
    public static Point? FindMinfPoint(List<Point> openList)
    {
        Point? best = null;
        foreach (var point in openList)
        {
            if (point.F < (best?.F ?? float.MaxValue))
            {
                best = point;
            }
        }

        return best;
    }

    /// <summary>The nodes of <paramref name="m_finPoint"/>, in its order, that lie next to the point and are not closed.</summary>
    public static List<Point> GetSurroundPoints(List<Point> openList, List<Point> closeList, Point point, List<Point> m_finPoint)
    {
        var around = new List<Point>(HexGrid.Sides);
        foreach (var candidate in m_finPoint)
        {
            if (HexGrid.Distance(point.m_curSelf.Id, candidate.m_curSelf.Id) == 1 && !closeList.Contains(candidate))
            {
                around.Add(candidate);
            }
        }

        return around;
    }

    public static void CalcF(Point now, Point end)
    {
        now.H = getH(now.m_curSelf, end.m_curSelf);
        now.G = now.Parent is { } parent ? getH(now.m_curSelf, parent.m_curSelf) + parent.G : 0;
        now.F = now.G + now.H;
    }
}

namespace qel.Common;

/// <summary>One node of the path search.</summary>
public sealed class Point(Point? parent)
{
    public Point? Parent = parent;

    /// <summary>The tile that the node stands for.</summary>
    public required BoardTileLogic m_curSelf;

    /// <summary>The cost from the start plus the estimate to the goal.</summary>
    public float F;

    /// <summary>The cost from the start.</summary>
    public float G;

    /// <summary>The estimated cost to the goal.</summary>
    public float H;

    public void UpdateParent(Point parent, float g)
    {
        Parent = parent;
        G = g;
        F = H + g;
    }
}

namespace qel.Common;

/// <summary>What a tutorial step shows or waits for.</summary>
public enum teach_step
{
    /// <summary>A text to read; also the answer when no step runs.</summary>
    teach_none = -1,
    teach_selectTile,
    teach_attackTarget,
    teach_moveToTarget,
    teach_selectCMD,
    teach_showCinema,
    teach_moveCamera,
    teach_showGameTarget,
    teach_openBlackEdge,
    teach_closeBlackEdge,
}

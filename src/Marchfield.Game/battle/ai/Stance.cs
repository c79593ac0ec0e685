namespace Marchfield.Game;

/// <summary>When the enemy turns defensive and when it attacks again.</summary>
internal static class Stance
{
    /// <summary>Whether to be defensive now. Inside the mission's band the enemy stays as it is, so that it does not dither.</summary>
    public static bool CallsForDefence(this BoardLogic board, bool isDefensive)
    {
        var margin = board.CurEnemyNum - board.CurPlayerUnitNum - board.CurPlayerAiNum;
        return isDefensive ? margin <= board.mAiChangeVal + board.mAiChangeRange : margin < board.mAiChangeVal - board.mAiChangeRange;
    }
}

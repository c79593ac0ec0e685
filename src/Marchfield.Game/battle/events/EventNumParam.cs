namespace Marchfield.Game;

/// <summary>A bound on the number of units of one side.</summary>
/// <param name="paramCamp">0 counts the player's own units, anything else the enemy's.</param>
/// <param name="numCondition">0: the count must exceed the bound; 1: it must be below.</param>
/// <param name="num">The bound.</param>
public sealed record EventNumParam(byte paramCamp, byte numCondition, int num)
{
    public bool HoldsOn(BoardLogic board)
    {
        var count = paramCamp == 0 ? board.CurPlayerUnitNum : board.CurEnemyNum;
        return (numCondition == 0 && count > num) || (numCondition == 1 && count < num);
    }
}

/*
 * Checks when computer towns recruit and what becomes of a unit standing on the town. The cooldown
 * tests play whole rounds and note the enemy count after each. The garrison tests call the town's
 * ProductAI directly, to see one recruitment apart from the rest of a turn.
 */
namespace Marchfield.Game.Tests;

public sealed class ProductionTests : ScriptedBattleTest
{
    [Fact]
    public void ATownRecruitsOnItsCooldownAtThePlansRank()
    {
        Start("fr_line 0,0", "town 13,6 builds=veteran every=3");

        // The town itself is not counted, and every=3 brings the first recruit in round 3.
        Assert.Equal([0, 0, 1, 1], EnemyCountsOver(4));
        Assert.Equal(2, PieceManager.Current.getPiecesByCountry((int)CountryType.Prussia)[^1].Rank);
    }

    [Fact]
    public void AnOutnumberedEnemyRecruitsEverySecondRoundWhateverItsGraphSays()
    {
        Start("fr_line 0,0", "town 13,6 builds=levy every=9");
        Board.mAiChangeVal = 10;

        // Recruits come in rounds 2 and 4 despite every=9.
        Assert.Equal([0, 1, 1, 2], EnemyCountsOver(4));
    }

    [Fact]
    public void TheGarrisonIsPushedAsideWithItsAuraAndKeepsItsTurn()
    {
        Start("fr_line 0,0", "town 8,2 as=town builds=levy every=1\npr_line 8,2 as=garrison general=gneisenau\npr_line 7,2 as=left");
        var (garrison, left) = (Unit("garrison"), Unit("left"));
        (garrison.IsMoved, garrison.IsAttack) = (false, false);
        Assert.True(left.Aura(attribute_type.attribute_type_def, valueType.valueType_num) > 0);
        // 7,3 still touches the town's tile but is two steps from 8,1, where the garrison will go,
        // so the aura must be lost.
        left.StepAsideTo(Tile(7, 3));
        GeneralManager.onPiecesMoved(left);

        Unit("town").Node.Get<ProductAI>().excuteProduct();

        Assert.Equal((Tile(8, 1), false), (garrison.Tile, garrison.IsMoved));
        Assert.Equal(Unit("town"), Tile(8, 2).LowerPiece);
        Assert.NotEqual(garrison, Tile(8, 2).TopPiece);
        Assert.Equal(0, left.Aura(attribute_type.attribute_type_def, valueType.valueType_num));
    }

    [Fact]
    public void ASpentGarrisonBlocksRecruiting()
    {
        Start("fr_line 0,0", "town 8,2 as=town builds=levy every=1\npr_line 8,2 as=garrison");
        // A garrison that has already moved cannot step aside.
        Unit("garrison").IsMoved = true;

        Unit("town").Node.Get<ProductAI>().excuteProduct();

        Assert.Equal(Unit("garrison"), Tile(8, 2).TopPiece);
    }

    private List<int> EnemyCountsOver(int rounds) => [.. Enumerable.Range(0, rounds).Select(_ =>
    {
        PlayRound();
        return Board.CurEnemyNum;
    })];
}

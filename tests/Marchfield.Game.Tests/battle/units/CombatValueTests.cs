/*
 * Pins the numbers behind a blow: attack, defence, damage and critical rate. The fields come from
 * Skirmish, whose levelled tables give a plain hit between fresh units the value 76, and each case
 * shifts one or a few inputs away from that. Table rows and skills are changed after the start,
 * through Retype and Grant, so the getters must work from the current rows.
 */
using static qel.Common.attribute_type;
using static qel.Common.valueType;

namespace Marchfield.Game.Tests;

public sealed class CombatValueTests
{
    /// <summary>
    /// The first row is the plain hit of 76. Target morale moves it to 93 at 0 and 60 at 200, a
    /// huge defence still lets 5 through, and ranks 5 and 7 both give 86, so the bonus has stopped
    /// growing by rank 5.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 200, 0, 76)]
    [InlineData(0, 0, 200, 0, 93)]
    [InlineData(0, 200, 200, 0, 60)]
    [InlineData(50, 100, 200, 0, 46)]
    [InlineData(100_000, 200, 200, 0, 5)]
    [InlineData(0, 100, 180, 0, 69)]
    [InlineData(0, 100, 20, 0, 61)]
    [InlineData(0, 100, 200, 5, 86)]
    [InlineData(0, 100, 200, 7, 86)]
    public void DamageFollowsDefenceMoraleStrengthAndRank(int defence, int targetMorale, int strikerHp, int strikerRank, int expected)
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        b.Retype(type => type with { mDefense = defence });
        b.setShiqi(targetMorale);
        a.setHp(strikerHp);
        a.Rank = strikerRank;

        Assert.Equal(expected, a.getDamage(b));
    }

    [Fact]
    public void SupportersAndTerrainRaiseValuesUpToTheirCaps()
    {
        using var field = Skirmish.Start("line 3,2 as=a; light 3,1 3,3 2,2", "line 4,2 as=b", row2: "....f");
        var (a, b) = (field["a"], field["b"]);
        b.Retype(type => type with { mDefense = 20 });
        b.Ground!.Retype(type => type with { m_terrain = [0, 25] });
        // Three supporters lift 100 by about 30 percent; the range allows for float rounding.
        // Without a target there is no such bonus, and terrain 25 turns defence 20 into 25.
        Assert.InRange(a.getAttack(b), 129, 130);
        Assert.Equal((100, 25), (a.getAttack(null), b.getDefense(a)));

        // Far larger bonuses than can count: attack stops at double, 200, and defence at one and a
        // half times 20, which is 30.
        a.Grant(attribute_type_atk, 5, valueType_pecent);
        b.Grant(attribute_type_def, 5, valueType_pecent);
        Assert.Equal((200, 30), (a.getAttack(b), b.getDefense(a)));

        a.Grant(attribute_type_def, -5, trigger: skillTrigger.skillTrigger_attack, camp: BattleCamp.Enemy);
        Assert.Equal(26, b.getDefense(a));
    }

    /// <summary>
    /// A gun that has moved does a quarter, 76 to 19, or half, 38, with one attack already counted.
    /// Against the redoubt 86 becomes 21, the fraction of 21.5 being dropped.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "line", 76)]
    [InlineData(true, 0, "line", 19)]
    [InlineData(true, 1, "line", 38)]
    [InlineData(false, 0, "redoubt", 86)]
    [InlineData(true, 0, "redoubt", 21)]
    public void ArtilleryIsWeakAfterMovingAndStrongAgainstWalls(bool moved, int earlierAttacks, string target, int expected)
    {
        using var field = Skirmish.Start("foot_gun 3,2 as=gun", $"{target} 5,2 as=b");
        (field["gun"].IsMoved, field["gun"].AttackNum) = (moved, earlierAttacks);

        Assert.Equal(expected, field["gun"].getDamage(field["b"]));
    }

    [Fact]
    public void ACharge_CountsOnlyUntilAnotherUnitMoves()
    {
        // Riding three tiles adds 12 to the base of 100, and the bonus is gone once the foot unit
        // moves.
        using var field = Skirmish.Start("hussar 1,2 as=horse; line 1,4 as=foot");
        field.Move("horse", 4, 2);
        Assert.Equal(112, field["horse"].getAttackBase());

        field.Move("foot", 2, 4);
        Assert.Equal(100, field["horse"].getAttackBase());
    }

    [Fact]
    public void HighMoraleAndAPincerMakeCriticalHitsLikely()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        a.setShiqi(150);
        b.CrossState[1] = true;
        Assert.Equal(60, a.getCriticalRate(b));

        // The extra 39 comes on top of the 60 already reached, so the blow is expected to be
        // critical: 115 against the plain 76.
        a.Grant(attribute_type_critical, 39);
        Assert.Equal(115, a.getDamage(b));
        Assert.True(a.DamgeContinesCritical);
    }
}

/*
 * Checks single exchanges of blows: damage, counter, ammunition, splash, revival, and that the
 * fight ends and returns input. Skirmish.Start places the player's units from its first text and
 * the enemy's from its second, and units are then found by alias. Two lines at full health of 200
 * give the reference: the first blow takes 76 and leaves 124, the answer takes 61 and leaves 139.
 * Most tests change one condition and compare with these numbers.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game.Tests;

public sealed class AttackTests
{
    [Fact]
    public void AnAttackShowsItsDamage_IsCountered_AndGivesInputBack()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        field.Tap(3, 2);
        field.Tap(4, 2);
        field.Host.RunUntil(() => b.getCurHp() < 200);

        // Caught between blow and counter: b has lost 76 health and its morale is down to 43,
        // while a is still untouched.
        Assert.Equal((200, 124, 43), (a.getCurHp(), b.getCurHp(), b.getShiqi()));
        var cells = field.Board.Node.Child("damage(Clone)").Children;
        // The digits of the 76 lost, behind a sprite named 10.
        Assert.Equal(["10", "7", "6"], cells.Select(cell => cell.Get<SpriteView>().Sprite!.Name));
        // The bar holds the share that is lost, not what is left: 76 / 200 = 0.38.
        Assert.Equal(0.38f, b.mHpBar!.mProgress, 3);

        field.Settle();
        Assert.Equal(139, a.getCurHp());
        Assert.True(a.IsAttack);
        // The attack costs the attacker one bullet, and the counter costs the defender none.
        Assert.Equal(a.getAllBullet() - 1, a.getCurBullet());
        Assert.Equal(b.getAllBullet(), b.getCurBullet());

        field.Host.Run(4);
        Assert.DoesNotContain(a.Node.Children, child => child.Name.Contains("musket"));
    }

    [Fact]
    public void AGunsShotFliesAndIsGone_AndAHiddenUnitsStandDoesNotBetrayIt()
    {
        using var field = Skirmish.Start("foot_gun 2,2 as=gun", "line 4,2 as=b");
        var (own, foe) = (field["gun"].m_stand!, field["b"].m_stand!);
        Assert.Equal(("stand_friend", "stand_foe"), (own.Sprite!.Name, foe.Sprite!.Name));

        field.Tap(2, 2);
        field.Tap(4, 2);
        field.Host.RunUntil(() => Node.FindActive<FlyingShot>() != null);
        field.Host.Run(4);
        Assert.Null(Node.FindActive<FlyingShot>());

        // Hiding the enemy has to take its stand away too, or the stand would show where it is.
        field["b"].hide();
        Assert.Equal((true, false), (own.Node.Active, foe.Node.Active));
    }

    [Theory]
    [InlineData("foot_gun", 100, 9)]
    [InlineData("line", 0, 9)]
    [InlineData("line", 100, 0)]
    public void ArtilleryTheBrokenAndTheUnarmedDoNotCounter(string defender, int morale, int bullets)
    {
        using var field = Skirmish.Start("line 3,2 as=a", $"{defender} 4,2 as=b");
        field["b"].setShiqi(morale);
        // Each case spoils one thing only: the kind of unit, its morale or its bullets.
        field["b"].mPiecesData.CurBullet = bullets;
        field.Attack("a", "b");

        // Proves that the blow landed, so the attacker's full health means no counter and not that
        // no fight took place.
        Assert.True(field["b"].getCurHp() < 200);
        Assert.Equal(200, field["a"].getCurHp());
    }

    [Fact]
    public void ARangedUnitCannotReachADistantEnemyJustBecauseItWasTapped()
    {
        using var field = Skirmish.Start("foot_gun 1,2 as=gun; line 5,2", "line 6,2 as=b");
        // The least distance is set to 0, and the target five tiles away, from 1,2 to 6,2, must
        // still be refused.
        field["gun"].Retype(type => type with { m_minAtkDis = 0 });

        Assert.False(field["gun"].attackAble(field["b"].Tile, refind: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExchangeEndsWhenItsAnimationIsMissingOrReplaced(bool missing)
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        a.m_skeletonAnimation = missing ? null : a.Animation;
        a.excuteAttack(b.Tile, isSkill: false);
        // Standby replaces the attack animation at once, so the exchange cannot rely on that
        // animation running to its end. Without an animation the call is skipped.
        a.Animation.Live()?.Play("standby", loop: true);
        b.Animation!.Play("standby", loop: true);
        field.Settle();

        Assert.Equal((139, 124), (a.getCurHp(), b.getCurHp()));
    }

    [Fact]
    public void AnAttackerKilledByRetaliationDiesOnceAndIsNotCountered()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        b.Grant(attribute_type_luanji, 500, trigger: skillTrigger_damageUp);
        var units = field.Board.CurPlayerUnitNum;
        field.Attack("a", "b");
        // A further blow on the unit that is already dying; it must not lower the unit count or
        // raise the kill count again.
        a.excuteDamage(10, b, isSkill: true);

        Assert.True(a.IsDying);
        Assert.Equal((units - 1, 1), (field.Board.CurPlayerUnitNum, b.getKillNum()));
        Assert.Equal(pieces_state.free, b.State);
    }

    [Fact]
    public void AReattackIsUnansweredAndTheBoardHearsOfItOnce()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        a.Grant(attribute_type_reFight, 1, trigger: skillTrigger_attackedbyfightback);
        field.Attack("a", "b");

        // Input comes back with the board's notice, so an early notice would have ended the wait before the second blow.
        Assert.Equal(139, a.getCurHp());
        // One blow would leave 124, so 70 or less proves the second. The attacker's 139 above
        // shows that just one was answered.
        Assert.InRange(b.getCurHp(), 1, 70);
    }

    [Fact]
    public void AFirstStrikeLandsBeforeTheAttack()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        field["b"].Grant(attribute_type_fightBackFirst, 1, trigger: skillTrigger_attack);
        field["b"].IsAttack = false;
        field.Attack("a", "b");

        // The reference numbers change sides: b's blow comes first and takes 76, and the attack
        // that follows takes 61.
        Assert.Equal((124, 139), (field["a"].getCurHp(), field["b"].getCurHp()));
    }

    [Fact]
    public void SplashHitsTheVictimsFriendsButSpreadsNoFurther()
    {
        using var field = Skirmish.Start("foot_gun 2,2 as=gun", "line 4,2 as=b; line 5,2 as=near; line 6,2 as=far");
        field["gun"].Grant(attribute_type_sanshe, 0.5f, valueType.valueType_pecent, skillTrigger_attack, BattleCamp.Enemy);
        field.Attack("gun", "b");

        // The target loses 76 and its neighbour half of that, 38. The third unit touches only the
        // neighbour and not the target, so it stays at 200.
        Assert.Equal((124, 162, 200), (field["b"].getCurHp(), field["near"].getCurHp(), field["far"].getCurHp()));
    }

    [Fact]
    public void ARevivalWorksOnce()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var b = field["b"];
        // A quarter of 200 gives the 50 health after the revival; morale returns to 100.
        b.Grant(attribute_type_hp, 0.25f, valueType.valueType_pecent, skillTrigger_die);

        b.excuteDamage(999, field["a"], isSkill: false);
        Assert.Equal((50, 100, false), (b.getCurHp(), b.getShiqi(), b.IsDying));

        // The same deadly blow again, now that the revival is used up.
        b.excuteDamage(999, field["a"], isSkill: false);
        Assert.True(b.IsDying);
    }
}

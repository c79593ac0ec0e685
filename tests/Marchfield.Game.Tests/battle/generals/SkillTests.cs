/*
 * Checks when skills, auras, the commander's skill and research change a unit's numbers. Most
 * tests read an attack value, change one condition and read it again, so the expected values are
 * relative and do not depend on the unit tables. Two tests need exact sums and add skills of their
 * own through Define, which writes to the shared skill table.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game.Tests;

public sealed class SkillTests : ScriptedBattleTest
{
    /// <summary>
    /// Indices into the game's table of generals; Blucher's must match the name used in the battle
    /// text.
    /// </summary>
    private const int Lannes = 0;
    private const int Blucher = 12;
    private const valueType Amount = valueType.valueType_num;

    [Fact]
    public void AnAuraFollowsBothItsCarrierAndThoseWhoComeAndGo()
    {
        Start("fr_line 3,3 as=leader general=berthier\nfr_line 6,3 as=unit", "pr_line 13,6");
        var (leader, unit) = (Unit("leader"), Unit("unit"));
        // Measured three tiles from the leader, which is outside the aura, as the step back to the
        // same distance confirms below.
        var alone = unit.getAttack(null);

        Assert.True(AttackAfter(unit, 4, 3) > alone);
        Assert.Equal(alone, AttackAfter(leader, 1, 3));
        Assert.True(AttackAfter(leader, 5, 3) > alone);
        leader.piecesDie(null);
        Assert.Equal(alone, unit.getAttack(null));

        // The position alone is not enough: GeneralManager must be told of the move before the
        // attack is read. It is the unit's attack that is returned, whoever moved.
        int AttackAfter(PiecesLogic mover, int column, int row)
        {
            mover.StepAsideTo(Tile(column, row));
            GeneralManager.onPiecesMoved(mover);
            return unit.getAttack(null);
        }
    }

    /// <summary>
    /// Skills of the same effect do not add up, the larger one counts: 4 and 6 give 6, while under
    /// two effects they give 10. With 0 and -5 the result is 0.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 1, 6)]
    [InlineData(4, 6, 2, 10)]
    [InlineData(0, -5, 1, 0)]
    public void OnlyAGeneralsBestSkillOfAnEffectCounts(float first, float second, int secondEffect, float expected)
    {
        Start("fr_line 0,0", "pr_line 5,5 as=led general=blucher");
        // A -1 leaves a slot empty, so the two defined skills are the only ones the general has.
        GameConfigData.mGeneralDatas[Blucher].skillidx = [-1, Define(1, first), Define(secondEffect, second), -1, -1];

        Assert.Equal(expected, Unit("led").Own(attribute_type_atk, Amount));
    }

    [Theory]
    [InlineData(skillTrigger_hpDropPecent, 0.2f, 2)]
    [InlineData(skillTrigger_SurroundCountBonus, 2, 1)]
    [InlineData(skillTrigger_SurroundCountBonus, 3, 2)]
    [InlineData(skillTrigger_SurroundEnemyCountBonus, 0, 1)]
    [InlineData(skillTrigger_SurroundFriendCountLow, 0, 0)]
    [InlineData(skillTrigger_moraleUp, 100, 1)]
    [InlineData(skillTrigger_moraleUp, 101, 0)]
    [InlineData(skillTrigger_endTurn, 0, 0)]
    public void ASecondTriggerGatesOrMultipliesASkill(skillTrigger trigger, float value, int times)
    {
        Start("fr_line 4,3", "pr_line 5,3 as=owner\npr_line 6,3\npr_line 7,3");
        var owner = Unit("owner");
        // At 55 percent health, 45 percent is gone, which holds two full steps of 0.2; the skill
        // then counts twice. Morale is at 100, so a threshold of 100 is met and one of 101 is not.
        owner.setHp(owner.getMaxHp() * 0.55f);
        var skill = (PassiveSkillData)GameConfigData.m_skillData[Define(1, 10)];
        (skill.mTriggers, skill.mTriggerValues, skill.mtriggerType) = ([skillTrigger_none, trigger], [0, value], 1);

        Assert.Equal(10 * times, GeneralCalculate.getSkillValById(owner, attribute_type_atk, Amount, skill.m_id, 0, BattleCamp.MySelf));
    }

    [Fact]
    public void TheCommanderSkillLastsItsRoundsAcrossASaveAndHelpsOnlyThePlayer()
    {
        Start("fr_line 0,0 as=ours", "pr_line 13,6 as=foe ai=hold");
        GeneralManager.setCommanderGeneral(Lannes);
        var (own, foe) = (Unit("ours").getAttack(null), Unit("foe").getAttack(null));

        GeneralManager.activeCommanderSkill();
        PlayRound();
        // The units are looked up again by name after this, because continuing loads the battle
        // anew.
        Continue();

        // One round is left after one was played, so the skill lasts two.
        Assert.Equal(1, GeneralManager.getTurnLeft());
        Assert.True(Unit("ours").getAttack(null) > own);
        Assert.Equal(foe, Unit("foe").getAttack(null));
        PlayRound();
        // After its last round a second call must change nothing: the attack is back at its first
        // value and the state stays at its end.
        GeneralManager.activeCommanderSkill();
        Assert.Equal(
            (own, GeneralManager.CommandSkillState.CommandSkillState_end), (Unit("ours").getAttack(null), GeneralManager.getState()));
    }

    [Fact]
    public void ResearchHelpsOnlyItsArmAndItsSide()
    {
        const int PaperCartridges = 2;
        Start("fr_line 0,0 as=foot\nfr_hussar 0,4 as=horse", "pr_line 13,6 as=foe");
        var before = Attacks();

        PlayerData.addScienceByCountry(PaperCartridges, CountryType.Neutrality);
        // The 2 added is attack points; that it equals the number of the research is chance.
        Assert.Equal([before[0] + 2, before[1], before[2]], Attacks());

        // The enemy's research is kept on the board and not in the player's data, so the same item
        // is given to each side separately.
        Board.m_enemyTech = [PaperCartridges];
        Assert.Equal(before[2] + 2, Attacks()[2]);

        int[] Attacks() => [Unit("foot").getAttackBase(), Unit("horse").getAttackBase(), Unit("foe").getAttackBase()];
    }

    /// <summary>
    /// Adds a plain skill that raises its owner's attack by a fixed number and returns its id. The
    /// id is one above the highest in use, so repeated calls do not collide; Max throws on an empty
    /// table, so the skills must be loaded first.
    /// </summary>
    private static int Define(int effect, float value)
    {
        var id = GameConfigData.m_skillData.Keys.Max() + 1;
        GameConfigData.m_skillData[id] = new PassiveSkillData
        {
            m_id = id,
            m_effectid = effect,
            m_baseVal = value,
            m_attribute = (int)attribute_type_atk,
            m_valueType = (int)Amount,
            m_affectCamp = (int)BattleCamp.MySelf,
        };
        return id;
    }
}

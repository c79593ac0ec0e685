/*
 * Checks how goals and side tasks decide a battle, and what is left once it is decided. The tables
 * share one pair of armies, and Play turns a few words into deeds on them before the ending or the
 * task is read. The later tests deal with the moment of the decision itself: it is announced once,
 * removes the save, and records the state of the player's troops.
 */
namespace Marchfield.Game.Tests;

public sealed class BoardOutcomeTests
{
    private const string Own = "line 1,2 as=a,both; line 1,4 as=b,both";
    /// <summary>
    /// The farm counts as an enemy too: killing foe and far leaves destroy-all open until the farm
    /// is taken.
    /// </summary>
    private const string Enemy = "farm 3,2 as=farm; line 9,0 ai=hold as=foe; " + Boards.Bystander;

    /// <summary>
    /// A null outcome means that the battle goes on. The limit of "within" shuts out its own round:
    /// with within=3, one ended turn leads to round 2 and changes nothing, the second leads to
    /// round 3 and loses.
    /// </summary>
    [Theory]
    [InlineData("destroy-all within=3", "wait", null)]
    [InlineData("destroy-all within=3", "wait wait", false)]
    [InlineData("capture-all within=2", "wait", false)]
    [InlineData("capture farm within=2", "wait", false)]
    [InlineData("destroy foe within=2", "wait", false)]
    [InlineData("reach a 3,2 within=2", "wait", false)]
    [InlineData("destroy-all", "foe far", null)]
    [InlineData("destroy-all", "foe far march", true)]
    [InlineData("destroy-all", "a b", false)]
    [InlineData("capture-all", "march", true)]
    [InlineData("capture farm", "march", true)]
    [InlineData("destroy foe", "foe", true)]
    [InlineData("hold-any both until=2", "a wait", true)]
    [InlineData("hold-any a until=5", "a", false)]
    [InlineData("hold-all both until=2", "a", false)]
    [InlineData("reach a 3,2", "a", false)]
    [InlineData("destroy-all; goal destroy foe", "foe", null)]
    [InlineData("destroy-all; goal hold-all a", "a", false)]
    [InlineData("destroy-all; goal reach a 3,2", "march", true)]
    public void Goals(string goal, string deeds, bool? outcome)
    {
        using var battle = Boards.Field(Own, Enemy, "goal " + goal);
        Play(battle, deeds);
        Assert.Equal(outcome is { } isWin ? [isWin] : [], battle.Screen.Endings);
    }

    /// <summary>
    /// Unlike "within", "by" includes its round: by=2 still accepts a kill after one ended turn.
    /// When all enemies fall in round 1, save-all until=9 is complete but save-any is not.
    /// </summary>
    [Theory]
    [InlineData("stand 3,2 by=1", "march", true)]
    [InlineData("stand 3,2 by=1", "wait march", false)]
    [InlineData("capture farm", "wait march", true)]
    [InlineData("destroy foe by=2", "wait foe", true)]
    [InlineData("destroy foe by=1", "wait foe", false)]
    [InlineData("kill 2 by=3", "foe", false)]
    [InlineData("kill 2 by=3", "foe far", true)]
    [InlineData("save-any both until=1", "a wait", true)]
    [InlineData("save-all both until=1", "a wait", false)]
    [InlineData("save-all both until=9", "foe far march", true)]
    [InlineData("save-any both until=9", "foe far march", false)]
    public void SideGoals(string task, string deeds, bool isComplete)
    {
        using var battle = Boards.Field(Own, Enemy, "task side " + task);
        Play(battle, deeds);
        Assert.Equal(isComplete, battle.Board.checkCompleteTargetBranchTask([1, 7]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("on killed foe; +camera 3,3 wait=1")]
    public void TheFirstOutcomeIsFinalAndAnnouncedOnce(string script)
    {
        // In the second case the deciding kill also starts a scripted camera move, so the ending
        // has to hold while an event runs.
        using var battle = Boards.Field(Own, Enemy, "goal destroy foe; " + script);
        battle.EndTurn();
        // The save must exist here, or its absence at the end would prove nothing.
        Assert.True(File.Exists(battle.SavePath));
        var (a, far) = (battle["a"], battle["far"]);
        // The first kill wins; the deaths of both own units after it would lose a battle that was
        // still open.
        Array.ForEach([battle["foe"], far, a, battle["b"]], unit => unit.Kill());
        battle.Board.onAttackEvent(a, far);
        battle.Host.Run(5);
        battle.Board.setNextCountryTurn();
        Assert.Equal([true], battle.Screen.Endings);
        Assert.Equal((gameState.gameState_over, false), (battle.Board.CurrentGameState, battle.Board.isTouchEnable()));
        Assert.False(File.Exists(battle.SavePath));
    }

    [Fact]
    public void ABattleDecidedAtItsStartStaysOver()
    {
        // The unit starts on the tile it has to reach, so the goal is met before the first turn,
        // and the rest of the start must not set the state back to running.
        using var battle = Boards.Field(Own, Enemy, "goal reach a 1,2");
        Assert.Equal((gameState.gameState_over, false), (battle.Board.CurrentGameState, battle.Board.isTouchEnable()));
    }

    [Fact]
    public void ATroopKeepsWhatTheLastTurnDidToIt()
    {
        using var battle = Boards.Field("line 0,0; troops 5,2", prepare: () => Global.m_troopIdxInGame[0] = BoardSaveTests.Recruit());
        var unit = battle[5, 2].TopPiece!;
        // Half the hit points go first, then the only enemy dies by the troop's hand; its record
        // must show both the wound and the experience.
        unit.excuteDamage(unit.getMaxHp() / 2, null, true);
        battle["far"].Kill(unit);
        Assert.True(unit.getTroopData()!.getExp() > 0);
        Assert.InRange(unit.getTroopData()!.getHpPercent(), 0.4f, 0.9f);
    }

    [Fact]
    public void ATroopWhoseFallLosesTheBattleIsRecordedAsFallen()
    {
        using var battle = Boards.Field("line 0,0; troops 5,2", prepare: () => Global.m_troopIdxInGame[0] = BoardSaveTests.Recruit());
        var unit = battle[5, 2].TopPiece!;
        // The line has to die first, so that the troop's own fall is what loses the battle and
        // must still reach its record.
        battle[0, 0].TopPiece!.Kill();
        unit.Kill();
        Assert.Equal((false, 0), (battle.Board.Outcome, unit.getTroopData()!.getHpPercent()));
    }

    /// <summary>"wait" ends the turn, "march" takes the farm, and a label kills its unit.</summary>
    private static void Play(HeadlessBattle battle, string deeds)
    {
        // Deeds run in the order written, so "wait march" takes the farm in round 2 and "march" in
        // round 1.
        foreach (var deed in deeds.Split(' '))
        {
            Action act = deed switch
            {
                "wait" => () => battle.EndTurn(),
                "march" => () => battle.Move("a", 3, 2),
                _ => () => battle[deed].Kill(),
            };
            act();
        }
    }
}

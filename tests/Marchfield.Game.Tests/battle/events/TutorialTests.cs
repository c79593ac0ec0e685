/*
 * Runs a three-step lesson on a small board and checks what each step lets the player select.
 * TeachManager holds the current step in static state, and the tests move it on by selecting
 * tiles, as a player would. A step with a wait keeps its successor back for that time.
 */
using static qel.Common.teach_step;

namespace Marchfield.Game.Tests;

public sealed class TutorialTests : ScriptedBattleTest
{
    private const string Lesson = """
        tutorial
          select 2,3: Select. | 选择。
          move 3,3 wait=1: Move. | 移动。
          attack foe: Fire. | 开火。
        """;

    [Fact]
    public void EachStepAllowsOnlyItsOwnTileAndTheLastLiftsTheBlocks()
    {
        Start("fr_line 2,3 as=ours\nfr_line 2,5", "pr_line 4,3 as=foe", script: Lesson);

        Board.setCurSelectTile(Tile(2, 5));
        Assert.Null(Board.CurSelectedTile);
        // The walk selects the unit and moves it, which fulfils the first two steps at once.
        Walk(Unit("ours"), Tile(3, 3));
        // The move step waits one second, so its successor's tile is still barred here; 1.1
        // seconds later the attack step is current.
        Assert.False(TeachManager.canSelectedTile(Tile(4, 3)));
        Host.Run(1.1f);
        Assert.Equal(teach_attackTarget, TeachManager.getCurrentStep());
        Board.setCurSelectTile(Tile(4, 3));
        Host.RunUntil(() => TeachManager.getCurrentStep() == teach_none);

        Assert.True(TeachManager.canSelectedTile(Tile(2, 5)));
    }

    [Fact]
    public void AWonDifficultyHasNoTutorial()
    {
        // The difficulty is marked as won in the prepare callback, since it has to be known by the
        // time the lesson would begin.
        Start("fr_line 2,3", "pr_line 4,3 as=foe", script: Lesson, prepare: () => PlayerData.addOpenMode(CampType.France, 0));

        Assert.Null(TeachManager.mInstance!.CurrentStep);
    }

    [Theory]
    [InlineData(teach_selectTile, "")]
    [InlineData(teach_attackTarget, "")]
    [InlineData(teach_moveToTarget, "")]
    [InlineData(teach_moveCamera, "")]
    [InlineData(teach_showCinema, "")]
    [InlineData(teach_selectCMD, "INFO")]
    [InlineData(teach_selectCMD, "PRODUCT")]
    [InlineData((teach_step)42, "")]
    public void AStepThatCouldNeverEndIsLoggedAndPassedOver(teach_step kind, string command)
    {
        Start("fr_line 2,3", "pr_line 4,3 as=foe", script: Lesson);
        // The middle step is replaced while the first is current. Selecting 2,3 completes the
        // first, so the manager meets the bad step and must go straight on to the attack.
        Board.Node.Get<GameTeachData>().mTeachData[1] = new TeachData { mStep = kind, mIntVa = 987654, mStrVal = command };

        var errors = Host.ErrorsOf(() => Board.setCurSelectTile(Tile(2, 3)));

        // One error, not a stream of them: the bad step is reported once and left.
        Assert.Single(errors);
        Assert.Equal(teach_attackTarget, TeachManager.getCurrentStep());
    }
}

namespace Marchfield.Game.Tests;

/// <summary>A test that plays one battle on an open field of 14 by 7 tiles.</summary>
public abstract class ScriptedBattleTest : IDisposable
{
    private HeadlessBattle battle = null!;

    protected BoardLogic Board => battle.Board;

    protected HeadlessHost Host => battle.Host;

    public void Dispose()
    {
        battle?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes the armies and the script as lines of a mission file.</summary>
    protected void Start(string own, string enemy, string script = "", Action? prepare = null)
    {
        battle = Boards.Field(
            own.Replace('\n', ';'), enemy.Replace('\n', ';'), script.Replace("\n  ", ";+").Replace('\n', ';'), "", prepare, 14);
        Host.Run(1);
    }

    protected PiecesLogic Unit(string label) => battle[label];

    protected BoardTileLogic Tile(int column, int row) => battle[column, row];

    protected void Continue() => battle.Continue();

    protected void PlayRound(bool skip = true)
    {
        Board.startAiControl();
        AILogic.Instance!.SkipAIEft = skip;
        battle.Settle();
    }

    /// <summary>Orders a move and waits for the arrival, but not for what that sets off.</summary>
    protected void Walk(PiecesLogic unit, BoardTileLogic tile)
    {
        Board.setCurSelectTile(unit.Tile);
        Board.setCurSelectTile(tile);
        Board.setCurSelectTile(tile);
        Host.RunUntil(() => unit.State != pieces_state.move);
        Assert.Equal(tile, unit.Tile);
    }
}

namespace Marchfield.Dev.Autoplay;

/// <summary>Plays the campaign on easy by clicks alone: follows the guides, closes what pops up, and fights with the bot.</summary>
public sealed partial class CampaignPlayer(GameHost game)
{
    // A guide takes a moment to appear and to close in, and a player who left sooner would never see it.
    private const float Pause = 2;
    private const float SecondsUntilStuck = 400;
    private const int MostDefeatsInARow = 8;

    // The ways out of a dialog or a screen, the most harmless first.
    private static readonly string[] Exits =
        ["btncancle", "btnok", "btn_later", "btn_close", "btn_exit", "btn_confirm", "btn_ok", "ui_back", "btn_return"];

    private CampType side;
    private int defeats;
    private double lastProgress;

    /// <summary>Is told of each battle.</summary>
    public Action<string>? Trace { get; init; }

    public void WinAll()
    {
        foreach (var (camp, levels) in GameConfigData.mLevelDatasCamp)
        {
            Win(camp, levels.Count);
        }
    }

    /// <summary>Plays a side until it has won so many missions and the map is free again.</summary>
    /// <exception cref="InvalidOperationException">No click leads on, or a mission cannot be won.</exception>
    public void Win(CampType camp, int missions)
    {
        (side, lastProgress) = (camp, FrameTime.Now);
        while (PlayerData.getOpenLevel(side) < missions || UIManager.Top is not ui_BigMap map || map.mTeachPanel != null)
        {
            if (FrameTime.Now - lastProgress > SecondsUntilStuck || defeats > MostDefeatsInARow)
            {
                var views = string.Join(", ", UIManager.Views.Select(view => view.GetType().Name));
                throw new InvalidOperationException($"No way on at {side} {PlayerData.getOpenLevel(side) + 1} ({defeats} defeats): {views}");
            }

            Act();
            game.Run(Pause);
        }
    }

    private void Act()
    {
        if (Scenes.Current == Startup.LoadingScene || UIManager.Top is CinemaView)
        {
            game.Tap(Vector2.Zero);
        }
        else if (Node.FindActive<BoardLogic>().Live() is { Outcome: null } board)
        {
            Fight(board);
        }
        else if (Node.FindActive<GuidView>().Live() is not { } guide || !TryClick(guide.mTarget))
        {
            UseView(UIManager.Top);
        }
    }

    private void Fight(BoardLogic board)
    {
        var mission = $"{side} {Global.CurfightLevel + 1}";
        var result = new BattlePlayer(game, board).Play();
        Trace?.Invoke($"{mission} result={result} rounds={board.RoundCount} coins={PlayerData.Money} medals={PlayerData.Medal}");
        (defeats, lastProgress, hasShopped) = (result == BattleResult.Win ? 0 : defeats + 1, FrameTime.Now, false);
        if (result == BattleResult.Stuck)
        {
            throw new InvalidOperationException($"{mission} is stuck.");
        }
    }

    private bool TryClickAny(params string[] paths) => paths.Any(path => TryClick(HeadlessHost.Reachable(path)));

    private bool TryClick(Node? control)
    {
        if (control == null || HeadlessHost.ReachablePoint(control) is not { } point)
        {
            return false;
        }

        game.Tap(point);
        return true;
    }
}

namespace Marchfield.Dev.Autoplay;

/// <summary>How a sortie went.</summary>
public sealed record SortieReport(Sortie Sortie, BattleResult Result, int Rounds, IReadOnlyList<LogEntry> Errors, string Details)
{
    /// <summary>Rules do not depend on the frame rate, and few frames make a fast battle.</summary>
    private const float FrameSeconds = 0.125f;

    public bool IsSound => Result != BattleResult.Stuck && Errors.Count == 0;

    /// <summary>Plays a sortie in a session of its own, on a new profile.</summary>
    /// <param name="sortie">What to play.</param>
    /// <param name="trace">Is told of every order.</param>
    /// <param name="pictures">A folder for a picture of the screen when the battle is stuck.</param>
    public static SortieReport Play(Sortie sortie, Action<string>? trace = null, string? pictures = null)
    {
        var options = new HeadlessOptions { Seed = sortie.Seed, FrameSeconds = FrameSeconds };
        using var host = new HeadlessHost(options, typeof(GameStatics).Assembly) { FailOnError = false };
        Language.Requested = Language.FromCulture(Language.EnglishCode);
        GameLoader.initData();
        AudioManager.m_musicEnable = false;
        Muster.Prepare(sortie);
        var board = BattleEntry.Open(host);
        var player = new BattlePlayer(host, board)
        {
            IsPassive = sortie.IsPassive,
            WatchesComputer = sortie.WatchesComputer,
            Trace = trace,
        };
        var result = player.Play();
        if (result == BattleResult.Stuck && pictures is not null)
        {
            host.Screenshot(Path.Combine(pictures, $"{sortie.ToString().Replace(' ', '-')}.png"));
        }

        var tasks = string.Concat(board.mBranchTask.Select(task => task.iscomplete ? '+' : '-'));
        var details = $"lost={board.AllLost} killed={board.CurKillNum} own={board.CurPlayerUnitNum} enemy={board.CurEnemyNum}"
            + $" built={board.m_BuildNumTask.Values.Sum()} tasks={tasks}";
        return new SortieReport(sortie, result, board.RoundCount, [.. host.Errors], details);
    }

    public override string ToString() => $"{Sortie} result={Result.ToString().ToLowerInvariant()} rounds={Rounds} errors={Errors.Count}";
}

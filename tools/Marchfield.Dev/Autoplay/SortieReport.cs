namespace Marchfield.Dev.Autoplay;

/// <summary>How a sortie went.</summary>
public sealed record SortieReport(Sortie Sortie, BattleResult Result, int Rounds, IReadOnlyList<LogEntry> Errors, string Details)
{
    /// <summary>Long enough for the result screen to award its stars and gifts.</summary>
    private const float ResultScreenSeconds = 8;

    public bool IsSound => Result != BattleResult.Stuck && Errors.Count == 0;

    /// <summary>Plays a sortie in a session of its own, on a new profile.</summary>
    /// <param name="sortie">What to play.</param>
    /// <param name="trace">Is told of every order.</param>
    /// <param name="pictures">A folder for a picture of the screen when the battle is stuck.</param>
    public static SortieReport Play(Sortie sortie, Action<string>? trace = null, string? pictures = null)
    {
        using var session = new SortieSession(sortie);
        var result = PlayOut(session, trace);
        var (host, board) = (session.Host, session.Board);
        if (result == BattleResult.Stuck && pictures is not null)
        {
            host.Screenshot(Path.Combine(pictures, $"{sortie.ToString().Replace(' ', '-')}.png"));
        }

        return new SortieReport(sortie, result, board.RoundCount, [.. host.Errors], DetailsOf(board));
    }

    public override string ToString() => $"{Sortie} result={Result.ToString().ToLowerInvariant()} rounds={Rounds} errors={Errors.Count}";

    private static BattleResult PlayOut(SortieSession session, Action<string>? trace)
    {
        try
        {
            var result = session.Play(trace);
            session.Host.Run(ResultScreenSeconds);
            return result;
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            Log.Error("A control that the bot needs does not answer.", fault);
            return BattleResult.Stuck;
        }
    }

    private static string DetailsOf(BoardLogic board)
    {
        var stars = Marks(StarGoal.Of(Global.CurfightLevel).Select(goal => goal.IsEarned));
        var tasks = Marks(board.mBranchTask.Select(task => task.iscomplete));
        return $"lost={board.AllLost} killed={board.CurKillNum} own={board.CurPlayerUnitNum} enemy={board.CurEnemyNum}"
            + $" built={board.m_BuildNumTask.Values.Sum()} tasks={tasks} stars={stars}";

        static string Marks(IEnumerable<bool> met) => string.Concat(met.Select(isMet => isMet ? '+' : '-'));
    }
}

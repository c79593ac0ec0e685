using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Benchmarks;

/// <summary>A whole round of computer units with effects skipped: the frames in which they act, undrawn.</summary>
public sealed class AiRoundBenchmark : IBenchmark
{
    private const int Columns = 26;
    private const int Rows = 20;
    private const int Battles = 15;

    public IEnumerable<Figure> Measure()
    {
        // Taking turns gives both sizes the same share of the compiler's warming up and of the machine's other work.
        var times = Enumerable.Range(1, Battles)
            .Select(seed => (Single: TimeRound(Rows, seed), Double: TimeRound(2 * Rows, seed)))
            .ToList();
        return
        [
            Figure.Median("ai_round", times.Select(time => time.Single)),
            Figure.Median("ai_round_double", times.Select(time => time.Double)),
        ];
    }

    private static double TimeRound(int rows, int seed)
    {
        using var battle = new HeadlessBattle(TwoLinesOfBattle(rows), seed: seed);
        var (host, board) = (battle.Host, battle.Board);
        board.startAiControl();
        AILogic.Instance!.SkipAIEft = true;
        host.RunUntil(() => AILogic.getCurrentActivePieces() != null);

        // Or the first collection within the round would be charged with moving the whole new board.
        GC.Collect();
        return Figure.Time(
            () => host.RunUntil(() => PieceManager.Current.getPiecesByCountry(board.CurRoundCountry).TrueForAll(unit => unit.IsMoved)));
    }

    /// <summary>Three computer units to a row, all within reach of the player's line, on a field with woods.</summary>
    private static string TwoLinesOfBattle(int rows)
    {
        var map = Enumerable.Range(0, rows).Select(row =>
            "  " + string.Join(' ', Enumerable.Range(0, Columns - (row % 2)).Select(column => ((row * 3) + column) % 7 == 0 ? 'f' : '.')));
        return $"""
            map
            {string.Join('\n', map)}
            army france player
              line {File(11)}
              hussar {File(10)}
            army prussia enemy
              line {File(13)}
              dragoon {File(14)}
              foot_gun {File(15)}
            """;

        string File(int column) => string.Join(' ', Enumerable.Range(0, rows).Select(row => $"{column},{row}"));
    }
}

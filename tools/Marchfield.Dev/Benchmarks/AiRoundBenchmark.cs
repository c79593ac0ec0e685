using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Benchmarks;

/// <summary>A whole round of computer units with effects skipped: the frames in which they act, undrawn.</summary>
public sealed class AiRoundBenchmark : IBenchmark
{
    private const int Rows = 20;
    private const int Columns = 26;
    private const int Battles = 15;

    public IEnumerable<Figure> Measure()
    {
        // Taking turns gives every size the same share of the compiler's warming up and of the machine's other work.
        var times = Enumerable.Range(1, Battles)
            .Select(seed => (Single: TimeRound(1, seed), Double: TimeRound(2, seed), Quadruple: TimeRound(4, seed)))
            .ToList();
        return
        [
            Figure.Median("ai_round", times.Select(time => time.Single)),
            Figure.Median("ai_round_double", times.Select(time => time.Double)),
            Figure.Median("ai_round_quadruple", times.Select(time => time.Quadruple)),
        ];
    }

    /// <summary>
    /// Three computer units to a row, all within reach of the player's line, on a field with woods. The field grows with the
    /// armies: twice as many rows for twice the units, and beyond that, since a map has at most 64 rows, fronts side by side.
    /// </summary>
    /// <param name="scale">1, 2 or 4.</param>
    public static string TwoLinesOfBattle(int scale)
    {
        var (rows, fronts) = (Rows * Math.Min(scale, 2), Math.Max(scale / 2, 1));
        var map = Enumerable.Range(0, rows).Select(row => "  " + string.Join(
            ' ', Enumerable.Range(0, (Columns * fronts) - (row % 2)).Select(column => ((row * 3) + column) % 7 == 0 ? 'f' : '.')));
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

        string File(int column) => string.Join(' ', Enumerable.Range(0, fronts).SelectMany(front => Enumerable.Range(0, rows)
            .Select(row => $"{(Columns * front) + column},{row}")));
    }

    private static double TimeRound(int scale, int seed)
    {
        using var battle = new HeadlessBattle(TwoLinesOfBattle(scale), seed: seed);
        var (host, board) = (battle.Host, battle.Board);
        board.startAiControl();
        AILogic.Instance!.SkipAIEft = true;
        host.RunUntil(() => AILogic.getCurrentActivePieces() != null);

        // Or the first collection within the round would be charged with moving the whole new board.
        GC.Collect();
        var roundEnd = new RoundEnd(board);
        return Figure.Time(() => host.RunUntil(roundEnd.HasCome));
    }

    /// <summary>
    /// Whether every unit of the acting country has moved, asked in every frame. It is the bench's own question, which no player's
    /// frame asks, so it goes on from the first unit that had not moved when last asked rather than put it to the whole army in each.
    /// </summary>
    private sealed class RoundEnd(BoardLogic board)
    {
        private int moved;

        public bool HasCome()
        {
            var units = PieceManager.Current.getPiecesByCountry(board.CurRoundCountry);
            while (moved < units.Count && units[moved].IsMoved)
            {
                moved++;
            }

            if (moved < units.Count)
            {
                return false;
            }

            // A unit may be given another move, and one that falls moves the rest up the list, so the end is made sure of in full.
            if (units.TrueForAll(unit => unit.IsMoved))
            {
                return true;
            }

            moved = 0;
            return false;
        }
    }
}

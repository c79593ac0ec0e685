/*
 * Times 15 saves of one crowded battle, then 15 entries into it from the save, and reports the
 * median of each. Saving has to come first, since loading needs the file it leaves.
 */
using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Benchmarks;

/// <summary>Saving and loading a battle on the largest board, crowded with terrain and units.</summary>
public sealed class BattleSaveBenchmark : IBenchmark
{
    private const int Columns = 32;
    private const int Rows = 22;
    private const int Repeats = 15;

    public IEnumerable<Figure> Measure()
    {
        using var battle = new HeadlessBattle(CrowdedMission());
        battle.Board.m_trunData.m_RoundCount = 2;
        var saving = Figure.Median("save_battle", Enumerable.Range(0, Repeats).Select(_ => Figure.Time(battle.Board.saveToFile)));
        // Set once for all the repeats: Enter runs no frame, so the delayed DismissBanner cannot
        // clear it between them.
        Global.mIsLoadLevelRecord = true;
        var loading = Figure.Median("load_battle", Enumerable.Range(0, Repeats).Select(_ => Figure.Time(battle.Enter)));
        return [saving, loading];
    }

    private static string CrowdedMission()
    {
        // Odd rows are one tile shorter, 31 against 32, and two tiles in three are 'f'. Each army
        // fills two columns of 22 rows, 44 units, and column 28 exists even in the short rows.
        var map = Enumerable.Range(0, Rows).Select(row =>
            "  " + string.Join(' ', Enumerable.Range(0, Columns - (row % 2)).Select(column => (row + column) % 3 == 0 ? '.' : 'f')));
        return $"map\n{string.Join('\n', map)}\narmy france player\n  line {Ranks(2, 3)}\narmy prussia enemy\n  line {Ranks(27, 28)}";

        static string Ranks(params int[] columns) =>
            string.Join(' ', columns.SelectMany(column => Enumerable.Range(0, Rows).Select(row => $"{column},{row}")));
    }
}

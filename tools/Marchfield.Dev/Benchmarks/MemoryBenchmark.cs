using System.Diagnostics;
using Marchfield.Desktop;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Benchmarks;

/// <summary>Resident memory over forty battles of the largest mission in one session, drawn in the window now and then and on each return to the menu.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Battles = 40;
    private const int FramesPerPicture = 120;

    // What the game makes once and keeps is made over the first battles: templates expanded on their first use, some 30 MB of the
    // C heap that comes in one or two steps by the fourth battle, at whichever one the machine's pace brings it, and in some runs
    // 5-10 MB more of it by the tenth. Counted, they moved the figure by 2 to 6 points from run to run; they are no leak, since
    // nothing is added after them.
    private const int Settling = 9;

    public IEnumerable<Figure> Measure()
    {
        var sortie = BattleFrameBenchmark.LargestMission();
        using var game = new GameHost(options: new HeadlessOptions { FrameSeconds = 0.125f });
        using var window = FrameBenchmark.OpenWindow();
        game.Runner = seconds =>
        {
            FrameLoop.Step(seconds);
            if (FrameTime.Frame % FramesPerPicture == 0)
            {
                window.Present(Renderer.Draw);
            }
        };
        Muster.Prepare(sortie);

        var resident = Enumerable.Range(0, Battles).Select(_ => ResidentAfterBattle(game, window)).ToList();

        yield return new Figure("memory_peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "MB");
        yield return new Figure("memory_growth", Growth(resident[Settling..]), "%");
    }

    /// <summary>
    /// The rise from the first reading to the last along the line that fits them, against where it starts. A reading on its own swings
    /// by a few percent with what the C heap happens to hold at that moment, which two readings could not tell from a leak, while a
    /// leak adds about the same at every battle. The line's slope is the median of the slopes between every two readings, which a
    /// stray reading or two do not tilt.
    /// </summary>
    private static double Growth(IReadOnlyList<double> readings)
    {
        var count = readings.Count;
        var slopes = from first in Enumerable.Range(0, count)
                     from second in Enumerable.Range(first + 1, count - first - 1)
                     select (readings[second] - readings[first]) / (second - first);
        var slope = Median(slopes);
        var start = Median(Enumerable.Range(0, count).Select(index => readings[index] - (slope * index)));
        return 100 * slope * (count - 1) / start;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static double ResidentAfterBattle(GameHost game, GameWindow window)
    {
        Scenes.Load(Startup.LoadingScene);
        game.Run(4);
        game.Tap(Vector2.Zero);
        game.Step();
        new BattlePlayer(game, Node.FindActive<BoardLogic>()!).Play();
        game.Click("ui_back", patience: 60);
        game.RunUntil(() => Scenes.Current == Startup.MenuScene);

        // Measured on the menu as the player sees it: until it is drawn, the driver still holds whichever frame of the battle
        // was drawn last, which may be any of the last hundred and twenty, and that alone moved the figure by some 3 %.
        window.Present(Renderer.Draw);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }
}

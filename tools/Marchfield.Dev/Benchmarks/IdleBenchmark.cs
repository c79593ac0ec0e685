using System.Diagnostics;
using Marchfield.Desktop;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Benchmarks;

/// <summary>The processor cores that the game keeps busy while nobody touches it: at the title, and on the player's turn.</summary>
public sealed class IdleBenchmark : IBenchmark
{
    // The title links methods and compiles shaders for its first seconds, as a player's game does.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Measure()
    {
        yield return new Figure("idle_title_cpu", TitleCores(), "cores");
        yield return new Figure("idle_battle_cpu", BattleCores(), "cores");
    }

    // The game as ./play starts it.
    private static double TitleCores()
    {
        var folder = Directory.CreateTempSubdirectory("marchfield");
        using var game = StartBenchmark.Launch(folder.FullName);
        while (!StartBenchmark.IsShown(game))
        {
            Thread.Sleep(10);
        }

        Thread.Sleep(Settling);
        var cores = CoresOver(game);
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return cores;
    }

    // The largest mission, with the player's army in view, left in the window's own frame loop.
    private static double BattleCores()
    {
        using var game = new GameHost();
        using var window = FrameBenchmark.OpenWindow();
        Muster.Prepare(BattleFrameBenchmark.LargestMission());
        BattleEntry.Open(game);
        game.BeginTurn();
        Background.UsesThreads = true;

        var cores = 0.0;
        var watch = new Thread(() =>
        {
            Thread.Sleep(Settling);
            using var self = Process.GetCurrentProcess();
            cores = CoresOver(self);
            Application.Quit();
        }) { IsBackground = true };
        watch.Start();
        DesktopHost.Run(window);
        watch.Join();
        return cores;
    }

    private static double CoresOver(Process process)
    {
        process.Refresh();
        var (start, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Span);
        process.Refresh();
        return (process.TotalProcessorTime - start).TotalSeconds / clock.Elapsed.TotalSeconds;
    }
}

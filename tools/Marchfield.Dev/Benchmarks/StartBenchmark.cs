using System.Diagnostics;

namespace Marchfield.Dev.Benchmarks;

/// <summary>From the start of the game, as ./play builds it, until its window shows, which it does with the title drawn.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 7;

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("marchfield");
        yield return Figure.Median("start_title", Enumerable.Range(0, Starts).Select(_ => TimeStart(folder.FullName)));
        folder.Delete(recursive: true);
    }

    private static double TimeStart(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var game = Launch(folder);
        while (!IsShown(game))
        {
            Thread.Sleep(10);
        }

        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return elapsed;
    }

    /// <summary>Starts the game as ./play does, in a window of the benchmark's size.</summary>
    internal static Process Launch(string folder)
    {
        string[] arguments = ["--data", folder, "--size", "1280x720"];
        var game = ContentSource.Locate().FullPath("artifacts/play/Marchfield.Desktop");
        return Process.Start(new ProcessStartInfo(game, arguments) { RedirectStandardError = true })!;
    }

    internal static bool IsShown(Process game)
    {
        // While the window is being made, a window that the search walks can go before it is asked about: the search then fails
        // with an X error on its error stream and tries again on the next turn, which the bench's own output should not show.
        var search = new ProcessStartInfo("xdotool", $"search --onlyvisible --pid {game.Id}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var xdotool = Process.Start(search)!;
        xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        return game.HasExited ? throw new InvalidOperationException(game.StandardError.ReadToEnd()) : xdotool.ExitCode == 0;
    }
}

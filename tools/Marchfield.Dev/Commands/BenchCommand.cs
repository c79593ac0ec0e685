/*
 * Runs the benchmark groups, each in a process of its own. The command starts itself again with a
 * group's full name, and that second run finds an exact match and measures in place.
 */
using System.CommandLine;
using System.Diagnostics;
using Marchfield.Desktop;
using Marchfield.Dev.Benchmarks;

namespace Marchfield.Dev.Commands;

public sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Option<string>("--only") { Description = "Run only the groups whose name contains this." };
        var command = new Command("bench", "Measures speed and memory: one \"name value unit\" line per figure.") { only };
        command.SetAction(result => Run(result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string filter)
    {
        var benchmarks = Discovery.All<IBenchmark>(typeof(IBenchmark).Assembly);
        // Only an exact, case-sensitive name is measured here. Any other text, including the empty
        // default that fits every group, is a filter for the processes started below.
        if (benchmarks.FirstOrDefault(each => each.GetType().Name == filter) is { } only)
        {
            NativeHeap.KeepSmall();
            foreach (var figure in only.Measure())
            {
                Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.##} {figure.Unit}"));
            }

            return 0;
        }

        var names = benchmarks.Select(each => each.GetType().Name).Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        // Count visits every name, so one failed group does not keep the rest from running, yet
        // still makes the exit code 1.
        return names.Count(name => !RunApart(name)) == 0 ? 0 : 1;
    }

    // A process for each group, so that none finds the caches and the memory of another.
    private static bool RunApart(string name)
    {
        using var process = Process.Start(Workers.Again(["bench", "--only", name]))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

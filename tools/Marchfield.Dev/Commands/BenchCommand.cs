using System.CommandLine;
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

    private static void Run(string filter)
    {
        var benchmarks = Discovery.All<IBenchmark>(typeof(IBenchmark).Assembly);
        foreach (var benchmark in benchmarks.Where(each => each.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            GameStatics.Reset();
            foreach (var figure in benchmark.Measure())
            {
                Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.##} {figure.Unit}"));
            }
        }
    }
}

using System.CommandLine;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marchfield.Dev.Commands;

/// <summary>The game's state is process-wide, so sessions run side by side only in processes of their own.</summary>
public sealed class Workers
{
    public Option<int> Jobs { get; } =
        new("--jobs") { Description = "Processes to use.", DefaultValueFactory = _ => Environment.ProcessorCount };

    public Option<int?> Index { get; } = new("--worker") { Hidden = true };

    /// <summary>Starts these tools once more, with the output redirected.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var again = Again(arguments);
        again.RedirectStandardOutput = true;
        return Process.Start(again)!;
    }

    /// <summary>How to start these tools once more: the program itself once compiled ahead of time, else the host with the assembly.</summary>
    public static ProcessStartInfo Again(IEnumerable<string> arguments)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return new ProcessStartInfo(Environment.ProcessPath!, arguments);
        }

        var program = Path.Combine(AppContext.BaseDirectory, "Marchfield.Dev.dll");
        var dotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        return new ProcessStartInfo(dotnet, [program, .. arguments]);
    }

    /// <summary>Runs every task, here or in workers, and answers the exit code. A task prints one line, and is false on a fault.</summary>
    public int Share<T>(ParseResult options, IReadOnlyList<T> tasks, Func<T, bool> run, bool alone = false)
    {
        var processes = alone ? 1 : Math.Clamp(options.GetValue(Jobs), 1, Math.Max(tasks.Count, 1));
        if (processes > 1 && options.GetValue(Index) is null)
        {
            return RunInWorkers(processes, tasks.Count) ? 0 : 1;
        }

        var share = tasks.Where((_, index) => index % processes == (options.GetValue(Index) ?? 0));
        return share.Count(task => !run(task)) == 0 ? 0 : 1;
    }

    private static bool RunInWorkers(int count, int tasks)
    {
        var arguments = Environment.GetCommandLineArgs().Skip(1);
        var workers = Enumerable.Range(0, count).Select(index => Start([.. arguments, "--worker", $"{index}"])).ToList();
        for (var i = 0; i < tasks; i++)
        {
            Console.WriteLine(workers[i % count].StandardOutput.ReadLine() ?? "(the process that had this task has crashed)");
        }

        workers.ForEach(process => process.WaitForExit());
        var allSound = workers.TrueForAll(process => process.ExitCode == 0);
        workers.ForEach(process => process.Dispose());
        return allSound;
    }
}

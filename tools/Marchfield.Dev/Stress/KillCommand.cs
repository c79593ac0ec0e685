/*
 * Plays both sides of the kill test. Run plainly, it shares the seeds from 1 to --times among
 * workers, and KillTrial.Run starts this same command again with the hidden option as its victim.
 */
using System.CommandLine;
using Marchfield.Dev.Commands;

namespace Marchfield.Dev.Stress;

public sealed class KillCommand : IDevCommand
{
    private readonly Option<int> times = new("--times") { DefaultValueFactory = _ => 200 };
    private readonly Option<string> victim = new(KillTrial.VictimOption) { Hidden = true };
    private readonly Workers workers = new();

    public Command Create()
    {
        var command = new Command("kill", "Kills the game at random moments while it saves, and checks what comes back.")
        {
            times, victim, workers.Jobs, workers.Index,
        };
        // A folder means that this process is the victim: it only saves, and starts no trials of
        // its own.
        command.SetAction(options => options.GetValue(victim) is { } folder
            ? KillTrial.SaveUntilKilled(folder)
            : workers.Share(options, [.. Enumerable.Range(1, options.GetValue(times))], Try));
        return command;
    }

    private static bool Try(int seed)
    {
        var trial = KillTrial.Run(seed);
        Console.WriteLine($"seed={seed} {trial}");
        return trial.IsSound;
    }
}

/*
 * Runs every discovered content check in turn, prints its faults and returns 1 if there were any,
 * so that scripts can rely on the exit code.
 */
using System.CommandLine;
using Marchfield.Dev.Checks;

namespace Marchfield.Dev.Commands;

public sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("check", "Checks all content and its cross-references, in both languages.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var source = ContentSource.Locate();
        var checks = Discovery.All<IContentCheck>(typeof(IContentCheck).Assembly);
        var count = 0;
        foreach (var check in checks)
        {
            // Checks load tables into static state, so each starts from a reset.
            GameStatics.Reset();
            // A fault found in both languages is printed and counted once.
            foreach (var fault in check.Faults(source).Distinct())
            {
                Console.WriteLine($"{check.GetType().Name}: {fault}");
                count++;
            }
        }

        Console.WriteLine($"{checks.Count} checks, {count} faults");
        return count == 0 ? 0 : 1;
    }
}

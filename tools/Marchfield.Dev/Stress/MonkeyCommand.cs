/*
 * Runs the "monkey" command, which plays the game with random input over a range of seeds. The
 * action builds the list of seeds and hands it to Workers, which calls back with one seed at a
 * time. Each seed gets a MonkeyRun of its own, whose summary goes to standard output and whose
 * findings go to standard error.
 */
using System.CommandLine;
using Marchfield.Dev.Commands;

namespace Marchfield.Dev.Stress;

public sealed class MonkeyCommand : IDevCommand
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds =
        new("--seeds") { Description = "How many seeds to play, from --seed on.", DefaultValueFactory = _ => 100 };
    private readonly Option<int> inputs = new("--inputs") { Description = "For each seed.", DefaultValueFactory = _ => 5000 };
    private readonly Option<bool> details = new("--details") { Description = "Add the views that were seen." };
    private readonly Option<string> pictures = new("--pictures") { Description = "A folder for a picture of each finding." };
    private readonly Workers workers = new();

    public Command Create()
    {
        var command = new Command("monkey", "Gives the game random input, and reports errors, blocked input, debts and unreadable saves.")
        {
            seed, seeds, inputs, details, pictures, workers.Jobs, workers.Index,
        };
        // The second option is a count, not an end: --seed 5 --seeds 3 plays 5, 6 and 7.
        command.SetAction(options =>
            workers.Share(options, [.. Enumerable.Range(options.GetValue(seed), options.GetValue(seeds))], each => Play(each, options)));
        return command;
    }

    private bool Play(int each, ParseResult options)
    {
        // Disposal deletes the run's temporary folder, even when Play throws.
        using var run = new MonkeyRun(each) { Pictures = options.GetValue(pictures) };
        run.Play(options.GetValue(inputs));
        Console.WriteLine(options.GetValue(details) ? $"{run} seen={string.Join(',', run.ViewsSeen)}" : run.ToString());
        foreach (var finding in run.Findings)
        {
            Console.Error.WriteLine($"seed={each} {finding}");
        }

        // One finding is enough to fail the seed.
        return run.Findings.Count == 0;
    }
}

/*
 * Plays a chosen set of missions from the command line and reports on each. Create registers the
 * options, and Run expands them into a list of sorties, one for every combination of side,
 * mission, difficulty and seed. Workers then shares out the list and calls Play for a sortie,
 * which prints the report and answers whether it was sound.
 */
using System.CommandLine;
using Marchfield.Dev.Commands;

namespace Marchfield.Dev.Autoplay;

public sealed class AutoplayCommand : IDevCommand
{
    /// <summary>
    /// Counts the different error messages printed for one sortie, not all that occurred.
    /// </summary>
    private const int ErrorsShown = 3;

    /// <summary>
    /// The parser refuses a name outside the list, so Chosen sees either a listed name or null for
    /// an option left out.
    /// </summary>
    private readonly Option<string> side = new Option<string>("--side").AcceptOnlyFromAmong([.. Sortie.SideNames]);
    /// <summary>
    /// Null stands for every mission of the side.
    /// </summary>
    private readonly Option<int?> level = new("--level") { Description = "The mission's number, from 1." };
    private readonly Option<string> difficulty = new Option<string>("--difficulty").AcceptOnlyFromAmong([.. Sortie.DifficultyNames]);
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds =
        new("--seeds") { Description = "How many seeds to play, from --seed on.", DefaultValueFactory = _ => 1 };
    private readonly Option<ArmyStrength> army = new("--army") { DefaultValueFactory = _ => ArmyStrength.Earned };
    private readonly Option<bool> passive = new("--passive") { Description = "Only end turns." };
    private readonly Option<bool> stars = new("--stars") { Description = "Play for the star goals as well as for the victory." };
    private readonly Option<bool> watch = new("--watch") { Description = "Do not skip the effects of the computer's turns." };
    private readonly Option<bool> reload = new("--reload") { Description = "Quit at each round and continue from the save." };
    private readonly Option<bool> details =
        new("--details") { Description = "Add losses, kills, survivors, recruits, side tasks and stars." };
    private readonly Option<bool> trace = new("--trace") { Description = "Print every order." };
    private readonly Option<string> pictures = new("--pictures") { Description = "A folder for a picture of each stuck battle." };
    /// <summary>
    /// Brings two options of its own, which Create has to add to the command beside the others.
    /// </summary>
    private readonly Workers workers = new();

    public Command Create()
    {
        var command = new Command("autoplay", "Plays missions through a player's taps; all of them where an option is left out.")
        {
            side, level, difficulty, seed, seeds, army, passive, stars, watch, reload, details, trace, pictures,
            workers.Jobs, workers.Index,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        // The query is lazy; the list runs it once, for both the count and the sharing.
        var sorties = Sorties(options).ToList();
        // Happens when --level lies beyond the missions of every chosen side, or is below 1.
        if (sorties.Count == 0)
        {
            Console.Error.WriteLine("There is no such mission.");
            return 1;
        }

        return workers.Share(options, sorties, sortie => Play(sortie, options), alone: options.GetValue(trace));
    }

    /// <summary>
    /// Reports go to the standard output and errors to the error output. Errors are compared by
    /// their text, so a message that recurs takes up one of the places shown.
    /// </summary>
    private bool Play(Sortie sortie, ParseResult options)
    {
        var report = SortieReport.Play(sortie, options.GetValue(trace) ? Console.WriteLine : null, options.GetValue(pictures));
        Console.WriteLine(options.GetValue(details) ? $"{report} {report.Details}" : report.ToString());
        foreach (var error in report.Errors.Select(error => error.ToString()).Distinct().Take(ErrorsShown))
        {
            Console.Error.WriteLine($"{sortie}: {error}");
        }

        return report.IsSound;
    }

    /// <summary>
    /// Builds the product of the choices. With one side, one level and one difficulty given, --seed
    /// 5 --seeds 3 yields three sorties, with the seeds 5, 6 and 7. A --seeds of zero or less still
    /// plays one.
    /// </summary>
    private IEnumerable<Sortie> Sorties(ParseResult options)
    {
        // Has to come before the query is run, which takes the number of missions from these
        // tables.
        GameXmlLoader.LoadTables();
        return
            from camp in Chosen(Sortie.SideNames, options.GetValue(side))
            from number in Enumerable.Range(1, GameConfigData.mLevelDatasCamp.GetValueOrDefault((CampType)camp)?.Count ?? 0)
            where number == (options.GetValue(level) ?? number)
            from mode in Chosen(Sortie.DifficultyNames, options.GetValue(difficulty))
            from each in Enumerable.Range(options.GetValue(seed), Math.Max(options.GetValue(seeds), 1))
            select new Sortie((CampType)camp, number, (game_DiffcultMode)mode, each)
            {
                Army = options.GetValue(army),
                IsPassive = options.GetValue(passive),
                SeeksStars = options.GetValue(stars),
                WatchesComputer = options.GetValue(watch),
                Reloads = options.GetValue(reload),
            };

        // Answers positions in the list, which the query casts to the enum. The names must
        // therefore stand in the order of the enum's values.
        static IEnumerable<int> Chosen(IReadOnlyList<string> names, string? name) =>
            Enumerable.Range(0, names.Count).Where(index => name is null || names[index] == name);
    }
}

/*
 * Stages the shots of every discovered shot set, saves a picture of each and audits what is on the
 * screen. The handler filters the shots by name and calls Take for each, which starts a game of
 * its own and disposes of it afterwards. Faults are printed under the shot's name, and one faulty
 * shot is enough for exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Marchfield.Dev.Shots;

namespace Marchfield.Dev.Commands;

public sealed class ShotsCommand : IDevCommand
{
    public static IEnumerable<Shot> AllShots() => Discovery.All<IShotSet>(typeof(IShotSet).Assembly).SelectMany(set => set.Shots());

    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "zh_CN");
        var only = new Option<string[]>(
            "--only") { Description = "Only the pictures whose name contains this.", AllowMultipleArgumentsPerToken = true };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x720", HelpName = "WxH" };
        var command = new Command("shots", "Writes a picture of every view and every mission.") { folder, language, only, size };
        command.SetAction(result =>
        {
            // The last part serves as the height, so 1280x720 gives both sides and a lone 800
            // gives a square.
            var sides = Array.ConvertAll(result.GetValue(size)!.Split('x'), side => int.Parse(side, CultureInfo.InvariantCulture));
            var options = new HeadlessOptions { Width = sides[0], Height = sides[^1] };
            var wanted = result.GetValue(only) is [_, ..] names ? names : [""];
            var shots = AllShots().Where(shot => wanted.Any(shot.Name.Contains)).ToList();
            var failed = shots.Count(shot => !Take(shot, result.GetValue(folder)!, result.GetValue(language)!, options));
            Console.WriteLine($"{shots.Count} pictures, {failed} with faults");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Take(Shot shot, string folder, string language, HeadlessOptions options)
    {
        using var game = new GameHost(language, options) { FailOnError = false };
        List<string> faults = [];
        try
        {
            // A failure in staging is noted as a fault rather than thrown on, so the picture of
            // the unfinished state is still taken and the other shots still run.
            shot.Stage(game);
        }
        catch (Exception e)
        {
            faults.Add(e.ToString());
        }

        game.Screenshot(Path.Combine(folder, shot.Name + ".png"));
        var audits = ScreenAudit.Faults().Concat(ScreenAudit.Overlaps()).Concat(ScreenAudit.BoardMarks()).Concat(ScreenAudit.Legends())
            .Concat(ScreenAudit.MarkersUnderBars()).Concat(ScreenAudit.Marches()).Concat(ScreenAudit.ToastsOverControls())
            .Concat(ScreenAudit.MapEdge()).Concat(ScreenAudit.PaintedNames());
        // An error logged again and again, or found by two audits in the same words, is reported
        // once.
        faults.AddRange(game.Errors.Select(error => error.ToString()).Concat(audits).Distinct());
        faults.ForEach(fault => Console.WriteLine($"{shot.Name}: {fault}"));
        return faults.Count == 0;
    }
}

/*
 * Plays the game in its real window with a Tourist aboard, and succeeds only if the host exits
 * with 0, no error was logged and the tourist both moved and attacked.
 */
using System.CommandLine;
using Marchfield.Desktop;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Commands;

public sealed class TourCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("tour", "Opens the real window and, by xdotool, plays from the title to a move and an attack.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var (folder, errors) = (Directory.CreateTempSubdirectory("marchfield"), 0);
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        // The tourist and the error counter must be in place before Play, since their results are
        // read when it returns.
        var tourist = new Node("tourist").Add<Tourist>();
        tourist.Node.KeepAcrossScenes();

        var exitCode = DesktopHost.Play(new PlayOptions(folder.FullName, Language.EnglishCode, (1280, 720), Seed: 1));

        folder.Delete(recursive: true);
        Console.WriteLine($"moved={tourist.HasMoved} attacked={tourist.HasAttacked} errors={errors}");
        return exitCode == 0 && errors == 0 && tourist.Live() is { HasMoved: true, HasAttacked: true } ? 0 : 1;
    }
}

/*
 * Exports the suppression matrix to a spreadsheet in a given folder, or imports it from there into
 * the rules file of the content source. Both subcommands go through InFolder, which hooks up
 * logging, opens the folder and loads the tables before it runs Export or Import. What these
 * return becomes the exit code.
 */
using System.CommandLine;
using Marchfield.Content.Ai;
using Marchfield.Content.Tables;

namespace Marchfield.Dev.Commands;

public sealed class MatrixCommand : IDevCommand
{
    public Command Create() => new("matrix", "Takes the suppression matrix through a spreadsheet.")
    {
        InFolder("export", $"Writes {SuppressionSheet.FileName}.", Export),
        InFolder("import", $"Reads {SuppressionSheet.FileName} and rewrites {SuppressionRules.File}.", Import),
    };

    private static Command InFolder(string name, string description, Func<int> run)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder of the spreadsheet." };
        var command = new Command(name, description) { folder };
        command.SetAction(result =>
        {
            // Subscribed before the tables load, so that entries above or below Info from loading
            // reach the error stream too.
            Log.Written += Report;
            DataFolder.Open(result.GetRequiredValue(folder));
            GameXmlLoader.LoadTables();
            try
            {
                return run();
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Export()
    {
        AIDatas.Instance.exportSupressData();
        Console.WriteLine(DataFolder.PathOf(SuppressionSheet.FileName));
        return 0;
    }

    private static int Import()
    {
        if (!AIDatas.Instance.ImportSupressData())
        {
            return 1;
        }

        var source = ContentSource.Locate();
        // The old file is read whole before it is overwritten. Its leading # lines are kept, and
        // everything after them gives way to a blank line and the rules described from the
        // imported matrix.
        var heading = File.ReadAllLines(source.FullPath(SuppressionRules.File)).TakeWhile(line => line.StartsWith('#'));
        var rules = new SuppressionRules(new Roster(source).Types).Describe(AIDatas.Instance.m_piecesSupressData);
        File.WriteAllLines(source.FullPath(SuppressionRules.File), [.. heading, "", .. rules]);
        Console.WriteLine(SuppressionRules.File);
        return 0;
    }

    private static void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}

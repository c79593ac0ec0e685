namespace Marchfield.Desktop;

/// <summary>Writes the warnings and errors of this run to a file, and the errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    // A callback that fails in every frame must not fill the disk.
    private const int MostEntries = 1000;
    private readonly Lock writing = new();
    private readonly string path;
    private int entries;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info || ++entries > MostEntries)
        {
            return;
        }

        if (entry.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }

        try
        {
            // The service reports from its own thread.
            lock (writing)
            {
                if (entries == 1)
                {
                    ClearTheWay();
                }

                using var file = new StreamWriter(path, append: true);
                file.WriteLine(FormattableString.Invariant($"{Clock.Now:s} {entry}"));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {e.Message}");
        }
    }

    // Each run starts its log afresh, so whatever lies in its place may go: a pipe there would block the first write
    // until something read it, and a link would be written through. A folder is somebody's, so it is only moved aside.
    private void ClearTheWay()
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            PlainFile.SetAside(path);
            return;
        }

        File.Delete(path);
    }
}

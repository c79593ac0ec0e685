using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marchfield.Desktop;

public sealed record PlayOptions(string DataFolder, string? Language, (int Width, int Height)? Size, int? Seed);

/// <summary>Runs the game in a window until the player leaves.</summary>
public static class DesktopHost
{
    private const float LongestFrame = 0.1f;
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan IdleFrameLength = TimeSpan.FromSeconds(LongestFrame);

    /// <returns>The exit code of the process.</returns>
    public static int Play(PlayOptions options)
    {
        NativeHeap.KeepSmall();
        if (OpenDataFolder(options.DataFolder) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            GameWindow.Tell("Marchfield", refusal);
            return 1;
        }

        using var log = new LogFile(DataFolder.PathOf("marchfield.log"));
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        // Loading the graphics driver and loading the game take about as long as each other.
        var starting = Task.Run(() => Start(options));
        try
        {
            using var window = new GameWindow("Marchfield", options.Size);
            using var speaker = Speaker.TryOpen();
            starting.Wait();
            Run(window.Attach());
            return 0;
        }
        catch (WindowException e)
        {
            starting.Wait();
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <returns>Why the game cannot run on the folder, in a sentence, or null once it has the folder.</returns>
    internal static string? OpenDataFolder(string folder)
    {
        try
        {
            DataFolder.Open(folder);
            return null;
        }
        catch (FolderInUseException e)
        {
            return $"Marchfield is already running with its saves in \"{e.Folder}\", so this copy ends without touching them: close that "
                + "one first, or give this one a folder of its own with --data.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"Marchfield cannot use \"{folder}\" for its saves: {e.Message}";
        }
    }

    /// <summary>The first signal ends the game as closing the window does. A second one is left to end a game that hangs.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Application.QuitRequested;
        Application.Quit();
    }

    private static void Start(PlayOptions options)
    {
        if (options.Seed is { } seed)
        {
            Rng.Seed(seed);
        }

        Startup.Begin(options.Language);
        FrameLoop.Step(0);
    }

    /// <summary>Runs frames in real time until the player leaves.</summary>
    public static void Run(GameWindow window)
    {
        var frame = Stopwatch.StartNew();
        while (!Application.QuitRequested)
        {
            var seconds = Math.Min((float)frame.Elapsed.TotalSeconds, LongestFrame);
            frame.Restart();
            window.PumpEvents();
            FrameLoop.Step(seconds);
            if (!window.IsMinimised)
            {
                window.PresentChanges();
            }

            // Where the display does not pace the swap, this does.
            var spare = (window.IsMinimised ? IdleFrameLength : FrameLength) - frame.Elapsed;
            if (spare > TimeSpan.FromMilliseconds(1))
            {
                Thread.Sleep(spare);
            }
        }

        Application.SetPaused(true);
        Settings.Flush();
    }
}

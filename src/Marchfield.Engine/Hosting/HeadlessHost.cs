using System.Reflection;

namespace Marchfield.Engine;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlives the host, to play on from an earlier session; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2025, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>What <see cref="HeadlessHost.FailOnError"/> is from the first frame on.</summary>
    public bool FailOnError { get; init; } = true;
}

/// <summary>
/// Runs the frame loop with no window, on a stepped clock. Creating one resets all statics, as a new process would find them.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions options;
    private DateTimeOffset clockOrigin;

    /// <param name="options">Null for the defaults.</param>
    /// <param name="assemblies">Whose statics to reset beside the engine's.</param>
    public HeadlessHost(HeadlessOptions? options = null, params Assembly[] assemblies)
    {
        this.options = options ??= new HeadlessOptions();
        Statics.Reset(assemblies);
        (clockOrigin, FailOnError) = (options.StartTime, options.FailOnError);
        Clock.Source = () => clockOrigin.AddSeconds(FrameTime.Now);
        Background.UsesThreads = false;
        Rng.Seed(options.Seed);
        Screen.Resize(options.Width, options.Height);
        Log.Written += Record;
        DataFolder.Open(Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("marchfield").FullName);
    }

    public string Folder { get; }

    /// <summary>The errors logged and not yet taken.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Whether a logged error makes the next step, or the disposal, throw.</summary>
    public bool FailOnError { get; set; }

    /// <summary>Runs one frame. A benchmark wraps it, to draw and to time.</summary>
    public Action<float> Runner { get; set; } = FrameLoop.Step;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runner(options.FrameSeconds);
            ThrowOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling((seconds / options.FrameSeconds) - 1e-3f));

    /// <summary>Steps until the condition holds, and answers false if it still does not after <paramref name="seconds"/>.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var deadline = FrameTime.Now + seconds; !condition(); Step())
        {
            if (FrameTime.Now >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"After {seconds} s this still does not hold: {what}");
        }
    }

    /// <summary>Moves the date and the time of day without running frames.</summary>
    public void AdvanceClock(TimeSpan span) => clockOrigin += span;

    /// <summary>The errors that <paramref name="action"/> logs, which are expected and so fail nothing.</summary>
    public List<LogEntry> ErrorsOf(Action action)
    {
        var (failed, first) = (FailOnError, Errors.Count);
        FailOnError = false;
        action();
        var logged = Errors[first..];
        Errors.RemoveRange(first, logged.Count);
        FailOnError = failed;
        return logged;
    }

    public void Screenshot(string file)
    {
        using var picture = Renderer.Capture();
        Png.Save(picture, file);
        ThrowOnErrors();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.Written -= Record;
        DataFolder.Close();
        if (options.DataFolder is null && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }

        ThrowOnErrors();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry);
        }
    }

    private void ThrowOnErrors()
    {
        if (FailOnError && Errors.Count > 0)
        {
            var report = string.Join(Environment.NewLine, Errors.Select(error => error.ToString()).Distinct());
            Errors.Clear();
            throw new InvalidOperationException(report);
        }
    }
}

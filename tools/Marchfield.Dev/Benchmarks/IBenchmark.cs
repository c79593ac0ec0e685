using System.Diagnostics;

namespace Marchfield.Dev.Benchmarks;

/// <summary>A group of figures for ./dev bench. It runs in a process of its own.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Measure();
}

public sealed record Figure(string Name, double Value, string Unit)
{
    public static Figure Median(string name, IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        return new Figure(name, sorted[sorted.Count / 2], "ms");
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

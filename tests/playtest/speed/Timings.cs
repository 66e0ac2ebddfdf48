/*
 * Gathers frame durations through Time and sorts them anew whenever a percentile is asked for, so
 * stretches can be joined in any order.
 */
using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>The times of many frames, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> times = [];

    public double Median => Percentile(50);

    public void Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Takes the nearest rank, rounded up: of 10 times, 90 gives (900 + 99) / 100 - 1 = 8, the
    /// ninth smallest. With no times the index is -1 and this throws.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count * percent + 99) / 100 - 1);

    /// <summary>These times and those of another stretch.</summary>
    public Timings And(Timings other)
    {
        var both = new Timings();
        both.times.AddRange([.. times, .. other.times]);
        return both;
    }

    public override string ToString() =>
        $"{times.Count} frames, median {Median:0.00} ms, "
        + $"90% {Percentile(90):0.0}, 99% {Percentile(99):0.0}, worst {Percentile(100):0.0}";
}

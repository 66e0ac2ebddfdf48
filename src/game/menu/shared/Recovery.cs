using System.Globalization;

namespace Talvoran.Game;

/// <summary>How far something that comes back by the device clock has got, also while the game was closed.</summary>
/// <param name="Regained">The whole periods that have passed.</param>
/// <param name="SecondsLeft">Until the next one ends.</param>
/// <param name="Start">When the running period began, in clock ticks.</param>
/// <param name="IsRestarted">The saved start was missing or lay in the future, so the running period began now.</param>
public readonly record struct Recovery(int Regained, int SecondsLeft, long Start, bool IsRestarted)
{
    public static string NowStamp => Clock.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>When the running period began, as it is saved.</summary>
    public string Stamp => Start.ToString(CultureInfo.InvariantCulture);

    /// <summary>The saved start has to move: to the period that runs now, or to now.</summary>
    public bool IsChanged => Regained > 0 || IsRestarted;

    /// <summary>
    /// Each period ends a whole period after the one before it, whatever happened meanwhile. A stamp that is empty or lies
    /// in the future (the clock was set back) counts from now, so a clock set back costs at most one period.
    /// </summary>
    public static Recovery Since(string stamp, int periodSeconds)
    {
        var now = Clock.LocalNow.Ticks;
        var isRestarted = !long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var start) || start > now;
        if (isRestarted)
            start = now;
        var (periods, waited) = Math.DivRem((now - start) / TimeSpan.TicksPerSecond, periodSeconds);
        var runningStart = start + periods * periodSeconds * TimeSpan.TicksPerSecond;
        return new(int.CreateSaturating(periods), periodSeconds - (int)waited, runningStart, isRestarted);
    }
}

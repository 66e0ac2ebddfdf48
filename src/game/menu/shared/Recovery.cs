namespace Talvoran.Game;

/// <summary>How far something that comes back by the device clock has got, also while the game was closed.</summary>
/// <param name="Regained">The whole periods that have passed.</param>
/// <param name="SecondsLeft">Until the next one ends.</param>
/// <param name="Stamp">When the running period began, as it is saved.</param>
public readonly record struct Recovery(int Regained, int SecondsLeft, string Stamp)
{
    public static string NowStamp => Clock.LocalNow.Ticks.ToString();

    /// <summary>A stamp that is empty or lies in the future counts from now.</summary>
    public static Recovery Since(string stamp, int periodSeconds)
    {
        var now = Clock.LocalNow.Ticks;
        var elapsed = long.TryParse(stamp, out var start) ? Math.Max(0, now - start) / TimeSpan.TicksPerSecond : 0;
        var (periods, waited) = Math.DivRem(elapsed, periodSeconds);
        return new(int.CreateSaturating(periods), periodSeconds - (int)waited, $"{now - waited * TimeSpan.TicksPerSecond}");
    }
}

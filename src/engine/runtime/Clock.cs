namespace Talvoran.Engine;

/// <summary>Game time, which advances in fixed steps, and the device's calendar clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    // Forgives the rounding in a sum of steps, so that a delay of one second takes exactly 60 of them.
    private const double ToleranceSeconds = 1e-5;

    private static TimeProvider device = TimeProvider.System;
    private static double scaledSeconds;

    /// <summary>1 in play and 0 in a pause, when updates and input go on but physics stops.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The scaled seconds of this step.</summary>
    public static float Delta => StepSeconds * TimeScale;

    /// <summary>Scaled seconds since the game started; also the physics clock.</summary>
    public static float Time => (float)scaledSeconds;

    /// <summary>Unscaled seconds since the game started.</summary>
    public static float RealTime => (float)RealSeconds;

    public static long StepCount { get; private set; }

    private static DateTime lastSoundDate;

    /// <summary>
    /// The device's local date and time. A clock past the calendar's end is wrong, not a new date: it reads as its last
    /// sound reading, and <see cref="IsCalendarSound"/> says so.
    /// </summary>
    public static DateTime LocalNow
    {
        get
        {
            _ = ReadCalendar();
            return lastSoundDate;
        }
    }

    /// <summary>Whether the device clock reads a date of the calendar; if not, nothing may be saved under today's date.</summary>
    public static bool IsCalendarSound => ReadCalendar();

    private static bool ReadCalendar()
    {
        try
        {
            // Out of range, the runtime either gives a date past the end or clamps it to one of the two ends.
            var now = device.GetLocalNow().DateTime;
            if (now.Ticks <= DateTime.MinValue.Ticks || now.Ticks >= DateTime.MaxValue.Ticks)
                return false;
            lastSoundDate = now;
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    private static double RealSeconds => StepCount / (double)StepsPerSecond;

    internal static double Deadline(float seconds, bool realTime) => (realTime ? RealSeconds : scaledSeconds) + seconds;

    internal static bool HasPassed(double deadline, bool realTime) => Deadline(0, realTime) + ToleranceSeconds >= deadline;

    internal static void BeginStep() => StepCount++;

    internal static void AdvanceScaled() => scaledSeconds += TimeScale / (double)StepsPerSecond;

    internal static void Reset(TimeProvider deviceClock) =>
        (device, scaledSeconds, StepCount, TimeScale, lastSoundDate) = (deviceClock, 0, 0, 1, default);
}

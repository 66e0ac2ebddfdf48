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

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalNow => device.GetLocalNow().DateTime;

    private static double RealSeconds => StepCount / (double)StepsPerSecond;

    internal static double Deadline(float seconds, bool realTime) => (realTime ? RealSeconds : scaledSeconds) + seconds;

    internal static bool HasPassed(double deadline, bool realTime) => Deadline(0, realTime) + ToleranceSeconds >= deadline;

    internal static void BeginStep() => StepCount++;

    internal static void AdvanceScaled() => scaledSeconds += TimeScale / (double)StepsPerSecond;

    internal static void Reset(TimeProvider deviceClock) =>
        (device, scaledSeconds, StepCount, TimeScale) = (deviceClock, 0, 0, 1);
}

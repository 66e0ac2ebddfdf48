namespace Talvoran.Game;

/// <summary>A curved tape that turns with the speed or the altitude; only a window of its ticks is shown.</summary>
public sealed class TickMove : Component
{
    public const float DegreesPerTick = 10;

    private const float WindowDegrees = 30;

    // Degrees of turn at a reading of maxval. The two tapes face each other, so they turn opposite ways.
    private const float SpeedTurn = 0.125f * 50;
    private const float HeightTurn = -0.5f * 50;

    public required Sprite[] ticks;
    public required float maxval;

    /// <summary>The speed tape, not the altitude tape.</summary>
    public required bool isspeed;
    public float rotationZ;

    /// <summary>The turn of the tape at which a tick stands in the middle of the window.</summary>
    public static float AngleOf(int tick, bool isSpeed) => (isSpeed ? -20 : -80) + DegreesPerTick * tick;

    public void scrollmove(float val)
    {
        if (val < 0)
            return;
        rotationZ = val / maxval * (isspeed ? SpeedTurn : HeightTurn);
        Node.LocalEuler = new(0, 0, rotationZ);
        for (var i = 0; i < ticks.Length; i++)
            ticks[i].ShowAt((WindowDegrees - MathF.Abs(AngleOf(i, isspeed) - rotationZ)) / DegreesPerTick);
    }
}

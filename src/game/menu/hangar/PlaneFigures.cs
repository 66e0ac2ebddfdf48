namespace Talvoran.Game;

/// <summary>The figures and bar lengths that the hangar shows, by plane. They are for show, and play no part in flight.</summary>
internal static class PlaneFigures
{
    private const float KilometresPerHour = 3.6f;

    private static readonly int[] speed = [160, 172, 176, 180, 186, 188, 192, 194, 198, 200];
    private static readonly int[] steer = [20, 26, 34, 39, 46, 54, 59, 64, 70, 76];
    private static readonly int[] handing = [30, 32, 35, 39, 41, 46, 52, 58, 65, 70];
    private static readonly float[] hpscroll = [0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.65f, 0.75f, 0.85f, 0.95f];
    private static readonly float[] speedscroll = [0.2f, 0.3f, 0.4f, 0.45f, 0.52f, 0.6f, 0.75f, 0.8f, 0.85f, 0.9f];
    private static readonly float[] steeringscroll = [0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 0.95f];
    private static readonly float[] handingscroll = [0.3f, 0.4f, 0.45f, 0.48f, 0.52f, 0.55f, 0.6f, 0.65f, 0.7f, 0.8f];

    /// <summary>Health, speed, steering and handling.</summary>
    public static int[] Values(int plane, int hp) => [hp, (int)(speed[plane] * KilometresPerHour), steer[plane], handing[plane]];

    public static float[] Fills(int plane) => [hpscroll[plane], speedscroll[plane], steeringscroll[plane], handingscroll[plane]];
}

namespace Talvoran.Desktop;

/// <summary>
/// How long the window may leave its picture standing before it draws the next. While somebody plays it draws at
/// every turn; a screen that nobody touches is drawn only as often as what moves on it needs.
/// </summary>
internal static class PicturePace
{
    /// <summary>So long after the last touch or key, or after a pause began, the game counts as left alone.</summary>
    public static readonly TimeSpan LeftAlone = TimeSpan.FromSeconds(1.5);

    private static readonly TimeSpan PausedPicture = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PausedSoftwarePicture = TimeSpan.FromMilliseconds(500);

    /// <param name="untouched">Since the last input.</param>
    /// <param name="still">Since the last input or the last moment that the game was not paused.</param>
    /// <param name="isSoftware">The processor draws.</param>
    /// <param name="calmRate">Pictures a second that the scene needs while untouched; 0 for all of them.</param>
    public static TimeSpan Between(TimeSpan untouched, TimeSpan still, bool isSoftware, int calmRate)
    {
        if (still > LeftAlone)
            return isSoftware ? PausedSoftwarePicture : PausedPicture;

        // A graphics card draws a picture for next to nothing, so only the processor is spared.
        return untouched > LeftAlone && isSoftware && calmRate > 0 ? TimeSpan.FromSeconds(1.0 / calmRate) : TimeSpan.Zero;
    }
}

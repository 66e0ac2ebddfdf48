namespace Talvoran.Game;

/// <summary>The cockpit's one warning sound, which goes on for as long as any of its causes does.</summary>
internal sealed class Siren
{
    // A low route or a landing stays low on purpose, so that warning is heard out and then sinks into the background.
    private const float LoudSeconds = 1.3f;
    private const float FadedSeconds = 2.6f;
    private const float FadedVolume = 0.12f;

    private float lowSeconds;

    /// <param name="isUrgent">A missile is homing on the plane, or it has left the combat zone.</param>
    /// <param name="isLow">The low-altitude warning is on.</param>
    public void Update(bool isUrgent, bool isLow)
    {
        var audio = AudioController.instance;
        lowSeconds = isLow ? lowSeconds + Clock.StepSeconds : 0;

        // It never starts in frozen time, where that would undo the pause screen's silence.
        if (!isUrgent && !isLow)
            audio.stop(AudioType.warning);
        else if (Clock.TimeScale > 0)
            audio.play(AudioType.warning);
        audio.warningsou?.Volume =
            isUrgent ? 1 : Maths.Lerp(1, FadedVolume, Maths.InverseLerp(LoudSeconds, FadedSeconds, lowSeconds));
    }
}

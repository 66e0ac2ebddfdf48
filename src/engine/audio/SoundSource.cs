namespace Talvoran.Engine;

/// <summary>
/// One voice. Whether it is playing follows from the step clock, so the rules behave alike with and without a
/// sound device; the mixer follows <see cref="Running"/> after each step.
/// </summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    private static readonly List<SoundSource> RunningSources = [];
    private float playedSeconds;

    public static IReadOnlyList<SoundSource> Running => RunningSources;

    public SoundClip Clip => clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Counts the starts from the beginning, so that the mixer can tell a restart from a sound that plays on.</summary>
    public int StartCount { get; private set; }

    /// <summary>The sound ran to its end and was not stopped; the mixer, which lags a little, lets it ring out.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Resumes a paused sound, or starts from the beginning.</summary>
    public void Play()
    {
        if (!IsPaused)
        {
            playedSeconds = 0;
            StartCount++;
        }

        (IsPlaying, IsPaused, HasFinished) = (true, false, false);
    }

    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Stop() => (IsPlaying, IsPaused, HasFinished) = (false, false, false);

    protected internal override void OnShow() => RunningSources.Add(this);

    protected internal override void OnHide()
    {
        Stop();
        RunningSources.Remove(this);
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || Loop)
            return;
        playedSeconds += Clock.StepSeconds * Pitch;
        if (playedSeconds >= clip.Seconds)
            (IsPlaying, HasFinished) = (false, true);
    }
}

namespace Talvoran.Desktop;

/// <summary>Plays what the <see cref="SoundSource"/>s say. It follows them on the main thread and mixes on another.</summary>
internal sealed class Mixer
{
    /// <summary>The clips are levelled so that all of them at once reach full scale, which is rare.</summary>
    public const float MasterGain = 2.5f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<SoundSource, (Voice Voice, int StartCount)> latest = [];
    private readonly HashSet<SoundClip> ordered = [];
    private readonly Limiter limiter = new();

    /// <summary>Takes over what the steps since the last call did to the sources.</summary>
    /// <param name="isHeld">The game stands still, so every sound waits where it is. So it does under a card.</param>
    public void Follow(bool isHeld = false)
    {
        isHeld |= Runtime.IsHeld;
        lock (gate)
        {
            foreach (var (source, playing) in latest)
            {
                if (!source.IsRunning || source.StartCount != playing.StartCount || !IsHeard(source))
                {
                    playing.Voice.Stopping = true;
                    latest.Remove(source);
                }
            }

            for (var i = 0; i < SoundSource.Running.Count; i++)
                Follow(SoundSource.Running[i], isHeld);
        }
    }

    /// <summary>Fills a buffer with the next stereo frames.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
            frame *= MasterGain;
        limiter.Apply(frames);
    }

    private static bool IsHeard(SoundSource source) => source.IsPlaying || source.IsPaused || source.HasFinished;

    private void Follow(SoundSource source, bool isHeld)
    {
        // A clip is synthesised in the background as soon as a source holds it, usually long before it is played.
        if (ordered.Add(source.Clip))
            Task.Run(source.Clip.Prepare);
        if (!IsHeard(source))
            return;

        if (!latest.TryGetValue(source, out var playing))
        {
            latest[source] = playing = (new(source.Clip, source.IsPaused ? 0 : source.Volume), source.StartCount);
            voices.Add(playing.Voice);
        }

        var voice = playing.Voice;
        (voice.Volume, voice.Pitch, voice.Loops) = (source.Volume, source.Pitch, source.Loop);
        voice.Paused = source.IsPaused || isHeld;

        // A sound that was over before its clip existed is dropped rather than played late.
        voice.Stopping |= source.HasFinished && !source.Clip.IsReady;
    }
}

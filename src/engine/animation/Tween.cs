namespace Talvoran.Engine;

/// <summary>Moves one property between two values in real time. It touches nothing until it is played or reset.</summary>
public abstract class Tween : Component
{
    private float progress;
    private float direction = 1;
    private float waited;

    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds between being played and setting off.</summary>
    public float StartDelay { get; set; }

    public Func<float, float> Easing { get; set; } = Ease.InOut;

    public TweenRepeat Repeat { get; set; }

    /// <summary>Plays from the start whenever its node is shown.</summary>
    public bool PlaysOnShow { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays towards the end from wherever it stands.</summary>
    public void PlayForward() => Play(1);

    /// <summary>Plays towards the start from wherever it stands.</summary>
    public void PlayReverse() => Play(-1);

    public void Replay()
    {
        JumpTo(0);
        PlayForward();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Stops at a point of the way, 0 for the start and 1 for the end.</summary>
    public void JumpTo(float share)
    {
        (progress, IsPlaying) = (share, false);
        Apply(Easing(progress));
    }

    protected abstract void Apply(float t);

    protected internal override void OnShow()
    {
        if (PlaysOnShow)
            Replay();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || (waited += Clock.StepSeconds) <= StartDelay)
            return;
        progress += direction * Clock.StepSeconds / MathF.Max(Duration, Clock.StepSeconds);
        if (progress is <= 0 or >= 1)
        {
            progress = Repeat == TweenRepeat.Loop ? Maths.Wrap(progress, 1) : Maths.Clamp01(progress);
            direction = Repeat == TweenRepeat.PingPong ? -direction : direction;
            IsPlaying = Repeat != TweenRepeat.Once;
        }

        Apply(Easing(progress));
    }

    private void Play(float towards)
    {
        (direction, waited, IsPlaying) = (towards, IsPlaying ? waited : 0, true);
        Apply(Easing(progress));
    }
}

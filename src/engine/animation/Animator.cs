namespace Talvoran.Engine;

/// <summary>Plays one of its clips at a time, in real time, and rests on its last pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Clip? current;
    private float seconds;

    public float FirstClipLength => clips[0].Seconds;

    /// <summary>The length of the clip that is playing or played last.</summary>
    public float CurrentLength => (current ?? clips[0]).Seconds;

    public bool IsPlaying => current is not null && seconds < current.Seconds;

    public void Trigger(string trigger)
    {
        current = Array.Find(clips, clip => clip.Trigger == trigger)
            ?? throw new ArgumentException($"The animator of '{Node}' has no clip \"{trigger}\".");
        seconds = 0;
        current.Sample(0);
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        seconds += Clock.StepSeconds;
        current!.Sample(Maths.Clamp01(seconds / current.Seconds));
    }
}

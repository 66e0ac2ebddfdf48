namespace Talvoran.Desktop;

/// <summary>Makes the game heard if there is a sound device; without one, not even the clips are synthesised.</summary>
public sealed class SoundOutput : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly Speakers speakers;

    public SoundOutput() => speakers = new(mixer);

    /// <inheritdoc cref="Mixer.Follow(bool)"/>
    public void Follow(bool isHeld = false)
    {
        if (speakers.IsOpen)
            mixer.Follow(isHeld);
    }

    public void Dispose() => speakers.Dispose();
}

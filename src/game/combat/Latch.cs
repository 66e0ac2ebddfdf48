namespace Talvoran.Game;

/// <summary>Stays shut for an interval after each use; it sets rates of fire and spaces out splashes.</summary>
public sealed class Latch
{
    private float seconds;

    public bool IsShut { get; private set; }

    public void Shut() => (IsShut, seconds) = (true, 0);

    /// <summary>Counts one step towards opening.</summary>
    public void Tick(float intervalSeconds)
    {
        if (IsShut && (seconds += Clock.Delta) > intervalSeconds)
            IsShut = false;
    }
}

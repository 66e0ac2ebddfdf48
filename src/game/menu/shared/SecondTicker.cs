namespace Talvoran.Game;

/// <summary>Tells a countdown when another second of frame time has passed.</summary>
public struct SecondTicker
{
    private float seconds;

    public bool Advance()
    {
        // Half a step of slack, or rounding would make every second one step too long.
        seconds += Clock.Delta;
        if (seconds < 1 - Clock.StepSeconds / 2)
            return false;
        seconds = 0;
        return true;
    }
}

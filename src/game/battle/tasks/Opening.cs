namespace Talvoran.Game;

/// <summary>The countdown before a task: its length and the second of each announcement that it makes.</summary>
public sealed record Opening(int Length, int? One = null, int? Two = null, int? Three = null, int? Four = null)
{
    /// <summary>Before a flight to somewhere.</summary>
    public static readonly Opening Flight = new(4, One: 1, Four: 4);

    /// <summary>Before enemies arrive.</summary>
    public static readonly Opening Fight = new(5, One: 1, Two: 3, Three: 4, Four: 5);

    /// <summary>Before a challenge that runs against the clock.</summary>
    public static readonly Opening Match = new(4, One: 1, Two: 3, Three: 4);
}

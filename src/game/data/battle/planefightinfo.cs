namespace Talvoran.Game;

/// <summary>One row of the scoreboard.</summary>
public sealed class planefightinfo
{
    /// <summary>The unit's slot in its pool, which also picks its pilot's name.</summary>
    public int planeindex;
    /// <summary>The unit's own tally, shared and not copied.</summary>
    public FightInfo selfinfo = new();
}

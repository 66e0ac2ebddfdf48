namespace Talvoran.Playtest;

/// <summary>How well the test pilot flies.</summary>
public enum Skill
{
    /// <summary>A finger on the stick, no delay, true aim.</summary>
    Ace,
    /// <summary>Keys only; acts 0.3 s late and aims loosely.</summary>
    Novice,
    /// <summary>Touches nothing.</summary>
    Idle,
}

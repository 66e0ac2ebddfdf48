namespace Talvoran.Playtest;

/// <summary>How a pilot's battle went.</summary>
/// <param name="Ended">It came to its result in the time allowed.</param>
/// <param name="Won">A campaign level was won; a challenge is judged by its own result screen.</param>
/// <param name="Stars">The stars on the result screen of a won level.</param>
/// <param name="Tally">The player's kills and deaths.</param>
/// <param name="Seconds">The time on the battle's own clock.</param>
public sealed record BattleReport(bool Ended, bool Won, int Stars, FightInfo Tally, float Seconds);

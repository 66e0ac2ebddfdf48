namespace Talvoran.Game;

/// <summary>Whether a battle is a campaign level or a challenge.</summary>
public enum TASKMODE
{
    level,
    chanllenge,
}

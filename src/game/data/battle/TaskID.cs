namespace Talvoran.Game;

/// <summary>The kind of a level's step (0 to 5) or of a challenge (6 to 9).</summary>
public enum TaskID
{
    takeoff,
    /// <summary>Fight until the step's enemies are destroyed.</summary>
    Peregon,
    landing,
    flyto,
    survival,
    /// <summary>Fly a low route unseen.</summary>
    hide,
    chanllenge_survival,
    teamdeathmatch,
    defendthebase,
    freeforall,
}

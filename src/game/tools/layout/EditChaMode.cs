namespace Talvoran.Game;

/// <summary>Lays out the arena of one challenge difficulty from its markers.</summary>
public sealed class EditChaMode : WorldTool
{
    /// <summary>By <see cref="challmode"/>.</summary>
    public static readonly TaskID[] Modes =
        [TaskID.teamdeathmatch, TaskID.chanllenge_survival, TaskID.defendthebase, TaskID.freeforall];

    public required int challmode;
    /// <summary>The difficulty.</summary>
    public required int modetype;

    public void readinfo()
    {
        if (challmode >= 0 && challmode < Modes.Length)
            ReadWorld(alldata.Challenge(Modes[challmode])[modetype].gcinfo = new GameChaInfo());
    }

    protected override void Work() => readinfo();
}

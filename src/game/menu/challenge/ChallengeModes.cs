namespace Talvoran.Game;

/// <summary>The four challenge modes as the menu presents them.</summary>
public static class ChallengeModes
{
    /// <summary>The modes in the order of their cards on the ring.</summary>
    public static readonly TaskID[] Ring =
        [TaskID.teamdeathmatch, TaskID.defendthebase, TaskID.freeforall, TaskID.chanllenge_survival];

    /// <summary>The mode's place in the saved progress.</summary>
    public static int Index(TaskID mode) => mode - TaskID.chanllenge_survival;

    /// <summary>The mode's name, with its English.</summary>
    public static Phrase Name(TaskID mode) => mode switch
    {
        TaskID.chanllenge_survival => new("生存", "SURVIVAL"),
        TaskID.teamdeathmatch => new("团队死亡竞赛", "TEAM DEATHMATCH"),
        TaskID.defendthebase => new("保卫基地", "DEFEND THE BASE"),
        _ => new("自由对抗", "FREE FOR ALL"),
    };

    /// <summary>The card that a place of the where-to-get list stands for.</summary>
    public static int? CardAt(int place) => place switch
    {
        gotoinfo.TeamDeathmatch => 0,
        gotoinfo.DefendTheBase => 1,
        gotoinfo.FreeForAll => 2,
        gotoinfo.Survival => 3,
        _ => null,
    };
}

namespace Talvoran.Game;

/// <summary>The lines that announce kills in a challenge, each with its English, which is in capitals.</summary>
public static class KillFeed
{
    public static bool IsOn => GlobalInf.gamemode == TASKMODE.chanllenge;

    public static (string Chinese, string English) PlayerKilled(AI_TYPE victim, int slot) => victim switch
    {
        AI_TYPE.aiplane =>
            ((GlobalInf.isInternalInjury ? "你击败了 " : "你击败 ") + PilotNames.Enemy(slot), "YOU SHOT DOWN " + Caps(PilotNames.Enemy(slot))),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => ("你摧毁了塔楼", "YOU DESTROYED A TOWER"),
        AI_TYPE.aiship => ("你摧毁了战舰", "YOU DESTROYED A WARSHIP"),
        _ => ("你摧毁了敌人的基地", "YOU DESTROYED THE ENEMY BASE"),
    };

    public static (string Chinese, string English) UnitKilled(Unit killer, AI_TYPE victim, int slot)
    {
        var isVictimEnemy = killer.IsFriendly || GlobalInf.isInternalInjury;
        var (name, english) = Label(killer);
        var (chinese, deed) = victim switch
        {
            _ when slot == Shooter.Player => (" 击败了你", " SHOT YOU DOWN"),
            AI_TYPE.aiplane when isVictimEnemy => (" 击败 " + PilotNames.Enemy(slot), " SHOT DOWN " + Caps(PilotNames.Enemy(slot))),
            AI_TYPE.aiplane => (" 击败 " + PilotNames.Friend(slot), " SHOT DOWN " + Caps(PilotNames.Friend(slot))),
            AI_TYPE.aihgtw or AI_TYPE.aibunker => (" 摧毁的塔楼", " DESTROYED A TOWER"),
            AI_TYPE.aiship => (" 摧毁的战舰", " DESTROYED A WARSHIP"),
            _ when isVictimEnemy => (" 摧毁了敌人的基地", " DESTROYED THE ENEMY BASE"),
            _ => (" 摧毁了你的基地", " DESTROYED YOUR BASE"),
        };
        return (name + chinese, english + deed);
    }

    private static (string Chinese, string English) Label(Unit killer) => killer.Kind switch
    {
        AI_TYPE.aiplane when killer.IsFriendly => (PilotNames.Friend(killer.TypeIndex), Caps(PilotNames.Friend(killer.TypeIndex))),
        AI_TYPE.aiplane => (PilotNames.Enemy(killer.TypeIndex), Caps(PilotNames.Enemy(killer.TypeIndex))),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => ("塔楼", "TOWER"),
        AI_TYPE.aiship => ("战舰", "WARSHIP"),
        _ => ("基地", "BASE"),
    };

    private static string Caps(string name) => name.ToUpperInvariant();
}

namespace Talvoran.Game;

/// <summary>The lines that announce kills in a challenge.</summary>
public static class KillFeed
{
    public static bool IsOn => GlobalInf.gamemode == TASKMODE.chanllenge;

    public static string PlayerKilled(AI_TYPE victim, int slot) => victim switch
    {
        AI_TYPE.aiplane => (GlobalInf.isInternalInjury ? "你击败了 " : "你击败 ") + PilotNames.Enemy(slot),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => "你摧毁了塔楼",
        AI_TYPE.aiship => "你摧毁了战舰",
        _ => "你摧毁了敌人的基地",
    };

    public static string UnitKilled(Unit killer, AI_TYPE victim, int slot)
    {
        var isVictimEnemy = killer.IsFriendly || GlobalInf.isInternalInjury;
        return Label(killer) + victim switch
        {
            _ when slot == Shooter.Player => " 击败了你",
            AI_TYPE.aiplane => " 击败 " + (isVictimEnemy ? PilotNames.Enemy(slot) : PilotNames.Friend(slot)),
            AI_TYPE.aihgtw or AI_TYPE.aibunker => " 摧毁的塔楼",
            AI_TYPE.aiship => " 摧毁的战舰",
            _ => isVictimEnemy ? " 摧毁了敌人的基地" : " 摧毁了你的基地",
        };
    }

    private static string Label(Unit killer) => killer.Kind switch
    {
        AI_TYPE.aiplane => killer.IsFriendly ? PilotNames.Friend(killer.TypeIndex) : PilotNames.Enemy(killer.TypeIndex),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => "塔楼",
        AI_TYPE.aiship => "战舰",
        _ => "基地",
    };
}

/*
 * Builds the text of a kill as a Phrase that pairs a Chinese line with an English one.
 * PlayerKilled covers the player's own kills; UnitKilled covers those of other units, the player's
 * death among them. Neither checks IsOn, which is left to the caller.
 */
namespace Talvoran.Game;

/// <summary>The lines that announce kills in a challenge, each with its English, which is in capitals.</summary>
public static class KillFeed
{
    public static bool IsOn => GlobalInf.gamemode == TASKMODE.chanllenge;

    public static Phrase PlayerKilled(AI_TYPE victim, int slot) => victim switch
    {
        AI_TYPE.aiplane => new Phrase(GlobalInf.isInternalInjury ? "你击败了 {0}" : "你击败 {0}", "YOU SHOT DOWN {0}").Format(Enemy(slot)),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => new("你摧毁了塔楼", "YOU DESTROYED A TOWER"),
        AI_TYPE.aiship => new("你摧毁了战舰", "YOU DESTROYED A WARSHIP"),
        _ => new("你摧毁了敌人的基地", "YOU DESTROYED THE ENEMY BASE"),
    };

    public static Phrase UnitKilled(Unit killer, AI_TYPE victim, int slot)
    {
        // With isInternalInjury set, an enemy's victim counts as an enemy too, so its name comes
        // from the enemy list.
        var isVictimEnemy = killer.IsFriendly || GlobalInf.isInternalInjury;
        // The player's arm must stay first, or his death would be announced by the victim's type.
        Phrase deed = victim switch
        {
            _ when slot == Shooter.Player => new("{0} 击败了你", "{0} SHOT YOU DOWN"),
            AI_TYPE.aiplane => new("{0} 击败 {1}", "{0} SHOT DOWN {1}"),
            AI_TYPE.aihgtw or AI_TYPE.aibunker => new("{0} 摧毁的塔楼", "{0} DESTROYED A TOWER"),
            AI_TYPE.aiship => new("{0} 摧毁的战舰", "{0} DESTROYED A WARSHIP"),
            _ when isVictimEnemy => new("{0} 摧毁了敌人的基地", "{0} DESTROYED THE ENEMY BASE"),
            _ => new("{0} 摧毁了你的基地", "{0} DESTROYED YOUR BASE"),
        };
        // Only the line for a downed plane has a {1} to fill; the others get an empty phrase.
        var downed = victim != AI_TYPE.aiplane || slot == Shooter.Player ? Phrase.Empty
            : isVictimEnemy ? Enemy(slot) : Friend(slot);
        return deed.Format(Label(killer), downed);
    }

    private static Phrase Label(Unit killer) => killer.Kind switch
    {
        AI_TYPE.aiplane when killer.IsFriendly => Friend(killer.TypeIndex),
        AI_TYPE.aiplane => Enemy(killer.TypeIndex),
        AI_TYPE.aihgtw or AI_TYPE.aibunker => new("塔楼", "TOWER"),
        AI_TYPE.aiship => new("战舰", "WARSHIP"),
        _ => new("基地", "BASE"),
    };

    // A pilot's call sign, which is the same in both scripts but for the capitals of the English line.
    private static Phrase Enemy(int slot) => new(PilotNames.Enemy(slot), PilotNames.Enemy(slot).ToUpperInvariant());

    /// <summary>
    /// Invariant capitals do not depend on the device's language; Turkish rules, for one, would
    /// give i a dotted capital.
    /// </summary>
    private static Phrase Friend(int slot) => new(PilotNames.Friend(slot), PilotNames.Friend(slot).ToUpperInvariant());
}

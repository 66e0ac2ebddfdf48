namespace Talvoran.Game;

/// <summary>The wording of a level's star conditions, for the briefing, the pause screen and the result screen.</summary>
public static class StarTexts
{
    private const int SecondsPerMinute = 60;

    /// <summary>By the class of units that a condition names, in Chinese and in its small English line.</summary>
    private static readonly Phrase[] Defeats =
    [
        new("击败所有敌人", "DEFEAT EVERY ENEMY"), new("击落所有战斗机", "SHOOT DOWN EVERY FIGHTER"),
        new("摧毁所有建筑", "DESTROY EVERY BUILDING"), new("击沉所有战舰", "SINK EVERY WARSHIP"),
    ];

    private static readonly Phrase[] Protects =
    [
        new("保护所有友方单位", "PROTECT EVERY FRIENDLY UNIT"), new("保护所有友方战斗机", "PROTECT EVERY FRIENDLY FIGHTER"),
        new("保护所有友方建筑", "PROTECT EVERY FRIENDLY BUILDING"), new("保护所有友方战舰", "PROTECT EVERY FRIENDLY WARSHIP"),
    ];

    // A numbered list has its numbers in Chinese only.
    private static readonly Phrase Numbered = new("{0}. {1}", "{1}");

    /// <summary>The numbered line of a level's star, with its English; the first star has index 0.</summary>
    public static Phrase Line(int index, LevelStar star) => Numbered.Format(index + 1, Of(star));

    /// <summary>The condition alone; empty for a rule or a class of units that does not exist.</summary>
    public static Phrase Of(LevelStar star) => (StarRule)star.type switch
    {
        StarRule.Finish => new("完成关卡", "FINISH THE LEVEL"),
        StarRule.KeepHealth => new Phrase("至少 {0}% 血量", "AT LEAST {0}% HEALTH").Format(star.sontype),
        StarRule.DefeatAll => Pick(Defeats, star.sontype),
        StarRule.ProtectAll => Pick(Protects, star.sontype),
        StarRule.FinishInTime => new Phrase("在 {0} 分钟内完成关卡", "FINISH THE LEVEL WITHIN {0} MIN").Format(Minutes(star)),
        StarRule.StayUnseen => new("潜在任务成功", "STEALTH MISSION ACCOMPLISHED · STAY UNSEEN"),
        StarRule.WinRace => new("成功完成速度竞赛", "WIN THE SPEED RACE · BEAT THE CLOCK"),
        _ => Phrase.Empty,
    };

    private static Phrase Pick(Phrase[] wordings, int index) =>
        index >= 0 && index < wordings.Length ? wordings[index] : Phrase.Empty;

    private static int Minutes(LevelStar star) => star.sontype / SecondsPerMinute;
}

namespace Talvoran.Game;

/// <summary>The wording of a level's star conditions, for the briefing, the pause screen and the result screen.</summary>
public static class StarTexts
{
    private const int SecondsPerMinute = 60;

    /// <summary>By the class of units that a condition names, in Chinese and in its small English line.</summary>
    private static readonly (string Chinese, string English)[] Defeats =
    [
        ("击败所有敌人", "DEFEAT EVERY ENEMY"), ("击落所有战斗机", "SHOOT DOWN EVERY FIGHTER"),
        ("摧毁所有建筑", "DESTROY EVERY BUILDING"), ("击沉所有战舰", "SINK EVERY WARSHIP"),
    ];

    private static readonly (string Chinese, string English)[] Protects =
    [
        ("保护所有友方单位", "PROTECT EVERY FRIENDLY UNIT"), ("保护所有友方战斗机", "PROTECT EVERY FRIENDLY FIGHTER"),
        ("保护所有友方建筑", "PROTECT EVERY FRIENDLY BUILDING"), ("保护所有友方战舰", "PROTECT EVERY FRIENDLY WARSHIP"),
    ];

    /// <summary>The numbered line of a level's star; the first star has index 0.</summary>
    public static string Line(int index, LevelStar star) => $"{index + 1}. {Of(star)}";

    /// <summary>The condition alone; empty for a rule or a class of units that does not exist.</summary>
    public static string Of(LevelStar star) => Wording(star).Chinese;

    /// <summary>The small English line that goes with a condition.</summary>
    public static string English(LevelStar star) => Wording(star).English;

    private static (string Chinese, string English) Wording(LevelStar star) => (StarRule)star.type switch
    {
        StarRule.Finish => ("完成关卡", "FINISH THE LEVEL"),
        StarRule.KeepHealth => ($"至少 {star.sontype}% 血量", $"AT LEAST {star.sontype}% HEALTH"),
        StarRule.DefeatAll => Pick(Defeats, star.sontype),
        StarRule.ProtectAll => Pick(Protects, star.sontype),
        StarRule.FinishInTime => ($"在 {Minutes(star)} 分钟内完成关卡", $"FINISH THE LEVEL WITHIN {Minutes(star)} MIN"),
        StarRule.StayUnseen => ("潜在任务成功", "STEALTH MISSION ACCOMPLISHED · STAY UNSEEN"),
        StarRule.WinRace => ("成功完成速度竞赛", "WIN THE SPEED RACE · BEAT THE CLOCK"),
        _ => ("", ""),
    };

    private static (string, string) Pick((string, string)[] wordings, int index) =>
        index >= 0 && index < wordings.Length ? wordings[index] : ("", "");

    private static int Minutes(LevelStar star) => star.sontype / SecondsPerMinute;
}

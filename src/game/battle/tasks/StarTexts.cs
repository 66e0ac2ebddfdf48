namespace Talvoran.Game;

/// <summary>The wording of a level's star conditions, for the briefing, the pause screen and the result screen.</summary>
public static class StarTexts
{
    private const int SecondsPerMinute = 60;

    private static readonly string[] DefeatTexts = ["击败所有敌人", "击落所有战斗机", "摧毁所有建筑", "击沉所有战舰"];
    private static readonly string[] ProtectTexts = ["保护所有友方单位", "保护所有友方战斗机", "保护所有友方建筑", "保护所有友方战舰"];
    private static readonly string[] EnglishDefeats =
        ["DEFEAT EVERY ENEMY", "SHOOT DOWN EVERY FIGHTER", "DESTROY EVERY BUILDING", "SINK EVERY WARSHIP"];

    private static readonly string[] EnglishProtects =
        ["PROTECT EVERY FRIENDLY UNIT", "PROTECT EVERY FRIENDLY FIGHTER", "PROTECT EVERY FRIENDLY BUILDING", "PROTECT EVERY FRIENDLY WARSHIP"];

    /// <summary>The numbered line of a level's star; the first star has index 0.</summary>
    public static string Line(int index, LevelStar star) => $"{index + 1}. {Of(star)}";

    /// <summary>The condition alone; empty for a rule or a class of units that does not exist.</summary>
    public static string Of(LevelStar star) => (StarRule)star.type switch
    {
        StarRule.Finish => "完成关卡",
        StarRule.KeepHealth => $"至少 {star.sontype}% 血量",
        StarRule.DefeatAll => DefeatTexts.ElementAtOrDefault(star.sontype) ?? "",
        StarRule.ProtectAll => ProtectTexts.ElementAtOrDefault(star.sontype) ?? "",
        StarRule.FinishInTime => $"在 {Minutes(star)} 分钟内完成关卡",
        StarRule.StayUnseen => "潜在任务成功",
        StarRule.WinRace => "成功完成速度竞赛",
        _ => "",
    };

    /// <summary>The small English line that goes with a condition.</summary>
    public static string English(LevelStar star) => (StarRule)star.type switch
    {
        StarRule.Finish => "FINISH THE LEVEL",
        StarRule.KeepHealth => $"AT LEAST {star.sontype}% HEALTH",
        StarRule.DefeatAll => EnglishDefeats.ElementAtOrDefault(star.sontype) ?? "",
        StarRule.ProtectAll => EnglishProtects.ElementAtOrDefault(star.sontype) ?? "",
        StarRule.FinishInTime => $"FINISH THE LEVEL WITHIN {Minutes(star)} MIN",
        StarRule.StayUnseen => "STEALTH MISSION ACCOMPLISHED · STAY UNSEEN",
        StarRule.WinRace => "WIN THE SPEED RACE · BEAT THE CLOCK",
        _ => "",
    };

    private static int Minutes(LevelStar star) => star.sontype / SecondsPerMinute;
}

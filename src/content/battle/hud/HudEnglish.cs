namespace Talvoran.Content;

/// <summary>
/// The English of every line that the HUD's banners show, found from the Chinese line itself, so that the two always
/// say the same. Where a player needs the keys or the goal, they follow after a " · ".
/// </summary>
internal static class HudEnglish
{
    private const string Then = " · ";

    private static readonly CountedLine Battle = new(FightingTask.CountdownLine, "BATTLE IN {0} S");

    private static readonly CountedLine[] Counted =
    [
        new(SurvivalChanllenge.CountdownLine, "WAVE {0} BEGINS IN {1} S"),
        new(RespawnCountdown.Line, "YOU RESPAWN IN {0} S"),
    ];

    // The steps' hints, with the English of the step table.
    private static readonly Dictionary<string, string> Lines = new(ReadStepLines())
    {
        [GuideTask.WelcomeHint] = "WELCOME TO TALVORAN! LET'S LEARN TO FLY AND FIGHT",
        [GuideTask.ThrottleHint] = "TAKE OFF! PRESS THE THROTTLE BUTTON! · HOLD [Z] OR [SHIFT]",
        [GuideTask.PullUpHint] = "PUSH THE STICK TO LIFT OFF · [W] OR [↑] CLIMBS",
        [GuideTask.FlyToHint] = "NOW FLY TO THE TARGET POINT: THE MINIMAP SHOWS IT · STEER WITH [W] [A] [S] [D] THROUGH THE AMBER RING",
        [GuideTask.EnemyHint] = "WELL DONE! HERE COMES THE ENEMY: AIM AT IT WITH THE STICK · PUT THE RETICLE ON THE YELLOW MARK",
        [GuideTask.AimHint] = "AIM AT THE ENEMY WITH THE STICK, THEN FIRE! · PUT THE RETICLE ON THE YELLOW MARK",
        [GuideTask.GunHint] = "CLICK THE GUN BUTTON AND FIRE! · HOLD [J] OR [SPACE]",
        [GuideTask.MissileHint] = "CLICK THE MISSILE BUTTON AND FIRE! · PRESS [L]",
        [HideTask.SeenHint] = "YOU HAVE BEEN SPOTTED!",
        [PlaneMoveController.OutOfRangeHint] = "YOU HAVE FLOWN OUT OF THE COMBAT ZONE: TURN BACK!",
        [TeamDeathmatch.Greeting] = "FIGHT TOGETHER WITH YOUR TEAM",
        [DefendTheBase.Greeting] = "PROTECT YOUR BUILDINGS AND DESTROY THE ENEMY'S",
        [FreeForAll.Greeting] = "EVERY FIGHTER IS AN ENEMY. GET READY TO FIGHT",
    };

    /// <summary>The English of a banner's line; none for a line that it does not know.</summary>
    public static string For(string chinese)
    {
        if (Lines.TryGetValue(chinese, out var english))
            return english;
        if (Battle.EnglishFor(chinese) is { } countdown)
            return countdown + Goal;
        return Counted.Select(line => line.EnglishFor(chinese)).FirstOrDefault(line => line is not null) ?? "";
    }

    // The countdown before a fight keeps its step's line in view.
    private static string Goal =>
        TasksController.Current?.CurTask is LevelTask { cur_step: { } step } && Lines.TryGetValue(step.hitinfo, out var line)
            ? Then + line
            : "";

    private static Dictionary<string, string> ReadStepLines()
    {
        var table = TableFiles.Shipped.Table("step")!;
        var (hint, english) = (Array.IndexOf(table.Rows[0], "hitinfo"), Array.IndexOf(table.Rows[0], "english"));
        return table.Rows.Skip(1).Take(table.DataRows).DistinctBy(row => row[hint].Trim())
            .ToDictionary(row => row[hint].Trim(), row => row[english].Trim().ToUpperInvariant());
    }
}

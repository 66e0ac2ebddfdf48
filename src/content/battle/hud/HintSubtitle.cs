/*
 * Compares the hint's text on each animation step and, when it has changed, looks up the English
 * and lays the two lines out again. Fixed hints have their English in the code; other texts are
 * described by the running task, with a level's steps read once from the step table.
 */
namespace Talvoran.Content;

/// <summary>Writes a small English line, which names the keys, under the hint, and fits the strip to both.</summary>
internal sealed class HintSubtitle(Sprite strip, Label hint, Label english) : Component
{
    private const float LineHeight = 22;
    private const float SubtitleHeight = 14;
    private const float Padding = 6;

    // By the step's id.
    private static readonly Dictionary<string, string> StepLines = ReadStepLines();

    private string? subtitled;

    protected override void OnAnimate()
    {
        // Only the text is compared, so the English, wave number included, stays as it was until
        // the hint changes. The first pass goes through because nothing has been subtitled yet.
        if (hint.Text == subtitled)
            return;
        subtitled = hint.Text;
        english.Text = EnglishFor(subtitled);

        // A one-line hint gives a strip of 22 + 14 + 12 = 48, with the hint centred at 7 and the
        // English at -11; with two lines these are 70, 7 and -22.
        hint.Height = LineHeight * (subtitled.Contains('\n') ? 2 : 1);
        strip.Height = hint.Height + SubtitleHeight + 2 * Padding;
        hint.Node.LocalPosition = new(0, SubtitleHeight / 2, 0);
        english.Node.LocalPosition = new(0, -hint.Height / 2, 0);
    }

    private static Dictionary<string, string> ReadStepLines()
    {
        var table = TableFiles.Shipped.Table("step")!;
        var column = Array.IndexOf(table.Rows[0], "english");
        // The table needs an english column and distinct ids, as ToDictionary throws on a repeated
        // one.
        return table.Rows.Skip(1).Take(table.DataRows).ToDictionary(row => row[0].Trim(), row => row[column].ToUpperInvariant());
    }

    private static string EnglishFor(string text) => text switch
    {
        GuideTask.WelcomeHint => "WELCOME! LET'S LEARN TO FLY AND FIGHT",
        GuideTask.ThrottleHint => "HOLD [Z] OR [SHIFT] TO SPEED UP",
        GuideTask.PullUpHint => "PUSH THE STICK UP WITH [W] OR [↑] TO CLIMB",
        GuideTask.FlyToHint => "STEER WITH [W] [A] [S] [D] THROUGH THE AMBER RING",
        GuideTask.EnemyHint or GuideTask.AimHint => "PUT THE RETICLE ON THE YELLOW MARK AHEAD OF THE ENEMY",
        GuideTask.GunHint => "HOLD [J] OR [SPACE] TO FIRE THE GUN",
        GuideTask.MissileHint => "PRESS [L] TO FIRE A MISSILE",
        HideTask.SeenHint => "YOU HAVE BEEN SPOTTED",
        PlaneMoveController.OutOfRangeHint => "YOU ARE LEAVING THE COMBAT ZONE: TURN BACK",

        // Any other hint introduces the running task, in the words of a table.
        _ => TasksController.Current?.CurTask switch
        {
            LevelTask { cur_step: { } step } => StepLines.GetValueOrDefault($"{step.ID}", ""),
            SurvivalChanllenge survival => $"WAVE {survival.curwave} OF {GameSize.SurvivalWaves}",
            TeamDeathmatch => "FIGHT ALONGSIDE YOUR TEAM",
            DefendTheBase => "PROTECT YOUR BASE AND DESTROY THEIRS",
            FreeForAll => "EVERY FIGHTER IS AN ENEMY",
            _ => "",
        },
    };
}

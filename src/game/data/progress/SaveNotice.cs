namespace Talvoran.Game;

/// <summary>Stays over every screen while progress cannot be saved, says why, and fades once it can be again.</summary>
public sealed class SaveNotice : Component
{
    public const string Retrying = "进度无法保存，正在重试";
    public const string RetryingEnglish = "PROGRESS CANNOT BE SAVED · RETRYING";
    public const string InUse = "另一个游戏副本正在使用此存档，暂不保存";
    public const string InUseEnglish = "ANOTHER COPY OF THE GAME IS USING THIS SAVE · NOT SAVING FOR NOW";
    public const string Overtaken = "另一个游戏副本已在此存档，本副本不再保存";
    public const string OvertakenEnglish = "ANOTHER COPY OF THE GAME HAS SAVED HERE · THIS COPY SAVES NO MORE";

    /// <summary>What the log says each time the notice comes up or says something else, before its English line.</summary>
    public const string ShownLine = "The player is told that progress is not saved: ";

    private const float FadeSeconds = 0.25f;

    public required Widget notice;
    public required Label caption;

    protected override void OnUpdate()
    {
        var isShowing = Prefs.IsFailing || !Prefs.IsHolding;

        // While it fades, it keeps saying what it said.
        if (isShowing)
        {
            var (line, english) = Prefs.Holding switch
            {
                SaveHold.HeldElsewhere => (InUse, InUseEnglish),
                SaveHold.SavedElsewhere => (Overtaken, OvertakenEnglish),
                _ => (Retrying, RetryingEnglish),
            };
            if (!notice.Node.IsShown || caption.Text != line)
                Log.Debug(ShownLine + english);
            if (caption.Text != line)
                caption.Write(new(line, english));
        }

        var alpha = notice.Node.IsShown ? notice.Alpha : 0;
        notice.ShowAt(Math.Clamp(alpha + (isShowing ? 1 : -1) * Clock.StepSeconds / FadeSeconds, 0, 1));
    }
}

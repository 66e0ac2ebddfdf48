namespace Talvoran.Content;

/// <summary>The five pause screens: how the battle stands, over the same three buttons.</summary>
internal static class PauseScreens
{
    private const float ChallengeWidth = 620;
    private const float ChallengeHeight = 334;
    private const float HeaderY = ChallengeHeight / 2 - 25;

    public static PauseUI_level Level(Node canvas)
    {
        var frame = canvas.Dialog("pause", "暂停", "PAUSED", 490, 300, Depths.Screen);
        var window = frame.Window;
        window.Text("星级目标  STAR GOALS", -218, 84, 200, Theme.SmallSize, TextAlign.Left, Theme.Muted, bold: true);
        var (goals, marks) = ScoreLayouts.StarConditions(window.Group("conditions", 0, 4).Node, 0, 440, 44);
        foreach (var mark in marks)
            mark.Star(0, 0, 24);
        return frame.Root.Add(new PauseUI_level
        {
            Buttons = Buttons(window, -104, "home", "主菜单", "MAIN MENU"),
            titlename = window.Caption("", "", 202, 128, 160, Theme.TitleSize, TextAlign.Right, Theme.Amber),
            Goals = goals,
        });
    }

    public static PauseUITDM TeamDeathmatch(Node canvas)
    {
        var (frame, body, buttons) = Challenge(canvas, TaskID.teamdeathmatch);
        var board = ScoreLayouts.Teams(body, withBuildings: false);
        return frame.Root.Add(new PauseUITDM { Buttons = buttons, timelabel = TimeLeft(frame), Board = board });
    }

    public static PauseUIDTB DefendTheBase(Node canvas)
    {
        var (frame, body, buttons) = Challenge(canvas, TaskID.defendthebase);
        var board = ScoreLayouts.Teams(body, withBuildings: true);
        return frame.Root.Add(new PauseUIDTB { Buttons = buttons, timelabel = TimeLeft(frame), Board = board });
    }

    public static PauseUIFFA FreeForAll(Node canvas)
    {
        var (frame, body, buttons) = Challenge(canvas, TaskID.freeforall);
        var board = ScoreLayouts.AllPlanes(body);
        return frame.Root.Add(new PauseUIFFA { Buttons = buttons, timelabel = TimeLeft(frame), Board = board });
    }

    public static PauseUISur Survival(Node canvas)
    {
        var (frame, body, buttons) = Challenge(canvas, TaskID.chanllenge_survival);
        return frame.Root.Add(new PauseUISur { Buttons = buttons, Waves = ScoreLayouts.Waves(body) });
    }

    private static (PopupFrame Frame, Node Body, PauseButtons Buttons) Challenge(Node canvas, TaskID mode)
    {
        var (chinese, english) = ChallengeModes.Name(mode);
        var frame = canvas.Dialog(
            "pause", $"暂停 · {chinese}", $"PAUSED · {english}", ChallengeWidth, ChallengeHeight, Depths.Screen);
        return (frame, frame.Window.Group("score", 0, 15).Node, Buttons(frame.Window, -122, "flag", "结束比赛", "END MATCH"));
    }

    private static Label TimeLeft(PopupFrame frame)
    {
        frame.Window.Icon("clock", 206, HeaderY, 20, Theme.Amber);
        return frame.Window.Text("", 222, HeaderY + 1, 70, Theme.TitleSize, TextAlign.Left, Theme.Amber, bold: true);
    }

    private static PauseButtons Buttons(Node window, float y, string quitIcon, string quitChinese, string quitEnglish)
    {
        var resume = window.Button(ButtonStyle.Primary, "play", "继续", "CONTINUE", 150, y);
        if (!GlobalInf.gamefirst)
            resume.Node.KeyCap("Esc", 56, 21);
        return new(
            resume,
            window.Button(ButtonStyle.Secondary, "settings", "设置", "SETTINGS", 0, y),
            window.Button(ButtonStyle.Secondary, quitIcon, quitChinese, quitEnglish, -150, y));
    }
}

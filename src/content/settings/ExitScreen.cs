/*
 * Builds the quit dialog and hands its parts to an ExitUI on the root. The question and the
 * answers hang in separate groups under one window: the pop animator gets the window, while the
 * ExitUI gets the two groups and can treat each half by itself.
 */
namespace Talvoran.Content;

/// <summary>The question before quitting: one panel that asks and one that holds the answers.</summary>
public static class ExitScreen
{
    private const float Width = 470;

    public static ExitUI Build(Node canvas)
    {
        var root = canvas.Screen("exit", Depths.Popup);
        root.Blocker(0.7f);
        var window = root.Group("window").Node;

        var upper = window.Group("question").Node;
        var question = upper.Image("panel-popup", 0, 16, Width, 104).Node;
        question.Image("glow", -160, 0, 110, 100, Theme.Cyan.WithAlpha(0.25f));
        question.Icon("quit", -160, 0, 48, Theme.Cyan);
        question.Caption("要退出游戏吗？", "QUIT THE GAME?", -112, 12, 300, Theme.TitleSize, TextAlign.Left);
        question.Text("进度已自动保存  Your progress is saved automatically", -112, -25, 310, Theme.SmallSize, TextAlign.Left, Theme.Muted);

        var lower = window.Group("answers").Node;
        // Three buttons 136 wide at steps of 146 leave gaps of 10, and 21 free at either end of
        // the panel.
        var answers = lower.Image("panel-popup", 0, -8, Width, 78).Node;
        return root.Add(new ExitUI
        {
            animator = root.PopAnimator(window),
            uptra = upper,
            downtra = lower,
            yesbtn = answers.Button(ButtonStyle.Secondary, "quit", "退出", "QUIT", -146, 0, 136),
            moregamebtn = answers.Button(ButtonStyle.Secondary, "more", "更多游戏", "MORE GAMES", 0, 0, 136),
            nobtn = answers.Button(ButtonStyle.Primary, "play", "继续游戏", "KEEP PLAYING", 146, 0, 136),
        });
    }
}

/*
 * Builds the reward hub in one pass: a root screen, a sheet under it, three tabs and a page for
 * each. Tab supplies a button and its highlight, while BoxPage and GoalPages supply the pages. The
 * results are wired into one RewardUI on the root, whose selectflag and itemobj both follow the
 * tabs from left to right, so a highlight and its page share an index.
 */
namespace Talvoran.Content;

/// <summary>The reward hub's window: three tabs over the boxes, the achievements and the daily tasks.</summary>
public static class RewardScreen
{
    private const float TabWidth = 182;

    public static RewardUI Build(Node parent)
    {
        // The opening scene hides the window to show its stage, so the two stand side by side under one root.
        var root = parent.Screen("reward hub", MenuUi.SheetDepth);
        var (sheet, window, _, close) = root.Sheet("sheet", "trophy", "奖励中心", "REWARD CENTRE", 600, 400, MenuUi.SheetDepth);
        sheet.Show();

        (Button Button, Node Highlight)[] tabs =
        [
            Tab(window, -1, "box", "补给箱", "SUPPLY BOXES"),
            Tab(window, 0, "trophy", "成就", "ACHIEVEMENTS"),
            Tab(window, 1, "tasks", "每日任务", "DAILY TASKS"),
        ];
        // As wide as the row of tabs: 3 * 182 + 2 * 6 = 558.
        window.Image("white", 0, 107, 558, 1, Theme.Cyan.WithAlpha(0.4f));
        var boxes = BoxPage.Build(window, root, sheet);
        var (achievements, tasks) = (GoalPages.Achievements(window), GoalPages.Daily(window));

        return root.Add(new RewardUI
        {
            closebtn = close,
            boxbtn = tabs[0].Button,
            achievementbtn = tabs[1].Button,
            dailybtn = tabs[2].Button,
            selectflag = [.. tabs.Select(tab => tab.Highlight)],
            achihint = tabs[1].Button.Node.HintDot(TabWidth / 2 - 16, 6),
            dailyhint = tabs[2].Button.Node.HintDot(TabWidth / 2 - 16, 6),
            itemobj = [boxes.Node, achievements.Node, tasks.Node],
            boxui = boxes,
            achiui = achievements,
            dailyui = tasks,
        });
    }

    private static (Button, Node) Tab(Node window, int column, string icon, string chinese, string english)
    {
        // Columns count from the middle, so -1, 0 and 1 give x = -188, 0 and 188, which leaves 6
        // units between neighbours.
        var (tab, highlight) = window.Tab(english, column * (TabWidth + 6), 126, TabWidth);
        tab.Node.Icon(icon, -42, 0, 22, Theme.Amber);
        tab.TabCaption(chinese, english, -22, 86);
        return (tab, highlight);
    }
}

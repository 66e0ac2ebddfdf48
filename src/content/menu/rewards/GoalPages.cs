/*
 * Builds the pages of daily tasks and achievements, two scrolling lists with the same kind of row.
 * Page makes the hidden page and its list, and Row adds one row and returns its changeable pieces
 * as GoalWidgets. Daily and Achievements then add an icon and wrap the pieces in their own item
 * type. The glyph arrays set the number of rows as well as the icons, and an item's index is its
 * place in the array.
 */
namespace Talvoran.Content;

/// <summary>The lists of achievements and daily tasks.</summary>
internal static class GoalPages
{
    private const float RowSpacing = 64;
    private const float RowWidth = 548;
    private const float ListHeight = 286;
    private const float ListY = -42;

    /// <summary>
    /// Order matters: item i gets glyph i, so the array has to match the order of the tasks
    /// themselves. The same holds for the achievements below.
    /// </summary>
    private static readonly string[] TaskGlyphs = ["tasks", "battle", "challenge", "upgrade", "box", "plane", "clock"];

    private static readonly string[] AchievementGlyphs =
    [
        "flag", "flag", "hangar", "gun", "missile", "multi", "plane", "ship", "building", "skull", "challenge",
        "survival", "survival", "survival", "team", "ffa", "base", "down",
    ];

    public static DailyUI Daily(Node window)
    {
        var (page, bar) = Page(window, "daily tasks", TaskGlyphs.Length);
        return page.Add(new DailyUI
        {
            barbarbar = bar,
            items = [.. TaskGlyphs.Select((glyph, place) =>
            {
                var (row, widgets) = Row(bar.View, place);
                row.Icon(glyph, -240, 0, 28, Theme.Cyan);
                return row.Add(new daily_item(widgets));
            })],
        });
    }

    public static AchievementUI Achievements(Node window)
    {
        var (page, bar) = Page(window, "achievements", AchievementGlyphs.Length);
        return page.Add(new AchievementUI
        {
            barbarbar = bar,
            items = [.. AchievementGlyphs.Select((glyph, place) =>
            {
                var (row, widgets) = Row(bar.View, place);
                row.Icon(glyph, -240, 7, 24, Theme.Cyan);
                // Star places run from -1 to 1, so the array goes from left to right, at x -255,
                // -240 and -225.
                return row.Add(new Achi_item(widgets) { stars = [.. Enumerable.Range(-1, 3).Select(star => Star(row, star))] });
            })],
        });
    }

    private static Node Star(Node row, int place) => row.SocketedStar(-240 + place * 15, -14, 14).Node;

    private static (Node Page, ScrollBar Bar) Page(Node window, string name, int rows)
    {
        var page = window.Group(name).Hidden().Node.Entering(0, -8);
        // The content is as long as all rows together: 7 tasks take 448 and 18 achievements 1152,
        // both more than the visible 286.
        var list = page.List(-5, ListY, RowWidth + 4, ListHeight, rows * RowSpacing, vertical: true);
        return (page, page.ScrollBar(list, 281, ListY, ListHeight - 8));
    }

    private static (Node Row, GoalWidgets Widgets) Row(ScrollView list, int place)
    {
        // Rows hang down from the top of the content, centred in their slots: place 0 is at y -32
        // and place 2 at -160. The card is 60 high, which leaves a gap of 4.
        var row = list.Content.Image("card", 0, -(place + 0.5f) * RowSpacing, RowWidth, RowSpacing - 4).Node;
        var waiting = row.Image("card-selected", 0, 0, RowWidth, RowSpacing - 4).Node;
        row.Image("panel-inset", -240, 0, 54, 50);
        var bar = row.Bar(-104, -17, 196, 9, Theme.Cyan);

        // Two states of the same area, for a goal still open or already claimed. Both are visible
        // as built, so the item has to hide one. The open group sits at the row's origin, while
        // positions in the done group count from x 176.
        var (open, done) = (row.Group("open"), row.Group("done", 176));
        var claim = open.Node.Button(ButtonStyle.Primary, null, "领取", "CLAIM", 220, 0, 90, 42);
        done.Node.Image("disc", -34, 0, 28, 28, Theme.Green).Node.Icon("check", 0, 0, 19, Theme.Deep);
        done.Node.Caption("已完成", "COMPLETED", -12, 0, 80, 16, TextAlign.Left, Theme.Green, Theme.Green);

        var info = row.Text("", -202, 16, 270, 15, TextAlign.Left, bold: true);
        row.Text("", -202, 0, 270, 9, TextAlign.Left, Theme.Cyan, bold: true).Under(info);
        // The claim button goes in twice, for its clicks and for the look that can be switched.
        // The closing tween is not set to play on show, so it has to be started.
        return (row, new()
        {
            infolabel = info,
            scrollsp = bar.Foreground,
            scrolllabel = row.Text("", 2, -16, 66, 12, TextAlign.Left, bold: true),
            notfinishwi = open,
            rewardflag = open.Node.Image("", 92, 0, 32, 25),
            rewardlabel = open.Node.Text("", 112, 0, 58, 17, TextAlign.Left, Theme.Amber, bold: true),
            claimbtn = claim,
            claimsp = claim.Switchable(),
            finishsp = waiting,
            finishwi = done,
            completeanima = done.Node.Add(new ScaleTween(1.8f, 1) { Easing = Ease.Out }),
        });
    }
}

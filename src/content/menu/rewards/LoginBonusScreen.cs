/*
 * Builds the popup with a cell for each day of the login bonus and returns a DailyBonusUI that
 * holds them in day order, counted from 0. Cell works out the place and size, then stacks the
 * layers for the day's states: a highlight for the day to claim, the gift itself and a cover with
 * a tick for a claimed day. The DailyBonusItem gets these pieces and decides which show.
 */
namespace Talvoran.Content;

/// <summary>The login bonus: six days in two rows, and the seventh tall beside them.</summary>
public static class LoginBonusScreen
{
    private const float CellWidth = 128;
    private const float CellHeight = 136;
    private const float Gap = 8;
    private const float MiddleY = -22;

    public static DailyBonusUI Build(Node parent)
    {
        var frame = parent.Popup("login bonus", "calendar", "每日签到", "DAILY LOGIN BONUS", 600, 360);
        return frame.Root.Add(new DailyBonusUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            bonusitems = [.. Enumerable.Range(0, GameSize.BonusDays).Select(day => Cell(frame.Window, day))],
        });
    }

    private static DailyBonusItem Cell(Node window, int day)
    {
        var isLast = day == GameSize.BonusDays - 1;
        var (width, height) = isLast ? (158, CellHeight * 2 + Gap) : (CellWidth, CellHeight);
        // The whole-number division gives the row: day 4 is in column 1 and row 1, at x -83 and y
        // -94. The last cell is centred between the rows, and its height of 280 spans both and
        // their gap.
        var (x, y) = isLast
            ? (204, MiddleY)
            : (-219 + day % 3 * (CellWidth + Gap), MiddleY + (0.5f - day / 3) * (CellHeight + Gap));
        var button = window.Image("card", x, y, width, height).Named($"day {day + 1}").Clickable();
        var cell = button.Node;

        var today = cell.Image("card-selected", 0, 0, width, height).Node;
        today.Sunburst(0, 6, width - 4, Theme.Amber.WithAlpha(0.7f));
        cell.Image("glow", 0, 6, width - 8, isLast ? 220 : 90, (isLast ? Theme.Amber : Theme.Cyan).WithAlpha(0.3f));
        if (isLast)
            cell.Sunburst(0, 6, width - 4, Theme.Amber.WithAlpha(0.4f));
        cell.Image("divider", 0, height / 2 - 29, width - 16, 2);
        var title = cell.Text("", 0, height / 2 - 16, width - 16, 15, color: isLast ? Theme.Amber : Theme.Cyan, bold: true);
        var holder = cell.AddChild("gift", new(0, isLast ? 14 : 12, 0));
        // The scale is on the holder, so one size of picture serves both kinds of cell and is only
        // enlarged more in the last.
        holder.LocalScale = new(isLast ? 1.6f : 1.15f);
        var picture = holder.Image("", 0, 0, 0, 0);
        var amount = cell.Text("", 0, isLast ? -72 : -38, width - 16, isLast ? 30 : Theme.HeadingSize, bold: true);

        // A layer of its own, as it hangs over the edge of the cell and onto the next.
        var call = today.Layer("call", Depths.Popup + 1).Node
            .Image(ButtonStyle.Primary.Face, 0, -height / 2 + 3, 92, 26).Node.Pulsing(1.08f);
        call.Text("领取 CLAIM", 0, 1, 76, 12, color: Theme.OnAmber, bold: true);

        var claimed = cell.Image("card", 0, 0, width, height, Theme.Deep.WithAlpha(0.62f)).Node;
        var tick = claimed.Image("disc", 0, 6, 42, 42, Theme.Green).Node;
        tick.Icon("check", 0, 0, 28, Theme.Deep);

        var item = cell.Add(new DailyBonusItem
        {
            claimbtn = button,
            titlename = title,
            getrewardsp = picture,
            getnumlabel = amount,
            selectsp = today,
            yessp = claimed,
            yesanima = tick.Add(new ScaleTween(2.6f, 1) { Easing = Ease.Out }),
        });
        // The label has a layer of its own outside the cell's card, so it needs its own button,
        // which calls the same claim handler.
        call.Add(new Button()).Clicked += item.OnClickClaimBtn;
        return item;
    }
}

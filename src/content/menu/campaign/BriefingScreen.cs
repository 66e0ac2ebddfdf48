/*
 * Builds the briefing sheet once and puts a StartUI on its root, which starts hidden. Build lays
 * out the postcard, the goal rows, the rewards and the start button in turn, and the small helpers
 * return only the part of each piece that StartUI has to change. The code reads no level and keeps
 * no state. The arrays go by index: the same entry of smallstar and starinfo belongs to the same
 * goal row.
 */
namespace Talvoran.Content;

/// <summary>The briefing: the island and the stars won on the left; the goals, the rewards and the start on the right.</summary>
public static class BriefingScreen
{
    /// <summary>
    /// The column runs from -76 to 282 in a window that reaches to 300. The start button, 200 wide
    /// round 182, ends at 282 too, so a new width here means moving the button and the drops.
    /// </summary>
    private const float Column = -76;
    private const float ColumnWidth = 358;
    private const float ColumnMiddle = Column + ColumnWidth / 2;

    public static StartUI Build(Node parent)
    {
        var (root, window, title, close) = parent.Sheet("briefing", "target", "", "", 600, 372, MenuUi.SheetDepth);
        var postcard = window.Image("panel-inset", -187, -22, 192, 294).Node;
        // The panel clips because its contents are larger than the view: the island is 250 wide in
        // a view of 184, and the sea is 1600.
        var view = postcard.AddChild("view", new(0, 48, 0)).Add(new Panel { Width = 184, Height = 190, Clips = true }).Node;
        view.ChartSea();
        var island = view.Image("", 0, 4, 250, 175);
        view.Image("fade-up", 0, -70, 184, 52, Theme.Deep);
        postcard.Caption("最佳战绩", "BEST RESULT", 0, -120, 160, 13, color: Theme.Muted);

        window.Heading("任务目标", "OBJECTIVES", Column, 116, ColumnWidth);
        Node[] goals = [.. new[] { 82, 48, 14 }.Select(y => window.Image("panel-inset", ColumnMiddle, y, ColumnWidth, 31).Node)];
        window.Heading("奖励", "REWARDS", Column, -20, ColumnWidth);
        var drops = new[] { 196f, 254 }.Select(x => PartViews.Icon(window, x, -66, 52, hasCount: false)).ToArray();

        var start = window.Button(ButtonStyle.Primary, "play", "出击", "SORTIE", 182, -139, 200, 56);
        var cost = window.Image("pill", 18, -139, 96, 32).Node;
        cost.Image("energy", -28, 0, 32, 32);
        // The labels go into an array because they are used twice, for the second lines and for
        // StartUI. A lazy query would add new labels each time it is read.
        Label[] starinfo = [.. goals.Select(row => row.Text("", -ColumnWidth / 2 + 38, 6, 300, 13, TextAlign.Left, bold: true))];
        foreach (var (row, star) in goals.Zip(starinfo))
            row.Text("", -ColumnWidth / 2 + 52, -8, 286, 9, TextAlign.Left, Theme.Cyan, bold: true).Under(star);
        return root.Add(new StartUI
        {
            titlename = title,
            closebtn = close,
            islandpicture = island,
            bigstar = [BigStar(postcard, -56, -72, 54), BigStar(postcard, 0, -64, 66), BigStar(postcard, 56, -72, 54)],
            smallstar = [.. goals.Select(row => row.SocketedStar(-ColumnWidth / 2 + 20, 0, 21))],
            starinfo = starinfo,
            explabel = Reward(window, Column + 56, "exp", 30, 30),
            moneylabel = Reward(window, Column + 176, Price.CoinIcon, 34, 27),
            getobj = [.. drops.Select(drop => drop.Node)],
            getpieceitem = drops,
            energylabel = cost.Text("", 12, 0, 50, 19, bold: true),
            startbtn = start,
        });
    }

    /// <summary>
    /// Returns the full star that lies in the socket, not the socket, so hiding the result leaves
    /// the empty star in view.
    /// </summary>
    private static Sprite BigStar(Node parent, float x, float y, float size) =>
        parent.Image("star-big-empty", x, y, size, size).Node.Image("star-big", 0, 0, size, size);

    private static Label Reward(Node window, float x, string icon, float width, float height)
    {
        var card = window.Image("card", x, -66, 112, 52).Node;
        card.Image(icon, -30, 0, width, height);
        return card.Text("", 20, 0, 58, Theme.HeadingSize, color: Theme.Amber, bold: true);
    }
}

namespace Talvoran.Content;

/// <summary>
/// The page that every result screen fills in: a title, a body that tells how it went, the rewards beside the
/// experience bar, and a row of buttons. The parts come in one after another.
/// </summary>
internal sealed class ResultLayout
{
    private const float TitleY = 200;
    private const float LowerY = -100;
    private const float TileSize = 54;
    private const float RewardY = -18;

    private readonly Node titles;
    private readonly Node rewards;
    private readonly Node rankPanel;
    private readonly (Node Item, Label Amount) experience, coins;

    public ResultLayout(Node canvas, string name)
    {
        Root = canvas.Screen(name);
        var shade = Root.Group("shade").FadingIn(0);
        shade.Blocker(0.72f);
        shade.Cover("vignette", Theme.Deep.WithAlpha(0.9f));
        titles = Root.Group("titles").Node;
        Body = Root.Group("body", 0, 56).RisingIn(0.08f);

        var rewardPanel = Root.Image("panel", -149, LowerY, 290, 106).RisingIn(0.16f);
        Heading(rewardPanel, "奖励  REWARDS");
        rewards = rewardPanel.Group("rewards", 0, 6).Node;
        rankPanel = Root.Image("panel", 149, LowerY, 290, 106).RisingIn(0.22f);
        Heading(rankPanel, "军衔  RANK");
        Buttons = Root.Group("buttons", 0, -194).FadingIn(0.2f);
        (experience, coins) = (Reward("exp", 28, 28), Reward(Price.CoinIcon, 36, 28));
    }

    public Node Root { get; }

    public Node Body { get; }

    public Node Buttons { get; }

    /// <summary>A title of amber light and confetti.</summary>
    public Node Triumph(string chinese, string english)
    {
        var title = titles.Group("triumph", 0, TitleY).Node;
        title.Sunburst(0, -40, 560, Theme.Amber.WithAlpha(0.4f));
        title.AddChild("confetti").Add(new Confetti());
        return Banner(title, chinese, english, Theme.Amber);
    }

    public Node Defeat(string chinese, string english) =>
        Banner(titles.Group("defeat", 0, TitleY).Node, chinese, english, Theme.Red);

    /// <summary>A title that neither cheers nor mourns.</summary>
    public Node Plain(string chinese, string english) =>
        Banner(titles.Group("title", 0, TitleY).Node, chinese, english, Theme.Cyan);

    public (Node Slot, Piece_item Icon) Part()
    {
        var slot = rewards.Group("part", 0, RewardY).Node;
        return (slot, PartViews.Icon(slot, 0, 0, TileSize));
    }

    public ChallengeExtras Extras()
    {
        var (item, amount) = Reward(Price.DiamondIcon, 36, 27);
        var (slot, icon) = Part();
        return new(item, amount, slot, icon);
    }

    public Button MainMenu(ButtonStyle style, float x) => Buttons.Button(style, "home", "主菜单", "MAIN MENU", x, 0, 170, 48);

    public ResultFrame Frame(Button mainMenu)
    {
        var bar = rankPanel.Add(new ExperienceBar
        {
            currankflag = rankPanel.Image("", -106, -12, 40, 44),
            nextrankflag = rankPanel.Image("", 106, -12, 40, 44),
            expslider = rankPanel.Bar(0, -22, 150, 14, Theme.Cyan),
            exp_label = rankPanel.Text("", 0, 0, 146, bold: true),
        });
        var blocker = Root.Layer("click guard", Depths.Screen + 2);
        blocker.Node.Blocker();
        return new(mainMenu, [experience.Item, coins.Item], experience.Amount, coins.Amount, bar, blocker);
    }

    private static void Heading(Node panel, string text)
    {
        panel.Text(text, 0, 37, 200, Theme.SmallSize, color: Theme.Cyan, bold: true);
        panel.Image("divider", 0, 26, 250, 1.5f);
    }

    private static Node Banner(Node title, string chinese, string english, Color color)
    {
        foreach (var side in (int[])[-1, 1])
        {
            title.Image("fade", side * 190, 0, 380, 58, color.Shaded(0.5f).WithAlpha(0.6f)).FlipX = side < 0;
            title.Image("fade", side * 190, 29, 380, 1.5f, color).FlipX = side < 0;
            title.Image("fade", side * 190, -29, 380, 1.5f, color).FlipX = side < 0;
        }

        var words = title.Group("words").Stamped();
        words.Caption(chinese, english, 0, 0, 420, 30, englishColor: Color.Lerp(color, Theme.Text, 0.45f)).Haloed();
        return title;
    }

    private (Node Item, Label Amount) Reward(string sprite, float width, float height)
    {
        var tile = rewards.Image("card", 0, RewardY, TileSize, TileSize).Named(sprite).Node;
        tile.Image(sprite, 0, 8, width, height);
        var amount = tile.Text("0", 0, -16, TileSize - 8, 13, color: Theme.Amber, bold: true);
        tile.Add(new CountUp(amount));
        return (tile, amount);
    }
}

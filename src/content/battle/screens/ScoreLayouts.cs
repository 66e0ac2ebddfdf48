namespace Talvoran.Content;

/// <summary>How a battle stands, laid out once for its pause screen and its result screen.</summary>
internal static class ScoreLayouts
{
    public const float BoardHeight = 190;

    private const float ColumnWidth = 290;
    private const float ColumnX = 149;
    private const float RowHeight = 26;
    private const float FigureSpacing = 42;

    public static TeamScoreboard Teams(Node parent, bool withBuildings)
    {
        var (friends, friendScore) = Team(parent, -ColumnX, "我方", "YOUR TEAM", Theme.Friend, withBuildings);
        var (enemies, enemyScore) = Team(parent, ColumnX, "敌方", "ENEMY TEAM", Theme.Red, withBuildings);
        return new()
        {
            infoLabelsFri = friends,
            infoLabelsAI = enemies,
            friScore = friendScore,
            aiScore = enemyScore,
            ScoresBuildings = withBuildings,
        };
    }

    public static FreeForAllScoreboard AllPlanes(Node parent)
    {
        var upper = Column(parent, -ColumnX, "第 1-5 名", "PLACES 1-5", Theme.Cyan);
        var lower = Column(parent, ColumnX, "第 6-10 名", "PLACES 6-10", Theme.Cyan);
        return new() { rateinfo = [.. Rows(upper, withBuildings: false), .. Rows(lower, withBuildings: false)] };
    }

    public static WaveCount Waves(Node parent)
    {
        return new(
            Figure(-ColumnX, "survival", "已完成波数", "WAVES CLEARED", Theme.Amber),
            Figure(ColumnX, "trophy", "此前最佳", "PREVIOUS BEST", Theme.Cyan));

        Label Figure(float x, string icon, string chinese, string english, Color color)
        {
            var card = parent.Image("panel", x, 0, ColumnWidth, BoardHeight).Node;
            card.Image("glow", -62, 22, 170, 150, color.WithAlpha(0.22f));
            card.Icon(icon, -62, 22, 76, color);
            card.Image("divider", 0, -34, 250, 2);
            card.Caption(chinese, english, 0, -62, 240, Theme.HeadingSize);
            return card.Text("0", 56, 24, 130, 72, color: color, bold: true);
        }
    }

    /// <summary>A level's star conditions, each with a place for its mark.</summary>
    public static (StarGoals Goals, List<Node> Marks) StarConditions(Node parent, float x, float width, float rowHeight)
    {
        var rows = Enumerable.Range(0, GameSize.StarsPerLevel)
            .Select(index => parent.Image("panel-inset", x, (1 - index) * rowHeight, width, rowHeight - 3).Node).ToList();
        var conditions = rows.ConvertAll(row => row.Text("", -width / 2 + 44, 0, width * 0.46f, 15, TextAlign.Left));
        foreach (var (row, condition) in rows.Zip(conditions))
            row.Text("", width / 2 - 14, 0, width * 0.38f, 9, TextAlign.Right, Theme.Cyan, bold: true).Under(condition);
        var goals = new StarGoals(conditions);
        return (goals, rows.ConvertAll(row => row.Group("mark", -width / 2 + 24).Node));
    }

    private static (List<UIfightinfo> Rows, Label Score) Team(
        Node parent, float x, string chinese, string english, Color color, bool withBuildings)
    {
        var column = Column(parent, x, chinese, english, color);
        var score = column.Caption("", "", ColumnWidth / 2 - 14, 74, 130, Theme.HeadingSize, TextAlign.Right);
        return (Rows(column, withBuildings), score);
    }

    private static Node Column(Node parent, float x, string chinese, string english, Color color)
    {
        var column = parent.Image("panel", x, 0, ColumnWidth, BoardHeight).Node;
        column.Image("fade", 0, 74, ColumnWidth - 14, 30, color.WithAlpha(0.5f));
        column.Image("white", -ColumnWidth / 2 + 8, 74, 3, 30, color);
        column.Caption(
            chinese, english, -ColumnWidth / 2 + 18, 74, 120, Theme.BodySize, TextAlign.Left, englishColor: Theme.Text);
        return column;
    }

    private static List<UIfightinfo> Rows(Node column, bool withBuildings)
    {
        const float NameX = -ColumnWidth / 2 + 18, DeathsX = ColumnWidth / 2 - 32, KillsX = DeathsX - FigureSpacing;
        const float BuildingsX = KillsX - FigureSpacing, HeadingY = 50;

        column.Text("飞行员 PILOT", NameX, HeadingY, 100, 9, TextAlign.Left, Theme.Muted);
        column.Icon("target", KillsX, HeadingY, 14, Theme.Muted);
        column.Icon("skull", DeathsX, HeadingY, 14, Theme.Muted);
        if (withBuildings)
            column.Icon("building", BuildingsX, HeadingY, 14, Theme.Amber);

        return [.. Enumerable.Range(0, TeamScoreboard.RowsPerTeam).Select(place =>
        {
            var row = column.Image(Scoreboard.StripeSprite(place), 0, 28 - place * RowHeight, ColumnWidth - 14, RowHeight - 1);
            Label Figure(float x) => row.Node.Text("", x, 0, FigureSpacing - 4, bold: true);
            var name = row.Node.Text("", NameX, 0, 130, 13, TextAlign.Left);
            return new UIfightinfo(name, Figure(KillsX), Figure(DeathsX), withBuildings ? Figure(BuildingsX) : null, row);
        })];
    }
}

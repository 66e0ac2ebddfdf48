/*
 * Builds the rank popup as a tree of nodes with empty texts and hidden marks, and hands the
 * changeable ones to a JunxianUI on the popup's root. Build lays out the badge and experience
 * above and the ladder below, and calls Rung once for each rank. Rung returns its mark, and the
 * marks go into selectflag in rank order, so level n is at index n - 1.
 */
namespace Talvoran.Content;

/// <summary>The popup with the player's rank and the ladder of all ranks.</summary>
public static class RankScreen
{
    private const float RungSpacing = 28;

    public static JunxianUI Build(Node parent)
    {
        var frame = parent.Popup("rank", "star", "军衔", "MILITARY RANK", 616, 350);
        var window = frame.Window;
        window.Sunburst(-170, 52, 180, Theme.Amber.WithAlpha(0.3f));
        var badge = window.AddChild("badge", new(-170, 52, 0));
        badge.LocalScale = new(1.7f);
        window.Image("exp", -56, 16, 26, 26);
        var experience = window.Bar(80, 16, 238, 14, Theme.Cyan);

        window.Heading("晋升之路", "THE ROAD TO PROMOTION", -288, -38, 576);
        var ladder = window.Image("panel-inset", 0, -106, 584, 96).Node;
        // Sixteen gaps of 28 make 448, the distance from level 2 at x -224 to level 18 at x 224.
        var progress = ladder.Bar(0, -16, 16 * RungSpacing, 7, Theme.Amber);
        var name = window.Text("", -68, 80, 300, 30, TextAlign.Left, Theme.Amber, bold: true);
        window.Text("", -66, 50, 300, 12, TextAlign.Left, Theme.Cyan, bold: true).Under(name);
        return frame.Root.Add(new JunxianUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            currankflag = badge.Image("", 0, 0, 0, 0),
            name_label = name,
            expslider = experience,
            exp_label = window.Text("", 206, 16, 84, 14, TextAlign.Left, bold: true),
            infoslider = progress,
            selectflag = [.. Enumerable.Range(1, Ranks.Names.Length).Select(level => Rung(ladder, level))],
        });
    }

    /// <summary>One rank on the ladder; the first and the last stand larger at its ends. Returns its mark.</summary>
    private static Node Rung(Node ladder, int level)
    {
        var isEnd = level == 1 || level == Ranks.Names.Length;
        // Level 10 sits at x 0. The ends take wider steps because their badges are larger: level 1
        // stands at -9 × 29.1 = -261.9, not at -252.
        var rung = ladder.AddChild("rung", new((level - 10) * (RungSpacing + (isEnd ? 1.1f : 0)), 0, 0));
        var mark = rung.Image("card-selected", 0, 0, isEnd ? 48 : 31, 84).Hidden().Node;
        var scale = isEnd ? 1.5f : 1;
        var badge = rung.Image("", 0, isEnd ? 6 : 14, 0, 0);
        RankBadge.Show(badge, level, new Vector2(22, 24.2f) * scale, new Vector2(25.7f, 22) * scale);
        if (!isEnd)
            rung.Image("disc", 0, -16, 4, 4, Theme.Text);
        rung.Text($"{level}", 0, -31, 24, 10, color: Theme.Muted, bold: true);
        return mark;
    }
}

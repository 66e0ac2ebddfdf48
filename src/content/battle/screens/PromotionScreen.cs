namespace Talvoran.Content;

/// <summary>The popup that hands over a new rank.</summary>
internal static class PromotionScreen
{
    public static ShowRankUI Build(Node canvas)
    {
        var popup = canvas.Popup("promotion", "exp", "军衔晋升", "PROMOTED", 380, 350);
        var window = popup.Window;
        popup.Close.Node.Destroy();
        window.Sunburst(0, 36, 250, Theme.Amber.WithAlpha(0.55f));
        var mount = window.Group("mount", 0, 74).Node;
        mount.LocalScale = new(1.7f);
        var badge = mount.Image("", 0, 0, 64, 70);
        badge.Stamped(0.15f);
        window.AddChild("confetti", new(0, 90, 0)).Add(new Confetti());
        var name = window.Text("", 0, -52, 320, 28, color: Theme.Amber, bold: true);
        window.Text("", 0, -80, 320, 12, color: Theme.Cyan, bold: true).Under(name);
        return popup.Root.Add(new ShowRankUI
        {
            animator = popup.Animator,
            rankflag = badge,
            namelabel = name,
            closebtn = window.Button(ButtonStyle.Primary, "check", "确定", "OK", 0, -130, 160),
        });
    }
}

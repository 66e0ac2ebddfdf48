namespace Talvoran.Content;

/// <summary>The screens of a won and of a lost campaign level.</summary>
internal static class LevelResultScreens
{
    public static ResultUI_level_win Won(Node canvas)
    {
        var page = new ResultLayout(canvas, "level won");
        page.Triumph("任务完成", "MISSION COMPLETE");
        Sprite[] stars =
            [BigStar(page.Body, -82, 58, 66, 14), BigStar(page.Body, 0, 66, 84, 0), BigStar(page.Body, 82, 58, 66, -14)];

        var report = page.Body.Image("panel", 0, -39, 588, 112).Node;
        var (goals, marks) = ScoreLayouts.StarConditions(report, -82, 400, 32);
        report.Icon("clock", 166, 16, 26, Theme.Cyan);
        report.Caption("战斗用时", "BATTLE TIME", 206, -24, 130, 13, color: Theme.Muted);
        var (first, second) = (page.Part(), page.Part());
        return page.Root.Add(new ResultUI_level_win
        {
            upstarflag = stars,
            Goals = goals,
            starflag = marks.ConvertAll(mark => mark.SocketedStar(0, 0, 20)),
            timelabel = report.Text("", 186, 17, 84, 28, TextAlign.Left, bold: true),
            getobj = [first.Slot, second.Slot],
            getpiece = [first.Icon, second.Icon],
            nextbtn = page.Buttons.Button(ButtonStyle.Primary, "play", "下一关", "NEXT LEVEL", 95, 0, 170, 48),
            Frame = page.Frame(page.MainMenu(ButtonStyle.Secondary, -95)),
        });
    }

    public static ResultUI_level_lose Lost(Node canvas)
    {
        var page = new ResultLayout(canvas, "level lost");
        page.Defeat("任务失败", "MISSION FAILED");
        Advice(page.Body.Image("panel", 0, 0, 588, ScoreLayouts.BoardHeight).Node);

        var retry = page.Buttons.Button(ButtonStyle.Primary, "retry", "重试", "RETRY", 190, 0, 170, 48);
        var price = retry.Node.Image("pill", 58, 24, 52, 22).Node;
        price.Image("energy", -12, 0, 18, 18);

        var guide = page.Root.Layer("guide", Depths.Screen + 5).Hidden();
        guide.Node.Blocker(0.5f);
        var spotlight = guide.Node.Group("spotlight").Node;
        spotlight.Image("glow", 0, -194, 320, 130, Theme.Cyan.WithAlpha(0.55f)).Additive = true;
        var bubble = spotlight.Image("card-selected", 0, 56, 400, 84).Node;
        bubble.Caption("去机库强化你的战机吧！", "GO TO THE HANGAR AND UPGRADE YOUR PLANE!", 0, 0, 360, 24, color: Theme.Amber);
        spotlight.Icon("down", 0, -150, 30, Theme.Amber).Node.Drifting(0, -8, 0.45f);
        var finger = spotlight.Group("finger").Node;
        finger.Image("finger", 48, 16, 39, 46).Node.Drifting(5, -5, 0.45f).LocalEuler = new(0, 0, 35);

        return page.Root.Add(new ResultUI_level_lose
        {
            retrybtn = retry,
            energylabel = price.Text("", 8, 0, 22, 13, bold: true),
            strongbtn = page.Buttons.Button(ButtonStyle.Secondary, "upgrade", "强化", "UPGRADE", 0, 0, 170, 48),
            guidepanel = guide,
            fingerflag = finger,
            parentwi = spotlight,
            Frame = page.Frame(page.MainMenu(ButtonStyle.Secondary, -190)),
        });
    }

    private static void Advice(Node panel)
    {
        panel.Image("glow", -160, 0, 270, 170, Theme.Cyan.WithAlpha(0.25f));
        panel.Image(PlanePortraits.NameOf(GlobalInf.CurPlayerAtt.planeindex), -160, 0, 240, 144);
        (string Icon, Phrase Text)[] lines =
        [
            ("upgrade", new("升级机枪与导弹", "UPGRADE YOUR GUN AND MISSILES")),
            ("armour", new("装备更好的护甲", "FIT BETTER ARMOUR")),
            ("decoy", new("导弹来袭时释放诱饵", "DROP A DECOY WHEN A MISSILE CLOSES IN")),
        ];
        foreach (var (index, (icon, (chinese, english))) in lines.Index())
        {
            var row = panel.Image("panel-inset", 126, 54 - index * 54, 304, 50).Node;
            row.Icon(icon, -124, 0, 26, Theme.Amber);
            row.Caption(chinese, english, -100, 0, 240, 15, TextAlign.Left);
        }
    }

    /// <summary>An empty socket, and in it the hidden star that lands there with a flash.</summary>
    private static Sprite BigStar(Node parent, float x, float y, float size, float leanDegrees)
    {
        var socket = parent.Image("star-big-empty", x, y, size, size).Node;
        socket.LocalEuler = new(0, 0, leanDegrees);
        var star = socket.Image("star-big", 0, 0, size, size).Hidden();
        star.Stamped();
        var flash = star.Node.Image("ring", 0, 0, size, size, Theme.Amber).Node;
        flash.Add(new ScaleTween(0.4f, 2.2f) { PlaysOnShow = true, Duration = 0.6f, Easing = Ease.Out });
        flash.Add(new AlphaTween(1, 0) { PlaysOnShow = true, Duration = 0.6f });
        star.Node.Image("sparkle", -size * 0.16f, size * 0.2f, size * 0.34f, size * 0.34f).Node.Pulsing(0.2f, 0.7f);
        return star;
    }
}

namespace Talvoran.Content;

/// <summary>The offer to fly on after being shot down.</summary>
internal static class ReviveScreen
{
    public static ReliveUI Build(Node canvas)
    {
        var frame = canvas.Dialog("warning", "战机被击落", "YOUR PLANE IS SHOT DOWN", 440, 340, Depths.Popup);
        var window = frame.Window;
        window.Sunburst(0, 46, 190, Theme.Cyan.WithAlpha(0.45f));
        window.Image(PlanePortraits.NameOf(GlobalInf.CurPlayerAtt.planeindex), 0, 50, 220, 132);
        window.Caption("满血复活，继续战斗？", "REVIVE WITH FULL HEALTH AND FIGHT ON?", 0, -42, 380, 24);

        var purse = window.Image("pill", 130, 143, 140, 32).Node;
        purse.Image(Price.DiamondIcon, -50, 0, 24, 18);
        var revive = window.Button(ButtonStyle.Primary, "health", "复活", "REVIVE", 96, -124, 170, 48);
        var price = revive.Node.Image("pill", 56, 24, 56, 22).Node;
        price.Image(Price.DiamondIcon, -11, 0, 21, 16);
        price.Text($"{ReliveUI.PriceDiamonds}", 12, 0, 20, 13, bold: true);

        var hint = window.Text("钻石不足  NOT ENOUGH DIAMONDS", 0, -74, 380, 13, color: Theme.Red, bold: true);
        hint.Stamped();
        return frame.Root.Add(new ReliveUI
        {
            yesbtn = revive,
            nobtn = window.Button(ButtonStyle.Secondary, "flag", "放弃", "GIVE UP", -96, -124, 170, 48),
            ownlabel = purse.Caption("", "", 12, 0, 96, 13),
            hintwi = hint,
        });
    }
}

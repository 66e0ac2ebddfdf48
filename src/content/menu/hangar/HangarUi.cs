namespace Talvoran.Content;

/// <summary>The pieces that the hangar and the equipment pages have in common.</summary>
internal static class HangarUi
{
    public const float ShelfHeight = 88;
    public const float CardSpacing = 116;
    public const float CardWidth = 110;
    public const float CardHeight = 72;

    /// <summary>The glyph of each <see cref="weapontype"/>.</summary>
    public static readonly string[] Glyphs = ["armour", "gun", "missile", "multi", "decoy"];

    /// <summary>A row of cards along the bottom of the screen, with its two arrows.</summary>
    public static ListGlide Shelf(this Node parent, int cards, float step)
    {
        var middle = parent.Anchored(0, -1);
        var strip = middle.Image("bar-strip", 0, ShelfHeight / 2 - 2, 0, ShelfHeight + 4);
        strip.FlipY = true;
        strip.Node.Add(new Stretch { WidthMargin = -8 });
        strip.Node.Add(new Button());

        var list = middle.List(0, ShelfHeight / 2, 0, ShelfHeight, cards * CardSpacing, vertical: false);
        list.Node.Add(new Stretch { WidthMargin = 88 });
        return list.Node.Add(new ListGlide
        {
            scrollview = list,
            scrollstep = step,
            lastbtn = parent.Anchored(-1, -1).Arrow(-1, 23, ShelfHeight / 2 - 1, CardHeight),
            nextbtn = parent.Anchored(1, -1).Arrow(1, -23, ShelfHeight / 2 - 1, CardHeight),
        });
    }

    public static Button Card(this ListGlide shelf, string face, int place, string name) =>
        shelf.scrollview.Content.Image(face, (place + 0.5f) * CardSpacing, -1, CardWidth, CardHeight).Named(name).Clickable();

    /// <summary>A small round badge with a glyph, for the corner of a card.</summary>
    public static Node Badge(this Node card, string icon, float x, Color disc, Color ink) =>
        card.Image("disc", x, CardHeight / 2 - 14, 20, 20, disc).Node.Icon(icon, 0, 0, 13, ink).Node.Parent!;

    /// <summary>Five stars over their empty holders, centred on x.</summary>
    public static Sprite[] Stars(this Node parent, float x, float y, float size) =>
    [
        .. Enumerable.Range(-2, 5).Select(i =>
            parent.Image("star-empty", x + i * (size + 2), y, size, size).Node.Image("", 0, 0, size, size)),
    ];

    /// <summary>The box with a plane's class. Returns the number.</summary>
    public static Label ClassBadge(this Node parent, float x, float y)
    {
        var box = parent.Image("panel-inset", x, y, 40, 40).Node;
        box.Text("等级 LV", 0, 11, 34, 7, color: Theme.Cyan, bold: true);
        return box.Text("", 0, -5, 34, 20, color: Theme.Amber, bold: true);
    }

    /// <summary>One value: its glyph and name on the left, its figure on the right and its bar under them.</summary>
    public static (Label Value, Sprite Bar) Stat(this Node parent, StatName name, float x, float y, float width, float size)
    {
        var (left, chineseWidth) = (x - width / 2 + size + 7, name.Text.Chinese.Length * size);
        parent.Icon(name.Glyph, x - width / 2 + size / 2 + 1, y + 7, size + 2, Theme.Cyan);
        var chinese = parent.Text(name.Text.Chinese, left, y + 7, chineseWidth + 2, size, TextAlign.Left, bold: true);
        parent.Text(name.Text.English, left + chineseWidth + 5, y + 5, width * 0.3f,
            Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true).Under(chinese);
        var bar = parent.Bar(x, y - 8, width, 8, Theme.Cyan).Foreground;
        bar.Fill = 0;
        return (parent.Text("", x + width / 2, y + 7, width * 0.48f, size + 1, TextAlign.Right, Theme.Amber, bold: true), bar);
    }

    /// <summary>A price in a capsule, which can be clicked to learn where its parts are won.</summary>
    public static (Button Button, Sprite Icon, Label Amount) PriceTag(this Node parent, float x, float y, float width)
    {
        var tag = parent.Image("pill", x, y, width, 34).Named("price").Clickable();
        return (tag, tag.Node.Image("", -width / 2 + 24, 0, 0, 0),
            tag.Node.Text("", 17, 0, width - 54, Theme.HeadingSize, bold: true));
    }
}

namespace Talvoran.Content;

/// <summary>
/// The words that screens are laid out in. Each adds a child to a node, centred at (x, y) in widget units. The screen
/// is 480 high and from 640 to 1120 wide: keep to the middle 640, or hang things on <see cref="Anchored"/> edges.
/// </summary>
public static partial class Ui
{
    private const float LineHeightPerFontSize = 1.4f;

    public static Node Canvas(this Node parent, string name = "UI") => parent.AddChild(name).Add(new Canvas()).Node;

    /// <summary>A layer at one of the <see cref="Depths"/>.</summary>
    public static Panel Layer(this Node parent, string name, int depth) => parent.AddChild(name).Add(new Panel { Depth = depth });

    /// <summary>A layer that starts hidden.</summary>
    public static Node Screen(this Node parent, string name, int depth = Depths.Screen) =>
        parent.Layer(name, depth).Hidden().Node;

    /// <summary>An invisible widget that moves, fades and hides its children together.</summary>
    public static Widget Group(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(name, new(x, y, 0)).Add(new Widget { Width = width, Height = height });

    /// <summary>A node that stays on an edge or corner of the screen: -1 left or bottom, 0 middle, 1 right or top.</summary>
    public static Node Anchored(this Node parent, float sideX, float sideY) =>
        parent.AddChild("anchor").Add(new Anchor { Side = new(sideX, sideY) }).Node;

    public static Sprite Image(
        this Node parent, string sprite, float x, float y, float width, float height, Color? tint = null) =>
        parent.AddChild(sprite, new(x, y, 0))
            .Add(new Sprite { SpriteName = sprite, Width = width, Height = height, Color = tint ?? Color.White });

    /// <summary>One of the white "icon-" glyphs.</summary>
    public static Sprite Icon(this Node parent, string icon, float x, float y, float size, Color? tint = null) =>
        parent.Image("icon-" + icon, x, y, size, size, tint);

    /// <summary>A picture over the whole screen.</summary>
    public static Sprite Cover(this Node parent, string sprite, Color? tint = null)
    {
        var cover = parent.Image(sprite, 0, 0, 0, 0, tint);
        cover.Node.Add(new Stretch { WidthMargin = -2, HeightMargin = -2 });
        return cover;
    }

    /// <summary>One line of text. Left-aligned text starts at x, and right-aligned text ends there.</summary>
    public static Label Text(
        this Node parent, string text, float x, float y, float width, float size = Theme.BodySize,
        TextAlign align = TextAlign.Centre, Color? color = null, bool bold = false) =>
        parent.AddChild("text", new(x, y, 0)).Add(new Label
        {
            Text = text,
            Size = new(width, size * LineHeightPerFontSize),
            Pivot = new(align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f }, 0.5f),
            FontSize = size,
            Align = align,
            Color = color ?? Theme.Text,
            Bold = bold,
        });

    /// <summary>Text that wraps inside a box.</summary>
    public static Label Paragraph(
        this Node parent, string text, float x, float y, float width, float height, float size = Theme.BodySize,
        TextAlign align = TextAlign.Centre, Color? color = null)
    {
        var label = parent.Text(text, x, y, width, size, align, color);
        (label.Height, label.Wraps) = (height, true);
        return label;
    }

    /// <summary>A Chinese caption over a small English line, together centred on y. Returns the Chinese label.</summary>
    public static Label Caption(
        this Node parent, string chinese, string english, float x, float y, float width, float size = Theme.BodySize,
        TextAlign align = TextAlign.Centre, Color? color = null, Color? englishColor = null)
    {
        var small = MathF.Max(Theme.SublineSize, size * 0.42f);
        var line = parent.Text(english, x, y - size * 0.58f, width, small, align, englishColor ?? Theme.Cyan, bold: true);
        var caption = parent.Text(chinese, x, y + small * 0.62f, width, size, align, color, bold: true);
        line.Under(caption);
        return caption;
    }

    /// <summary>Makes a label the English line of a Chinese one.</summary>
    public static Label Under(this Label english, Label chinese)
    {
        chinese.ShowEnglishIn(english);
        return english;
    }

    /// <summary>Calls back whenever a label or its English is written again, to lay the pair out anew.</summary>
    public static Label Refitted(this Label chinese, Action refit)
    {
        chinese.Rewritten = refit;
        return chinese;
    }

    /// <summary>The key that works a control.</summary>
    public static Sprite KeyCap(this Node parent, string key, float x, float y, float size = 15)
    {
        var width = size + (key.Length - 1) * size * 0.36f;
        var cap = parent.Image("keycap", x, y, width, size);
        cap.Node.Text(key, 0, size * 0.06f, width - 3, size * 0.58f, bold: true);
        return cap;
    }

    public static Slider Bar(this Node parent, float x, float y, float width, float height, Color color)
    {
        var track = parent.Image("bar-track", x, y, width, height).Node;
        return track.Add(new Slider(track.Image("bar-fill", 0, 0, width - 2, height - 2, color)));
    }

    /// <summary>A clipped list; put its items under <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(
        this Node parent, float x, float y, float width, float height, float contentLength, bool vertical)
    {
        var view = parent.AddChild("list", new(x, y, 0));
        view.Add(new Panel { Width = width, Height = height, Clips = true });
        view.Add(new Button());
        return view.Add(new ScrollView(view.AddChild("content")) { IsVertical = vertical, ContentLength = contentLength });
    }

    public static ScrollBar ScrollBar(this Node parent, ScrollView view, float x, float y, float length)
    {
        Vector2 Across(float thickness) => view.IsVertical ? new(thickness, length) : new(length, thickness);
        var (grip, line) = (Across(14), Across(3));
        var bar = parent.Group("scroll bar", x, y, grip.X, grip.Y).Node;
        bar.Add(new Button());
        bar.Image("white", 0, 0, line.X, line.Y, Theme.Cyan.WithAlpha(0.15f));
        return bar.Add(new ScrollBar(view, bar.Image("white", 0, 0, line.X, line.Y, Theme.Cyan)));
    }

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.Node.Hide();
        return component;
    }
}

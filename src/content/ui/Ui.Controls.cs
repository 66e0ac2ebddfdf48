namespace Talvoran.Content;

// Buttons and popups.
public static partial class Ui
{
    private const float PopSeconds = 0.22f;
    private const float PopupHeaderHeight = 44;

    /// <summary>Makes a widget a button that answers the mouse. Call it before giving the widget its children.</summary>
    public static Button Clickable(this Widget widget, params Key[] keys) => widget.Clickable(widget as Sprite, keys);

    /// <summary>The same for a widget of which only a part, its face, lights up.</summary>
    public static Button Clickable(this Widget widget, Sprite? face, params Key[] keys)
    {
        var button = widget.Node.Add(new Button { Keys = keys });
        var shine = face?.Node.AddChild("shine")
            .Add(new Sprite { Additive = true, Color = ButtonFeel.ShineColor, Pivot = face.Pivot });
        widget.Node.Add(new ButtonFeel(button, shine));
        return button;
    }

    /// <summary>A button with an icon (or none) and a caption. Its node is named after the English line.</summary>
    public static Button Button(
        this Node parent, ButtonStyle style, string? icon, string chinese, string english, float x, float y,
        float width = 140, float height = 44)
    {
        var button = parent.Image(style.Face, x, y, width, height).Named(english).Clickable();
        var (fontSize, iconSize) = (height * 0.36f, icon is null ? 0 : height * 0.5f);

        // Icon and caption stand together in the middle; the caption's width is estimated, and it shrinks if need be.
        var gap = iconSize * 0.3f;
        var wanted = MathF.Max(chinese.Length * fontSize, english.Length * MathF.Max(Theme.SublineSize, fontSize * 0.42f) * 0.7f);
        var textWidth = MathF.Min(wanted + 4, width - iconSize - gap - 16);
        if (icon is not null)
            button.Node.Icon(icon, -(textWidth + gap) / 2, 0, iconSize, style.Ink);
        button.Node.Caption(
            chinese, english, (iconSize + gap) / 2, 0, textWidth, fontSize, TextAlign.Centre, style.Ink, style.SoftInk);
        return button;
    }

    /// <summary>Gives the rules the face of a finished amber button, which they may turn grey.</summary>
    public static Sprite Switchable(this Button button)
    {
        var face = (Sprite)button.Widget;
        var inked = button.Node.All<Widget>().Where(part => part != face && part is not Sprite { Additive: true });
        button.Node.Add(new FaceInk(face, [.. inked]));
        return face;
    }

    /// <summary>A square button with a glyph. Its node is named after the glyph.</summary>
    public static Button IconButton(this Node parent, string icon, float x, float y, float size = 34)
    {
        var button = parent.Image("button-icon", x, y, size, size).Named(icon).Clickable();
        button.Node.Icon(icon, 0, 0, size * 0.56f);
        return button;
    }

    /// <summary>Takes every click that would reach what lies under it, and dims that by the given share.</summary>
    public static Button Blocker(this Node parent, float dim = 0) =>
        parent.Cover(dim > 0 ? "white" : "", Theme.Deep.WithAlpha(dim)).Named("blocker").Node.Add(new Button());

    /// <summary>A hidden popup: dimmed screen, titled window, close button and the two pop animations.</summary>
    public static PopupFrame Popup(
        this Node parent, string name, string icon, string chinese, string english, float width, float height,
        int depth = Depths.Popup)
    {
        var root = parent.Screen(name, depth);
        root.Blocker(0.7f);
        var window = root.Image("panel-popup", 0, 0, width, height).Named("window").Node;
        var header = window.Image("panel-header", 0, (height - PopupHeaderHeight) / 2 - 3, width - 6, PopupHeaderHeight).Node;
        header.Icon(icon, -width / 2 + 32, 0, 24, Theme.Cyan);
        var title = header.Caption(chinese, english, -width / 2 + 52, 0, width - 110, Theme.HeadingSize, TextAlign.Left);
        return new(root, window, title, header.IconButton("close", width / 2 - 28, 0, 30), root.PopAnimator(window));
    }

    /// <summary>The opening and closing animations of a popup: the root fades while the window grows or shrinks.</summary>
    public static Animator PopAnimator(this Node root, Node window)
    {
        void Show(float alpha, float size) => (root.Widget!.Alpha, window.LocalScale) = (alpha, new(float.Lerp(0.8f, 1, size)));

        // The alpha never reaches 0, so that the popup blocks clicks for as long as it is shown.
        return window.Add(new Animator(
            new Clip(Game.Popup.OpenTrigger, PopSeconds, t => Show(float.Lerp(0.01f, 1, Ease.Out(t)), Ease.OutBack(t))),
            new Clip(Game.Popup.CloseTrigger, PopSeconds, t => Show(float.Lerp(1, 0.01f, t), 1 - Ease.In(t)))));
    }
}

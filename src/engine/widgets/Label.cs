namespace Talvoran.Engine;

/// <summary>Text in a box. It shrinks until it fits, since fonts differ between systems.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>The height of the font's em square, in widget units.</summary>
    public float FontSize { get; set; } = 16;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>The text hangs from the top of the box instead of standing in its middle.</summary>
    public bool AlignTop { get; set; }

    /// <summary>Long lines are broken at the box's width before the text is shrunk. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>A dark halo that keeps the text readable over the sky.</summary>
    public bool Outlined { get; set; }
}

namespace Talvoran.Engine;

/// <summary>Text in a box. It shrinks until it fits, since fonts differ between systems.</summary>
public sealed class Label : Widget
{
    private string text = "";

    /// <summary>
    /// Setting it alone forgets the English that came with the last text. An English line shows the English that was
    /// written with its Chinese line, as soon as it was written.
    /// </summary>
    public string Text
    {
        get => EnglishOf?.English ?? text;
        set => (text, English) = (value, null);
    }

    /// <summary>The label whose English this one shows, where the two were written together.</summary>
    public Label? EnglishOf { get; set; }

    /// <summary>The English that was written together with the text, for the label's English line; null if none was.</summary>
    public string? English { get; private set; }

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

    /// <summary>Writes a text and its English together, so that the two always say the same.</summary>
    public void Write(string text, string english) => (this.text, English) = (text, english);

    /// <inheritdoc cref="Write(string, string)"/>
    public void Write((string Text, string English) both) => Write(both.Text, both.English);
}

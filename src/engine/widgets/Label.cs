namespace Talvoran.Engine;

/// <summary>Text in a box. It shrinks until it fits, since fonts differ between systems.</summary>
public sealed class Label : Widget
{
    private string text = "";

    /// <summary>
    /// The text alone. Setting it leaves the English line as it stands, as under a fixed caption, but for an empty text,
    /// which empties the line too. Where a text has its English, write the two together with <see cref="Write"/>.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            var changed = text != value;
            text = value;
            if (value.Length == 0 && EnglishLine is { text.Length: > 0 } line)
                (line.text, changed) = ("", true);
            if (changed)
                Rewritten?.Invoke();
        }
    }

    /// <summary>The label under this one that shows its English, if it has one.</summary>
    public Label? EnglishLine { get; private set; }

    /// <summary>Called after the text or its English line is written with something new, to lay the two out anew.</summary>
    public Action? Rewritten { get; set; }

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

    /// <summary>Makes another label this one's English line. A text has one English line at most.</summary>
    /// <exception cref="InvalidOperationException">The text has an English line already.</exception>
    public void ShowEnglishIn(Label line)
    {
        if (EnglishLine is not null && EnglishLine != line)
            throw new InvalidOperationException($"\"{text}\" has an English line already.");
        EnglishLine = line;
    }

    /// <summary>Writes a text and its English line together, so that the two always say the same.</summary>
    public void Write(Phrase phrase)
    {
        var changed = text != phrase.Chinese;
        text = phrase.Chinese;
        if (EnglishLine is { } line && line.text != phrase.English)
            (line.text, changed) = (phrase.English, true);
        if (changed)
            Rewritten?.Invoke();
    }
}

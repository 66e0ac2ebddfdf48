namespace Talvoran.Content;

/// <summary>
/// Marks a label as the English line of a Chinese one, so that the pair can be found on any screen. Where the rules
/// write the Chinese together with its English, the line shows that English (see <see cref="Label.EnglishOf"/>).
/// </summary>
public sealed class EnglishLine(Label chinese) : Component
{
    private (string Text, string? English) followed;

    public Label Chinese => chinese;

    public Label English => Node.Require<Label>();

    /// <summary>The English of a line that the rules write alone, such as a name from a table.</summary>
    public Func<string, string>? Translate { get; set; }

    /// <summary>Called after the line is written again, to lay the two out anew.</summary>
    public Action? Changed { get; set; }

    protected override void OnAnimate()
    {
        if ((chinese.Text, chinese.English) == followed)
            return;
        followed = (chinese.Text, chinese.English);
        if (chinese.English is null && (Translate?.Invoke(chinese.Text) ?? (chinese.Text.Length == 0 ? "" : null)) is { } english)
            English.Text = english;
        Changed?.Invoke();
    }
}

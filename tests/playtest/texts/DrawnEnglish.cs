using System.Text.RegularExpressions;

namespace Talvoran.Playtest;

/// <summary>
/// Holds every label that shows Chinese against its English, over what is drawn, step by step as a game is played:
/// each has an English line in view, that line says what the Chinese says, and the two give the same numbers.
/// </summary>
internal sealed partial class DrawnEnglish
{
    private readonly UiDrawList drawn = new();
    private readonly List<Label> shown = [];
    private readonly HashSet<Label> drawnLabels = [];
    private readonly HashSet<Label> englishLines = [];
    private readonly Dictionary<Phrase, string?> judged = [];
    private readonly List<string> faults = [];

    /// <summary>Every pair that has been seen, Chinese first.</summary>
    public HashSet<Phrase> Seen { get; } = [];

    /// <summary>What was wrong, once for each fault, with where it was seen.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Gathers from now on, after every step of the session.</summary>
    public DrawnEnglish Watch(Session session)
    {
        session.Stepped += () => Gather();
        return this;
    }

    /// <returns>The first fault of this step, if there is one.</returns>
    public string? Gather()
    {
        var items = drawn.Collect();
        shown.Clear();
        drawnLabels.Clear();
        englishLines.Clear();
        foreach (var item in items)
        {
            if (item.Widget is not Label label)
                continue;
            shown.Add(label);
            drawnLabels.Add(label);
            if (label.EnglishLine is { } line)
                englishLines.Add(line);
        }

        string? first = null;
        foreach (var label in shown)
        {
            if (!HasChinese(label.Text) || englishLines.Contains(label))
                continue;
            var fault = PairOf(label) is { } pair ? Judge(pair) : $"\"{label.Text}\" is shown with no English";
            if (fault is null)
                continue;
            fault = $"{fault} ('{label.Node.Parent?.Name}/{label.Node.Name}' in {Scenes.CurrentName})";
            if (!faults.Contains(fault))
                faults.Add(fault);
            first ??= fault;
        }

        return first;
    }

    public static bool HasChinese(string text) => text.Any(character => character is >= '\u4e00' and <= '\u9fff');

    // Its English line, which must be in view and not empty, or both in one label.
    private Phrase? PairOf(Label chinese) =>
        chinese.EnglishLine is { } english && drawnLabels.Contains(english) ? new(chinese.Text, english.Text)
        : Inline().Match(chinese.Text) is { Success: true } both ? new(both.Groups["chinese"].Value, both.Groups["english"].Value)
        : null;

    private string? Judge(Phrase pair)
    {
        Seen.Add(pair);
        if (!judged.TryGetValue(pair, out var fault))
            judged[pair] = fault = FaithfulEnglish.Fault(pair.Chinese, pair.English);
        return fault;
    }

    // Both in one label, as "军衔  RANK", "三维图形  3D GRAPHICS" or "同意后才能进入游戏  ·  Accept to enter the game".
    [GeneratedRegex(@"^(?<chinese>.*[\u4e00-\u9fff\u3000-\u303f\uff00-\uffef])\s+(?:·\s+)?(?<english>(?=[^\u4e00-\u9fff]*[A-Za-z])[A-Za-z0-9][^\u4e00-\u9fff]*)$", RegexOptions.Singleline)]
    public static partial Regex Inline();
}

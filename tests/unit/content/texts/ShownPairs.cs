using System.Text.RegularExpressions;

namespace Talvoran.Tests;

/// <summary>Every Chinese line that the screen shows with an English line, gathered step by step as a game is played.</summary>
internal sealed partial class ShownPairs
{
    private readonly UiDrawList drawn = new();

    public HashSet<(string Chinese, string English)> Seen { get; } = [];

    /// <summary>Gathers from now on, after every step of the session.</summary>
    public ShownPairs Watch(Session session)
    {
        session.Stepped += Gather;
        return this;
    }

    public void Gather()
    {
        foreach (var item in drawn.Collect())
        {
            // The kill feed names pilots; it has no English line.
            if (item.Widget is not Label label || label == UIController.Current?.fight_info)
                continue;
            if (label.Node.Get<EnglishLine>() is { } line && HasChinese(line.Chinese.Text))
                Seen.Add((line.Chinese.Text, label.Text));
            else if (HasChinese(label.Text) && EnglishOf(label) is { } english)
                Seen.Add((label.Text, english.Text));
            else if (Inline().Match(label.Text) is { Success: true } both)
                Seen.Add((both.Groups["chinese"].Value, both.Groups["english"].Value));
        }
    }

    public static bool HasChinese(string text) => text.Any(character => character is >= '\u4e00' and <= '\u9fff');

    // A Chinese line whose English line is empty shows only the Chinese.
    private static Label? EnglishOf(Label chinese) =>
        chinese.Node.Parent?.Children.Select(node => node.Get<EnglishLine>()).FirstOrDefault(line => line?.Chinese == chinese)?.English;

    // Both in one label, as "军衔  RANK" or "同意后才能进入游戏  ·  Accept to enter the game".
    [GeneratedRegex(@"^(?<chinese>.*[\u4e00-\u9fff\u3000-\u303f\uff00-\uffef])\s+(?:·\s+)?(?<english>[A-Za-z][^\u4e00-\u9fff]*)$", RegexOptions.Singleline)]
    public static partial Regex Inline();
}

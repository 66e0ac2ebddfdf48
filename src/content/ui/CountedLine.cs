using System.Text.RegularExpressions;

namespace Talvoran.Content;

/// <summary>
/// A line that the rules fill in, such as "战斗将在 {0} 秒后开始", and its English, which takes what was filled in at
/// the same places. That keeps the two lines saying the same count.
/// </summary>
public sealed class CountedLine(string chinese, string english)
{
    private readonly Regex pattern = new(
        "^" + Regex.Replace(Regex.Escape(chinese), @"\\\{(\d)}", match => $"(?<p{match.Groups[1].Value}>.+?)") + "$");

    /// <summary>The English of a line of this form, or null for any other line.</summary>
    public string? EnglishFor(string line)
    {
        var match = pattern.Match(line);
        if (!match.Success)
            return null;
        var values = Enumerable.Range(0, 10).TakeWhile(index => match.Groups[$"p{index}"].Success);
        return string.Format(english, values.Select(index => (object?)match.Groups[$"p{index}"].Value).ToArray());
    }
}

using System.Text.RegularExpressions;

namespace Talvoran.Playtest;

// The reading of the table.
internal static partial class FaithfulEnglish
{
    private static readonly Entry[] Entries = [.. Table.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).Select(Read)];

    /// <summary>
    /// What is wrong with an English line under a Chinese one; null when it opens with what the Chinese says and gives
    /// every number of the Chinese.
    /// </summary>
    public static string? Fault(string chinese, string english)
    {
        var unlisted = ListNumber().Replace(chinese, "");
        var (line, shown) = (Normal(unlisted), Normal(english).ToUpperInvariant());
        return OpeningsOf(line) switch
        {
            null => $"no translation of \"{line}\" is known, for \"{shown}\"",
            var openings when openings.Any(opening => Opens(shown, opening)) => NumbersFault(unlisted, shown),
            var openings => $"\"{line}\" shows \"{shown}\", which does not open with \"{string.Join("\" or \"", openings)}\"",
        };
    }

    // Every number of the Chinese comes again in the English, in the same order, but for the one that heads a title.
    internal static string? NumbersFault(string chinese, string english)
    {
        var wanted = Number().Matches(TitleNumber().Replace(chinese, "")).Select(found => found.Value).ToList();
        var next = 0;
        foreach (var number in Number().Matches(english).Select(found => found.Value))
        {
            if (next < wanted.Count && number == wanted[next])
                next++;
        }

        return next == wanted.Count ? null : $"\"{chinese}\" shows \"{english}\", which does not give the numbers {string.Join(", ", wanted)}";
    }

    private static string Normal(string text) => Spaces().Replace(text.Replace("\n", ""), " ").Trim();

    // After the opening comes nothing, the goal or the keys after a " · ", a unit in brackets, or the rest of a sentence.
    private static bool Opens(string shown, string opening) =>
        shown.StartsWith(opening, StringComparison.Ordinal)
        && shown[opening.Length..] is var rest
        && (rest.Length == 0 || rest.StartsWith(" · ", StringComparison.Ordinal) || rest.StartsWith(" (", StringComparison.Ordinal) || ",;:.!?".Contains(rest[0]));

    private static List<string>? OpeningsOf(string line)
    {
        if (!DrawnEnglish.HasChinese(line))
            return [line.ToUpperInvariant()];
        var readings = Entries.Select(entry => (entry, match: entry.Pattern.Match(line))).Where(reading => reading.match.Success)
            .ToList();
        if (readings.Count > 1)
            throw new InvalidOperationException($"The table reads \"{line}\" in {readings.Count} ways.");
        if (readings.Count == 0)
            return NameInBothScripts(line);

        var (entry, match) = readings[0];
        var values = entry.Slots.Select((kind, slot) => (kind, value: match.Groups[$"s{slot}"].Value)).ToList();
        var numbers = values.Where(slot => slot.kind == '0').Select(slot => slot.value).ToList();
        var names = values.Where(slot => slot.kind == 'x').Select(slot => OpeningsOf(slot.value)).ToList();
        if (names.Contains(null))
            return null;
        return [.. entry.Openings.SelectMany(opening => FillIn(opening, numbers, names!))];
    }

    // The English takes the Chinese line's numbers as they are, and its names in their own English, in turn.
    private static IEnumerable<string> FillIn(string opening, List<string> numbers, List<List<string>> names)
    {
        var (parts, kinds) = (Placeholder().Split(opening), Placeholder().Matches(opening).Select(found => found.Value[1]).ToList());
        IEnumerable<string> filled = [parts[0]];
        var (number, name) = (0, 0);
        string? count = null;
        for (var slot = 0; slot < kinds.Count; slot++)
        {
            var choices = kinds[slot] == '0' ? [count = numbers[number++]] : names[name++];
            var rest = Plural().Replace(parts[slot + 1], word => word.Groups[count == "1" ? "one" : "many"].Value);
            filled = [.. filled.SelectMany(start => choices.Select(choice => start + choice + rest))];
        }

        return filled;
    }

    // Equipment is named in both scripts, as "神盾 Aegis".
    private static List<string>? NameInBothScripts(string line) =>
        DrawnEnglish.Inline().Match(line) is { Success: true } both
        && OpeningsOf(both.Groups["chinese"].Value) is { } names
        && names.Contains(both.Groups["english"].Value.ToUpperInvariant())
            ? [both.Groups["english"].Value.ToUpperInvariant()]
            : null;

    private static Entry Read(string row)
    {
        var (chinese, english) = (row[..row.IndexOf(" = ", StringComparison.Ordinal)], row[(row.IndexOf(" = ", StringComparison.Ordinal) + 3)..]);
        var slots = Placeholder().Matches(chinese).Select(found => found.Value[1]).ToArray();
        var slot = 0;
        var pattern = Regex.Replace(Regex.Escape(Normal(chinese)), @"\\\{([0x])}", found =>
            found.Groups[1].Value == "0" ? $"(?<s{slot++}>[0-9:-]+)" : $"(?<s{slot++}>.+?)");
        return new(new($"^{pattern}$"), [.. english.Split(" | ")], slots);
    }

    private sealed record Entry(Regex Pattern, string[] Openings, char[] Slots);

    [GeneratedRegex(@"\{[0x]\}")]
    private static partial Regex Placeholder();

    // The ending of a plural, as in "BOX[ES]", or the words for one and for many, as in "[IS|ARE]".
    [GeneratedRegex(@"(?<=[A-Z])\[(?<many>[A-Z]+)\]|\[(?<one>[A-Z ]*)\|(?<many>[A-Z ]*)\]")]
    private static partial Regex Plural();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    // An island's title is headed by its number, in Chinese only.
    [GeneratedRegex(@"^\d+  ")]
    private static partial Regex TitleNumber();

    // A numbered list has its numbers in Chinese only.
    [GeneratedRegex(@"^\d+\. ")]
    private static partial Regex ListNumber();
}

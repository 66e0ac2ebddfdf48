/*
 * Looks words up only when a verb asks, so a mistake surfaces at that call and not at
 * construction. Number and Choice read through Text, where null means that the option is absent
 * and the fallback applies. Bad input throws UsageException, which Program answers with the verb's
 * usage and exit code 2.
 */
namespace Talvoran.Playtest;

/// <summary>The words after a verb: values by position first, then <c>--name [value]</c> options.</summary>
public sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Words => words;

    public int Seed => Number("--seed", 1);

    public Quality Quality => Choice("--quality", Quality.High);

    /// <summary>
    /// Positions end at the first option: for "3 --seed 7", At(1) throws.
    /// </summary>
    public string At(int index) => index < words.TakeWhile(word => !word.StartsWith("--")).Count()
        ? words[index]
        : throw new UsageException($"argument {index + 1} is missing");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option)
    {
        var index = Array.IndexOf(words, option);
        if (index < 0)
            return null;
        return index + 1 < words.Length ? words[index + 1] : throw new UsageException($"{option} needs a value");
    }

    public int Number(string option, int fallback) => Text(option) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{option} takes a whole number, not '{text}'"),
    };

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away one that matches no member.
    /// </summary>
    public T Choice<T>(string option, T fallback) where T : struct, Enum => Text(option) switch
    {
        null => fallback,
        var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
        _ => throw new UsageException($"{option} takes {string.Join('|', Enum.GetNames<T>()).ToLowerInvariant()}"),
    };
}

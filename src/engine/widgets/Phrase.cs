using System.Globalization;

namespace Talvoran.Engine;

/// <summary>
/// A line in Chinese with its English, carried and formatted together so that the two always say the same. In a
/// template, "{0:BOX|BOXES}" gives the word before the bar for a count of one and the word after it for any other count.
/// </summary>
public readonly record struct Phrase(string Chinese, string English)
{
    /// <summary>Nothing in either script, as a blank line shows.</summary>
    public static readonly Phrase Empty = new("", "");

    /// <summary>
    /// Fills both halves in with the same values, in that order. A value that is itself a phrase goes into each half in
    /// that half's own script. Numbers are written the same in every locale.
    /// </summary>
    public Phrase Format(params ReadOnlySpan<object?> values)
    {
        if (!HasPhrase(values))
            return new(string.Format(Counted.Formatter, Chinese, values), string.Format(Counted.Formatter, English, values));

        var (chinese, english) = (values.ToArray(), values.ToArray());
        for (var index = 0; index < values.Length; index++)
        {
            if (values[index] is Phrase phrase)
                (chinese[index], english[index]) = (phrase.Chinese, phrase.English);
        }

        return new(string.Format(Counted.Formatter, Chinese, chinese), string.Format(Counted.Formatter, English, english));
    }

    /// <summary>The same Chinese, with its English in the capitals of the English lines.</summary>
    public Phrase InCapitals() => this with { English = English.ToUpperInvariant() };

    private static bool HasPhrase(ReadOnlySpan<object?> values)
    {
        foreach (var value in values)
        {
            if (value is Phrase)
                return true;
        }

        return false;
    }

    // Writes numbers in the invariant culture, and picks the singular or the plural of "ONE|MANY" by a count.
    private sealed class Counted : IFormatProvider, ICustomFormatter
    {
        public static readonly Counted Formatter = new();

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? value, IFormatProvider? provider)
        {
            if (format?.IndexOf('|', StringComparison.Ordinal) is >= 0 and var bar && CountOf(value) is { } count)
                return count == 1 ? format[..bar] : format[(bar + 1)..];
            return value is IFormattable formattable
                ? formattable.ToString(format, CultureInfo.InvariantCulture)
                : value?.ToString() ?? "";
        }

        private static long? CountOf(object? value) => value switch
        {
            int count => count,
            long count => count,
            short count => count,
            byte count => count,
            _ => null,
        };
    }
}

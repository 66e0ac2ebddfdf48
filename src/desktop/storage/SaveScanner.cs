using System.Text;
using System.Text.Unicode;

namespace Talvoran.Desktop;

/// <summary>
/// Walks the text of a save token by token. A string or a bare word that cannot be read still ends where it should, so
/// that one odd value never hides the rest.
/// </summary>
internal ref struct SaveScanner(ReadOnlySpan<byte> text)
{
    private const int MostIntegerDigits = 10;
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly ReadOnlySpan<byte> text = text;

    public int Position { get; set; }

    public readonly bool AtEnd => Position >= text.Length;

    public readonly byte Next => text[Position];

    public void SkipByteOrderMark()
    {
        if (text.StartsWith(ByteOrderMark))
            Position = ByteOrderMark.Length;
    }

    /// <summary>True at the end, once only blanks are left.</summary>
    public bool IsDone()
    {
        SkipBlanks();
        return AtEnd;
    }

    /// <summary>True once only blanks and NUL bytes are left, as where a crash left a file longer than what was written.</summary>
    public bool IsDoneButForPadding()
    {
        while (!AtEnd && text[Position] is 0 or (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            Position++;
        return AtEnd;
    }

    /// <summary>Reads past the punctuation mark if it comes next, after any blanks; whether it came.</summary>
    public bool TryRead(byte mark)
    {
        SkipBlanks();
        if (AtEnd || text[Position] != mark)
            return false;
        Position++;
        return true;
    }

    /// <summary>True when a string comes next, after any blanks.</summary>
    public bool IsAtString()
    {
        SkipBlanks();
        return !AtEnd && text[Position] == '"';
    }

    /// <summary>
    /// Reads a string from its opening quote. False when it never closes; otherwise the value, or null where it holds a
    /// control character, a broken escape, bytes that are not UTF-8 or half of a surrogate pair.
    /// </summary>
    public bool String(out string? value)
    {
        value = null;
        if (!IsAtString())
            return false;
        Position++;
        var builder = new StringBuilder();
        var isReadable = true;
        while (true)
        {
            var rest = text[Position..];
            var stop = rest.IndexOfAny((byte)'"', (byte)'\\');
            if (stop < 0)
                return false;
            var plain = rest[..stop];
            if (!Utf8.IsValid(plain) || plain.IndexOfAnyInRange((byte)0, (byte)0x1F) >= 0)
                isReadable = false;
            else
                builder.Append(Encoding.UTF8.GetString(plain));
            Position += stop + 1;
            if (rest[stop] == '"')
                break;
            if (AtEnd)
                return false;
            isReadable &= Escape(builder);
        }

        if (isReadable && HasWholeSurrogates(builder))
            value = builder.ToString();
        return true;
    }

    /// <summary>
    /// Reads a bare value: a number, true, false, null or a word that JSON does not know (NaN, say). False when there is
    /// none; otherwise the whole number it stands for, clamped to 32 bits, or null for anything else.
    /// </summary>
    public bool Word(out int? value)
    {
        SkipBlanks();
        var start = Position;
        while (!AtEnd && !IsDelimiter(text[Position]))
            Position++;
        value = WholeNumber(text[start..Position]);
        return Position > start;
    }

    /// <summary>The end of a bare word: blanks, punctuation and quotes.</summary>
    public static bool IsDelimiter(byte symbol) => symbol is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r'
        or (byte)'{' or (byte)'}' or (byte)'[' or (byte)']' or (byte)',' or (byte)':' or (byte)'"';

    /// <summary>
    /// The integer that a JSON number stands for exactly, or the 32-bit limit on its side when it lies beyond; null for a
    /// fraction and for anything that is not a JSON number.
    /// </summary>
    public static int? WholeNumber(ReadOnlySpan<byte> word)
    {
        var at = 0;
        var isNegative = At(word, at) == '-';
        if (isNegative)
            at++;
        var whole = Digits(word, ref at);
        if (whole.Length == 0 || whole.Length > 1 && whole[0] == '0')
            return null;
        var fraction = ReadOnlySpan<byte>.Empty;
        if (At(word, at) == '.')
        {
            at++;
            fraction = Digits(word, ref at);
            if (fraction.Length == 0)
                return null;
        }

        long exponent = 0;
        if (At(word, at) is (byte)'e' or (byte)'E')
        {
            at++;
            var isNegativeExponent = At(word, at) == '-';
            if (At(word, at) is (byte)'-' or (byte)'+')
                at++;
            var power = Digits(word, ref at);
            if (power.Length == 0)
                return null;

            // Far beyond where it could matter, an exponent is as good as infinite.
            foreach (var digit in power)
                exponent = Math.Min(exponent * 10 + digit - '0', int.MaxValue);
            if (isNegativeExponent)
                exponent = -exponent;
        }

        if (at != word.Length)
            return null;

        // The number is digits × 10^exponent, with the digits of the whole part and of the fraction run together.
        var joined = new byte[whole.Length + fraction.Length];
        whole.CopyTo(joined);
        fraction.CopyTo(joined.AsSpan(whole.Length));
        var digits = joined.AsSpan().TrimStart((byte)'0');
        exponent -= fraction.Length;
        var significant = digits.TrimEnd((byte)'0');
        exponent += digits.Length - significant.Length;
        if (significant.Length == 0)
            return 0;
        if (exponent < 0)
            return null;
        if (significant.Length + exponent > MostIntegerDigits)
            return isNegative ? int.MinValue : int.MaxValue;

        long magnitude = 0;
        foreach (var digit in significant)
            magnitude = magnitude * 10 + digit - '0';
        for (var i = 0; i < exponent; i++)
            magnitude *= 10;
        return int.CreateSaturating(isNegative ? -magnitude : magnitude);
    }

    private static int At(ReadOnlySpan<byte> word, int index) => index < word.Length ? word[index] : -1;

    private static ReadOnlySpan<byte> Digits(ReadOnlySpan<byte> word, scoped ref int at)
    {
        var start = at;
        while (at < word.Length && char.IsAsciiDigit((char)word[at]))
            at++;
        return word[start..at];
    }

    private static bool HasWholeSurrogates(StringBuilder builder)
    {
        for (var i = 0; i < builder.Length; i++)
        {
            if (char.IsHighSurrogate(builder[i]) && i + 1 < builder.Length && char.IsLowSurrogate(builder[i + 1]))
                i++;
            else if (char.IsSurrogate(builder[i]))
                return false;
        }

        return true;
    }

    /// <summary>Reads the escape after a backslash; false when it is not one that JSON knows.</summary>
    private bool Escape(StringBuilder builder)
    {
        var letter = text[Position++];
        if (letter != 'u')
        {
            var plain = letter switch
            {
                (byte)'"' => '"',
                (byte)'\\' => '\\',
                (byte)'/' => '/',
                (byte)'b' => '\b',
                (byte)'f' => '\f',
                (byte)'n' => '\n',
                (byte)'r' => '\r',
                (byte)'t' => '\t',
                _ => (char?)null,
            };
            builder.Append(plain);
            return plain is not null;
        }

        var code = 0;
        for (var i = 0; i < 4; i++)
        {
            // A quote ends the string even here, so that the rest of the save stays in step.
            if (AtEnd || text[Position] == '"' || !char.IsAsciiHexDigit((char)text[Position]))
                return false;
            var digit = text[Position++];
            code = code * 16 + (digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
        }

        builder.Append((char)code);
        return true;
    }

    private void SkipBlanks()
    {
        while (!AtEnd && text[Position] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            Position++;
    }
}

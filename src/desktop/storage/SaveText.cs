using System.Globalization;
using System.Text;

namespace Talvoran.Desktop;

/// <summary>
/// The text of a save: one JSON object whose values are integers and strings. Whether a file is whole is told by its
/// structure alone; a value that cannot be read, however odd, is left out and the rest kept.
/// </summary>
internal static class SaveText
{
    /// <summary>The most that is read of a file: far beyond any save, as the progress of a finished game takes some ten kilobytes.</summary>
    public const int MostBytes = 16 << 20;

    private static readonly byte[] Hex = "0123456789abcdef"u8.ToArray();

    /// <summary>
    /// The text of the values, compact, in UTF-8 as it stands: only quotes, backslashes and control characters are
    /// escaped, as JSON requires. Half of a surrogate pair, which UTF-8 cannot hold, is written as U+FFFD.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var text = new MemoryStream();
        text.WriteByte((byte)'{');
        var isFirst = true;
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (!isFirst)
                text.WriteByte((byte)',');
            isFirst = false;
            WriteString(text, key);
            text.WriteByte((byte)':');
            if (value is int number)
                text.Write(Encoding.ASCII.GetBytes(number.ToString(CultureInfo.InvariantCulture)));
            else
                WriteString(text, (string)value);
        }

        text.WriteByte((byte)'}');
        return text.ToArray();
    }

    /// <inheritdoc cref="Read(ReadOnlySpan{byte}, out int)"/>
    public static Dictionary<string, object>? Read(ReadOnlySpan<byte> text) => Read(text, out _);

    /// <summary>
    /// The integers and strings of a whole JSON object, or null when the text is not one. Values nested in others, and any
    /// that cannot be read (a fraction, true, NaN, a string with broken characters), are left out, and counted, as is the
    /// earlier of two values under one key. The object may be followed by NUL bytes, as a crash can leave after it.
    /// </summary>
    public static Dictionary<string, object>? Read(ReadOnlySpan<byte> text, out int leftOut)
    {
        leftOut = 0;
        var scan = new SaveScanner(text);
        scan.SkipByteOrderMark();
        if (!scan.TryRead((byte)'{'))
            return null;
        var values = new Dictionary<string, object>();
        if (scan.TryRead((byte)'}'))
            return scan.IsDoneButForPadding() ? values : null;

        // What closes each object and array that is open, innermost on top; the save itself is the one at the bottom.
        var closers = new Stack<byte>([(byte)'}']);
        string? key = null;
        while (true)
        {
            if (closers.Peek() == '}')
            {
                if (!scan.String(out var name) || !scan.TryRead((byte)':'))
                    return null;
                key = name;
            }

            var isTopLevel = closers.Count == 1;
            object? found = null;
            byte? opened = scan.TryRead((byte)'{') ? (byte)'}' : scan.TryRead((byte)'[') ? (byte)']' : null;
            if (opened is { } closer)
            {
                if (isTopLevel)
                    leftOut++;
                if (!scan.TryRead(closer))
                {
                    closers.Push(closer);
                    continue;
                }
            }
            else if (scan.IsAtString())
            {
                if (!scan.String(out var value))
                    return null;
                found = value;
            }
            else if (scan.Word(out var number))
                found = number;
            else
                return null;

            if (isTopLevel && opened is null)
            {
                if (key is null || found is null || values.ContainsKey(key))
                    leftOut++;
                if (key is not null && found is not null)
                    values[key] = found;
            }

            while (!scan.TryRead((byte)','))
            {
                if (!scan.TryRead(closers.Pop()))
                    return null;
                if (closers.Count == 0)
                    return scan.IsDoneButForPadding() ? values : null;
            }
        }
    }

    /// <summary>
    /// From a text that is not whole: every entry of the outermost object whose integer or string can still be read.
    /// A number counts only where something follows it, since the file may have been cut off in its middle.
    /// </summary>
    public static Dictionary<string, object> Salvage(ReadOnlySpan<byte> text)
    {
        var values = new Dictionary<string, object>();
        var scan = new SaveScanner(text);
        var depth = 0;
        while (!scan.IsDone())
        {
            var next = scan.Next;
            if (next != '"')
            {
                scan.Position++;
                depth = Math.Max(0, depth + next switch { (byte)'{' or (byte)'[' => 1, (byte)'}' or (byte)']' => -1, _ => 0 });
                continue;
            }

            if (!scan.String(out var key))
                break;
            if (depth > 1 || key is null || !scan.TryRead((byte)':'))
                continue;
            if (scan.IsAtString())
            {
                if (!scan.String(out var value))
                    break;
                if (value is not null)
                    values[key] = value;
            }
            else if (scan.Word(out var number) && number is { } whole && !scan.AtEnd)
                values[key] = whole;
        }

        return values;
    }

    private static void WriteString(MemoryStream text, string value)
    {
        text.WriteByte((byte)'"');
        var plain = Encoding.UTF8.GetBytes(value);
        var start = 0;
        for (var at = 0; at < plain.Length; at++)
        {
            var symbol = plain[at];
            if (symbol is not ((byte)'"' or (byte)'\\' or < 0x20))
                continue;
            text.Write(plain, start, at - start);
            start = at + 1;
            text.WriteByte((byte)'\\');
            switch (symbol)
            {
                case (byte)'"' or (byte)'\\':
                    text.WriteByte(symbol);
                    break;
                case (byte)'\n':
                    text.WriteByte((byte)'n');
                    break;
                case (byte)'\r':
                    text.WriteByte((byte)'r');
                    break;
                case (byte)'\t':
                    text.WriteByte((byte)'t');
                    break;
                default:
                    text.Write("u00"u8);
                    text.WriteByte(Hex[symbol >> 4]);
                    text.WriteByte(Hex[symbol & 0xF]);
                    break;
            }
        }

        text.Write(plain, start, plain.Length - start);
        text.WriteByte((byte)'"');
    }
}

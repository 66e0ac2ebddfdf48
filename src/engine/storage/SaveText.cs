using System.Text.Json;

namespace Talvoran.Engine;

/// <summary>
/// The text of a save: one JSON object whose values are integers and strings. Whether a file is whole is told by its
/// structure alone; a value that cannot be read, however odd, is left out and the rest kept.
/// </summary>
internal static class SaveText
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// The integers and strings of a whole JSON object, or null when the text is not one. Values nested in others, and any
    /// that cannot be read (a fraction, true, NaN, a string with broken characters), are left out.
    /// </summary>
    public static Dictionary<string, object>? Read(ReadOnlySpan<byte> text)
    {
        var scan = new SaveScanner(text);
        scan.SkipByteOrderMark();
        if (!scan.Take((byte)'{'))
            return null;
        var values = new Dictionary<string, object>();
        if (scan.Take((byte)'}'))
            return scan.IsDone() ? values : null;

        // What closes each object and array that is open, innermost on top; the save itself is the one at the bottom.
        var closers = new Stack<byte>([(byte)'}']);
        string? key = null;
        while (true)
        {
            if (closers.Peek() == '}')
            {
                if (!scan.String(out var name) || !scan.Take((byte)':'))
                    return null;
                key = name;
            }

            var isTopLevel = closers.Count == 1;
            byte? opened = scan.Take((byte)'{') ? (byte)'}' : scan.Take((byte)'[') ? (byte)']' : null;
            if (opened is { } closer)
            {
                if (!scan.Take(closer))
                {
                    closers.Push(closer);
                    continue;
                }
            }
            else if (scan.IsAtString())
            {
                if (!scan.String(out var value))
                    return null;
                if (isTopLevel && key is not null && value is not null)
                    values[key] = value;
            }
            else if (scan.Word(out var number))
            {
                if (isTopLevel && key is not null && number is { } whole)
                    values[key] = whole;
            }
            else
                return null;

            while (!scan.Take((byte)','))
            {
                if (!scan.Take(closers.Pop()))
                    return null;
                if (closers.Count == 0)
                    return scan.IsDone() ? values : null;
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
            if (depth > 1 || key is null || !scan.Take((byte)':'))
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
}

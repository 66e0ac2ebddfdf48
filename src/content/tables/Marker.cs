/*
 * Turns the JSON text of a layout file into a tree of immutable markers, and a marker tree into
 * scene nodes. Parse hands the root value to Read, which calls itself for nested objects and
 * arrays and returns finished records. Build later walks such a tree and makes new nodes on each
 * call, so one parsed tree can serve many scenes.
 */
using System.Text.Json;

namespace Talvoran.Content;

/// <summary>A named pose of a layout file, with the markers under it. docs/tables.md describes how they are written.</summary>
public sealed record Marker(string File, string Name, Vector3 Position, Vector3 Euler, IReadOnlyList<Marker> Children)
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The top markers of a file.</summary>
    /// <exception cref="TableException">The file is not a tree of markers.</exception>
    public static IReadOnlyList<Marker> Parse(string file, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            // Read copies everything into records and lists before it returns, so no marker needs
            // the document once it is disposed.
            return Read(file, "", file, document.RootElement).Children;
        }
        catch (JsonException fault)
        {
            // The exception counts rows and columns from zero, hence the added ones; the column
            // counts bytes, not characters.
            throw new TableException($"{file} row {fault.LineNumber + 1} column {fault.BytePositionInLine + 1}: not JSON");
        }
    }

    /// <summary>
    /// Read keeps repeated names, and here the last of them wins; null if there is none.
    /// </summary>
    public Marker? Child(string name) => Children.LastOrDefault(child => child.Name == name);

    public Node Build()
    {
        var node = new Node(Name) { LocalPosition = Position, LocalEuler = Euler };
        foreach (var child in Children)
            node.AddChild(child.Build());
        return node;
    }

    public override string ToString() => $"{File} {Name}";

    private static Marker Read(string file, string name, string path, JsonElement value)
    {
        var marker = new Marker(file, name, default, default, []);
        if (value.ValueKind == JsonValueKind.True)
            return marker;
        if (value.ValueKind == JsonValueKind.Object)
            return marker with { Children = [.. value.EnumerateObject().Select(Named)] };

        JsonElement[] items = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : throw NoPose();
        // An empty array also passes this test and gives a marker at the origin without children.
        if (items.All(item => item.ValueKind == JsonValueKind.Array))
            return marker with { Children = [.. items.Select((item, i) => Read(file, "", $"{path} pose {i + 1}", item))] };

        // For example, [1, 2, 3, 90] stands at (1, 2, 3) with Euler angles (0, 90, 0), while five
        // numbers are refused.
        return items.Select(Number).ToArray() switch
        {
            [var x, var y, var z] => marker with { Position = new(x, y, z) },
            [var x, var y, var z, var yaw] => marker with { Position = new(x, y, z), Euler = new(0, yaw, 0) },
            [var x, var y, var z, var pitch, var yaw, var roll] =>
                marker with { Position = new(x, y, z), Euler = new(pitch, yaw, roll) },
            _ => throw NoPose(),
        };

        Marker Named(JsonProperty child) => Read(file, child.Name, $"{path} {child.Name}", child.Value);

        // A number too large for a float reads as infinity, which the finite check refuses.
        float Number(JsonElement item) =>
            item.ValueKind == JsonValueKind.Number && float.IsFinite(item.GetSingle()) ? item.GetSingle() : throw NoPose();

        TableException NoPose() => new($"{path}: a pose is [x, y, z], [x, y, z, yaw] or [x, y, z, pitch, yaw, roll]");
    }
}

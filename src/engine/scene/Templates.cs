/*
 * One static table maps paths to templates; a path must go through Register before Get or Create,
 * which throw for an unknown one.
 */
namespace Talvoran.Engine;

/// <summary>The templates that the rules load by resource path, such as "Player/F4".</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>
    /// "Player/F4" names its template "F4"; without a slash, -1 + 1 keeps the whole path.
    /// Registering a path again replaces its template.
    /// </summary>
    public static void Register(string path, Func<Node> build) => ByPath[path] = new(path[(path.LastIndexOf('/') + 1)..], build);

    public static bool Has(string path) => ByPath.ContainsKey(path);

    public static Template Get(string path) =>
        ByPath.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    public static Node Create(string path, Node? parent = null) => Get(path).Create(parent);
}

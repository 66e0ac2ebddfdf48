/*
 * Maps names to picture sources in one static table that Register fills and the lookups read,
 * without building any picture.
 */
namespace Talvoran.Engine;

/// <summary>The pictures that widgets show, by name.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, SpriteSource> ByName = [];

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// Registering a name again replaces its earlier source.
    /// </summary>
    public static void Register(string name, SpriteSource source) => ByName[name] = source;

    public static bool Has(string name) => ByName.ContainsKey(name);

    public static SpriteSource? Find(string name) => ByName.GetValueOrDefault(name);
}

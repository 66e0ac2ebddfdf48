namespace Talvoran.Content;

/// <summary>Registers every SVG under <c>sprites/</c> by its file name.</summary>
internal static class SpriteSheet
{
    private const string Prefix = "sprites/";

    public static void Register()
    {
        var assembly = typeof(SpriteSheet).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix)))
        {
            Sprites.Register(resource[Prefix.Length..], new SpriteSource.Svg(() =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
                return reader.ReadToEnd();
            }));
        }
    }
}

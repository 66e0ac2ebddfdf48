namespace Talvoran.Content;

/// <summary>Registers every SVG under <c>sprites/</c> by its file name.</summary>
internal static class SpriteSheet
{
    private const string Prefix = "sprites/";

    public static void Register()
    {
        foreach (var path in BuiltInFiles.In(Prefix))
            Sprites.Register(path[Prefix.Length..], new SpriteSource.Svg(() => BuiltInFiles.Read(path)));
    }
}

namespace Talvoran.Content;

/// <summary>The picture of the loading screens: a flight of the game's own planes over the sea at sunset.</summary>
internal static class KeyArt
{
    public const string SpriteName = "key-art";
    public const int Width = 1120;
    public const int Height = 480;

    private static readonly Vector3 ToSun = Rotations.Euler(-7, 24, 0).Apply(Vector3.UnitZ);

    public static void Register() => Sprites.Register(SpriteName, new SpriteSource.Portrait(Width, Height, Build)
    {
        Lighting = new()
        {
            Sky = Skies.Clear,
            ToSun = ToSun,
        },
    });

    private static Node Build()
    {
        var set = new Node("key art");
        set.AddChild(Seas.Build());
        set.AddChild("camera", new(0, 300, 0)).Add(new Camera { FieldOfView = 30 });
        return set;
    }
}

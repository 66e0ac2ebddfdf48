namespace Talvoran.Content;

/// <summary>The campaign map's pictures of its eight islands, "island-0" to "island-7", and their close-ups.</summary>
internal static class IslandPortraits
{
    private const int Width = 200;
    private const int Height = 140;

    // The shallows spread wider than some islands' frames, and would end in a straight edge.
    private const float Feather = 0.15f;

    private static readonly Island[] Islands = [.. ShowcasePlans.Campaign.Select(plan => new Island(plan))];

    public static void Register()
    {
        foreach (var (number, island) in Islands.Index())
        {
            Sprites.Register(
                $"island-{number}", new SpriteSource.Portrait(Width, Height, () => Stage(island)) { Feather = Feather });
            Sprites.Register(
                $"island-close-{number}",
                new SpriteSource.Portrait(Width * 5 / 2, Height * 5 / 2, () => Stage(island)) { Feather = Feather });
        }
    }

    private static Node Stage(Island island)
    {
        var stage = island.BuildMiniature();
        var eye = stage.AddChild("camera", new(0, 2750, -4100));
        eye.LookAt(new(0, 60, 0));
        eye.Add(new Camera { FieldOfView = 16.5f, Near = 100 });
        return stage;
    }
}

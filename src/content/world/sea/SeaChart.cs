namespace Talvoran.Content;

/// <summary>A picture of the depths, shadows and shores around an island, and the piece of the world that it covers.</summary>
internal sealed record SeaChart(Texture Picture, Vector2 Origin, Vector2 Size)
{
    public static readonly SeaChart OpenWater =
        new(new(() => Image.Paint(1, 1, (_, _) => new(1, 1, 0, 0))), default, Vector2.One);
}

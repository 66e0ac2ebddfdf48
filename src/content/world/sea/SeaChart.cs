namespace Talvoran.Content;

/// <summary>A picture of the depths, shadows and shores around an island, and the piece of the world that it covers.</summary>
internal sealed record SeaChart(Texture Picture, Vector2 Origin, Vector2 Size);

namespace Talvoran.Content;

/// <summary>The colours of one side: red on dark grey for the enemy, blue on light grey for friends.</summary>
public sealed record Side(Color Paint, Color Walls, Color Accent)
{
    public static readonly Side Enemy = new(Color.Hex(0x838992), Color.Hex(0x999898), Color.Hex(0xe0302a));
    public static readonly Side Friend = new(Color.Hex(0xcdd4db), Color.Hex(0xe0dfd8), Color.Hex(0x2477f0));
}

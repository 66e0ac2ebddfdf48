namespace Talvoran.Engine;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Everything = new(new(-1e6f), new(1e6f));
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    /// <summary>Holds nothing: its size is negative, and a union with it is the other rectangle.</summary>
    public static readonly Rect Nowhere = new(new(float.MaxValue), new(float.MinValue));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}

namespace Talvoran.Engine;

/// <summary>A picture from <see cref="Sprites"/>, stretched over its rectangle, or nine-sliced if it has borders.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Empty draws nothing.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>The share of the picture that is drawn; the rest is cut away.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }
}

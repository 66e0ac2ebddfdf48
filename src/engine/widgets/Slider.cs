namespace Talvoran.Engine;

/// <summary>A bar that shows a share by how much of its foreground is filled.</summary>
public sealed class Slider(Sprite foreground) : Component
{
    public Sprite Foreground => foreground;

    /// <summary>Clamped to 0..1.</summary>
    public float Value
    {
        get => foreground.Fill;
        set => foreground.Fill = value;
    }
}

namespace Talvoran.Game;

/// <summary>Streams the speed lines past the camera.</summary>
public sealed class speedline : TextureScroller
{
    private const float Period = 10;

    public float speed = 1;

    // Whole periods look the same on a repeating picture, and dropping them all keeps the offset precise for hours.
    protected override void OnUpdate() => material.TextureOffset = new(0, Clock.Time * speed % Period);
}

namespace Talvoran.Game;

/// <summary>Streams the foam of a ship's wake astern.</summary>
public sealed class shiplanghua : TextureScroller
{
    public float speed = 0.1f;
    public bool isx;

    protected override void OnUpdate() => material.TextureOffset -= (isx ? Vector2.UnitX : Vector2.UnitY) * speed * Clock.Delta;
}

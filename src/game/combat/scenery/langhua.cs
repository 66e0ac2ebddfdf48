namespace Talvoran.Game;

/// <summary>Shore foam: runs up the beach, then draws back at half the speed.</summary>
public sealed class langhua : TextureScroller
{
    public float speed = 0.05f;
    public bool isup = true;
    public float maxoffset = 0.1f;

    protected override void OnUpdate()
    {
        var offset = material.TextureOffset.Y;
        if (isup ? offset <= -2 * maxoffset : offset >= 0)
            isup = !isup;
        else
            material.TextureOffset += new Vector2(0, (isup ? -speed : speed / 2) * Clock.Delta);
    }
}

namespace Talvoran.Engine;

/// <summary>Keeps its node at a place on the screen when the window changes shape. Its parent rests at the centre.</summary>
public sealed class Anchor : Component
{
    private Vector2 laidOutFor;

    /// <summary>From (-1, -1), the lower left corner, to (1, 1), the upper right.</summary>
    public Vector2 Side { get; set; }

    /// <summary>A further offset, as a share of the screen's width and height.</summary>
    public Vector2 RelativeOffset
    {
        get;
        set => (field, laidOutFor) = (value, default);
    }

    public void Apply()
    {
        laidOutFor = Display.UiSize;
        Node.LocalPosition = new((Side / 2 + RelativeOffset) * laidOutFor, 0);
    }

    protected internal override void OnWake() => Apply();

    protected internal override void OnAnimate()
    {
        if (laidOutFor != Display.UiSize)
            Apply();
    }
}

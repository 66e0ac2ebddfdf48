namespace Talvoran.Engine;

/// <summary>
/// Slides a row or column of widgets through the clipping panel on its node, by drag or by wheel. The content's
/// origin is the middle of the panel's left edge for a row, and of its top edge for a column.
/// </summary>
public sealed class ScrollView(Node content) : Component
{
    private const float UnitsPerNotch = 70;
    private const float FrictionPerSecond = 7;
    private const float RestingSpeed = 2;

    private Touch? finger;
    private float unitsPerSecond;

    public event Action? Changed;

    public Node Content => content;

    public bool IsVertical { get; init; }

    public float ContentLength { get; set; }

    public float ViewLength => IsVertical ? Node.Widget!.Height : Node.Widget!.Width;

    /// <summary>A finger is on the list.</summary>
    public bool IsPressed => finger is { Ended: false };

    /// <summary>From 0 at the start of the list to 1 at its end. Setting it ends any coasting.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            (field, unitsPerSecond) = (Maths.Clamp01(value), 0);
            Place();
            if (field != before)
                Changed?.Invoke();
        }
    }

    private float Travel => MathF.Max(0, ContentLength - ViewLength);

    internal void Grab(Touch touch) => (finger, unitsPerSecond) = (touch, 0);

    internal void Wheel(float notches) => unitsPerSecond -= notches * UnitsPerNotch * FrictionPerSecond;

    protected internal override void OnHide() => (finger, unitsPerSecond) = (null, 0);

    protected internal override void OnAnimate()
    {
        var moved = unitsPerSecond * Clock.StepSeconds;
        var speed = unitsPerSecond * (1 - FrictionPerSecond * Clock.StepSeconds);
        if (finger is not null)
        {
            // The speed is smoothed, so that a list coasts on as the finger was moving just before it lifted.
            moved = finger.IsScrolling ? (IsVertical ? finger.Delta.Y : -finger.Delta.X) / Display.PixelsPerUnit : 0;
            speed = Maths.Lerp(unitsPerSecond, moved / Clock.StepSeconds, 0.4f);
            finger = finger.Ended ? null : finger;
        }

        if (moved != 0 && Travel > 0)
            Value += moved / Travel;
        unitsPerSecond = MathF.Abs(speed) > RestingSpeed && Value is > 0 and < 1 ? speed : 0;
        Place();
    }

    // A row that is shorter than the view stands in its middle.
    private void Place()
    {
        var view = Node.Widget!.LocalRect;
        content.LocalPosition = IsVertical
            ? new(view.Centre.X, view.Max.Y + Value * Travel, 0)
            : new(view.Min.X - Value * Travel + MathF.Max(0, ViewLength - ContentLength) / 2, view.Centre.Y, 0);
    }
}

namespace Talvoran.Engine;

/// <summary>Shows how far a list is scrolled with a thumb on the widget of its node, whose button drags it.</summary>
public sealed class ScrollBar(ScrollView view, Widget thumb) : Component
{
    public ScrollView View => view;

    public float Value
    {
        get => view.Value;
        set => view.Value = value;
    }

    private Vector2 Axis => view.IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private float TrackLength => view.IsVertical ? Node.Widget!.Height : Node.Widget!.Width;

    private float ThumbLength => TrackLength * Maths.Clamp01(view.ViewLength / view.ContentLength);

    protected internal override void OnWake() => Node.Get<Button>()?.Dragged += (_, pixels) =>
        Value += Vector2.Dot(pixels, Axis) / Display.PixelsPerUnit / MathF.Max(1, TrackLength - ThumbLength);

    protected internal override void OnAnimate()
    {
        thumb.Size = view.IsVertical ? thumb.Size with { Y = ThumbLength } : thumb.Size with { X = ThumbLength };
        thumb.Node.LocalPosition = new(Axis * (Value - 0.5f) * (TrackLength - ThumbLength), 0);
    }
}

namespace Talvoran.Game;

/// <summary>A camera pivot that the player turns about the vertical by dragging over an area.</summary>
public abstract class DragPivot : Component
{
    // For each widget unit, so that a drag feels the same in a window of any size.
    private const float DegreesPerUnit = 3;
    private const float FollowRate = 8;

    public required Button rotateAreaBtn;

    private Vector2 dragDeta;

    protected bool isDrag { get; set; }

    public void OnDragCam(Button? _, Vector2 delta) => (dragDeta, isDrag) = (delta / Display.PixelsPerUnit, true);

    public void OnPressArea(Button? _, bool isPressed)
    {
        if (!isPressed)
            (dragDeta, isDrag) = (default, false);
    }

    protected override void OnWake()
    {
        rotateAreaBtn.Dragged += OnDragCam;
        rotateAreaBtn.Pressed += OnPressArea;
    }

    /// <summary>Uses the drag up, so that a finger that rests does not go on turning the pivot.</summary>
    protected void FollowDrag()
    {
        Node.LocalEuler += Vector3.UnitY * (dragDeta.X * DegreesPerUnit * Maths.Clamp01(Clock.Delta * FollowRate));
        dragDeta = default;
    }
}

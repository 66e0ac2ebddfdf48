namespace Talvoran.Game;

/// <summary>A pivot that turns only while the finger moves.</summary>
public sealed class CamRotate : DragPivot
{
    protected override void OnAfterUpdate()
    {
        if (isDrag)
            FollowDrag();
        isDrag = false;
    }
}

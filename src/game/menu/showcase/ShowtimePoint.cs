namespace Talvoran.Game;

/// <summary>The showcase camera's pivot: it follows a drag, and turns back to face the island when a new plane appears.</summary>
public sealed class ShowtimePoint : DragPivot
{
    private const float speed = 8;
    private const float TurnBackSeconds = 1;

    private bool setangleflag;
    private float angletime;

    public void TurnBack() => (setangleflag, angletime) = (true, 0);

    protected override void OnAfterUpdate()
    {
        if (isDrag)
            FollowDrag();
        else if (setangleflag)
        {
            angletime += Clock.Delta;
            setangleflag = angletime <= TurnBackSeconds;
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(-Node.Position, Node.Rotation), speed * Clock.Delta);
        }
    }
}

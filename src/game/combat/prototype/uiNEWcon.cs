namespace Talvoran.Game;

/// <summary>The two markers of the pointer-flying trial: where the pointer is and where the plane aims.</summary>
public sealed class uiNEWcon : SceneService<uiNEWcon>
{
    public required Sprite mouseflag, aimflag;

    public Vector3 disappearPos = new(-1000, -1000, 0);

    public void setposAim(Vector3 aimpos, bool istrue) => Place(aimflag, aimpos, istrue);

    public void setmouseaim(Vector3 mousepos, bool istrue) => Place(mouseflag, mousepos, istrue);

    private void Place(Sprite marker, Vector3 screenPoint, bool shown)
    {
        marker.Node.Show(shown);
        marker.Node.LocalPosition = shown ? new(Display.ToUi(screenPoint.XY()), 0) : disappearPos;
    }
}

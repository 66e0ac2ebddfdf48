namespace Talvoran.Game;

/// <summary>The two markers of the pointer-flying trial: where the pointer is and where the plane aims.</summary>
public sealed class uiNEWcon : Component
{
    public required Sprite mouseflag, aimflag;

    public Vector3 disappearPos = new(-1000, -1000, 0);

    /// <summary>The pair of markers that started last.</summary>
    public static uiNEWcon? instance { get; private set; }

    public void setposAim(Vector3 aimpos, bool istrue) => Place(aimflag, aimpos, istrue);

    public void setmouseaim(Vector3 mousepos, bool istrue) => Place(mouseflag, mousepos, istrue);

    protected override void OnStart() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void Place(Sprite marker, Vector3 screenPoint, bool shown)
    {
        marker.Node.Show(shown);
        marker.Node.LocalPosition = shown ? new(Display.ToUi(screenPoint.XY()), 0) : disappearPos;
    }
}

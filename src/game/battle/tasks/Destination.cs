namespace Talvoran.Game;

/// <summary>Leads the player to a point: a marker in view, an edge arrow out of it, and an icon on the minimap.</summary>
public static class Destination
{
    private const float ReachDistance = 100;

    // The marker and the arrow are at their smallest from this distance on.
    private const float FarDistance = 2000;
    private const float MinMarkerScale = 0.6f;

    public static bool IsReached(Vector3 point) =>
        Vector3.Distance(plane_smothfollow.instance.plane_body.Position, point) < ReachDistance;

    public static void Show(Vector3 point)
    {
        minimapcontroller.instance.show_taskflag(point, true);
        showUIflag(point);
    }

    public static void Hide()
    {
        minimapcontroller.instance.show_taskflag(default, false);
        UIController.instance.Des_flagshow(default, false, MinMarkerScale);
        UIController.instance.Des_dirshow(default, false, MinMarkerScale);
    }

    public static void showUIflag(Vector3 point)
    {
        var (hud, maincam) = (UIController.instance, plane_smothfollow.instance.mainCam);
        var curscreenpos = maincam.ToScreen(point);
        var distance = Vector3.Distance(point, maincam.Node.Position);
        if (ScreenEdge.Contains(curscreenpos))
        {
            var nearness = (FarDistance - distance) / FarDistance;
            hud.Des_flagshow(curscreenpos, true, Math.Clamp(nearness + MinMarkerScale, MinMarkerScale, 1));
            hud.Des_dirshow(default, false, MinMarkerScale);
            return;
        }

        var (UIscreenpos, scale_rate) = ScreenEdge.Arrow(curscreenpos, distance, FarDistance);
        hud.Des_flagshow(default, false, MinMarkerScale);
        hud.Des_dirshow(UIscreenpos, true, scale_rate);
    }

    /// <summary>Stands a goal object on a point of the world.</summary>
    public static void Mark(Node goal, Vector3 point)
    {
        goal.Position = point;
        goal.Show();
    }
}

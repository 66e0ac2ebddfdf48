namespace Talvoran.Game;

// What a unit tells the HUD and the minimap about itself in every step.
public abstract partial class Unit
{
    private const float HiddenArrowScale = 0.6f;

    /// <summary>The model's point on the screen at the latest <see cref="showHPanddir"/>.</summary>
    public Vector3 curscreenpos { get; private set; }

    protected static Camera maincam => plane_smothfollow.instance.mainCam;

    protected static UIController Hud => UIController.instance;

    private bool HasNameTag => IsPlane && GlobalInf.gamemode == TASKMODE.chanllenge;

    public abstract void changeHP();

    /// <summary>Shows the name and health over a unit on the screen, or an arrow at the edge for one beyond it.</summary>
    public void showHPanddir()
    {
        curscreenpos = maincam.ToScreen(bodyself.Position);
        if (ScreenEdge.Contains(curscreenpos))
        {
            ShowTags(curscreenpos, true, HasNameTag);
            ShowArrow(default, false, HiddenArrowScale);
            return;
        }

        var distance = Vector3.Distance(bodyself.Position, maincam.Node.Position);
        var (point, scale) = ScreenEdge.Arrow(curscreenpos, distance, FightDistance);
        ShowTags(default, false, HasNameTag);
        ShowArrow(point, true, scale);
    }

    public void disappearhp_dir()
    {
        ShowTags(default, false, HasNameTag);
        ShowArrow(default, false, HiddenArrowScale);
    }

    protected abstract void ShowTags(Vector3 point, bool shown, bool withName);

    protected abstract void ShowArrow(Vector3 point, bool shown, float scale);
}

namespace Talvoran.Game;

/// <summary>
/// Walks the player through a row of clicks: it covers the menu, lifts one real control above the cover and points at it.
/// One flow leads to the first battle, the other to the weapon pages after the first defeat.
/// </summary>
public sealed class GuideUI : MenuScreen
{
    // The values of MenuPlayerprefs.menufirst.
    public const int FirstPlayDue = 1;
    public const int HangarDue = 2;

    private const int FirstHangarEvent = 10;

    public required Node fingerflag;
    /// <summary>Lies above the cover, and holds the lifted control.</summary>
    public required Node panelparent;
    public required Widget hintinfowi;
    public required Label hintlabel;
    public required Button bgbtn;

    // The lifted control, and where it goes back to.
    private Node? curshow, oldparent;
    private int oldPlace;
    private Vector3 oldPosition;

    public int curstepindex { get; private set; }

    /// <summary>The control whose click the guide is waiting for.</summary>
    public Button? Awaited { get; private set; }

    public void enable(bool isfirst)
    {
        if (uiobj.IsShown)
            return;
        GlobalInf.menuuifirst = true;
        uiobj.Show();
        curstepindex = 0;
        if (isfirst)
            nextstep(null);
        else
            nextstep_1(null);
    }

    public void disable()
    {
        PutBack();
        uiobj.Hide();
        GlobalInf.menuuifirst = false;
        Progress.setmenufirst();
    }

    /// <summary>Advances the flow to the first battle.</summary>
    public void nextstep(Button? clicked)
    {
        Platform.flurryEvent_guide_first(Advance(clicked));
        switch (curstepindex)
        {
            case 0:
                showhighlight(Menu.mainui.battlebtn, Menu.mainui.battlebtn.Node);
                Point(new(32, 2.8f, 0), degrees: 94);
                Say(new("欢迎来到Talvoran！\n让我们先学会战斗!", "Welcome to Talvoran! Let us learn to fight first."));
                break;
            case 1:
                showhighlight(Menu.Map.islandbtns[0], Menu.Map.islandflags[0].Node);
                Point(Vector3.Zero);
                hintinfowi.ShowAt(0);
                break;
            case 2:
                var level = Menu.LevelPage.levelitems[0].levelbtn;
                showhighlight(level, level.Node);
                Point(new(-7, -50, 0));
                break;
            case 3:
                showhighlight(Menu.startui.startbtn, Menu.startui.startbtn.Node);
                Point(new(0, -30, 0));
                break;
            default:
                disable();
                break;
        }
    }

    /// <summary>Advances the flow through the hangar.</summary>
    public void nextstep_1(Button? clicked)
    {
        Platform.flurryEvent_guide_first(FirstHangarEvent + Advance(clicked));
        var below = new Vector3(0, -26, 0);
        switch (curstepindex)
        {
            case 0:
                showhighlight_1(Menu.garageui.upgradebtn, Menu.garageui.upgradebtn.Node);
                Point(below);
                Say(new("不过现在让我们先看看装备吧", "But now let us look at your equipment first."));
                break;
            case 1:
                showhighlight_1(bgbtn, bgbtn.Node);
                Point(bgbtn.Node.ToLocal(Menu.upgradeui.weaponitem[0].upgradebtn.Node.Position) + below);
                Say(new("您可以在这里更换或升级装备", "You can change or upgrade your equipment here."));
                break;
            default:
                disable();
                break;
        }
    }

    public void showhighlight(Button showevent, Node showtra) => Lift(showevent, showtra, nextstep);

    public void showhighlight_1(Button showevent, Node showtra) => Lift(showevent, showtra, nextstep_1);

    // The control keeps to its old place while that slides in, or moves with the window's edge.
    protected override void OnAnimate()
    {
        curshow?.Position = oldparent!.ToWorld(oldPosition);
    }

    private int Advance(Button? clicked)
    {
        PutBack();
        return clicked is null ? curstepindex : ++curstepindex;
    }

    private void Lift(Button control, Node node, Action<Button> advance)
    {
        Awaited = control;
        control.AfterClick += advance;
        (curshow, oldparent, oldPlace, oldPosition) = (node, node.Parent, node.SiblingIndex, node.LocalPosition);
        panelparent.AddChild(node).Show();
        OnAnimate();
    }

    private void PutBack()
    {
        Awaited?.AfterClick -= nextstep;
        Awaited?.AfterClick -= nextstep_1;
        if (curshow is not null)
        {
            oldparent!.AddChild(curshow);
            (curshow.SiblingIndex, curshow.LocalPosition) = (oldPlace, oldPosition);
        }

        panelparent.AddChild(fingerflag);
        (Awaited, curshow) = (null, null);
    }

    private void Point(Vector3 offset, float degrees = 0)
    {
        curshow!.AddChild(fingerflag).Show();
        (fingerflag.LocalPosition, fingerflag.LocalEuler) = (offset, new(0, 0, degrees));
    }

    private void Say(Phrase hint)
    {
        hintinfowi.ShowAt(1);
        hintlabel.Write(hint);
    }
}

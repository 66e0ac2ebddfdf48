/*
 * Runs the plane shop. enable draws the kept selection or the plane it is given, and a click on a
 * plane's button goes through planeinfo_show, which sets curselect and redraws model, figures and
 * offer from it. Buying runs from the rank check through the confirmation to Pay and then redraws
 * the same plane. A drag on the stage swaps the panels for a full-screen view, which backshowarea
 * reverses. The table and save lookups use curselect as their index, so a plane must be selected
 * before they are read.
 */
namespace Talvoran.Game;

/// <summary>The hangar: shows one plane at a time on the stage, sells it, or leads on to its equipment.</summary>
public sealed class GarageUI : ShopScreen
{
    /// <summary>The squared pixels, at the design height, of a drag step that opens the full-screen view.</summary>
    private const float ViewDragSquared = 64;
    private const float FaintestAlpha = 0.01f;


    // By plane.
    public required Template[] PlaneModels;
    public required PosRot[] PlanePos;
    public required Button[] planebtn;
    public required Node[] planelock, hintflags;

    public required ScrollView planescrollview;
    public required ListGlide arrows;
    /// <summary>The mark on the selected plane's button.</summary>
    public required Node selecttra;

    public required Button rankbtn, needrankbtn;
    public required Sprite currankflag, needrankflag;
    public required Label currankname, planenamelabel, planelevellabel;
    public required Sprite[] forstars;

    // Health, speed, steering and handling.
    public required StatBars scrollsp;
    public required Label[] valuelabel;

    // By weapontype.
    public required Widget[] weaponflags;
    public required Button[] weaponbtn;
    /// <summary>The glyphs of the multi-target missile and the lure; dark until the player owns one.</summary>
    public required Sprite[] twoweaponflag;

    public required Widget buywi, upgradewi;
    public required Button buybtn, upgradebtn, piecebtn;
    public required Sprite buyflag, buybtnflag, spendflag;
    public required Label buynumlabel, spendnumlabel;
    public required Node lockflag;
    public required Confirmation confirmwi;
    /// <summary>The plane's picture in the confirmation, by plane.</summary>
    public required Node[] confirmpictures;

    // The full-screen view.
    public required Button showArea, backshowbtn;
    public required Tween downlineAnima, leftAnima, rightAnima, showAnima;

    /// <summary>
    /// Filled by personinfo_show alone, and HasRank reads it, so a rank gained elsewhere shows here
    /// only after the next enable.
    /// </summary>
    private expdata curexpdata;

    /// <summary>The selected plane, or -1.</summary>
    public int curselect { get; private set; } = -1;

    public Node? planeobj { get; private set; }

    private DataSave_Plane curplanedata => Progress.DS_Plane[curselect];

    private plane_buy planebuydata => Tables.PlaneData[curselect];

    private bool HasRank => curexpdata.level >= planebuydata.unlocklevel;

    /// <summary>
    /// At least 1, because the hint looks up the rank's name at NeededRank - 1: an unlocklevel of 0
    /// gives 1 and so name 0, and 5 gives name 4.
    /// </summary>
    private int NeededRank => Math.Max(1, planebuydata.unlocklevel);

    private Tween[] ViewTweens => [downlineAnima, leftAnima, rightAnima, showAnima];

    private static JikuCamera Orbit => Menu.jikucam!;

    /// <param name="num">The plane to show, unless a selection was kept.</param>
    public void enable(int num)
    {
        uiobj.Show();
        // A kept selection wins over num, so coming back from the equipment pages shows the plane
        // the player left.
        init_ui_info(curselect == -1 ? num : curselect);
    }

    public void disable(bool isreset)
    {
        // Without the reset the next enable ignores its argument and shows this plane again.
        if (isreset)
            curselect = -1;
        uiobj.Hide();
        planeobj?.Destroy();
        // Cleared so that the next ShowModel does not destroy the same model a second time.
        planeobj = null;
    }

    public void confirmClose() => confirmwi.disable();

    public void OnClickclosebtn(Button? button) => confirmwi.OnClickcloseBtn(button);

    /// <summary>Marks the planes that a rank has newly brought within reach, and tells whether there is one.</summary>
    public bool show_hintflag(int ranklevel)
    {
        // Works from its argument, the tables and the saved hints, never from curselect, so it can
        // be asked before a plane has been selected.
        foreach (var (plane, dot) in hintflags.Index())
            dot.Show(ranklevel >= Tables.PlaneData[plane].unlocklevel && Progress.planehint[plane] == 1);
        return hintflags.Any(dot => dot.IsShown);
    }

    public void backshowarea(Button? _)
    {
        // Leaving is allowed only from the full-screen view; a second click during the way back
        // would otherwise take one more state off and play the tweens again.
        if (Back.curstate != MenuUIState.showplaneui)
            return;

        Play(AudioType.UI_BTN1);
        Back.BackMenuUIstate();
        Menu.uplineui.AnimaPlayR();
        Array.ForEach(ViewTweens, tween => tween.PlayReverse());
        Orbit.ResetRotate();
    }

    protected override void OnWake()
    {
        Array.ForEach(planebtn, button => button.Clicked += OnClickPlaneBtn);
        Array.ForEach(weaponbtn, button => button.Clicked += OnClickweaponBtn);
        buybtn.Clicked += OnClickBuyBtn;
        piecebtn.Clicked += OnClickpiecebtn;
        upgradebtn.Clicked += OnClickupgradeBtn;
        needrankbtn.Clicked += OnClikneedrankbtn;
        rankbtn.Clicked += OnClickjunxianBtn;
        showArea.Dragged += OnDragshowarea;
        backshowbtn.Clicked += backshowarea;
    }

    private void init_ui_info(int plane)
    {
        // The rank and the locks come first: the buy button's look depends on both.
        personinfo_show();
        Progress.readStoreData();
        planeinfo_show(plane);
        initscroll();
        twoweaponflag[0].Color = Progress.getmultipleisunlock() ? Color.White : Color.Black;
        twoweaponflag[1].Color = Progress.getmissisunlock() ? Color.White : Color.Black;
        // Comes after the offer is drawn, because the guide's first step lifts this screen's
        // upgrade button above its cover.
        if (Progress.menufirst == GuideUI.HangarDue)
            Menu.enable_guideui(false);
        show_hintflag(curexpdata.level);
    }

    private void personinfo_show()
    {
        curexpdata = Progress.GetExp();
        RankBadge.Show(currankflag, curexpdata.level);
        currankname.Write(curexpdata.name);
    }

    private void initscroll()
    {
        foreach (var (plane, padlock) in planelock.Index())
            padlock.Show(Progress.DS_Plane[plane].islock == 1);
        // Needs curselect, so planeinfo_show must have run before.
        planescrollview.Reveal(curselect, planebtn.Length);
    }

    private void planeinfo_show(int plane)
    {
        // Set before anything else here, since planebuydata, curplanedata, HasRank and the model
        // all follow it.
        curselect = plane;
        // There is one mark for all planes: it is moved from button to button, and zeroing its
        // place centres it on the new parent.
        planebtn[plane].Node.AddChild(selecttra).LocalPosition = Vector3.Zero;
        planenamelabel.Text = planebuydata.name;
        planelevellabel.Text = planebuydata.level.ToString();
        StarRating.Show(forstars, planebuydata.star);
        RankBadge.Show(needrankflag, NeededRank, new(30, 33), new(40, 34));
        ShowModel();
        ShowOffer(isLocked: curplanedata.islock != 0);

        foreach (var (label, value) in valuelabel.Zip(PlaneFigures.Values(plane, planebuydata.hp)))
            label.Text = value.ToString();
        scrollsp.MoveTo(PlaneFigures.Fills(plane));
        // The count lights slots from the front: with 3 weapons, slots 0 to 2 show and the rest
        // stay hidden.
        foreach (var (slot, widget) in weaponflags.Index())
            widget.ShowAt(slot < planebuydata.weapons ? 1 : 0);
    }

    // Each plane is first seen from its best side, wherever the turntable stands by then.
    private void ShowModel()
    {
        planeobj?.Destroy();
        // Hung under the turntable so that it turns along; the pose set next is in world terms,
        // which cancels the angle the turntable has at that moment.
        planeobj = PlaneModels[curselect].Create(Orbit.postra);
        (planeobj.Position, planeobj.Euler) = (PlanePos[curselect].pos, PlanePos[curselect].rot);
    }

    private void ShowOffer(bool isLocked)
    {
        buywi.ShowAt(isLocked ? 1 : 0);
        upgradewi.ShowAt(isLocked ? 0 : 1);
        buybtnflag.SpriteName = ButtonFace.For(HasRank);
        lockflag.Show(!HasRank);
        Price.Show(buyflag, buynumlabel, planebuydata);
        // The same price twice: once beside the buy button, once in the confirmation, whose
        // picture is chosen below.
        Price.Show(spendflag, spendnumlabel, planebuydata);
        foreach (var (plane, picture) in confirmpictures.Index())
            picture.Show(plane == curselect);
    }

    private void OnClickPlaneBtn(Button button)
    {
        var plane = Array.IndexOf(planebtn, button);
        // A click on the selected plane must not rebuild its model, which would throw away the
        // angle it has been turned to.
        if (plane == curselect)
            return;

        Play(AudioType.UI_BTN);
        planeinfo_show(plane);
        // Writes the hint as seen only for a plane that carries the mark, not at each selection.
        if (hintflags[plane].IsShown)
            Progress.set_planehint(plane);
    }

    private void OnClickBuyBtn(Button _)
    {
        Play(HasRank ? AudioType.UI_BTN : AudioType.UI_pophit);
        // Too low a rank leads to the hint that names the needed one, so the confirmation opens
        // only for a plane the rank allows.
        if (HasRank)
            confirmwi.Ask(OnClickBuyOKbtn);
        else
            OnClikneedrankbtn(null);
    }

    private void OnClickBuyOKbtn()
    {
        // A payment that fails leaves the lock as it was; the unlock is saved only once Pay has
        // succeeded.
        if (!Pay(planebuydata))
            return;

        Progress.save_plane_lock(curselect);
        planelock[curselect].Hide();
        // Draws the plane again so that the lock just saved swaps the buy panel for the upgrade
        // panel.
        planeinfo_show(curselect);
    }

    private void OnClickpiecebtn(Button _) => ShowPartSources(planebuydata, AudioType.UI_BTN);

    private void OnClikneedrankbtn(Button? _) => Menu.enable_hitinfoui(hitinfoid.rank, Progress.getplayername(NeededRank - 1));

    private void OnClickweaponBtn(Button button) =>
        Menu.enable_hitinfoui(hitinfoid.garageweapon, WeaponKinds.Names[Array.IndexOf(weaponbtn, button)]);

    private static void OnClickjunxianBtn(Button _)
    {
        Play(AudioType.UI_BTN);
        Menu.enable_junxianui();
    }

    private void OnClickupgradeBtn(Button _)
    {
        Play(AudioType.UI_BTN);
        // Keeps curselect, which the next line passes on and which enable returns to later.
        disable(isreset: false);
        Menu.enable_upgradeui(curselect);
    }

    private void OnDragshowarea(Button _, Vector2 step)
    {
        // Once the state is showplaneui this is false, so the later steps of the same drag do not
        // open the view again.
        var isOnTop = Back.curstate is MenuUIState.garageui or MenuUIState.hitinfoui;
        // Measures one step, not the whole drag. At a ratio of 1 a step of (6, 5) gives 61 and is
        // ignored, while (6, 6) gives 72 and opens the view.
        if (!isOnTop || step.LengthSquared() < GlobalInf.ratioReltoUI * ViewDragSquared)
            return;

        Back.ChangeMenuUIstate(MenuUIState.showplaneui);
        Menu.uplineui.AnimaPlayF();
        Array.ForEach(ViewTweens, tween => tween.PlayForward());

        // At alpha 0 the view would not yet cover the panels, and a second finger could click them in this very step.
        showAnima.Node.Widget!.Alpha = FaintestAlpha;
        Orbit.startfun();
    }
}

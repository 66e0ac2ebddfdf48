/*
 * Runs the menu's hub: the player's rank, a carousel of unlocked planes, and the buttons to the
 * other screens. Opening it rereads the save and selects the saved start plane; each turn of the
 * carousel then moves CurIndex and CurPlane together, and the labels, stars and model are redrawn
 * from CurPlane. Buttons that lead to another screen close the hub first, which saves the choice
 * and copies it to the global battle state before that screen opens. Popups such as the rank
 * ladder or the options open without closing it. Hint marks are worked out a moment after opening.
 */
namespace Talvoran.Game;

/// <summary>The menu's hub. It chooses among the player's planes, and closing it fits the chosen one out for battle.</summary>
public sealed class MainUI : MenuScreen
{
    private const float HintDelaySeconds = 0.3f;
    private const float EntranceDelaySeconds = 0.6f;
    private const float CarouselPauseSeconds = 1;
    private const float DotSpacing = 24;
    private const float DotHeight = 40;

    public required Button rewardbtn, storebtn, battlebtn, challengebtn, moregamebtn, dailybtn, settingbtn, boxbtn;
    public required Button junxianbtn, privacybtn, quitbtn, lastbtn, nextbtn;
    /// <summary>One dot for each place of the carousel.</summary>
    public required Sprite[] points;
    public required Node selectpoint;
    public required Label planelevellabel, planenamelabel, currankname;
    public required Sprite currankflag;
    public required Sprite[] forstars;
    public required PositionTween downlineanima;
    public required AlphaTween midareaanima;
    public required Node moregamehint, rewardhint, challengehint, dailyhint, storehint;

    private List<int> Planelist = [];
    private bool isfirstshow = true;
    /// <summary>
    /// The challenge that the hint points to, or -1 for none. It goes to the challenge screen as it
    /// stands, so a click before showhint has run passes the value of the last visit.
    /// </summary>
    private int chahintid = -1;
    private expdata curexpdata;
    /// <summary>
    /// True for CarouselPauseSeconds after a turn; clicks on either arrow are dropped meanwhile.
    /// </summary>
    private bool clickflag;

    public int CurPlane { get; private set; }

    /// <summary>The place of <see cref="CurPlane"/> among the unlocked planes.</summary>
    public int CurIndex { get; private set; }

    private Widget lastsp => lastbtn.Widget;

    private Widget nextsp => nextbtn.Widget;

    public void enable()
    {
        uiobj.Show();
        init_ui_info();
    }

    public void disable()
    {
        uiobj.Hide();
        Progress.savestartplane(CurPlane);
        SetGlobalPlaneInfo();
    }

    /// <summary>
    /// The weapons are looked up by plane, so both globals have to change together.
    /// </summary>
    public void SetGlobalPlaneInfo()
    {
        GlobalInf.CurPlayerAtt.planeindex = CurPlane;
        Tables.SetGlobalWeapon(CurPlane);
    }

    public void dis_dailyhint() => dailyhint.Hide();

    public void OnClickrewardBtn(Button? button) => OpenRewards(button, MenuUIController.AchievementsTab);

    public void OnClickboxbtn(Button? button) => OpenRewards(button, MenuUIController.BoxesTab);

    public void OnClickstoreBtn(Button? button)
    {
        Leave(button);
        Menu.enable_garage(CurPlane);
    }

    public void OnClickbattleBtn(Button? button)
    {
        Leave(button);
        Menu.enable_battleui();
    }

    public void OnClickchallengeBtn(Button? button)
    {
        Leave(button);
        Menu.enable_challengeui(chahintid);
        challengehint.Hide();
    }

    public void OnClicklastBtn(Button? _) => TurnCarousel(-1);

    public void OnClicknextBtn(Button? _) => TurnCarousel(1);

    public void OnClickjunxianBtn(Button? _) => WithSound(Menu.enable_junxianui);

    public void OnClickPrivacyBtn(Button? _) => WithSound(AndroidTool.single.YinSiButton);

    public void OnClickQuitBtn(Button? _) => WithSound(AndroidTool.single.QuitGame);

    public void OnClicksetBtn(Button? _) => WithSound(Menu.enable_optionui);

    public void OnClickmoregameBtn(Button? _) => Menu.enable_hitinfoui(hitinfoid.customisation, hitinfoUI.ComingSoon);

    public void OnClickdailyBtn(Button? _)
    {
        Play(AudioType.UI_BTN);
        if (ServerCheck.Passes())
            Menu.enable_dailybonusui();
    }

    protected override void OnWake()
    {
        rewardbtn.Clicked += OnClickrewardBtn;
        boxbtn.Clicked += OnClickboxbtn;
        storebtn.Clicked += OnClickstoreBtn;
        battlebtn.Clicked += OnClickbattleBtn;
        challengebtn.Clicked += OnClickchallengeBtn;
        lastbtn.Clicked += OnClicklastBtn;
        nextbtn.Clicked += OnClicknextBtn;
        junxianbtn.Clicked += OnClickjunxianBtn;
        privacybtn.Clicked += OnClickPrivacyBtn;
        quitbtn.Clicked += OnClickQuitBtn;
        moregamebtn.Clicked += OnClickmoregameBtn;
        dailybtn.Clicked += OnClickdailyBtn;
        settingbtn.Clicked += OnClicksetBtn;
    }

    private static void WithSound(Action action)
    {
        Play(AudioType.UI_BTN);
        action();
    }

    /// <summary>
    /// A null button means that code, not a click, asked to leave, and no sound is played. Callers
    /// open the next screen only after this, once the choice is stored.
    /// </summary>
    private void Leave(Button? clicked)
    {
        if (clicked is not null)
            Play(AudioType.UI_BTN);
        disable();
    }

    private void OpenRewards(Button? clicked, int tab)
    {
        rewardhint.Hide();
        Leave(clicked);
        Menu.enable_rewardui(tab);
    }

    /// <summary>
    /// The order matters: personinfo_show fills curexpdata, which showhint reads later, and
    /// readstartplane has to precede changePlane, which takes its plane from Progress.StartPlane.
    /// </summary>
    private void init_ui_info()
    {
        personinfo_show();
        Progress.readStoreData();
        Progress.readstartplane();
        changePlane();
        Delay(HintDelaySeconds, showhint);
        // The guide needs the widgets in their final places at once, so the entrance is skipped.
        // As isfirstshow is cleared on this path too, it does not play on a later visit either.
        if (Progress.menufirst == GuideUI.FirstPlayDue)
        {
            setfixedpos();
            Menu.enable_guideui(true);
        }
        else if (isfirstshow)
            Delay(EntranceDelaySeconds, showAnima);
        isfirstshow = false;
    }

    private void personinfo_show()
    {
        curexpdata = Progress.GetExp();
        currankname.Write(curexpdata.name);
        RankBadge.Show(currankflag, curexpdata.level);
    }

    private void showAnima()
    {
        Menu.uplineui.parentanimaPF();
        midareaanima.PlayForward();
        downlineanima.PlayForward();
    }

    private void setfixedpos()
    {
        Menu.uplineui.setfixedpos();
        midareaanima.JumpTo(1);
        downlineanima.JumpTo(1);
    }

    private void changePlane()
    {
        (CurPlane, Planelist) = (Progress.StartPlane, Progress.GetUnlockPlane());
        for (var i = 0; i < points.Length; i++)
        {
            // Centres the row on zero: two planes give -12 and 12, three give -24, 0 and 24.
            // Dividing by 2f keeps the half step that an even count needs.
            points[i].Node.LocalPosition = new((i - (Planelist.Count - 1) / 2f) * DotSpacing, DotHeight, 0);
            points[i].Node.Show(i < Planelist.Count);
        }

        // IndexOf gives -1 when the saved plane is not among the unlocked ones. Select would then
        // index out of range, so it is skipped, and CurPlane remains the saved plane.
        if (Planelist.IndexOf(CurPlane) is >= 0 and var place)
            Select(place);
        lastsp.Node.Show(Planelist.Count > 1);
        nextsp.Node.Show(Planelist.Count > 1);
        showplane();
    }

    private void TurnCarousel(int direction)
    {
        // The count check also keeps an empty list away from the remainder below, which would
        // divide by zero.
        if (clickflag || Planelist.Count <= 1)
            return;
        clickflag = true;
        Delay(CarouselPauseSeconds, () => clickflag = false);
        Play(AudioType.UI_BTN1);
        // Adding the count keeps the remainder from going negative: of three planes, stepping back
        // from place 0 gives (0 + 3 - 1) % 3 = 2, and forward from place 2 gives 6 % 3 = 0.
        Select((CurIndex + Planelist.Count + direction) % Planelist.Count);
        showplane();
    }

    /// <summary>
    /// Moves the marker by making it a child of the dot, so it follows the dot's position. There
    /// must be a dot for each unlocked plane.
    /// </summary>
    private void Select(int place)
    {
        (CurIndex, CurPlane) = (place, Planelist[place]);
        points[place].Node.AddChild(selectpoint).LocalPosition = Vector3.Zero;
    }

    private void showplane()
    {
        var plane = Tables.PlaneData[CurPlane];
        planelevellabel.Text = plane.level.ToString();
        planenamelabel.Text = plane.name;
        ShowController.instance?.showplane(CurPlane);
        show_star();
    }

    private void show_star() => StarRating.Show(forstars, Tables.PlaneData[CurPlane].star);

    private void showhint()
    {
        // This runs after a delay, in which the player may have gone to another screen or popup.
        if (Back.curstate != MenuUIState.mainui)
            return;
        if (Progress.firstshowgame == 0)
            moregamehint.Show();
        if (Menu.rewardui.GetHintinfo())
            rewardhint.Show();
        chahintid = Menu.challengeui.Gethintinfo();
        if (chahintid != -1)
            challengehint.Show();
        // Here -1 means that no day waits to be claimed. This hint and the store's are set both
        // ways, while the reward and challenge hints are only switched on here and go off when
        // their buttons are clicked.
        dailyhint.Show(Platform.GetBonusCount() != -1);
        storehint.Show(Menu.garageui.show_hintflag(curexpdata.level));
    }
}

namespace Talvoran.Game;

/// <summary>The battle's HUD. The plane, the units and the tasks push values into it, and its buttons fly the plane.</summary>
public sealed partial class UIController : SceneService<UIController>
{
    public const float DimAlpha = 0.3f;

    private static readonly Vector2 ThrottleBesideWeapons = new(0.2f, -0.35f);
    private static readonly Vector2 ThrottleInPlaceOfStick = new(-0.35f, -0.35f);

    public required UIweaponCDcon weaponUIcon;
    public required Button accflagBtn, decflagBtn;
    public required Button machinegunbtn, missilebtn, singlemissilebtn, youdaodanbtn;
    public required Button pausebtn, setbtn;
    public required Anchor speedanchor;
    public required Widget speedwi;
    public required Widget joystickwi;

    /// <summary>The decoy button's face: opaque while a decoy would help, dimmed otherwise.</summary>
    public required Widget youdaodan_flag;

    /// <summary>The warning that a missile is homing on the player.</summary>
    public required Widget missilelockwi;

    /// <summary>The plane carries long-range missiles.</summary>
    public bool ishavesingle;

    /// <summary>The plane carries multi-target missiles.</summary>
    public bool ishavemultiple;

    private readonly Siren siren = new();

    private static plane_smothfollow Player => plane_smothfollow.instance;

    public void setcontrollUI()
    {
        var isTilt = GlobalInf.PlaneCtrlType == PLANECTRLTYPE.GRAVITY;
        joystickwi.ShowAt(isTilt ? 0 : DimAlpha);
        speedanchor.RelativeOffset = isTilt ? ThrottleInPlaceOfStick : ThrottleBesideWeapons;
        speedanchor.Apply();
    }

    public void pressacc(Button btn, bool ispress)
    {
        PlaneMoveController.instance.accflagstate = Player.accflag = ispress;
        LightThrottle();
    }

    public void pressdec(Button btn, bool ispress)
    {
        PlaneMoveController.instance.decflagstate = Player.decflag = ispress;
        LightThrottle();
    }

    public void machineBtn(Button btn, bool ispress) => weaponUIcon.Gun.Hold(ispress);

    public void missileBtn(Button btn, bool ispress) => weaponUIcon.MultiTarget.Hold(ispress);

    public void singleMissileBtn(Button btn, bool ispress) => weaponUIcon.LongRange.Hold(ispress);

    public void youdaodanBtn(Button btn, bool ispress)
    {
        if (!ispress || youdaodan_flag.Alpha < 1 || weaponUIcon.cur_youdaodan <= 0)
            return;
        Player.youdaodanfire();
        planeisaim(false);
    }

    /// <summary>Takes one round off a counter: 1 gun, 2 multi-target missile, 3 long-range missile, 4 decoy.</summary>
    public void showbulletnum(int guntype) => weaponUIcon.showweaponnum(guntype, -1);

    /// <summary>Turns the missile warning on or off.</summary>
    public void planeisaim(bool istrue)
    {
        youdaodan_flag.ShowAt(istrue && weaponUIcon.cur_youdaodan > 0 ? 1 : DimAlpha);
        if (istrue)
            missilelock_appear();
        else
            missilelock_disappear();
    }

    public void missilelock_appear() => missilelockwi.ShowAt(1);

    public void missilelock_disappear() => missilelockwi.ShowAt(0);

    /// <param name="btn">Null for the back key, which makes no sound.</param>
    public void pausegame(Button? btn)
    {
        // A pause in the moments before the result could pay a challenge twice or throw away a won level.
        if (GlobalInf.gameover)
            return;
        if (!AndroidTool.single.ShieldAddress)
            AndroidTool.single.ChaPing(0);
        if (btn is not null)
            AudioController.instance.play(AudioType.UI_BTN);
        GameUIController.instance.Pause();
    }

    public void settingBtn(Button btn)
    {
        if (GlobalInf.gameover)
            return;
        Clock.TimeScale = 0;
        AudioController.instance.play(AudioType.UI_BTN);
        GameUIController.instance.enable_optionui();
    }

    protected override void OnStart()
    {
        accflagBtn.Pressed += pressacc;
        decflagBtn.Pressed += pressdec;
        machinegunbtn.Pressed += machineBtn;
        missilebtn.Pressed += missileBtn;
        singlemissilebtn.Pressed += singleMissileBtn;
        youdaodanbtn.Pressed += youdaodanBtn;
        pausebtn.Clicked += pausegame;
        setbtn.Clicked += settingBtn;
        setcontrollUI();
    }

    protected override void OnUpdate()
    {
        AgeKillFeed();
        SoundWarnings();
        if (ishaveAim)
            bulletfocusAIM();
    }

    private void SoundWarnings()
    {
        var isFlying = !GlobalInf.gameover && !Player.isdied;
        siren.Update(isFlying && (missilelockwi.Node.IsShown || PlaneMoveController.instance.isoutrange), isFlying && iswarning);
    }

    private void LightThrottle() => speedwi.Alpha = Player.accflag || Player.decflag ? 1 : DimAlpha;
}

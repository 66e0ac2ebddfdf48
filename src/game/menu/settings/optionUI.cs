/*
 * Edits the settings held in GlobalInf and mirrors them to Prefs. The three switches go through
 * Flip and the two control types through ChooseControl; both store the value and redraw the
 * widgets with ShowSettings. MidLoading.InBattle picks which controllers the screen talks to when
 * it opens, closes or leads on to another screen.
 */
namespace Talvoran.Game;

/// <summary>The settings, in the menu and in the battle. Every change takes effect and is stored at once.</summary>
public sealed class optionUI : Popup
{
    /// <summary>A switch's knob stands this far left of the middle when on, and this far right when off.</summary>
    public const float KnobTravel = 24;

    public required Button musicbtn, sfxbtn, invertybtn, buttonctlbtn, gravityctlbtn, closebtn;

    /// <summary>Opens the credits in the menu and the controls help in the battle.</summary>
    public required Button creditsbtn;

    /// <summary>The knobs of the three switches.</summary>
    public required Sprite musicselect, sfxselect, yselect;

    /// <summary>The marks of the chosen control type.</summary>
    public required Sprite btnselect, graselect;

    public Node optionobj => objui;

    public void enable()
    {
        // Drawn before opening, so the knobs and marks match GlobalInf from the first moment.
        ShowSettings();
        Open(isAnimated: !MidLoading.InBattle);
    }

    protected override void OnWake()
    {
        musicbtn.Clicked += OnClickmusicBtn;
        sfxbtn.Clicked += OnClicksfxBtn;
        invertybtn.Clicked += OnClickyBtn;
        buttonctlbtn.Clicked += OnClickbuttonctlBtn;
        gravityctlbtn.Clicked += OnClickgravityctlBtn;
        creditsbtn.Clicked += OnClickcreditsBtn;
        closebtn.Clicked += OnClickcloseBtn;
    }

    protected override void OnClosed()
    {
        // Menu and battle each keep their own screen state, so the one that is running has to be
        // stepped back.
        if (MidLoading.InBattle)
            gamebackctl.instance.BackGameUIstate();
        else
            MenuBackController.instance.BackMenuUIstate();
    }

    private static void PlaceKnob(Sprite knob, bool isOn) => knob.Node.LocalPosition = new(isOn ? -KnobTravel : KnobTravel, 0, 0);

    private void ShowSettings()
    {
        PlaceKnob(musicselect, GlobalInf.ismusic);
        PlaceKnob(sfxselect, GlobalInf.issfx);
        PlaceKnob(yselect, GlobalInf.isinverty);
        btnselect.Node.Show(GlobalInf.PlaneCtrlType == PLANECTRLTYPE.BUTTON);
        graselect.Node.Show(GlobalInf.PlaneCtrlType == PLANECTRLTYPE.GRAVITY);
    }

    /// <summary>
    /// Takes the field by reference, so the caller's setting itself changes and can be tested right
    /// after the call. Stored as 1 for on and 0 for off; the key has to match the one used for
    /// loading.
    /// </summary>
    private void Flip(ref bool setting, string key)
    {
        setting = !setting;
        Prefs.SetInt(key, setting ? 1 : 0);
        ShowSettings();
    }

    private void OnClickmusicBtn(Button button)
    {
        // Flipped first: the test below reads the new value, so going from on to off stops the
        // music.
        Flip(ref GlobalInf.ismusic, "ismusic");
        if (GlobalInf.ismusic)
            AudioController.instance.turnOnMusic();
        else
            AudioController.instance.turnOffMusic();
    }

    private void OnClicksfxBtn(Button button)
    {
        Flip(ref GlobalInf.issfx, "issfx");

        // The one effect that would not end by itself.
        if (!GlobalInf.issfx)
            AudioController.instance.stop(AudioType.warning);
    }

    private void OnClickyBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN1);
        Flip(ref GlobalInf.isinverty, "isinverty");
    }

    private void OnClickbuttonctlBtn(Button button) => ChooseControl(PLANECTRLTYPE.BUTTON);

    private void OnClickgravityctlBtn(Button button) => ChooseControl(PLANECTRLTYPE.GRAVITY);

    private void ChooseControl(PLANECTRLTYPE type)
    {
        // Choosing the type already in use is silent and stores nothing.
        if (GlobalInf.PlaneCtrlType == type)
            return;
        GlobalInf.PlaneCtrlType = type;
        // Saved as the enum's number, so renumbering PLANECTRLTYPE would change the meaning of
        // stored choices.
        Prefs.SetInt("controltype", (int)type);
        AudioController.instance.play(AudioType.UI_BTN);
        // The battle's controls are on screen now and have to be switched over at once.
        if (MidLoading.InBattle)
            UIController.instance.setcontrollUI();
        ShowSettings();
    }

    private void OnClickcreditsBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN1);
        if (MidLoading.InBattle)
        {
            GameUIController.instance.enable_inter();
            return;
        }

        // The settings close before the credits open; CreditsUI calls enable_optionui when it
        // closes, which brings them back.
        disable();
        MenuUIController.instance.enable_creditsui();
    }

    private void OnClickcloseBtn(Button button)
    {
        // Once the popup no longer counts as shown, another click neither closes it again nor
        // plays the sound.
        if (!isshow)
            return;
        if (MidLoading.InBattle)
            GameUIController.instance.disable_optionui();
        else
            BeginClose();
        AudioController.instance.play(AudioType.UI_BTN);
    }
}

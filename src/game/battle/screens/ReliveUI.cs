namespace Talvoran.Game;

/// <summary>Lets a player who was shot down in a campaign level fly on for diamonds. The battle waits meanwhile.</summary>
public sealed class ReliveUI : Component
{
    public const int PriceDiamonds = 5;

    /// <summary>The diamonds that the player has; their number goes in.</summary>
    public static readonly Phrase Owned = new("你拥有 {0}", "YOU HAVE {0}");

    public required Button yesbtn, nobtn;
    public required Label ownlabel;

    /// <summary>Says that the diamonds do not suffice.</summary>
    public required Widget hintwi;

    private bool isshow;

    public Node optionobj => Node;

    public void enable()
    {
        optionobj.Show();
        isshow = true;
        Clock.TimeScale = 0;
        ownlabel.Write(Owned.Format(GamePlayerprefs.instance.alldiamond));
        hintwi.ShowAt(0);
        Platform.ShowFeatureView();
    }

    public void disable()
    {
        isshow = false;
        optionobj.Hide();
        gamebackctl.instance.BackGameUIstate();
        Clock.TimeScale = 1;
    }

    public void OnClickyesBtn(Button button)
    {
        if (!GamePlayerprefs.instance.DecDiamond(PriceDiamonds))
        {
            hintwi.ShowAt(1);
            return;
        }

        plane_smothfollow.instance.Reset_posrot();
        disable();
        Platform.HideFeatureView();
        LevelEvent.Revive.Send();
    }

    public void OnClicknoBtn(Button? button)
    {
        if (!isshow)
            return;
        AudioController.instance.play(AudioType.UI_BTN);

        // The prompt closes first, so that it pops its own state and not the result screen's.
        disable();
        TasksController.instance.gameover_relive();
        plane_smothfollow.instance.target = null;
    }

    protected override void OnWake()
    {
        yesbtn.Clicked += OnClickyesBtn;
        nobtn.Clicked += OnClicknoBtn;
    }

    // The battle can end in the very step that opens the prompt, and the diamonds would then buy nothing.
    protected override void OnUpdate()
    {
        if (!GlobalInf.gameover)
            return;
        disable();
        Platform.HideFeatureView();
    }
}

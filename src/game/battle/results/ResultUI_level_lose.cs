namespace Talvoran.Game;

/// <summary>The screen of a lost level: a share of its pay, a retry, and the way to the hangar.</summary>
public sealed class ResultUI_level_lose : ResultScreen
{
    private static readonly Vector3 FingerOffset = new(24, -32, 0);

    public required Button retrybtn, strongbtn;

    /// <summary>The price of a retry.</summary>
    public required Label energylabel;

    /// <summary>The dark overlay of the first loss, which leaves only the hangar button within reach.</summary>
    public required Panel guidepanel;

    /// <summary>The pointing finger, and the node above the overlay to which the hangar button moves.</summary>
    public required Node fingerflag, parentwi;

    /// <summary>This is the player's first loss, which points at the hangar and holds back any promotion.</summary>
    public bool isshowguide { get; private set; }

    private static GameLevel curgamelevel_info => TasksController.instance.curgamelevel;

    public void enable(bool showguide)
    {
        isshowguide = showguide;
        Open();
        var level = curgamelevel_info;
        var share = TasksController.instance.curtaskindex switch { 1 => 0.3f, 2 => 0.6f, _ => 0.8f };
        energylabel.Text = $"{level.energy}";
        Pay((int)(share * level.success_exp), (int)(share * level.success_gold), announcesRank: !isshowguide);
        LineUpRewards();
        AudioController.instance.play(AudioType.UI_gameover_fail);
        if (isshowguide)
            PointAtHangar();
        else
            Delay(BlockedSeconds, showAD);
    }

    protected override void OnWake()
    {
        Frame.mainbtn.Clicked += OnClickMainBtn;
        retrybtn.Clicked += OnClickretryBtn;
        strongbtn.Clicked += OnClickstrongBtn;
    }

    private static void OnClickMainBtn(Button button) => BattleExit.ToMenu(BeginShow.main);

    private static void OnClickstrongBtn(Button button) => BattleExit.ToMenu(BeginShow.garage);

    private static void OnClickretryBtn(Button button)
    {
        if (!Progress.DecEnergy(curgamelevel_info.energy))
        {
            BattleExit.ToMenu(BeginShow.level_energy);
            return;
        }

        Platform.HideFeatureView();
        LevelEvent.Retry.Send();
        MidLoading.ToBattle();
    }

    private void showAD() => LiftBlocker();

    private void PointAtHangar()
    {
        Frame.colliderwi.ShowAt(0);
        guidepanel.ShowAt(1);
        strongbtn.Node.SetParent(parentwi);
        strongbtn.Node.AddChild(fingerflag).LocalPosition = FingerOffset;
    }
}

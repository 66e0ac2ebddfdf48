namespace Talvoran.Game;

/// <summary>The opening scene: the box bursts open on its stage, and then what it held pops in piece by piece.</summary>
public sealed class OpenBoxUI : MenuScreen
{
    public const string OpenClip = "openbox";
    public const float FirstLightSeconds = 0.2f;
    public const float GlowSeconds = 0.9f;
    public const float FlashSeconds = 0.15f;

    /// <summary>Seconds from one reward to the next.</summary>
    public const float intertimevalue = 0.3f;

    public const int IconsPerRow = 7;

    /// <summary>Each reward shrinks into its slot.</summary>
    public const float fromscale = 3, toscale = 1;

    private const float FirstIconX = -200;
    private const float IconSpacing = 70;
    private const float RowY = 34;
    private const float BandHeightPerRow = 72;

    /// <summary>Each reward comes in from below.</summary>
    private static readonly Vector3 frompos = new(0, -60, 0);

    public required Node camobj, boxobj, kuangobj;
    public required Node lightobj, lightbobj;
    public required Animator openanima;
    public required Widget GetRewardwi;
    /// <summary>The band behind the rewards.</summary>
    public required Sprite boxbg;
    /// <summary>The empty slots of the second row.</summary>
    public required Node secondRow;
    public required Button backbgbtn;
    /// <summary>Says that a click closes the scene.</summary>
    public required Node backflag;

    // By reward: diamonds, coins, energy, then each part.
    public required Widget[] itemwi;
    public required ScaleTween[] animaitemscales;
    public required PositionTween[] animaitempos;

    private readonly List<int> showitemlist = [];

    public static Vector3 Slot(int row, int column) => new(FirstIconX + column * IconSpacing, row == 0 ? RowY : -RowY, 0);

    public void enable()
    {
        uiobj.Show();
        Back.ChangeMenuUIstate(MenuUIState.openboxui);
        LayOut();
        Run(Unveil());
    }

    public void disable()
    {
        SetFalseObj();
        Back.BackMenuUIstate();
    }

    /// <summary>Hides the scene without touching the menu's state.</summary>
    public void SetFalseObj() => uiobj.Hide();

    public void clearlist() => showitemlist.Clear();

    public void Additem(int itemnum) => showitemlist.Add(itemnum);

    protected override void OnWake() => backbgbtn.Clicked += _ => disable();

    private void LayOut()
    {
        foreach (var (slot, item) in showitemlist.Index())
        {
            var (row, column) = Math.DivRem(slot, IconsPerRow);
            (animaitempos[item].From, animaitempos[item].To) = (frompos, Slot(row, column));
        }

        var hasTwoRows = showitemlist.Count > IconsPerRow;
        boxbg.Height = BandHeightPerRow * (hasTwoRows ? 2 : 1);
        boxbg.Node.LocalPosition = new(0, hasTwoRows ? 0 : RowY, 0);
        secondRow.Show(hasTwoRows);
        Array.ForEach(itemwi, icon => icon.ShowAt(0));
    }

    private IEnumerable<Wait> Unveil()
    {
        ShowStage(true);
        backflag.Hide();
        openanima.Trigger(OpenClip);
        yield return new(FirstLightSeconds);
        lightobj.Show();
        Play(AudioType.openbox);
        yield return new(GlowSeconds);
        lightbobj.Show();
        yield return new(FlashSeconds);
        ShowStage(false);

        foreach (var item in showitemlist)
        {
            yield return new(intertimevalue);
            itemwi[item].ShowAt(1);
            animaitemscales[item].Replay();
            animaitempos[item].Replay();
        }

        yield return new(2 * intertimevalue);
        backflag.Show();
    }

    private void ShowStage(bool isShown)
    {
        camobj.Show(isShown);
        boxobj.Show(isShown);
        kuangobj.Show(isShown);
        lightobj.Hide();
        lightbobj.Hide();
        GetRewardwi.ShowAt(isShown ? 0 : 1);
    }
}

/*
 * Shows one island's panel of levels and slides between neighbours. Opening the page centres the
 * panels and enables the chosen one; an arrow click runs Slide, which moves two panels by tweens
 * and leaves it to a delayed EndSlide to switch the old one off. curbiglevelnum changes as the
 * slide begins, while scrollmoveflag blocks a second slide until EndSlide or a new enable clears
 * it.
 */
namespace Talvoran.Game;

/// <summary>The page of one island with its six levels; the arrows slide to the neighbouring islands.</summary>
public sealed class LevelUI : MenuScreen
{
    private const float timerange = 1.1f;
    /// <summary>
    /// The tweens last 1.0 s against the 1.1 s delay of EndSlide, so the leaving panel finishes its
    /// move before it is disabled.
    /// </summary>
    private const float SlideSeconds = timerange - 0.1f;

    public required biglevel[] biglevels;
    public required level_item_ui[] levelitems;
    public required Button lastbtn, nextbtn;
    /// <summary>One for each island's panel.</summary>
    public required PositionTween[] animaPos;

    private int startindex;
    private bool scrollmoveflag;

    public int curbiglevelnum { get; private set; }

    /// <summary>Where a panel waits to the right, out of sight on the widest screen too.</summary>
    private static Vector3 rightpos => new(MathF.Max(1000, Display.UiSize.X), 0, 0);

    private static Vector3 leftpos => -rightpos;

    public void enable(int level_index)
    {
        uiobj.Show();
        curbiglevelnum = level_index;
        // An EndSlide still pending from a slide cut short would otherwise disable the panel at
        // startindex, which may be the one opened now.
        CancelDelayed();
        scrollmoveflag = false;
        foreach (var (island, panel) in biglevels.Index())
        {
            animaPos[island].Stop();
            panel.uiobj.LocalPosition = Vector3.Zero;
            if (island == level_index)
                panel.enable();
            else
                panel.disable();
        }

        show_info();
    }

    public void disable() => uiobj.Hide();

    /// <summary>Shows that a chest of the open island has been claimed.</summary>
    public void RefreshChests() => biglevels[curbiglevelnum].show_box();

    public void onclicklastbtn(Button? _) => Slide(-1);

    public void onclicknextbtn(Button? _) => Slide(1);

    protected override void OnWake()
    {
        lastbtn.Clicked += onclicklastbtn;
        nextbtn.Clicked += onclicknextbtn;
    }

    /// <summary>
    /// On the last island show_info asks for one past the end, so the range is tested before the
    /// array is read.
    /// </summary>
    private static bool IsOpen(int island) =>
        island is >= 0 and < GameSize.Islands && IslandValue.IsOpen(Progress.biglevelinfo[island]);

    private void show_info()
    {
        if (curbiglevelnum < 0)
            return;
        Progress.readAllLevel();
        for (var place = 0; place < GameSize.LevelsPerIsland; place++)
        {
            var stars = IslandValue.StarsAt(Progress.biglevelinfo[curbiglevelnum], place);
            // Levels run on from island to island: with six to an island, place 3 of island 2 is
            // item 2 * 6 + 3 = 15.
            levelitems[curbiglevelnum * GameSize.LevelsPerIsland + place].showUI(stars, Progress.curgamelevel);
        }

        lastbtn.Widget.ShowAt(curbiglevelnum > 0 ? 1 : 0);
        nextbtn.Widget.ShowAt(IsOpen(curbiglevelnum + 1) ? 1 : 0);
    }

    private void Slide(int direction)
    {
        var endindex = curbiglevelnum + direction;
        if (scrollmoveflag || endindex is < 0 or >= GameSize.Islands)
            return;
        Play(AudioType.UI_BTN1);
        (startindex, curbiglevelnum, scrollmoveflag) = (curbiglevelnum, endindex, true);
        // A step right sends the old island from the centre to leftpos and brings the new one in
        // from rightpos; a step left mirrors this.
        Move(animaPos[startindex], Vector3.Zero, direction > 0 ? leftpos : rightpos);
        Move(animaPos[endindex], direction > 0 ? rightpos : leftpos, Vector3.Zero);
        biglevels[curbiglevelnum].enable();
        show_info();
        Delay(timerange, EndSlide);

        static void Move(PositionTween tween, Vector3 from, Vector3 to)
        {
            (tween.From, tween.To, tween.Duration) = (from, to, SlideSeconds);
            tween.Replay();
        }
    }

    private void EndSlide()
    {
        scrollmoveflag = false;
        biglevels[startindex].disable();
        animaPos[curbiglevelnum].JumpTo(1);
    }
}

/*
 * Pushes values from callers straight into bars, labels and tweens, so most of it runs only when
 * called. The kill feed is the exception: OnUpdate calls AgeKillFeed, which empties it once no new
 * line has come for a while. A bullet hit goes from change_playerHP to show_holes, which reuses an
 * idle hole; that hole later hides itself and lowers holesnum. The altitude readout also switches
 * iswarning, which SoundWarnings reads for the siren. A banner's text and its fade are separate
 * calls.
 */
namespace Talvoran.Game;

// Health, speed and altitude, the banners, the clock and the kill feed.
public sealed partial class UIController
{
    private const float HealthSliver = 0.006f;
    /// <summary>
    /// Compared with the raw height, before MetresPerUnit doubles it, so the warning starts below a
    /// displayed 400m.
    /// </summary>
    private const int SafeHeight = 200;
    private const int MetresPerUnit = 2;
    private const float BannerLingerSeconds = 1;
    private const float KillFeedSeconds = 10;

    private static readonly Vector3 HoleGrid = new(80, 90, 0);
    private static readonly NumberTexts<string> SpeedTexts = new(3200, speed => $"{speed}kph");
    private static readonly NumberTexts<string> HeightTexts = new(4500, height => $"{height * MetresPerUnit}m");
    private static readonly NumberTexts<string> ClockTexts = new(600, seconds => MyMath.TimeSet(seconds));

    public required Slider player_hp;
    public required Sprite playerhp_for;
    public required UIshake shakeui;
    public required List<UIhole> holes;

    public required Label speedlabel, heightlabel;
    public required TickMove speedtick, heighttick;
    public required Sprite heightsp;
    public required AlphaTween heightanima;

    public required Label hitinfo_label, hitinfo_label_down;
    public required AlphaTween hitinfo_anim;
    public required Node timeobj;
    public required Label timelabel;
    /// <summary>The kill feed's lines, oldest first; as many as it keeps.</summary>
    public required Label[] fight_info;

    /// <summary>How many bullet holes are shown.</summary>
    public int holesnum;

    /// <summary>The low-altitude warning is on.</summary>
    public bool iswarning;

    private readonly List<Phrase> str_list = [];
    private float showfightinfo_time;

    // The low-altitude warning is armed by the first climb, so that it stays quiet on the runway.
    private bool showheightwarning;

    private int fightlinenum => str_list.Count;

    private bool have_fightinfo => fightlinenum > 0;

    public void change_playerHP(int curhp, int maxhp, bool is_bullet)
    {
        var share = (float)curhp / maxhp;
        // Keeps a living plane's bar from looking empty: 1 of 1000 gives 0.001, which is raised to
        // 0.006. Only zero or less empties it.
        player_hp.Value = share > 0 ? MathF.Max(share, HealthSliver) : 0;
        playerhp_for.Node.Show(share > 0);
        shakeui.showshake();
        if (is_bullet)
            show_holes();
    }

    public void show_holes()
    {
        // With all holes showing, the hit adds none and holesnum stays as it is.
        if (holes.Find(static hole => !hole.isshow) is not { } free)
            return;
        free.Node.LocalPosition = HoleGrid * new Vector3(Dice.Range(-4, 5), Dice.Range(-3, 4), 0);
        free.Node.LocalScale = new(Dice.Range(5, 11) / 10f);
        free.Node.LocalEuler = new(0, 0, 36 * Dice.Range(0, 11));
        free.showhole();
        holesnum++;
    }

    public void showspeedandheight(int speed, int height)
    {
        speedlabel.Text = SpeedTexts[speed];
        speedtick.scrollmove(speed);

        // Latches once above 200. Exactly 200 neither arms the warning nor sets it off.
        showheightwarning |= height > SafeHeight;
        if (showheightwarning && height < SafeHeight)
            height_warning();
        else
            height_normal();

        // Clamped only after the warning test, so a height below zero still warns but reads 0m.
        height = Math.Max(height, 0);
        heightlabel.Text = HeightTexts[height];
        heighttick.scrollmove(height * MetresPerUnit);
    }

    public void height_warning()
    {
        // Called on every low reading, so only the change of state may start the tween.
        if (iswarning)
            return;
        (iswarning, heightsp.SpriteName, heightlabel.Color) = (true, "CZ_A_BiaoShi_2", Color.Red);
        heightanima.PlayForward();
    }

    public void height_normal()
    {
        if (!iswarning)
            return;
        (iswarning, heightsp.SpriteName, heightlabel.Color) = (false, "CZ_A_BiaoShi_1", Color.White);
        heightanima.Stop();
        // The stopped tween may leave the sprite half faded, so full opacity is restored after the
        // stop.
        heightsp.ShowAt(1);
    }

    public void show_hitinfo(Phrase text) => hitinfo_label.Write(text);

    public void show_hitinfo_down(Phrase text) => hitinfo_label_down.Write(text);

    public void hitinfo_appear()
    {
        // The fade-out that the last hint asked for must not take this one with it.
        CancelDelayed(hitdis);
        hitinfo_anim.PlayForward();
    }

    public void hitinfo_disappear() => Delay(BannerLingerSeconds, hitdis);

    public void hitdis() => hitinfo_anim.PlayReverse();

    /// <summary>Shows the seconds left, or hides the clock when there are none.</summary>
    public void show_time(float time)
    {
        timeobj.Show(time > 0);
        // Fractions are cut off: 59.9 reads as 59, and the last part-second shows zero before the
        // clock hides.
        if (time > 0)
            timelabel.Text = ClockTexts[(int)time];
    }

    public void show_fight_info(Phrase text)
    {
        if (fightlinenum == fight_info.Length)
            str_list.RemoveAt(0);
        str_list.Add(text);
        // One timer serves the whole feed, so a new line also keeps the older ones up for another
        // ten seconds.
        showfightinfo_time = 0;
        ShowKillFeed();
    }

    private void ShowKillFeed()
    {
        // Runs over the labels, not the phrases, so that labels without a phrase are blanked.
        for (var i = 0; i < fight_info.Length; i++)
            fight_info[i].Write(i < str_list.Count ? str_list[i] : new("", ""));
    }

    private void AgeKillFeed()
    {
        // Time is added only while there are lines, since the first test cuts the second short.
        if (!have_fightinfo || (showfightinfo_time += Clock.Delta) <= KillFeedSeconds)
            return;
        str_list.Clear();
        ShowKillFeed();
    }
}

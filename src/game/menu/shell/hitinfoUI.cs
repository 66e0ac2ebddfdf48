/*
 * Runs a hint through a timed chain: enable shows it, oneslater starts the fade after 1 second,
 * and disable hides it 0.6 seconds later. While it shows, its state sits on the MenuBackController
 * stack. Closing it early is allowed, since disable cancels what is still pending.
 */
namespace Talvoran.Game;

/// <summary>The toast that says in one line why something was refused. It shows one hint at a time.</summary>
public sealed class hitinfoUI : MenuScreen
{
    public static readonly Phrase ComingSoon = new("敬请期待", "COMING SOON");

    private static readonly Phrase RankNeeded = new("所需军衔 \"{0}\"", "RANK NEEDED: {0}");
    private static readonly Phrase Fitted = new("\"{0}\" 可以装备在战斗机上", "\"{0}\" CAN BE FITTED TO FIGHTERS");

    private const float ReadingSeconds = 1;
    private const float FadingSeconds = 0.6f;

    public required AlphaTween planeanima;
    public required Label hitinfolabel;

    public bool isshow { get; private set; }

    /// <param name="name">What the hint names, where it names something.</param>
    public void enable(hitinfoid curinfo, Phrase name)
    {
        // A second hint is dropped, not queued; otherwise the toast's state would be pushed twice.
        if (isshow)
            return;
        isshow = true;
        hitinfolabel.Write(Text(curinfo, name));
        uiobj.Show();
        Back.EnterToast();
        planeanima.PlayForward();
        Delay(ReadingSeconds, oneslater);
    }

    public void oneslater()
    {
        planeanima.PlayReverse();
        Delay(FadingSeconds, disable);
    }

    public void disable()
    {
        if (!uiobj.IsShown)
            return;
        // Without this, a timer left from an early close could cut the next hint short.
        CancelDelayed();
        uiobj.Hide();
        // Pops only if the toast is still on top; a screen opened meanwhile has already removed
        // it.
        Back.LeaveToast();
        isshow = false;
    }

    /// <summary>
    /// Hints without wording here, such as customisation, show the name itself.
    /// </summary>
    private static Phrase Text(hitinfoid hint, Phrase name) => hint switch
    {
        hitinfoid.rank => RankNeeded.Format(name),
        hitinfoid.battlelock or hitinfoid.levellock => new("请完成前面的关卡", "FINISH THE EARLIER LEVELS FIRST"),
        hitinfoid.battlestar => new("获得的星星数量不足", "NOT ENOUGH STARS"),
        hitinfoid.challengetimes => new("请稍候，你没有体力", "PLEASE WAIT: YOU ARE OUT OF ENERGY · NO ATTEMPTS LEFT"),
        hitinfoid.challengelevel => new("在战斗模式中通过所需关卡以解锁", "PASS THE LEVEL NEEDED IN THE CAMPAIGN TO UNLOCK IT"),
        hitinfoid.garageweapon => Fitted.Format(name),
        hitinfoid.boxnull => new("请购买一个盒子", "PLEASE BUY A BOX"),
        hitinfoid.box_star => new("星星数量不足！", "NOT ENOUGH STARS!"),
        hitinfoid.box_claim => new("你已获得奖励", "YOU HAVE HAD THIS REWARD"),
        hitinfoid.ship_click => new("你找到了我！", "YOU FOUND ME!"),
        _ => name,
    };
}

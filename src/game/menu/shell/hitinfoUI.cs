namespace Talvoran.Game;

/// <summary>The toast that says in one line why something was refused. It shows one hint at a time.</summary>
public sealed class hitinfoUI : MenuScreen
{
    public const string ComingSoon = "敬请期待";

    private const float ReadingSeconds = 1;
    private const float FadingSeconds = 0.6f;

    public required AlphaTween planeanima;
    public required Label hitinfolabel, englishlabel;

    public bool isshow { get; private set; }

    public void enable(hitinfoid curinfo, string name)
    {
        if (isshow)
            return;
        isshow = true;
        (hitinfolabel.Text, englishlabel.Text) = Text(curinfo, name);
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
        CancelDelayed();
        uiobj.Hide();
        Back.LeaveToast();
        isshow = false;
    }

    private (string Chinese, string English) Text(hitinfoid hint, string name) => hint switch
    {
        hitinfoid.rank => ($"所需军衔 \"{name}\"", "RANK NEEDED: " + Ranks.EnglishFor(name)),
        hitinfoid.battlelock or hitinfoid.levellock => ("请完成前面的关卡", "FINISH THE EARLIER LEVELS FIRST"),
        hitinfoid.battlestar => ("获得的星星数量不足", "NOT ENOUGH STARS"),
        hitinfoid.challengetimes => ("请稍候，你没有体力", "PLEASE WAIT: YOU ARE OUT OF ENERGY · NO ATTEMPTS LEFT"),
        hitinfoid.challengelevel => ("在战斗模式中通过所需关卡以解锁", "PASS THE LEVEL NEEDED IN THE CAMPAIGN TO UNLOCK IT"),
        hitinfoid.garageweapon => ($"\"{name}\" 可以装备在战斗机上", $"\"{WeaponKinds.EnglishFor(name)}\" CAN BE FITTED TO FIGHTERS"),
        hitinfoid.boxnull => ("请购买一个盒子", "PLEASE BUY A BOX"),
        hitinfoid.box_star => ("星星数量不足！", "NOT ENOUGH STARS!"),
        hitinfoid.box_claim => ("你已获得奖励", "YOU HAVE HAD THIS REWARD"),
        hitinfoid.ship_click => ("你找到了我！", "YOU FOUND ME!"),
        hitinfoid.customisation => (name, name == ComingSoon ? "COMING SOON" : ""),
        _ => (hitinfolabel.Text, englishlabel.Text),
    };
}

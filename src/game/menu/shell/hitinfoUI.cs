namespace Talvoran.Game;

/// <summary>The toast that says in one line why something was refused. It shows one hint at a time.</summary>
public sealed class hitinfoUI : MenuScreen
{
    private const float ReadingSeconds = 1;
    private const float FadingSeconds = 0.6f;

    public required AlphaTween planeanima;
    public required Label hitinfolabel;

    public bool isshow { get; private set; }

    public void enable(hitinfoid curinfo, string name)
    {
        if (isshow)
            return;
        isshow = true;
        hitinfolabel.Text = Text(curinfo, name) ?? hitinfolabel.Text;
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

    private static string? Text(hitinfoid hint, string name) => hint switch
    {
        hitinfoid.rank => $"所需军衔 \"{name}\"",
        hitinfoid.battlelock or hitinfoid.levellock => "请完成前面的关卡",
        hitinfoid.battlestar => "获得的星星数量不足",
        hitinfoid.challengetimes => "请稍候，你没有体力",
        hitinfoid.challengelevel => "在战斗模式中通过所需关卡以解锁",
        hitinfoid.garageweapon => $"\"{name}\" 可以装备在战斗机上",
        hitinfoid.boxnull => "请购买一个盒子",
        hitinfoid.box_star => "星星数量不足！",
        hitinfoid.box_claim => "你已获得奖励",
        hitinfoid.ship_click => "你找到了我！",
        hitinfoid.customisation => name,
        _ => null,
    };
}

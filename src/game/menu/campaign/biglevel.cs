namespace Talvoran.Game;

/// <summary>One island's panel on the level page: the stars won there and the two chests that they open.</summary>
public sealed class biglevel : MenuScreen
{
    public const int AllStars = GameSize.LevelsPerIsland * GameSize.StarsPerLevel;
    public const int FirstChestStars = AllStars / 2;

    /// <summary>The bar ends this much short of the stars' share, under the second chest.</summary>
    public const float BarLag = 0.15f;

    public required int levelindex;
    public required Button boxbtn1, boxbtn2;
    public required Slider starslider;
    public required Label starlabel;
    public required ScaleTween box1anima, box2anima;
    /// <summary>The look of a claimed chest.</summary>
    public required Node box1gou, box2gou;
    /// <summary>The marks of a chest that can be claimed.</summary>
    public required Node pointflag1, pointflag2;

    private int allstar;

    public void enable()
    {
        uiobj.Show();
        allstar = Progress.getlevel_star(levelindex);
        starslider.Value = (float)allstar / AllStars - BarLag;
        starlabel.Text = $"{allstar}/{AllStars}";
        show_box();
    }

    public void disable() => uiobj.Hide();

    public void show_box()
    {
        ShowChest(isFirst: true, box1anima, pointflag1, box1gou);
        ShowChest(isFirst: false, box2anima, pointflag2, box2gou);
    }

    protected override void OnWake()
    {
        boxbtn1.Clicked += _ => OpenChest(isFirst: true);
        boxbtn2.Clicked += _ => OpenChest(isFirst: false);
    }

    private bool IsEarned(bool isFirst) => allstar >= (isFirst ? FirstChestStars : AllStars);

    private bool IsClaimed(bool isFirst) => Progress.levelboxinfo[levelindex * 2 + (isFirst ? 0 : 1)] == 1;

    private void ShowChest(bool isFirst, Tween pulse, Node dot, Node tick)
    {
        tick.Show(IsEarned(isFirst) && IsClaimed(isFirst));
        dot.Show(IsEarned(isFirst) && !IsClaimed(isFirst));
        pulse.JumpTo(0);
        if (dot.IsShown)
            pulse.PlayForward();
    }

    // The popup marks the chest as claimed in the step that pays it, so that quitting before then loses nothing.
    private void OpenChest(bool isFirst)
    {
        if (!IsEarned(isFirst))
            Refuse(hitinfoid.box_star);
        else if (IsClaimed(isFirst))
            Refuse(hitinfoid.box_claim);
        else
            Menu.enable_getreward(levelindex, isFirst);
    }
}

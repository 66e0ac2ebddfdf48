namespace Talvoran.Game;

/// <summary>One place where a part can be won. A click goes there, unless it is still locked.</summary>
public sealed class GotoItem : MenuScreen
{
    public required Button gotobtn;
    public required Label infolabel;
    public required Node lockflag;
    public required Sprite levelflag;

    public gotoinfo curgoto { get; private set; }

    public void enable(gotoinfo des)
    {
        curgoto = des;
        infolabel.Text = des.curlv switch
        {
            >= 0 => $"关卡 {LevelNames.Number(des.curlv)}",
            gotoinfo.DefendTheBase => "保卫基地",
            gotoinfo.FreeForAll => "自由对战",
            gotoinfo.Survival => "生存",
            gotoinfo.TeamDeathmatch => "团队死亡竞赛",
            gotoinfo.Boxes => "打开箱子",
            _ => infolabel.Text,
        };

        var mark = des.curlv >= 0 ? LevelNames.Mark(Tables.levelinfo[des.curlv].levelflag) : "CJ_xiangZi";
        levelflag.SpriteName = mark ?? levelflag.SpriteName;
        levelflag.Node.Show(des.curlv is >= 0 or gotoinfo.Boxes);
        lockflag.Show(des.islock);
    }

    public void OnClickgotoBtn(Button? _)
    {
        if (curgoto.islock)
            return;

        Play(AudioType.UI_BTN);
        Menu.AutoFexdui(curgoto.curlv);
    }

    protected override void OnWake() => gotobtn.Clicked += OnClickgotoBtn;
}

namespace Talvoran.Game;

/// <summary>One place where a part can be won. A click goes there, unless it is still locked.</summary>
public sealed class GotoItem : MenuScreen
{
    public required Button gotobtn;
    public required Label infolabel, englishlabel;
    public required Node lockflag;
    public required Sprite levelflag;

    public gotoinfo curgoto { get; private set; }

    public void enable(gotoinfo des)
    {
        curgoto = des;
        (infolabel.Text, englishlabel.Text) = des.curlv switch
        {
            >= 0 => ($"关卡 {LevelNames.Number(des.curlv)}", $"LEVEL {LevelNames.Number(des.curlv)}"),
            gotoinfo.DefendTheBase => ("保卫基地", "DEFEND THE BASE"),
            gotoinfo.FreeForAll => ("自由对战", "FREE FOR ALL"),
            gotoinfo.Survival => ("生存", "SURVIVAL"),
            gotoinfo.TeamDeathmatch => ("团队死亡竞赛", "TEAM DEATHMATCH"),
            gotoinfo.Boxes => ("打开箱子", "OPEN SUPPLY BOXES"),
            _ => (infolabel.Text, englishlabel.Text),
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

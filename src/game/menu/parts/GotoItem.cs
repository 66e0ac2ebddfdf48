/*
 * Fills one row of the part popup from a gotoinfo and sends the player to that place on a click.
 * The sign of curlv decides the rest: from zero up it is an index into the level table, below zero
 * a code for a mode or the supply boxes.
 */
namespace Talvoran.Game;

/// <summary>One place where a part can be won. A click goes there, unless it is still locked.</summary>
public sealed class GotoItem : MenuScreen
{
    private static readonly Phrase LevelLine = new("关卡 {0}", "LEVEL {0}");

    public required Button gotobtn;
    public required Label infolabel;
    public required Node lockflag;
    public required Sprite levelflag;

    public gotoinfo curgoto { get; private set; }

    public void enable(gotoinfo des)
    {
        curgoto = des;
        // An unknown code gives null, and the label keeps its text.
        if (Place(des.curlv) is { } place)
            infolabel.Write(place);

        // Every negative code gets the box picture, but the sprite is shown only for levels and
        // Boxes.
        var mark = des.curlv >= 0 ? LevelNames.Mark(Tables.levelinfo[des.curlv].levelflag) : "CJ_xiangZi";
        levelflag.SpriteName = mark ?? levelflag.SpriteName;
        levelflag.Node.Show(des.curlv is >= 0 or gotoinfo.Boxes);
        lockflag.Show(des.islock);
    }

    private static Phrase? Place(int place) => place switch
    {
        >= 0 => LevelLine.Format(LevelNames.Number(place)),
        gotoinfo.DefendTheBase => new("保卫基地", "DEFEND THE BASE"),
        gotoinfo.FreeForAll => new("自由对战", "FREE FOR ALL"),
        gotoinfo.Survival => new("生存", "SURVIVAL"),
        gotoinfo.TeamDeathmatch => new("团队死亡竞赛", "TEAM DEATHMATCH"),
        gotoinfo.Boxes => new("打开箱子", "OPEN SUPPLY BOXES"),
        _ => null,
    };

    public void OnClickgotoBtn(Button? _)
    {
        if (curgoto.islock)
            return;

        Play(AudioType.UI_BTN);
        Menu.AutoFexdui(curgoto.curlv);
    }

    protected override void OnWake() => gotobtn.Clicked += OnClickgotoBtn;
}

/*
 * Fills the briefing from the level's table row and the saved progress, then starts the battle.
 * enable sets levelnum through init_ui_info, and the start button works on that same levelnum, so
 * the page has to be enabled for a level before a click. The click pays the energy first; only if
 * that succeeds does startScene report the start, put the level into GlobalInf and call
 * Menu.nextscene.
 */
namespace Talvoran.Game;

/// <summary>The briefing: what a level asks for its stars, what it costs and pays, and the button that starts it.</summary>
public sealed class StartUI : MenuScreen
{
    /// <summary>The title; the level's number goes in.</summary>
    public static readonly Phrase TitleLine = new("关卡{0}", "LEVEL {0} · BRIEFING");

    public required Label titlename, energylabel, explabel, moneylabel;
    public required Sprite islandpicture;
    public required Sprite[] bigstar, smallstar;
    public required Label[] starinfo;
    public required Button startbtn, closebtn;
    /// <summary>The holders of the parts that the level may drop.</summary>
    public required Node[] getobj;
    public required Piece_item[] getpieceitem;

    public int levelnum { get; private set; }

    private level_info curlevelinfo => Tables.levelinfo[levelnum];

    private int islevelfirst => Progress.getlevel_first(levelnum);

    public void enable(int curlv)
    {
        uiobj.Show();
        init_ui_info(curlv);
    }

    public void disable() => uiobj.Hide();

    public void OnClickstartBtn(Button? _)
    {
        if (!Progress.DecEnergy(curlevelinfo.energy))
        {
            OpenStore(StorePage.Energy);
            return;
        }

        if (!AndroidTool.single.ShieldAddress)
            CheckTouch.Show();
        startScene();
    }

    protected override void OnWake()
    {
        startbtn.Clicked += OnClickstartBtn;
        closebtn.Clicked += button => Menu.uplineui.OnClickbackBtn(button);
    }

    private void init_ui_info(int level)
    {
        // Set before the lookups below, since curlevelinfo finds its row by levelnum.
        levelnum = level;
        Progress.readAllLevel();
        titlename.Write(TitleLine.Format(LevelNames.Number(level)));
        islandpicture.SpriteName = $"island-{level / GameSize.LevelsPerIsland}";
        energylabel.Text = $"-{curlevelinfo.energy}";
        explabel.Text = curlevelinfo.success_exp.ToString();
        moneylabel.Text = curlevelinfo.success_gold.ToString();
        ShowStars();
        for (var drop = 0; drop < getobj.Length; drop++)
        {
            // An id of -1 means no drop, and a part for which Getdroppiece returns null leaves its
            // holder hidden too.
            var id = curlevelinfo.dropitem[drop].dropid;
            var part = id == -1 ? null : Tables.Getdroppiece(id);
            getobj[drop].Show(part is not null);
            if (part is not null)
                getpieceitem[drop].enable(part, 1);
        }
    }

    private void ShowStars()
    {
        var won = 0;
        // The save keeps a decimal digit for each star, the lowest for the first: 101 shows small
        // stars 0 and 2, and won becomes 2.
        for (int star = 0, digits = Progress.levelstar[levelnum]; star < smallstar.Length; star++, digits /= 10)
        {
            var isMet = digits % 10 != 0;
            won += isMet ? 1 : 0;
            smallstar[star].Node.Show(isMet);
            var rule = Tables.starinfo[curlevelinfo.starid[star]];
            starinfo[star].Write(StarTexts.Line(star, rule));
        }

        // Big stars fill from the first by count, whichever rules were met: with 101, big stars 0
        // and 1 show.
        for (var star = 0; star < bigstar.Length; star++)
            bigstar[star].Node.Show(star < won);
    }

    private void startScene()
    {
        // A level whose flag is still 1 sends an extra event with 0; the one with 1 goes out at
        // each start.
        if (islevelfirst == 1)
        {
            Platform.flurryEvent_level(levelnum, 0);
            Progress.SetLevel_first(levelnum);
        }

        Platform.flurryEvent_level(levelnum, 1);
        (GlobalInf.gamemode, GlobalInf.CurrentLevel) = (TASKMODE.level, levelnum);
        Menu.nextscene();
    }
}

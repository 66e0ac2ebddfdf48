namespace Talvoran.Game;

/// <summary>The campaign map: eight islands with their stars or with what opens them, which may be coins.</summary>
public sealed class BattleUI : MenuScreen
{
    /// <summary>What opens an island: the stars needed, or the coins to pay; the number goes in.</summary>
    public static readonly Phrase RequirementLine = new("要求 {0}", "NEEDS {0} {0:STAR|STARS}");
    public static readonly Phrase PriceLine = new("花费 {0}", "COSTS {0} {0:COIN|COINS}");

    private static readonly Color lockcolor = Color.Hex(0x646464);

    /// <summary>Where the map stands when it opens, by the island of the furthest level.</summary>
    private static readonly float[] initbar = [0, 0.04f, 0.04f, 0.21f, 0.446f, 0.627f, 1, 1];

    public required ScrollView scrollview;
    public required ListGlide arrows;
    public required Label allstarlabel;
    /// <summary>Stands on the island of the furthest level.</summary>
    public required Node frontflag;
    public required Confirmation confirmwi;
    public required Label reqlabel, spendnumlabel;

    // By island.
    public required Button[] islandbtns;
    public required Sprite[] islandflags;
    public required Widget[] starwis, requirewi;
    public required Label[] starlabels, requirelabel;

    private static int cur_level_num => Progress.curgamelevel;

    private static int next_level => Progress.nextlevel;

    private static int FurthestIsland => cur_level_num / GameSize.LevelsPerIsland;

    public void enable()
    {
        uiobj.Show();
        Progress.readAllLevel();
        for (var island = 0; island < islandbtns.Length; island++)
            changelevel(island);

        initscroll();
        frontflag.LocalPosition = islandflags[FurthestIsland].Node.Parent!.LocalPosition;
        allstarlabel.Text = Progress.GetAllstar().ToString();
    }

    public void disable() => uiobj.Hide();

    /// <summary>Opens the island of the next level, if it is unlocked.</summary>
    public void AutoEnterLevel() => AutoEnterFexLevel(next_level);

    /// <summary>Opens the island of a level, if it is unlocked.</summary>
    public void AutoEnterFexLevel(int levelid)
    {
        if (IsOpen(levelid / GameSize.LevelsPerIsland))
            Enter(levelid / GameSize.LevelsPerIsland);
    }

    public void confirmClose() => confirmwi.disable();

    public void OnClickcloseBtn(Button? button) => confirmwi.OnClickcloseBtn(button);

    public void OnClickisland(Button button) => island_click(Array.IndexOf(islandbtns, button));

    protected override void OnWake()
    {
        foreach (var button in islandbtns)
            button.Clicked += OnClickisland;
    }

    private static bool IsOpen(int island) => IslandValue.IsOpen(Progress.biglevelinfo[island]);

    private static bool IsReached(int island) => island <= FurthestIsland;

    private static Phrase Requirement(int island) => RequirementLine.Format(Tables.levellockinfo[island].maxstar);

    // The guide points at the first island, so that has to be in view whatever the save says.
    private void initscroll() => scrollview.Value = initbar[GlobalInf.menuuifirst ? 0 : FurthestIsland];

    private void changelevel(int island)
    {
        islandflags[island].Color = IsOpen(island) || IsReached(island) ? Color.White : lockcolor;
        requirewi[island].ShowAt(IsOpen(island) ? 0 : 1);
        starwis[island].ShowAt(IsOpen(island) ? 1 : 0);
        requirelabel[island].Write(Requirement(island));
        starlabels[island].Text = $"{Progress.getlevel_star(island)}/{biglevel.AllStars}";
    }

    private void island_click(int island)
    {
        if (IsOpen(island))
        {
            Play(AudioType.UI_BTN);
            Enter(island);
        }
        else if (IsReached(island))
        {
            Play(AudioType.UI_pophit);
            reqlabel.Write(Requirement(island));
            var price = Tables.levellockinfo[island].moneybuy;
            spendnumlabel.Write(PriceLine.Format(price));
            confirmwi.Ask(() => OnClickbuyBtn(island));
        }
        else
            Refuse(hitinfoid.battlelock);
    }

    private void Enter(int island)
    {
        Menu.enable_levelui(island);
        disable();
    }

    private void OnClickbuyBtn(int conformindex)
    {
        if (!Progress.DecMoney(Tables.levellockinfo[conformindex].moneybuy))
        {
            OpenStore(StorePage.Coins);
            return;
        }

        // Opens the island that was paid for, even in a save whose furthest level lies beyond it.
        Play(AudioType.UI_BUY);
        Progress.setlevel(conformindex, IslandValue.Opened(Progress.biglevelinfo[conformindex]));
        changelevel(conformindex);
        Platform.flurryEvent_buylevel(conformindex);
    }
}

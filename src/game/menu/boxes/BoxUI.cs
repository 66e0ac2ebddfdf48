namespace Talvoran.Game;

/// <summary>The page that sells supply boxes and opens all that the player holds.</summary>
public sealed class BoxUI : ShopScreen
{
    /// <summary>Far more than play can gather. Boxes are drawn singly, so a damaged save's billion would hang the game.</summary>
    public const int MostBoxesAtOnce = 100_000;

    // The three offers: diamonds paid, and boxes bought.
    public static readonly int[] spendnum = [10, 45, 85];
    public static readonly int[] getboxnum = [1, 5, 10];

    public required Button buyonebtn, buyfivebtn, buytenbtn, openallbtn, helpbtn;
    public required Label shownumlabel;
    public required OpenBoxUI openboxui;
    /// <summary>The amounts of diamonds, coins and energy in the opening scene.</summary>
    public required Label[] fixlabel;
    /// <summary>The opening scene's icon of each part.</summary>
    public required Piece_item[] pieceitem;

    public int curboxnum => Progress.haveboxnum;

    private static List<BoxData> Box_data => Tables.Box_data;

    public void enable()
    {
        Progress.readbox();
        initcalinfo();
        refershbox();
        openboxui.SetFalseObj();
    }

    public void refershbox() => shownumlabel.Text = curboxnum.ToString();

    public void buyonefun(Button button) => Buy(0, button);

    public void buyfivefun(Button button) => Buy(1, button);

    public void buytenfun(Button button) => Buy(2, button);

    public void helpfun(Button? _) => Menu.enable_boxinfoui();

    /// <summary>Pays everything before the opening scene plays, so that leaving it early loses nothing.</summary>
    public void openallfun(Button? _)
    {
        if (curboxnum <= 0)
        {
            Refuse(hitinfoid.boxnull);
            return;
        }

        var draw = new BoxDraw(Box_data);
        var count = Math.Min(curboxnum, MostBoxesAtOnce);
        for (var box = 1; box <= count; box++)
            draw.Open(Progress.allopenboxnum + box);
        saveGetreward(draw, count);
        ShowReward(draw);
        openboxui.enable();
    }

    protected override void OnWake()
    {
        buyonebtn.Clicked += buyonefun;
        buyfivebtn.Clicked += buyfivefun;
        buytenbtn.Clicked += buytenfun;
        openallbtn.Clicked += openallfun;
        helpbtn.Clicked += helpfun;
    }

    /// <summary>Strikes from the box table the parts that have unlocked their item.</summary>
    private static void initcalinfo()
    {
        foreach (var (row, isSpent) in Box_data[BoxDraw.FixedRewards..].Zip(Progress.pieceflag))
            row.id = isSpent == 1 ? BoxDraw.Excluded : row.id;
    }

    private void Buy(int offer, Button button)
    {
        // With the saved maximum of boxes held, the diamonds would buy nothing.
        if (!SaveKeys.Boxes.HasRoomFor(getboxnum[offer]) || !PayDiamonds(spendnum[offer]))
            return;

        Progress.savebox(getboxnum[offer]);
        if (GlobalInf.CurrentQuality < Quality.Low)
            refershbox();
        else
            Menu.enable_effectui(button.Node.Position, FlyKind.Boxes);
        Platform.flurryEvent_box(getboxnum[offer]);
    }

    private void saveGetreward(BoxDraw draw, int count)
    {
        Progress.AddDiamod(draw.getfixnum[BoxDraw.Diamonds], late: false);
        Progress.AddMoney(draw.getfixnum[BoxDraw.Coins], late: false);
        Progress.AddEnergy(draw.getfixnum[BoxDraw.Energy], late: false);
        Tables.piecedata.ForEach(part => Progress.addpiece(part.id, draw.CountOf(part)));
        Progress.savebox(-count);
        Progress.savedailytask(DailyTasks.BoxesOpened);
        refershbox();
    }

    private void ShowReward(BoxDraw draw)
    {
        openboxui.clearlist();
        foreach (var (reward, amount) in draw.getfixnum.Index().Where(won => won.Item > 0))
        {
            fixlabel[reward].Text = amount.ToString();
            openboxui.Additem(reward);
        }

        foreach (var part in Tables.piecedata.Where(part => draw.CountOf(part) > 0))
        {
            pieceitem[part.id].enable(part, draw.CountOf(part));
            openboxui.Additem(BoxDraw.FixedRewards + part.id);
        }
    }
}

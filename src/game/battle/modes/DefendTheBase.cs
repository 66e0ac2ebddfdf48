namespace Talvoran.Game;

/// <summary>Five planes against five over two bases; it ends early when either side has no building left.</summary>
public sealed class DefendTheBase() : TimedChallenge(Greeting)
{
    public static readonly Phrase Greeting = new("保护你的建筑并摧毁敌人的建筑", "PROTECT YOUR BUILDINGS AND DESTROY THE ENEMY'S");

    private const int SeaDifficulty = 1;

    // The index of each model's attribute record.
    private List<int> build_att = [];
    private List<int> ship_att = [];

    public static DefendTheBase? instance => Running as DefendTheBase;

    /// <summary>The enemy pool's report of how many of its buildings stand.</summary>
    public void CheckbuildNum(int num) => FinishState |= num == 0 && !timebegin;

    /// <summary>The friendly pool's report of how many of its buildings stand.</summary>
    public void CheckbuildNum_fri(int num) => CheckbuildNum(num);

    public void creat_NPC()
    {
        CreateTeams();
        var isAtSea = GlobalInf.chanllenge_mode == SeaDifficulty;
        Place(isAtSea ? Data.DataBuild_AI_sea : Data.DataBuild_AI, build_att, AIPool.instance.init_build);
        Place(isAtSea ? Data.DataBuild_Fri_sea : Data.DataBuild_Fri, build_att, FriendPool.instance.init_build);
        if (!isAtSea)
            return;
        Place(Data.sea_ship_AI, ship_att, AIPool.instance.init_aiship);
        Place(Data.sea_ship_Fri, ship_att, FriendPool.instance.init_friship);
    }

    protected override void SetUp(int difficulty)
    {
        var row = Data.dtbdata[difficulty];
        (planeatt, build_att, ship_att) = (row.planeatt, row.buildatt, row.shipatt);
        creat_NPC();
    }

    private static void Place(List<NPC_ID_num> layout, List<int> attributes, Action<int, int, Attribute, List<PosRot>> spawn)
    {
        foreach (var group in layout)
            spawn(group.ID, group.num, Data.DataAttribute[attributes[group.ID]], group.pos_rot);
    }
}

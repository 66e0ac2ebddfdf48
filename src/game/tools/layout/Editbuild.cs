namespace Talvoran.Game;

/// <summary>Places the buildings and ships of defend the base, and the start poses of a challenge's enemy planes.</summary>
public sealed class Editbuild : LayoutTool
{
    /// <summary>A request reads the sea battle's units; otherwise it reads the start poses.</summary>
    public bool issea;

    // A root for each model number, with a child for each unit.
    public List<Node> roots = [];
    public List<Node> roots_fri = [];
    public List<Node> roots_ship = [];
    public List<Node> roots_ship_fri = [];

    public Node? root_start;

    public void readinfo() => alldata.DataBuild_AI = Groups(roots);

    public void readinfo_fri() => alldata.DataBuild_Fri = Groups(roots_fri);

    public void readinfo_sea() => alldata.DataBuild_AI_sea = Groups(roots);

    public void readinfo_fri_sea() => alldata.DataBuild_Fri_sea = Groups(roots_fri);

    public void readinfo_sea_ship() => alldata.sea_ship_AI = Groups(roots_ship);

    public void readinfo_sea_ship_fri() => alldata.sea_ship_Fri = Groups(roots_ship_fri);

    public void readAIstartpos() => alldata.AIStartPos = root_start is null ? [] : PosesUnder(root_start);

    protected override void Work()
    {
        if (!issea)
        {
            readAIstartpos();
            return;
        }

        readinfo_sea();
        readinfo_fri_sea();
        readinfo_sea_ship();
        readinfo_sea_ship_fri();
    }

    private static List<NPC_ID_num> Groups(List<Node> models) =>
    [
        .. models.Select((root, model) => new NPC_ID_num { ID = model, num = root.Children.Count, pos_rot = PosesUnder(root) })
            .Where(group => group.num > 0),
    ];
}

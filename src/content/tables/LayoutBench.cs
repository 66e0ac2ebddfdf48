namespace Talvoran.Content;

/// <summary>The authoring scene: it stands the markers up as nodes, gives them their layout tools and runs those.</summary>
public static class LayoutBench
{
    public const string LevelPrefix = "level";
    public const string StepPrefix = "step";
    public const string Starts = "starts";

    /// <summary>By <see cref="EditChaMode.challmode"/>; the difficulty follows.</summary>
    public static readonly string[] ArenaPrefixes = ["tdm", "sur", "dtb", "ffa"];

    /// <summary>The layouts of defend the base, each with how many models it can place.</summary>
    public static readonly (string Name, int Models)[] Placements =
    [
        ("land_enemy", GameSize.BuildingModels), ("land_friendly", GameSize.BuildingModels),
        ("sea_enemy", GameSize.BuildingModels), ("sea_friendly", GameSize.BuildingModels),
        ("ships_enemy", GameSize.ShipModels), ("ships_friendly", GameSize.ShipModels),
    ];

    /// <summary>The number in a name such as "level12"; null for a name with another prefix.</summary>
    public static int? NumberAfter(string prefix, string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out var number)
            ? number
            : null;

    /// <exception cref="TableException">A marker belongs to a level, step or difficulty that the tables lack.</exception>
    public static void Apply(IReadOnlyList<Marker> markers, DataController tables)
    {
        var bench = new Node("Authoring");
        bench.AddChild(tables.Node);
        var levels = bench.AddChild("Levels").Add(new EditAllLevel { isrunflag = true }).Node;
        var steps = bench.AddChild("Steps").Add(new EditAllStep { isrunflag = true }).Node;
        var arenas = bench.AddChild("Arenas");

        foreach (var marker in markers)
        {
            if (NumberAfter(LevelPrefix, marker.Name) is { } level)
                levels.AddChild(marker.Build()).Add(new editlevel { level = Row(marker, level, tables.DataLevel.Count) });
            else if (NumberAfter(StepPrefix, marker.Name) is { } id)
                steps.AddChild(AsGroups(marker).Build()).Add(new editsteppos { stepid = StepId(marker, id, tables) });
            else
                AddArena(arenas, marker, tables);
        }

        arenas.Add(new EditAllcha { isrunflag = true, allchamode = [.. arenas.All<EditChaMode>()] });
        AddPlacements(bench.AddChild("Placements"), markers);

        // Parents come first, so each batch has raised its requests before their tools have their turn.
        foreach (var tool in bench.All<LayoutTool>())
            tool.RunIfRequested();
    }

    private static void AddArena(Node arenas, Marker marker, DataController tables)
    {
        foreach (var (mode, prefix) in ArenaPrefixes.Index())
        {
            if (NumberAfter(prefix, marker.Name) is not { } difficulty)
                continue;
            var rows = tables.Challenge(EditChaMode.Modes[mode]).Count;
            arenas.AddChild(marker.Build()).Add(new EditChaMode { challmode = mode, modetype = Row(marker, difficulty, rows) });
        }
    }

    private static void AddPlacements(Node node, IReadOnlyList<Marker> markers)
    {
        var roots = Array.ConvertAll(Placements, layout => Enumerable.Range(0, layout.Models)
            .Select(model => Find(layout.Name)?.Child($"{model}")?.Build() ?? new Node("")).ToList());

        node.Add(new Editbuild
        {
            isrunflag = true,
            issea = true,
            roots = roots[2],
            roots_fri = roots[3],
            roots_ship = roots[4],
            roots_ship_fri = roots[5],
        });

        // A request on land reads the start poses only.
        var land = node.Add(new Editbuild { isrunflag = true, roots = roots[0], roots_fri = roots[1] });
        land.root_start = Find(Starts)?.Build();
        land.readinfo();
        land.readinfo_fri();

        Marker? Find(string name) => markers.LastOrDefault(marker => marker.Name == name);
    }

    /// <summary>The step tool reads the children of its markers, so a lone pose stands for a list of one.</summary>
    private static Marker AsGroups(Marker step) => step with
    {
        Children =
        [
            .. step.Children.Select(group => group.Children.Count > 0 || group.Position == default
                ? group
                : group with { Position = default, Euler = default, Children = [group] }),
        ],
    };

    private static int Row(Marker marker, int row, int rows) =>
        row >= 0 && row < rows ? row : throw new TableException($"{marker}: its table has only {rows} rows");

    private static int StepId(Marker marker, int id, DataController tables) =>
        tables.DataStep.Exists(step => step.ID == id) ? id : throw new TableException($"{marker}: TXT/step.txt has no such step");
}

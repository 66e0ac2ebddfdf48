/*
 * Checks how marker JSON turns into islands, bases and poses in the battle tables. Most cases go
 * through Apply, which parses a text and lets LayoutBench write into the tables field. The last
 * test instead places the tables and the layout tools in a scene and steps it, so that the tools
 * run by themselves.
 */
namespace Talvoran.Tests;

/// <summary>From the markers to the poses in the tables.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// The first level starts with bases 2 and 1 so that a reset to -1 can be seen. Step 8 starts
    /// with one enemy pose so that replacing can be told from appending.
    /// </summary>
    private readonly DataController tables = new Node(LayoutTool.HolderName).Add(new DataController
    {
        DataLevel = [new() { jidi1id = 2, jidi2id = 1 }, new()],
        DataStep = [new() { ID = 7 }, new() { ID = 8, enemy_id_num = [new() { pos_rot = [new()] }], fri_id_num = [new()] }],
        surdata = [new(), new()],
    });

    [Fact]
    public void MarkersLayOutWorldsStepsAndBases()
    {
        // Comments and trailing commas are accepted. The unknown mark in level0 and the enemy3
        // group, which step 8 does not have, are passed over without an error.
        Apply("""
            {
              "level0": {"unknown": true},
              "level1": {"Fri_JD_2": true, "AI_JD_1": true, "AI_JD_3": true, "qundao_single": true, "00_player": [1, 2, 3, 90]},
              "sur1": {"island_double": true, "center": [4, 5, 6]}, // A comment.
              "step8": {"despos": [7, 8, 9], "enemy1": [[1, 0, 0], [2, 0, 0]], "enemy3": [[3, 0, 0]],
                        "fri1": [5, 0, 0, 10, 20, 30]},
              "starts": [[1, 1, 1], [2, 2, 2]],
              "land_friendly": {"2": [[1, 0, 0], [2, 0, 0]], "0": [[3, 0, 0]], "1": []},
              "ships_enemy": {"1": [[4, 0, 0]]},
            }
            """);

        Assert.Equal([(-1, -1, -1), (1, 3, 4)], tables.DataLevel.Select(level => (level.island, level.jidi1id, level.jidi2id)));
        Assert.Equal(new(1, 2, 3), tables.DataLevel[1].start_pr.pos);
        Assert.Equal(90, tables.DataLevel[1].start_pr.rot.Y, 0.01f);
        Assert.Equal((2, new Vector3(4, 5, 6)), (tables.surdata[1].gcinfo.island, tables.surdata[1].gcinfo.center));

        var step = tables.DataStep[1];
        Assert.Equal(new(7, 8, 9), step.despos);
        Assert.Equal([1, 2], step.enemy_id_num[0].pos_rot.Select(pose => pose.pos.X));
        Assert.InRange(Vector3.Distance(new(10, 20, 30), Assert.Single(step.fri_id_num[0].pos_rot).rot), 0, 0.01f);

        Assert.Equal(2, tables.AIStartPos.Count);
        // Groups come out ordered by id, not in file order, and the empty group "1" is dropped;
        // num is the count of poses.
        Assert.Equal([(0, 1), (2, 2)], tables.DataBuild_Fri.Select(group => (group.ID, group.num)));
        Assert.Equal(1, Assert.Single(tables.sea_ship_AI).ID);
        Assert.Empty(tables.DataBuild_AI);
    }

    /// <summary>
    /// Levels are found by row index from 0, so level2 would need a third row, while steps are
    /// found by ID. In the last case column 10 is the brace that stands where a colon is due.
    /// </summary>
    [Theory]
    [InlineData("""{"level2": {}}""", "test.json level2: its table has only 2 rows")]
    [InlineData("""{"step9": {}}""", "test.json step9: TXT/step.txt has no such step")]
    [InlineData("""{"step8": {"enemy1": [[1, 2, 3], [1, 2]]}}""", "test.json step8 enemy1 pose 2: a pose is")]
    [InlineData("{\n\"level0\" {}}", "test.json row 2 column 10")]
    public void ABrokenMarkerIsNamed(string json, string message) =>
        Assert.StartsWith(message, Assert.Throws<TableException>(() => Apply(json)).Message);

    [Fact]
    public void InASceneABatchRequestRunsEvenHiddenToolsOnceAtWorldPoses()
    {
        // The parent's offset of 100 turns the local (1, 2, 3) into the world position (101, 2,
        // 3), which is what must be stored.
        var batch = new Node("batch") { LocalPosition = new(100, 0, 0) }.Add(new EditAllLevel { isrunflag = true });
        var tool = batch.Node.AddChild("new").Add(new editlevel { level = 1 }).Hidden();
        var centre = tool.Node.AddChild("center", new(1, 2, 3));
        var session = new Session().Open(root => new[] { tables.Node, batch.Node }.ToList().ForEach(node => root.AddChild(node)));

        session.Step(3);
        // Moving the marker after the first run shows whether the tool runs again: a second run
        // would store (100, 0, 0).
        centre.LocalPosition = default;
        session.Step(3);

        Assert.Equal(("level1", new Vector3(101, 2, 3)), (tool.Node.Name, tables.DataLevel[1].center));
    }

    private void Apply(string json) => LayoutBench.Apply(Marker.Parse("test.json", json), tables);
}

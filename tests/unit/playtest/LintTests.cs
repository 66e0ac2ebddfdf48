/*
 * Puts one mistake into a copy of the shipped tables or markers, runs the lint rules over the
 * result and looks for the complaint. Table mistakes go through LintWith, which swaps a single
 * cell and returns the errors together with the column's number. Marker mistakes are added as an
 * extra file beside the shipped ones.
 */
namespace Talvoran.Tests;

public sealed class LintTests
{
    private static readonly ILintRule[] TableRules =
        [new CampaignTableRule(), new ChallengeTableRule(), new HangarTableRule(), new RewardTableRule(), new MarkerRule()];

    /// <summary>
    /// The second argument is the row as messages give it, with the heading as row 1, so 2 is the
    /// first data row.
    /// </summary>
    [Theory]
    [InlineData("level", 3, "step2", "", "is no id in TXT/step.txt")]
    [InlineData("level", 3, "star3", "987654", "is no id in TXT/star.txt")]
    [InlineData("level", 3, "drop1", "10", "is no id in TXT/piece.txt")]
    [InlineData("level", 3, "energy", "lots", "is not a whole number")]
    [InlineData("npc", 2, "npctype", "3", "is not from 0 to 2")]
    [InlineData("npc", 2, "attribute_id", "", "is no id in TXT/attribute.txt")]
    [InlineData("attribute", 2, "maxhp", "99", "is not at least 100")]
    [InlineData("sur", 30, "enemyatt", "-1", "is no id in TXT/attribute.txt")]
    [InlineData("plane", 3, "unlocklevel", "0", "is not from 1 to 19")]
    [InlineData("gun", 2, "planelevel", "99", "must fit every plane")]
    [InlineData("box", 6, "id", "987654", "carries part 1")]
    [InlineData("piece", 2, "templateid", "987654", "sells no item")]
    public void ABadCellIsNamedByFileRowAndColumn(string table, int line, string heading, string value, string complaint)
    {
        var (errors, place) = LintWith(table, line - 1, heading, value);
        var where = $"TXT/{table}.txt row {line} column {place} ({heading}): ";
        // Other errors may appear as well, since one bad cell can upset several checks; one with
        // the right place and complaint is enough.
        Assert.Contains(errors, error => error.StartsWith(where) && error.Contains(complaint));
    }

    [Fact]
    public void StepsNeedTheirTimeLimitAndAPoseForEachUnit()
    {
        // The steps are picked from the shipped data by what they hold, so the test does not
        // depend on fixed ids. A record's index lacks the heading row, hence the + 1 when the cell
        // is replaced.
        var steps = GameTables.Battle().DataStep;
        var race = steps.FindIndex(step => step.steptype == (int)TaskID.flyto);
        var fight = steps.FindIndex(step => step.enemy_id_num is [{ pos_rot.Count: > 0 }, ..]);
        Assert.Contains("is not above 0", Assert.Single(LintWith("step", race + 1, "timelimit", "0").Errors));
        Assert.Contains("enemy1 has only", Assert.Single(LintWith("step", fight + 1, "enemy1_num", "99").Errors));
    }

    [Fact]
    public void AMissingSpriteIsNamedByTheCellThatNeedsIt() => Assert.Contains(
        "TXT/piece.txt row 2 column 1 (id): there is no sprite \"GY_SP_55\"",
        LintWith("piece", 1, "id", "55", new AssetRule()).Errors);

    [Fact]
    public void AnIdSoldForPartsIsUniqueAcrossKinds()
    {
        // This id already belongs to an item sold for parts. Writing it into the first gun makes
        // two items share it.
        var id = GameTables.Menu().piecedata[0].templateid;
        Assert.Contains(LintWith("gun", 1, "id", $"{id}").Errors, error => error.Contains("must be unique"));
    }

    [Theory]
    [InlineData("""{"starts": [[0, 0, 0]]}""", "starts: it has 1 poses and needs 9")]
    [InlineData("""{"level5": {"center": [0, 0, 0]}}""", "level5: '00_player' is missing")]
    [InlineData("""{"level5": {"centre": [0, 0, 0]}}""", "level5: 'centre' means nothing here")]
    [InlineData("""{"levl5": {}}""", "levl5: no tool reads")]
    public void ABadMarkerIsNamed(string json, string complaint)
    {
        var texts = TableFiles.Shipped.Texts.ToDictionary();
        texts["markers/zz.json"] = json;
        Assert.Contains(Lint.Run(new(texts), TableRules), error => error.StartsWith($"markers/zz.json {complaint}"));
    }

    private static (List<string> Errors, int Column) LintWith(
        string table, int row, string heading, string value, ILintRule? rule = null)
    {
        // Each row is copied before the change, so the shipped tables stay as they are for other
        // tests.
        var rows = TableFiles.Shipped.Table(table)!.Rows.Select(cells => cells.ToArray()).ToList();
        // A heading that is not in the table gives -1, and the next line then throws instead of
        // testing nothing.
        var column = Array.IndexOf(rows[0], heading);
        rows[row][column] = value;
        var texts = TableFiles.Shipped.Texts.ToDictionary();
        texts[$"TXT/{table}.txt"] = string.Join('\r', rows.Select(cells => string.Join(',', cells)));
        return (Lint.Run(new(texts), rule is null ? TableRules : [rule]), column + 1);
    }
}

/*
 * Plants single mistakes in copies of the shipped tables and markers and expects the lint to name
 * them. LintWith changes one table cell and runs either the shared table rules or the one rule
 * passed in. Marker tests edit the texts themselves, by adding a file or by rewriting one step's
 * poses in an island file. The plan, placement, defence and asset rules run alone, so their
 * complaints are not mixed with those of the table rules.
 */
using System.Text.RegularExpressions;

namespace Talvoran.Tests;

/// <summary>Mistakes planted in the tables and markers are found and named.</summary>
public sealed class LintTests
{
    private static readonly ILintRule[] TableRules =
        [new CampaignTableRule(), new ChallengeTableRule(), new HangarTableRule(), new RewardTableRule(), new MarkerRule()];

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
        // The case gives the file's row, counted from 1, while LintWith indexes from 0. The
        // returned column already counts from 1, so it goes into the expected text unchanged.
        var (errors, place) = LintWith(table, line - 1, heading, value);
        var where = $"TXT/{table}.txt row {line} column {place} ({heading}): ";
        Assert.Contains(errors, error => error.StartsWith(where) && error.Contains(complaint));
    }

    [Fact]
    public void StepsNeedTheirTimeLimitAndAPoseForEachUnit()
    {
        // The shipped steps must include a fly-to step and one whose first enemy group has poses,
        // since the faults are planted there.
        var steps = GameTables.Battle().DataStep;
        var race = steps.FindIndex(step => step.steptype == (int)TaskID.flyto);
        var fight = steps.FindIndex(step => step.enemy_id_num is [{ pos_rot.Count: > 0 }, ..]);
        // Single also demands that the rest of the shipped tables raise no error under these
        // rules. The 99 below asks for more units than the step has poses.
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
        // The extra file leaves the shipped markers whole, and its name at the start of the error
        // shows that the complaint is about the planted text.
        texts["markers/zz.json"] = json;
        Assert.Contains(Lint.Run(new(texts), TableRules), error => error.StartsWith($"markers/zz.json {complaint}"));
    }

    /// <summary>
    /// Here the row is the index that LintWith uses, so 1 is the first data row, which messages
    /// would call row 2. The planted ids stand in for a valid cell, and the complaint is about how
    /// the level's steps, stars and flag fit together.
    /// </summary>
    [Theory]
    [InlineData("level", 1, "star2", "600", "needs a hide step")]
    [InlineData("level", 3, "star2", "700", "needs a fly-to step")]
    [InlineData("level", 1, "star2", "303", "no such enemy")]
    [InlineData("level", 1, "star2", "401", "no such friend")]
    [InlineData("level", 1, "step2", "311", "entered from low flight")]
    [InlineData("level", 1, "step1", "113", "begins with a take-off")]
    [InlineData("level", 6, "step2", "131", "no room left for this step's carrier or headquarters")]
    [InlineData("level", 25, "step3", "143", "no runway")]
    [InlineData("levelflag", 1, "levelflag", "3", "no enemy of the kind")]
    public void ALevelWhosePiecesDoNotFitIsNamed(string table, int row, string heading, string value, string complaint) =>
        Assert.Contains(LintWith(table, row, heading, value, new LevelPlanRule()).Errors, error => error.Contains(complaint));

    /// <summary>
    /// Each text holds one or more poses without the outer brackets, which the test adds. A fourth
    /// number is the heading: the pair with 90 and 270 points in opposite directions, 900 apart,
    /// and is reported as meeting.
    /// </summary>
    [Theory]
    [InlineData("step131", "[-2000, 60, 1750]", "does not stand on level ground")]
    [InlineData("step131", "[-1870, 30, 1750]", "it meets step131")]
    [InlineData("step212", "[0, 0, -3100, 0], [900, 0, -3100, 90]", "sails on to land")]
    [InlineData("step212", "[0, 0, -3100, 90], [900, 0, -3100, 270]", "it meets step212")]
    [InlineData("step212", "[0, 0, -3100, 90], [3000, 0, -3400, 90]", "fighters cannot reach")]
    public void AMisplacedUnitIsNamed(string step, string poses, string complaint)
    {
        var texts = TableFiles.Shipped.Texts.ToDictionary();
        // The first digit of the step's number picks the file: "step131" is in island1.json and
        // "step212" in island2.json.
        var file = $"markers/island{step[4]}.json";
        // The lookbehind finds the step whose first key is enemy1, and .* replaces the rest of
        // that line only, so the old poses must stand on one line. If the pattern finds nothing,
        // the text stays unchanged and the expected complaint does not come.
        texts[file] = new Regex($@"(?<=""{step}"": {{\s*""enemy1"": ).*").Replace(texts[file], $"[{poses}],");
        Assert.Contains(Lint.Run(new(texts), new PlacementRule()), error => error.Contains(complaint));
    }

    /// <summary>
    /// Both cases change index 2 of the attribute table, its second data row, and run DefenceRule
    /// alone. One sets machgun down to 1, the other sets machgun_pen to 300.
    /// </summary>
    [Theory]
    [InlineData("machgun", "1", "armour stops")]
    [InlineData("machgun_pen", "300", "counts squared")]
    public void AWeaponOutOfStepWithThePlayersDefenceIsNamed(string heading, string value, string complaint) =>
        Assert.Contains(LintWith("attribute", 2, heading, value, new DefenceRule()).Errors, error => error.Contains(complaint));

    private static (List<string> Errors, int Column) LintWith(
        string table, int row, string heading, string value, ILintRule? rule = null)
    {
        var rows = TableFiles.Shipped.Table(table)!.Rows.Select(cells => cells.ToArray()).ToList();
        var column = Array.IndexOf(rows[0], heading);
        // Only this cell differs from the shipped table, so an error that the shipped data does
        // not raise comes from it.
        rows[row][column] = value;
        var texts = TableFiles.Shipped.Texts.ToDictionary();
        texts[$"TXT/{table}.txt"] = string.Join('\r', rows.Select(cells => string.Join(',', cells)));
        // Without a rule the shared table rules run together. The column is returned counted from
        // 1, as in the messages.
        return (Lint.Run(new(texts), rule is null ? TableRules : [rule]), column + 1);
    }
}

/*
 * Checks the tables of the four challenge modes, ffa, tdm, dtb and sur, each against the row count
 * that it must have. The first three modes share CheckDogfight for their terms, drop and pay,
 * while survival rows are checked wave by wave. A failed check only adds a report, so the
 * remaining cells are still looked at.
 */
namespace Talvoran.Playtest;

/// <summary>The terms, pay and fighting values of the four challenge modes.</summary>
public sealed class ChallengeTableRule : ILintRule
{
    public void Check(Lint lint)
    {
        lint.Rows("ffa", GameSize.Difficulties).ForEach(row => CheckDogfight(row));
        lint.Rows("tdm", GameSize.Difficulties).ForEach(row => CheckDogfight(row, "falseexp", "falsemoney"));

        foreach (var row in lint.Rows("dtb", GameSize.Difficulties * GameSize.BuildingModels))
            CheckDefence(row, lint.Battle);

        foreach (var wave in lint.Rows("sur", GameSize.Difficulties * GameSize.SurvivalWaves))
        {
            // Waves of one difficulty lie together, so only the first row of each block carries
            // the terms.
            if (wave.Index % GameSize.SurvivalWaves == 0)
                CheckTerms(wave);
            wave["enemynum"].AtLeast(1);
            wave["enemyatt"].RefersTo("attribute");
            wave["piece"].IsDrop(wave["gailv"]);
            CheckPay(wave, "exp", "money", "gem");
        }
    }

    private static void CheckDefence(Row row, DataController tables)
    {
        // With m building models, row m + 1 is difficulty 1, model 1. The terms and pay are read
        // only from a difficulty's model 0.
        var (difficulty, model) = Math.DivRem(row.Index, GameSize.BuildingModels);
        if (model == 0)
            CheckDogfight(row, "falseexp", "falsemoney");

        var atSea = difficulty == 1;
        CheckModel("buildatt", atSea
            ? [.. tables.DataBuild_AI_sea, .. tables.DataBuild_Fri_sea]
            : [.. tables.DataBuild_AI, .. tables.DataBuild_Fri]);
        if (model < GameSize.ShipModels)
            CheckModel("shipatt", atSea ? [.. tables.sea_ship_AI, .. tables.sea_ship_Fri] : []);

        // A model that the layout never places may go without values.
        void CheckModel(string heading, List<NPC_ID_num> placed)
        {
            // A cell of -1 passes only for a model that is not placed. Any other value must be a
            // real id, placed or not.
            if (!row[heading].IsNone || placed.Exists(group => group.ID == model))
                row[heading].RefersTo("attribute");
        }
    }

    private static void CheckDogfight(Row row, params string[] lossPay)
    {
        CheckTerms(row);
        row["planeatt"].RefersTo("attribute");
        row["dropid"].IsDrop(row["gailv"]);
        CheckPay(row, ["exp", "money", "diamond", .. lossPay]);
    }

    private static void CheckTerms(Row row)
    {
        row["openlevel"].Between(0, GameSize.Levels - 1);
        row["energy"].Between(0, SaveKeys.EnergyCap.Default);
    }

    private static void CheckPay(Row row, params string[] headings) =>
        Array.ForEach(headings, heading => row[heading].AtLeast(0));
}

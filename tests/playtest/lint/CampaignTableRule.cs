/*
 * Checks the campaign's tables cell by cell: that ids are unique, that references lead to rows and
 * that numbers stay in range. Check goes through the ids first, then sends the rows of levels,
 * steps and stars to a method for each kind, and looks at units and their attributes itself. The
 * cell checks return whether they held, which is used where a further check makes sense only after
 * the first.
 */
namespace Talvoran.Playtest;

/// <summary>The levels, their steps and stars, and the units that the steps bring.</summary>
public sealed class CampaignTableRule : ILintRule
{
    /// <summary>Below this, a hit that armour stops takes no health at all.</summary>
    public const int LeastHealth = 100;

    public void Check(Lint lint)
    {
        foreach (var table in new[] { "step", "npc", "attribute", "star" })
        {
            // Each table gets a new set, because an id may occur in two tables but not twice in
            // one.
            var seen = new HashSet<int>();
            lint.Rows(table).ForEach(row => row.Id.IsNew(seen));
        }

        lint.Rows("level", GameSize.Levels).ForEach(CheckLevel);
        lint.Rows("levelflag", GameSize.Levels).ForEach(row => row["levelflag"].Between(StarClass.Planes, StarClass.Ships));
        lint.Rows("step").ForEach(CheckStep);
        lint.Rows("star").ForEach(CheckStar);

        foreach (var unit in lint.Rows("npc"))
        {
            // The model can be checked only once the class is known to be valid, as the class
            // decides how many models there are. They count from 0, so a class with five allows 0
            // to 4.
            if (unit["npctype"].Between((int)UnitClass.Plane, (int)UnitClass.Building))
                unit["npcmode"].Between(0, UnitModels.Count((UnitClass)unit["npctype"].Number) - 1);
            unit["attribute_id"].RefersTo("attribute");
        }

        foreach (var values in lint.Rows("attribute"))
        {
            values["maxhp"].AtLeast(LeastHealth);
            foreach (var heading in new[] { "def", "maxspeed", "machgun", "machgun_pen", "missile", "missile_pen" })
                values[heading].AtLeast(0);
        }
    }

    private static void CheckLevel(Row level)
    {
        // The columns count from 1, and one loop serves both kinds because a level has as many
        // stars as steps.
        for (var i = 1; i <= GameSize.StepsPerLevel; i++)
        {
            level[$"step{i}"].RefersTo("step");
            level[$"star{i}"].RefersTo("star");
        }

        level["success_exp"].AtLeast(0);
        level["success_gold"].AtLeast(0);
        level["energy"].Between(0, SaveKeys.EnergyCap.Default);
        level["drop1"].IsDrop(level["drop1_gailv"]);
        level["drop2"].IsDrop(level["drop2_gailv"]);
        // Only the first row of an island is checked for the terms of entry. With six levels to an
        // island and three stars to a level, row 6 may ask for up to 18 stars, and row 0 for none.
        if (level.Index % GameSize.LevelsPerIsland == 0)
        {
            // An island can ask for no more stars than the islands before it hold.
            level["maxstar"].Between(0, level.Index * GameSize.StarsPerLevel);
            level["moneybuy"].AtLeast(0);
        }
    }

    private static void CheckStep(Row step)
    {
        step["hitinfo"].HasText();
        step["steptype"].Between((int)TaskID.takeoff, (int)TaskID.hide);
        // Other types of step may leave the time limit unset.
        if ((TaskID)step["steptype"].Number is TaskID.flyto or TaskID.survival)
            step["timelimit"].Positive();

        foreach (var side in new[] { editsteppos.EnemyMarkers, editsteppos.FriendMarkers })
        {
            // Enemies and friends end their lists separately, so this starts afresh for each side.
            // With a unit, a gap and another unit, the third group is reported and its reference
            // and number are not looked at.
            var hasEnded = false;
            foreach (var group in side)
            {
                if (step[group].IsNone)
                    hasEnded = true;
                else if (step[group].Must(!hasEnded, "a group after an empty one is never read") && step[group].RefersTo("npc"))
                    step[group + "_num"].AtLeast(1);
            }
        }
    }

    private static void CheckStar(Row star)
    {
        star["type"].Between((int)StarRule.Finish, (int)StarRule.WinRace);
        var parameter = star["sontype"];
        // What sontype may hold depends on the type of star. The switch is there for the checks it
        // runs, so its result is dropped, and rules without a parameter simply give true.
        _ = (StarRule)star["type"].Number switch
        {
            StarRule.KeepHealth => parameter.Between(0, 99),
            StarRule.DefeatAll or StarRule.ProtectAll => parameter.Between(StarClass.All, StarClass.Ships),
            StarRule.FinishInTime => parameter.AtLeast(60),
            _ => true,
        };
    }
}

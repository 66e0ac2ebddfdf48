/*
 * Checks each campaign level as a whole: whether its steps can follow one another, whether its
 * stars can be won, and whether its units still come when a weak device caps the pools. Check
 * tests the hints and then walks the levels, expanding each into its units with Placement.Of and
 * thinning these with OnWeakDevice. CheckStep and CheckStar work on both the steps and the units,
 * and report at the cell of the level table that names the step or star.
 */
namespace Talvoran.Playtest;

/// <summary>A level's steps, units and stars fit one another, on a weak device as well.</summary>
public sealed class LevelPlanRule : ILintRule
{
    /// <summary>What the HUD's banner holds: one line of a hint, and two of English, which a countdown may open.</summary>
    private const int LongestHint = 21, LongestEnglishLine = 84;

    /// <summary>How far from the first ring the low route may be entered.</summary>
    private const float LongestRunIn = 2500;

    /// <summary>The most that the three steps' openings take.</summary>
    private const float CountdownSeconds = 15;

    public void Check(Lint lint)
    {
        // Hints are compared as trimmed text, so two that differ only in spaces at the ends count
        // as the same.
        var hints = new HashSet<string>();
        foreach (var (hint, english) in lint.Rows("step").Select(step => (step["hitinfo"], step["english"])))
        {
            english.Must(english.Text.Length is > 0 and <= LongestEnglishLine, $"it needs 1 to {LongestEnglishLine} characters");
            hint.Must(hint.Text.Length <= LongestHint, $"the banner holds {LongestHint} characters");
            hint.Must(hints.Add(hint.Text), "another step has this hint");
        }

        var tables = lint.Battle;
        // The three sources are matched by position, and the walk ends with the shortest of them.
        foreach (var (row, level, flag) in lint.Rows("level").Zip(tables.DataLevel, lint.Rows("levelflag")))
        {
            // What dangles has been reported by the table rules.
            List<GameStep> steps = [.. level.gamestepid.Select(tables.DataStep.ElementAtOrDefault).OfType<GameStep>()];
            // Missing steps were dropped from the list, which shifts the later ones. Going on
            // would pair a step with the units of another, since Placement.Step counts the places
            // in the level.
            if (steps.Count < GameSize.StepsPerLevel)
                continue;

            var units = Placement.Of(level, tables);
            var weakUnits = OnWeakDevice(units);
            flag["levelflag"].Must(units.Exists(unit => !unit.IsFriendly && unit.IsIn(flag["levelflag"].Number)),
                "the level has no enemy of the kind that its mark shows");
            for (var index = 0; index < steps.Count; index++)
                CheckStep(row[$"step{index + 1}"], level, steps, index, units, weakUnits);
            // A star that does not exist stays in the sequence as null, so the column number
            // remains right. CheckStar then matches no case.
            foreach (var (index, star) in level.starid.Select(tables.DataLevelstar.ElementAtOrDefault).Index())
                CheckStar(row[$"star{index + 1}"], star, steps, units);
        }
    }

    private static void CheckStep(
        Cell cell, GameLevel level, List<GameStep> steps, int index, List<Placement> units, List<Placement> weakUnits)
    {
        var (kind, brought) = ((TaskID)steps[index].steptype, units.FindAll(unit => unit.Step == index));
        cell.Must(kind is not (TaskID.landing or TaskID.hide) || brought.Count == 0, "a landing or hide step brings no units");
        cell.Must(kind == TaskID.Peregon || !brought.Exists(unit => unit.IsHeadquarters),
            "a headquarters counts only in a fight");
        cell.Must(kind != TaskID.landing || level.island != Geography.NoIslands, "there is no runway on the open sea");
        // For the first step both sides must agree: a start below AirStartFrom needs a take-off,
        // and a start at or above it forbids one.
        cell.Must(index > 0 || (kind == TaskID.takeoff) == (level.start_pr.pos.Y < PlaneMoveController.AirStartFrom),
            "a level begins with a take-off if it starts on the ground, and only then");

        foreach (var carrier in brought.Where(unit => unit.IsCarrier))
        {
            cell.Must(units.Exists(unit => unit.Class == UnitClass.Plane && unit.IsFriendly == carrier.IsFriendly),
                "a carrier launches only planes that the level lists");
        }

        // One lost carrier or headquarters is enough to fail, whereas a fight needs just one enemy
        // left.
        cell.Must(brought.Where(unit => unit.IsCarrier || unit.IsHeadquarters).All(weakUnits.Contains),
            "a weak device has no room left for this step's carrier or headquarters");
        cell.Must(kind != TaskID.Peregon || weakUnits.Exists(unit => unit.Step == index && !unit.IsFriendly),
            "on a weak device this fight brings no enemy");
        cell.Must(kind != TaskID.survival || brought.Exists(unit => unit is { Class: UnitClass.Plane, IsFriendly: false }),
            "there are no planes to survive");
        cell.Must(kind != TaskID.hide || IsLowEntry(level, steps, index),
            "a hide step must be entered from low flight, near the route's first ring");
    }

    private static bool IsLowEntry(GameLevel level, List<GameStep> steps, int index)
    {
        // Only a take-off or fly-to step ends at a known destination, which then serves as the
        // point of entry. A hide step that comes first is entered from the level's start.
        if (index > 0 && (TaskID)steps[index - 1].steptype is not (TaskID.takeoff or TaskID.flyto))
            return false;
        var entry = index == 0 ? level.start_pr.pos : steps[index - 1].despos;
        // The entry must lie at or below 60 percent of the radar height, which leaves room to
        // climb a little before being seen.
        return level.island != Geography.NoIslands && entry.Y <= HideTask.RadarHeight * 0.6f
            && Vector3.Distance(entry, Geography.LowRoute[0]) < LongestRunIn;
    }

    private static void CheckStar(Cell cell, LevelStar? star, List<GameStep> steps, List<Placement> units)
    {
        var kinds = steps.ConvertAll(step => (TaskID)step.steptype);
        switch ((StarRule?)star?.type)
        {
            case StarRule.StayUnseen:
                cell.Must(kinds.Contains(TaskID.hide), "this star needs a hide step");
                break;
            case StarRule.WinRace:
                cell.Must(kinds.Contains(TaskID.flyto), "this star needs a fly-to step");
                break;
            case StarRule.FinishInTime:
                cell.Must(star.sontype % 60 == 0, "the time is shown in whole minutes");
                // Survival steps cannot be shortened. With 180 seconds of them, a star of 180
                // fails because 180 is not above 180 + 15, and one of 240 passes.
                var held = steps.Where(step => step.steptype == (int)TaskID.survival).Sum(step => step.timelimit);
                cell.Must(star.sontype > held + CountdownSeconds, "the survival steps and countdowns outlast this star");
                break;
            case StarRule.ProtectAll:
                cell.Must(units.Exists(unit => unit.IsFriendly && unit.IsIn(star.sontype)), "there is no such friend to protect");
                break;
            case StarRule.DefeatAll:
                var wanted = units.FindAll(unit => !unit.IsFriendly && unit.IsIn(star.sontype));
                cell.Must(wanted.Count > 0, "there is no such enemy to destroy");
                // Planes return during a survival step, so they can be finished off only if
                // another kind of step comes last.
                cell.Must(kinds[^1] != TaskID.survival || !wanted.Exists(unit => unit.Class == UnitClass.Plane),
                    "planes come back until the last step ends");
                break;
        }
    }

    /// <summary>The units that come although the pools are capped, if each step finds the earlier ones' units free.</summary>
    private static List<Placement> OnWeakDevice(List<Placement> units)
    {
        // The pools are replayed in the order in which units come: made holds the objects built so
        // far, and kept the units that appear. With a cap of 4 planes, a step of 3 builds 3. A
        // next step of 6 reuses those 3, builds a fourth and loses the last 2, so 7 are kept.
        var (made, kept) = (new List<Placement>(), new List<Placement>());
        foreach (var unit in units)
        {
            var caps = unit.IsFriendly ? new FriendPool().LowQuality_limitnum : new AIPool().LowQuality_limitnum;
            // Nothing is free when this step already uses as many of the model as were made, so a
            // new object is needed.
            if (made.Count(IsSameModel) <= kept.Count(other => other.Step == unit.Step && IsSameModel(other)))
            {
                // The cap counts the whole class on one side. A ship of a new model is therefore
                // lost once other models have filled it, even if those are free again.
                if (made.Count(IsSameClass) == caps[(int)unit.Class])
                    continue;
                made.Add(unit);
            }

            kept.Add(unit);

            bool IsSameClass(Placement other) => other.IsFriendly == unit.IsFriendly && other.Class == unit.Class;

            // Planes share their objects whatever the model, while ships and buildings are reused
            // only for their own model.
            bool IsSameModel(Placement other) =>
                IsSameClass(other) && (unit.Class == UnitClass.Plane || other.Model == unit.Model);
        }

        return kept;
    }
}

/*
 * Compares the markers with the names that the tools look up, in both directions: what is needed
 * must be there, and what is there must be known. Check goes through the worlds, the steps, the
 * layouts of models and the starting poses, and finally reports the top-level markers that none of
 * these names accounts for. CheckNames does the same for the children of one marker.
 */
namespace Talvoran.Playtest;

/// <summary>Every battle has its world and every unit its pose, and no marker is one that the tools would pass over.</summary>
public sealed class MarkerRule : ILintRule
{
    /// <summary>Free for all on hard starts this many planes.</summary>
    private const int LeastStarts = 9;

    private static readonly string[] NeededInWorld = [WorldTool.PlayerMarker, WorldTool.CentreMarker];

    public void Check(Lint lint)
    {
        string[] worlds =
        [
            .. Enumerable.Range(0, GameSize.Levels).Select(level => LayoutBench.LevelPrefix + level),
            .. LayoutBench.ArenaPrefixes.SelectMany(mode => Enumerable.Range(0, GameSize.Difficulties).Select(row => mode + row)),
        ];
        foreach (var name in worlds)
            CheckWorld(lint, Need(lint, name));

        foreach (var (row, step) in lint.Rows("step").Zip(lint.Battle.DataStep))
            CheckStep(lint, row, step);

        foreach (var (name, models) in LayoutBench.Placements)
            CheckNames(lint, Need(lint, name), Enumerable.Range(0, models).Select(model => $"{model}"));

        // A missing marker is null and does not match the pattern, since Need has already reported
        // it.
        if (Need(lint, LayoutBench.Starts) is { Children.Count: < LeastStarts } starts)
            lint.Report(starts, $"it has {starts.Children.Count} poses and needs {LeastStarts}");

        HashSet<string> unused =
        [
            LayoutBench.Starts, .. worlds, .. LayoutBench.Placements.Select(layout => layout.Name),
            .. lint.Battle.DataStep.Select(step => LayoutBench.StepPrefix + step.ID),
        ];
        // Remove succeeds once for each name, so an unknown marker and the second of two with the
        // same name both end up here.
        foreach (var marker in lint.Files.Markers.Where(marker => !unused.Remove(marker.Name)))
            lint.Report(marker, "no tool reads a marker of this name, or it stands twice");
    }

    /// <summary>
    /// Reports a missing marker and still returns null, so callers must cope with null.
    /// </summary>
    private static Marker? Need(Lint lint, string name)
    {
        if (lint.Marker(name) is null)
            lint.Report("markers", $"no file has '{name}'");
        return lint.Marker(name);
    }

    private static void CheckWorld(Lint lint, Marker? world)
    {
        if (world is null)
            return;
        CheckNames(lint, world, [.. NeededInWorld, .. WorldTool.IslandMarkers, .. WorldTool.BaseMarkers]);
        foreach (var name in NeededInWorld.Where(name => world.Child(name) is null))
            lint.Report(world, $"'{name}' is missing");
    }

    private static void CheckStep(Lint lint, Row row, GameStep step)
    {
        // A step may have no marker. That is not reported in itself, only through a destination
        // that the step turns out to need.
        var marker = lint.Marker(LayoutBench.StepPrefix + step.ID);
        var groups = editsteppos.EnemyMarkers.Zip(step.enemy_id_num)
            .Concat(editsteppos.FriendMarkers.Zip(step.fri_id_num)).ToList();
        CheckNames(lint, marker, [editsteppos.DestinationMarker, .. groups.Select(group => group.First)]);

        // A group of 3 units with 2 poses is reported here. One with no poses at all is left out,
        // and PlacementRule reports its units instead.
        foreach (var (name, group) in groups.Where(group => group.Second.pos_rot.Count > 0))
            row[name + "_num"].Must(group.pos_rot.Count >= group.num, $"{marker} {name} has only {group.pos_rot.Count} poses");

        // A destination still at its default value counts as not given.
        if ((TaskID)step.steptype is TaskID.takeoff or TaskID.landing or TaskID.flyto)
            row["steptype"].Must(step.despos != default, $"the markers give step{step.ID} no '{editsteppos.DestinationMarker}'");
    }

    private static void CheckNames(Lint lint, Marker? parent, IEnumerable<string> known)
    {
        var unused = known.ToHashSet();
        foreach (var child in (parent?.Children ?? []).Where(child => !unused.Remove(child.Name)))
            lint.Report(parent!, $"'{child.Name}' means nothing here, or it stands twice");
    }
}

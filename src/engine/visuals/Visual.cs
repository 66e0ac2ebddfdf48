namespace Talvoran.Engine;

/// <summary>Something that a renderer draws or draws with. It keeps its pose of the step before, for fast displays.</summary>
public abstract class Visual : Component
{
    // A move this long within one step is a placement, not a motion to be smoothed.
    private const float JumpDistance = 60;

    private static readonly List<Visual> RunningVisuals = [];

    private Pose? previous;
    private int slot;

    /// <summary>Every running visual, in no particular order.</summary>
    public static IReadOnlyList<Visual> Running => RunningVisuals;

    /// <summary>The meshes, materials and textures that drawing this needs.</summary>
    public virtual IEnumerable<Asset> Assets => [];

    /// <summary>The world pose between the step before (0) and the latest one (1).</summary>
    public Pose DrawPose(float blend) =>
        previous is { } before && Vector3.DistanceSquared(before.Position, Node.Position) < JumpDistance * JumpDistance
            ? Pose.Lerp(before, Node.World, blend)
            : Node.World;

    internal static void RememberPoses()
    {
        foreach (var visual in RunningVisuals)
            visual.previous = visual.Node.World;
    }

    protected internal override void OnShow()
    {
        (previous, slot) = (null, RunningVisuals.Count);
        RunningVisuals.Add(this);
    }

    protected internal override void OnHide()
    {
        var last = RunningVisuals[^1];
        (RunningVisuals[slot], last.slot) = (last, slot);
        RunningVisuals.RemoveAt(RunningVisuals.Count - 1);
    }
}

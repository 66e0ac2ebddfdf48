namespace Talvoran.Content;

/// <summary>
/// Keeps a crowd of markers readable: a far enemy has a small frame and no bar, and of two names that would overlap only
/// the nearer pilot's is shown.
/// </summary>
internal sealed class MarkerThinning(UIController hud) : Component
{
    // The frame has its full size by the time that a missile can lock on.
    private const float NearUpTo = 2000;
    private const float FarFrom = 2700;
    private const float FarFrameScale = 0.62f;
    private const float FadePerSecond = 6;

    private static readonly Vector2 NameRoom = new(42, 11);

    private readonly List<(Label Tag, float Range)> names = [];

    protected override void OnAnimate()
    {
        if (Camera.Main is not { } camera)
            return;
        names.Clear();
        foreach (var enemy in AIPool.instance.AIList)
        {
            if (Thin(enemy, camera, hud.hplist, hud.aiplanenames) is { } nearness && enemy.TypeIndex < hud.frameflags.Count)
                hud.frameflags[enemy.TypeIndex].Node.LocalScale = new(Maths.Lerp(FarFrameScale, 1, nearness));
        }

        foreach (var friend in FriendPool.instance.friendlist)
            Thin(friend, camera, hud.fri_hplist, hud.friplanenames);
        foreach (var (tag, range) in names)
            tag.Alpha += (range > FarFrom || IsCovered(tag, range) ? -1 : 1) * FadePerSecond * Clock.StepSeconds;
    }

    /// <returns>How near the unit is, from 0 to 1; null when it has no markers.</returns>
    private float? Thin(Unit unit, Camera camera, Slots<Sprite> bars, Slots<Label> tags)
    {
        var slot = unit.TypeIndex;
        if (unit.isdie || slot >= bars.Count)
            return null;
        var range = Vector3.Distance(unit.Node.Position, camera.Node.Position);
        var nearness = Maths.SmoothStep(FarFrom, NearUpTo, range);

        // A friend has no frame, so his bar is all that shows where he is.
        bars[slot].Alpha = unit.IsFriendly ? 1 : nearness;
        if (slot < tags.Count && tags[slot].Node.IsShown)
            names.Add((tags[slot], range));
        return nearness;
    }

    private bool IsCovered(Label tag, float range)
    {
        foreach (var other in names)
        {
            var apart = Vector2.Abs((other.Tag.Node.LocalPosition - tag.Node.LocalPosition).XY());
            if (other.Range < range && apart.X < NameRoom.X && apart.Y < NameRoom.Y)
                return true;
        }

        return false;
    }
}

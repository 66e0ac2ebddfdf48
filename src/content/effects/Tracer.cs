namespace Talvoran.Content;

/// <summary>
/// A shot in flight: a glowing head with a streak behind it. It keeps a few pixels of width at any range, and shows
/// from dead astern, which is how the player sees all of his own.
/// </summary>
internal sealed class Tracer(Color color) : QuadVisual(Glows.Material)
{
    private const float HalfWidth = 0.55f;

    // Radians. The upper limit keeps a near miss from filling the screen.
    private const float LeastHalfAngle = 0.0062f;
    private const float MostHalfAngle = 0.013f;
    private const float FullSizeUpTo = 700;
    private const float NearestDepth = 12;
    private const float CoreShare = 0.45f;

    private static readonly Rect Waist = new(new(0, 0.5f), new(1, 0.5f));

    private Vector3? muzzle;

    public float Length { get; init; } = 110;

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var pose = DrawPose(view.Blend);
        var (head, heading) = (pose.Position, pose.Rotation.Apply(Vector3.UnitZ));
        if (Vector3.Dot(head - view.Position, view.Forward) < NearestDepth)
            return;

        // The streak never reaches back past the gun.
        var tail = head - heading * MathF.Min(Length, Vector3.Distance(head, muzzle ?? head));
        var across = Vector3.Cross(heading, head - view.Position).Normalized();
        var (atHead, atTail) = (HalfWidthAt(head, view), HalfWidthAt(tail, view));
        foreach (var (tint, share) in (ReadOnlySpan<(Color, float)>)[(color, 1), (Glows.WhiteHot, CoreShare)])
        {
            var (front, back) = (across * atHead * share, across * atTail * share * 0.6f);
            var (bright, faded) = (tint.Pack(), color.WithAlpha(0).Pack());
            if (Length > 0)
            {
                batch.Add(new(head - front, view.Up, Waist.Min, bright), new(head + front, view.Up, Waist.Max, bright),
                    new(tail + back, view.Up, Waist.Max, faded), new(tail - back, view.Up, Waist.Min, faded));
            }

            batch.Add(head, view.Right * atHead * share * 1.5f, view.Up * atHead * share * 1.5f, tint, Rect.Unit);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        muzzle = Node.Position;
    }

    private static float HalfWidthAt(Vector3 point, in Viewpoint view)
    {
        var range = Vector3.Distance(point, view.Position);
        var least = MathF.Min(range, Maths.Lerp(FullSizeUpTo, range, 0.35f)) * LeastHalfAngle;
        return MathF.Min(HalfWidth + least, range * MostHalfAngle);
    }
}

namespace Talvoran.Content;

/// <summary>
/// The shadow of a ship or a building in two quads: its outline, laid down away from the sun, and a dark patch round its foot.
/// </summary>
internal sealed class StructureShadow(ShadowPicture picture) : QuadVisual(picture.Material)
{
    private const float SeenUpTo = 2600;
    private const float FootSpread = 1.5f;

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var pose = DrawPose(view.Blend);
        var strength = Maths.SmoothStep(SeenUpTo, SeenUpTo * 0.7f, Vector3.Distance(pose.Position, view.Position));
        if (strength <= 0)
            return;

        var (size, sun) = (picture.Size, Skies.ToSun);
        var foot = pose.Position + Vector3.UnitY * Decals.ShadowClearance;
        var (right, ahead) = (pose.Rotation.Apply(new(size.X / 2, 0, 0)), pose.Rotation.Apply(new(0, 0, size.Z / 2)));
        batch.Add(foot, right * FootSpread, ahead * (picture.IsSlender ? 1.1f : FootSpread),
            Color.White.WithAlpha(0.4f * strength), ShadowPicture.Foot);

        // A ship's outline stands on its keel. A building's is turned to face the sun, and reaches past its far wall.
        float Reach(Vector3 way) => MathF.Abs(Vector3.Dot(right, way)) + MathF.Abs(Vector3.Dot(ahead, way));
        var away = -sun.Flat().Normalized();
        var across = Vector3.Cross(Vector3.UnitY, away);
        var cast = -sun.Flat() * (size.Y / sun.Y / 2) + (picture.IsSlender ? default : away * Reach(away) * 0.3f);
        batch.Add(foot + cast, picture.IsSlender ? ahead : across * Reach(across) * 0.85f, cast,
            Color.White.WithAlpha(0.5f * strength), ShadowPicture.Outline);
    }
}

namespace Talvoran.Engine;

/// <summary>
/// The sun's glare and its ghosts in the lens, strung along the line from the sun through the middle of the view.
/// </summary>
public sealed class LensFlare(Material material, LensFlare.Ghost[] ghosts) : QuadVisual(material)
{
    private const float DrawDepth = 100;
    private const float OcclusionReach = 4000;

    public float Brightness { get; set; }

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var toSun = Atmosphere.Current.ToSun;
        var facing = Vector3.Dot(toSun, view.Forward);
        var strength = Brightness * Maths.SmoothStep(0.66f, 0.9f, facing);
        if (strength < 0.02f)
            return;
        if (Rays.Cast(view.Position, toSun, OcclusionReach, LayerSet.All, out var hit) && hit.Collider is GroundCollider)
            return;
        foreach (var ghost in ghosts)
        {
            var centre = view.Position + Vector3.Lerp(toSun / facing, view.Forward, ghost.Along) * DrawDepth;
            var half = ghost.Size * DrawDepth / 2;
            batch.Add(centre, view.Right * half, view.Up * half, ghost.Color.WithAlpha(ghost.Color.A * strength), ghost.Picture);
        }
    }

    /// <summary>One spot of the flare: at the sun (0), in the middle of the view (1) or beyond, so many radians across.</summary>
    public readonly record struct Ghost(float Along, float Size, Color Color, Rect Picture);
}

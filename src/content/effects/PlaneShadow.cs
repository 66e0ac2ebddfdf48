/*
 * Lays a painted outline of a plane on the surface below it as a decal quad. OnStart looks up the
 * scene's ground, and Draw then puts the plane's place and each corner through OnSurface, so the
 * quad follows the slope and turns with the plane.
 */
namespace Talvoran.Content;

/// <summary>A plane's shadow on the land or sea straight beneath it, by which a pilot judges the last of the height.</summary>
internal sealed class PlaneShadow() : QuadVisual(Shade)
{
    private const float HalfSize = 12;
    private const float GoneAtHeight = 220;

    private static readonly Material Shade = new()
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        DecalLayer = Decals.PlaneShadows,
        Texture = new(() => Painter.Paint(128, 128, Color.Clear, painter => painter.At(new(64), new(1), 0, () =>
        {
            Vector2[] half =
                [new(0, -54), new(5, -32), new(8, -10), new(38, 20), new(38, 28), new(10, 29), new(22, 48), new(6, 50)];
            painter.Shadow(
                Color.Black, 1.6f, [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })]);
        }))),
    };

    private GroundCollider? ground;

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var pose = DrawPose(view.Blend);
        var height = pose.Position.Y - OnSurface(pose.Position).Y;
        if (height > GoneAtHeight)
            return;
        // The shadow grows wider and paler with height: at 110 units it has a half size of 18 and
        // an alpha of 0.25, and at 220 the alpha reaches 0.
        var size = HalfSize * (1 + height / GoneAtHeight);
        var (right, ahead) = (pose.Rotation.Apply(Vector3.UnitX) * size, pose.Rotation.Apply(Vector3.UnitZ) * size);
        var color = Color.White.WithAlpha(0.5f * (1 - height / GoneAtHeight)).Pack();
        Vertex Corner(float u, float v) =>
            new(OnSurface(pose.Position + right * (2 * u - 1) + ahead * (1 - 2 * v)), Vector3.UnitY, new(u, v), color);
        batch.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    protected override void OnStart() => ground = Scenes.Root.All<GroundCollider>().FirstOrDefault();

    /// <summary>
    /// Without a ground the height counts as 0, and ground below 0 is raised to 0, so the shadow
    /// then lies on the water.
    /// </summary>
    private Vector3 OnSurface(Vector3 point)
    {
        var local = ground?.Node.ToLocal(point) ?? default;
        return point with { Y = MathF.Max(ground?.Field.HeightAt(local.X, local.Z) ?? 0, 0) + Decals.ShadowClearance };
    }
}

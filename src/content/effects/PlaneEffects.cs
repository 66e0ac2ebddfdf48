using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>What flight itself leaves in the air and on the ground.</summary>
public static class PlaneEffects
{
    /// <summary>A soft, slightly lumpy ribbon.</summary>
    internal static readonly Material Vapour = new()
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        Texture = new(() => Image.Paint(32, 256, (u, v) =>
        {
            var lumps = Fractal(new(u * 3, v * 28), 1, 3);
            return Color.White.Shaded(0.95f + 0.07f * lumps)
                .WithAlpha(SmoothStep(0.5f, 0.05f, MathF.Abs(u - 0.5f)) * (0.85f + lumps * (0.15f + 0.5f * v)));
        })),
    };

    private static readonly Texture Dash = new(() => Image.Paint(8, 64, (u, v) =>
        Color.White.WithAlpha(MathF.Sin(u * MathF.PI) * SmoothStep(0.26f, 0, MathF.Abs(v - 0.5f)))))
    { Repeats = true };

    private static readonly Mesh Streaks = new(BuildStreaks);

    /// <summary>A component for the node at a missile's nozzle.</summary>
    public static Trail MissileTrail() => new(Vapour)
    {
        Width = new((0, 1.2f), (0.2f, 2.4f), (1, 4)),
        Colors = new((0, new(1, 0.75f, 0.35f)), (0.05f, new(1, 1, 1, 0.95f)), (0.6f, new(1, 1, 1, 0.6f)), (1, new(1, 1, 1, 0))),
    };

    /// <summary>The thread behind a fighter, which shows where it is turning long before its shape can be made out.</summary>
    internal static Trail Contrail() => new(Vapour)
    {
        Seconds = 1.3f,
        Width = new((0, 2), (1, 6)),
        Colors = new((0.04f, new(1, 1, 1, 0)), (0.2f, new(1, 1, 1, 0.55f)), (1, new(1, 1, 1, 0))),
    };

    /// <summary>Vapour from the given right wing tip and from its mirror image.</summary>
    public static Node WingVapour(Vector3 rightTip)
    {
        var node = new Node("wing vapour");
        foreach (var tip in new[] { rightTip, rightTip with { X = -rightTip.X } })
        {
            node.AddChild("tip", tip).Add(new Trail(Vapour)
            {
                Seconds = 0.55f,
                Width = new((0, 0.25f), (1, 1.3f)),
                Colors = new((0, new(1, 1, 1, 0.1f)), (0.08f, new(1, 1, 1, 0.6f)), (1, new(1, 1, 1, 0))),
            });
        }

        return node;
    }

    /// <summary>
    /// For the camera: the lines are behind its near plane at rest, and come into view as they are pushed forward.
    /// </summary>
    public static Node SpeedLines()
    {
        var node = new Node("speed lines");
        node.Add(new MeshVisual(Streaks, new() { Texture = Dash, Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true }));
        node.Add(new speedline { speed = 2.4f });
        return node;
    }

    /// <summary>A component for a plane's body.</summary>
    public static Visual GroundShadow() => new PlaneShadow();

    private static MeshData BuildStreaks()
    {
        const int Count = 44;
        Shape Streak(int i)
        {
            var (radius, phase) = (2 + 1.3f * Random(i, 0, 1), Random(i, 1, 1));
            Vertex[] Across(float z, float alpha) =>
            [
                new(new(-0.011f, radius, z), default, new(0, phase + z * 0.16f), Color.White.WithAlpha(alpha).Pack()),
                new(new(0.011f, radius, z), default, new(1, phase + z * 0.16f), Color.White.WithAlpha(alpha).Pack()),
            ];
            return Shapes.Sheet([Across(-3, 0.6f), Across(0, 0.55f), Across(1.9f, 0)]).Turned(0, 0, (i + phase) * 360 / Count);
        }

        return Shape.Merge(Enumerable.Range(0, Count).Select(Streak)).ToMeshData();
    }
}

namespace Talvoran.Content;

/// <summary>What shows the player where to fly. Neither marker has a collider, and both start out hidden.</summary>
public static class GoalMarkers
{
    private const float GlideSlope = 0.1f;

    private static readonly Color Amber = Color.Hex(0xFFB828);
    private static readonly Color Green = Color.Hex(0x50FFA0);
    private static readonly Material Neon =
        new() { Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true, IgnoresFog = true };

    private static readonly Mesh Hoop = new(() => (Band(48, 66, 14, Amber) + Band(48, 66, 3, Color.Hex(0xFFF6D8))).ToMeshData());

    // The four pointers about the hoop, each a triangle from its tip inwards to its base outwards.
    private const int PointerCount = 4;
    private const float PointerTip = 80, PointerBase = 98, PointerHalfWidth = 11;

    private static readonly Mesh Pointers = new(() => Shape.Merge(Enumerable.Range(0, PointerCount).Select(i =>
        Shapes.Polygon(new(0, PointerTip, 0), new(-PointerHalfWidth, PointerBase, 0), new(PointerHalfWidth, PointerBase, 0))
            .Turned(0, 0, 360f / PointerCount * i))).Painted(Amber).ToMeshData());

    private static readonly Mesh Gates = new(() => Shape.Merge(Enumerable.Range(1, 6).Reverse().Select(i =>
        Band(4, 44 + 5 * i, 1.8f + i * 0.3f, Green).Turned(0, 0, 45).Scaled(1.5f, 0.8f, 1)
            .Moved(0, 3 + 300 * i * GlideSlope, -300 * i)))
        .ToMeshData());

    private static readonly Mesh Chevrons =
        new(() => Shapes.Polygon(new(0, 1, 30), new(36, 1, -14), new(36, 1, -40), new(0, 1, 4))
            .Paired().Moved(0, 0, -80).Repeated(3, new(0, 0, 80)).Painted(Green.WithAlpha(0.6f)).ToMeshData());

    /// <summary>A hoop to fly through, from whichever side.</summary>
    public static Node Destination()
    {
        var node = new Node("destination");
        var face = node.AddChild("face");
        face.Add(new lookatcam());
        face.Add(new MeshVisual(Hoop, Neon));
        var pointers = face.AddChild("pointers");
        pointers.Add(new MeshVisual(Pointers, Neon));
        pointers.Add(new Orbit());
        node.Hide();
        return node;
    }

    /// <summary>For the touchdown point: arrows on the runway, and gates down the glide path that leads to them.</summary>
    public static Node Airfield()
    {
        var node = new Node("landing guide");
        var guide = node.AddChild(new Node("guide") { LocalEuler = new(0, Geography.RunwayHeading, 0) });
        guide.Add(new MeshVisual(Chevrons, Neon));
        guide.Add(new MeshVisual(Gates, Neon));
        node.Hide();
        return node;
    }

    /// <summary>A ring about the z axis that is solid along its middle and fades to both edges.</summary>
    private static Shape Band(int sides, float radius, float halfWidth, Color color)
    {
        Vertex[] Row(float offset, float alpha) => [.. Enumerable.Range(0, sides + 1).Select(i => new Vertex(
            Rotations.Euler(0, 0, 360f * i / sides).Apply(new(0, radius + offset, 0)),
            default, default, color.WithAlpha(alpha).Pack()))];
        return Shapes.Sheet([Row(-halfWidth, 0), Row(-halfWidth * 0.3f, 0.85f), Row(halfWidth * 0.3f, 0.85f), Row(halfWidth, 0)]);
    }

    /// <summary>Carries the pointers round the hoop, and lets them breathe; they give way while one would lie on a control.</summary>
    private sealed class Orbit : Component
    {
        protected override void OnUpdate()
        {
            (Node.LocalEuler, Node.LocalScale) = (new(0, 0, Clock.Time * 40), new(1.04f + 0.06f * MathF.Sin(Clock.Time * 4)));
            Node.Require<MeshVisual>().Enabled = !IsOnControl();
        }

        private bool IsOnControl()
        {
            if (UIController.Current is not { } hud || Camera.Main is not { } eye)
                return false;
            for (var i = 0; i < PointerCount; i++)
            {
                var turn = Rotations.Euler(0, 0, 360f / PointerCount * i);
                var middle = eye.ToScreen(Node.ToWorld(turn.Apply(new(0, (PointerTip + PointerBase) / 2, 0))));
                var side = eye.ToScreen(Node.ToWorld(turn.Apply(new(PointerHalfWidth, (PointerTip + PointerBase) / 2, 0))));
                var half = new Vector2(Vector2.Distance(middle.XY(), side.XY()) / Display.PixelsPerUnit);
                var centre = Display.ToUi(middle.XY());
                if (middle.Z > 0 && hud.keepclear.Covers(new(centre - half, centre + half)))
                    return true;
            }

            return false;
        }
    }
}

/*
 * Builds the landing strip from flat shapes and code-painted textures, in two separate nodes.
 * Build makes the runway node, turned to the runway's heading, with tarmac, markings, lamps and
 * the collider tagged as airfield. BuildBuildings makes the hangars and their neighbours around
 * the same centre, but unturned. The shapes are laid out from End, Edge and TaxiwayX, so that
 * tarmac and painted lines meet whatever the runway's size.
 */
using static Talvoran.Content.Geography;

namespace Talvoran.Content;

/// <summary>The runway of every island set, with its markings, its lights and the volume in which a plane has landed.</summary>
internal static class Airfield
{
    private const float End = RunwayLength / 2;
    private const float Edge = RunwayWidth / 2;
    private const float TaxiwayX = -125;

    // The volume forgives a landing beside the tarmac, and is so deep that no dive passes through it in a step.
    private static readonly Vector3 VolumeSize = new(220, 30, RunwayLength + 100);

    private static readonly Color Chalk = Color.Hex(0xF4F4EE);
    private static readonly Color Blue = Props.FriendlyBlue;
    private static readonly Color Yellow = Color.Hex(0xF0C030);

    private static readonly Material Asphalt =
        new() { Texture = new(PaintAsphalt) { Repeats = true }, DecalLayer = Decals.Tarmac };
    private static readonly Material Paint = new() { DecalLayer = Decals.Marks };
    private static readonly Mesh Tarmac = new(() => BuildTarmac().ToMeshData());
    private static readonly Mesh Markings = new(() => BuildMarkings().ToMeshData());
    private static readonly Lamps.Lamp[] Lights = [.. PlaceLights()];

    // Beside the taxiway, in the world's own axes, for which the shadows are laid.
    private static readonly Compound Buildings = new(
        [
            new(Props.Hangar(Blue), new(-620, 0, 205), 180), new(Props.Hangar(Blue), new(-525, 0, 205), 180),
            new(Props.Hangar(Blue), new(-430, 0, 205), 180), new(Props.Tower(Blue), new(-320, 0, 195), 180),
            new(Props.Warehouse(Blue), new(380, 0, 200), 180), new(Props.Tanks, new(500, 0, 200)),
            new(Props.Radome, new(610, 0, 200)),
        ],
        () => (Shapes.Tile(400, 98).Moved(-475, 0.1f, 191) + Shapes.Tile(330, 98).Moved(485, 0.1f, 191))
            .Painted(Color.Hex(0xD4D0C4)));

    /// <summary>In its own space the runway runs along z, with the taxiway on the left.</summary>
    public static Node Build()
    {
        var node =
            new Node("airfield") { Tag = HitTags.Airfield, LocalPosition = RunwayCentre, LocalEuler = new(0, RunwayHeading, 0) };
        // The centre lies half the box's height below AirfieldHeight, so the top face is exactly
        // at AirfieldHeight and the other 30 units reach downwards.
        node.Add(new BlockCollider(VolumeSize) { Centre = new(0, AirfieldHeight - VolumeSize.Y / 2, 0), IsReportedFirst = true });
        node.Add(new MeshVisual(Tarmac, Asphalt));
        node.Add(new MeshVisual(Markings, Paint) { Distant = [(4500, null)] });
        node.Add(new Lamps(Lights));
        return node;
    }

    /// <summary>
    /// Only the position is passed on: turning this node by RunwayHeading would also turn the
    /// shadows, which Compound computes from the sun's direction.
    /// </summary>
    public static Node BuildBuildings() => Buildings.Build("airfield buildings", RunwayCentre);

    private static Shape BuildTarmac()
    {
        // The texture is mapped before the strip is turned or moved, so it follows the strip's own
        // length and repeats every 260 units.
        Shape Strip(float width, float length, float shade) => Shapes.Tile(width, length)
            .Mapped((corner, _) => corner.Uv with { Y = corner.Position.Z / 260 })
            .Painted(Color.White.Shaded(shade)).Moved(0, 0.15f, 0);
        // A link fills just the gap between the pavings: from x = -108, the taxiway's edge (-125 +
        // 17), to -Edge - 6, the edge of the widened runway. At z = 43 - End its outer side is
        // flush with the taxiway's end, 26 from the runway's end.
        var link = Strip(34, -TaxiwayX - Edge - 23, 1).Turned(0, 90, 0).Moved((TaxiwayX - Edge + 11) / 2, 0, 43 - End);
        // With a step of (End - 43) / 2, the five links run from 43 - End through 0 to End - 43.
        return Strip(RunwayWidth + 12, RunwayLength + 60, 0.8f) + Strip(34, RunwayLength - 52, 1).Moved(TaxiwayX, 0, 0)
            + link.Repeated(5, new(0, 0, (End - 43) / 2));
    }

    private static Shape BuildMarkings()
    {
        // Lies 0.1 above the tarmac's 0.15.
        Shape Bar(float x, float z, float width, float length) => Shapes.Tile(width, length).Moved(x, 0.25f, z);
        var threshold = Bar(7, 34 - End, 4, 44).Repeated(5, new(8, 0, 0)).Paired() + Bar(0, 5 - End, RunwayWidth - 4, 3);
        var aiming = Bar(24, 300 - End, 10, 64).Paired();
        var touchdown =
            Bar(20, 215 - End, 2.4f, 30).Repeated(3, new(5, 0, 0)) + Bar(20, 410 - End, 2.4f, 30).Repeated(2, new(5, 0, 0));
        // The fifteen dashes run from -560 to 560 in steps of 80, which centres them on the
        // runway.
        var lines = Bar(Edge - 2, 0, 1.8f, RunwayLength).Paired() + Bar(0, -560, 1.8f, 38).Repeated(15, new(0, 0, 80));

        // The heading in tens of degrees, in the seven bars of each digit.
        Shape[] bars =
        [
            Bar(0, 15, 12, 4), Bar(4.7f, 8, 2.6f, 16), Bar(4.7f, -8, 2.6f, 16), Bar(0, -15, 12, 4),
            Bar(-4.7f, -8, 2.6f, 16), Bar(-4.7f, 8, 2.6f, 16), Bar(0, 0, 12, 4),
        ];
        // Each letter picks a bar by its distance from 'a': a is the top, b and c the right side,
        // d the bottom, e and f the left side, g the middle.
        Shape Number(string left, string right) =>
            (Shape.Merge(left.Select(bar => bars[bar - 'a'])).Moved(-10, 0, 0)
                + Shape.Merge(right.Select(bar => bars[bar - 'a'])).Moved(10, 0, 0)).Moved(0, 0, 155 - End);
        // Reads 09 at the -z end and 27 at the other, 180 degrees apart. The digits are literals
        // and do not follow RunwayHeading, and since they differ they stay out of Around(2).
        var numbers = Number("abcdef", "abcdfg") + Number("abdeg", "abc").Turned(0, 180, 0);

        return ((threshold + aiming + touchdown.Paired()).Around(2) + lines + numbers).Painted(Chalk)
            + Bar(TaxiwayX, 0, 1.4f, RunwayLength - 86).Painted(Yellow)
            + Bar((TaxiwayX - Edge) / 2, 43 - End, -TaxiwayX - Edge, 1.4f).Repeated(5, new(0, 0, (End - 43) / 2)).Painted(Yellow);
    }

    /// <summary>
    /// Green lamps at -z and red ones at +z mark a landing towards +z. Lamp 10 of the approach, the
    /// farthest out, flashes first, and each nearer one follows 0.05 of the 1.4-second cycle later,
    /// which is 0.07 seconds.
    /// </summary>
    private static IEnumerable<Lamps.Lamp> PlaceLights()
    {
        for (var z = -End; z <= End; z += 80)
        {
            yield return new(new(-Edge - 4, 1, z), Color.Hex(0xFFF0B8));
            yield return new(new(Edge + 4, 1, z), Color.Hex(0xFFF0B8));
        }

        for (var x = -Edge; x <= Edge; x += 12)
        {
            yield return new(new(x, 1, -End - 12), Color.Hex(0x50FF80));
            yield return new(new(x, 1, End + 12), Color.Hex(0xFF4838));
        }

        // A flash runs in along the approach, towards the threshold.
        for (var i = 1; i <= 10; i++)
            yield return new(new(0, 1, -End - 55 * i), Color.White, FlashAt: -i * 0.05f);
    }

    private static Image PaintAsphalt() => Image.Paint(256, 256, (u, v) =>
    {
        // Full within 0.04 of the middle and gone at 0.22; the noise varies quickly across and
        // slowly along, which draws it into streaks.
        var rubber =
            Maths.SmoothStep(0.22f, 0.04f, MathF.Abs(u - 0.5f)) * (0.6f + TerrainNoise.Fractal(new(u * 64, v * 2), 1, 2, 2));
        var slab = TerrainNoise.Random((int)(u * 6), (int)(v * 8), 2);
        var grit = TerrainNoise.Fractal(new Vector2(u, v) * 64, 3, 2, 64);
        return Color.Hex(0x74767A).Shaded(0.96f - rubber * 0.2f + slab * 0.07f + grit * 0.06f);
    });
}

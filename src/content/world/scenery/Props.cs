/*
 * Defines each building as a solid box and a function that assembles its shape from simple solids,
 * each clad in a colour and trims. Those with fixed colours are shared fields, while those that
 * take a colour, length or number are made anew by each call. Bases, Airfield and Landmarks place
 * them through Compound, which calls the shape functions when it needs the mesh. Solid boxes are
 * simpler than the shapes and often smaller, so a change to a shape needs a look at its size and
 * beacon too.
 */
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The buildings that are only scenery. They are pale, so that the dark ones that fight stand out among them.</summary>
internal static class Props
{
    public static readonly Color FriendlyBlue = Color.Hex(0x3C78C0);

    private static readonly Color Whitewash = Color.Hex(0xF2F0E8);
    private static readonly Color Concrete = Color.Hex(0xC4C2B8);
    private static readonly Color Steel = Color.Hex(0xAAB4BA);
    private static readonly Color Stone = Color.Hex(0xD8BC90);
    private static readonly Color Olive = Color.Hex(0x84906C);
    private static readonly Color Dark = Color.Hex(0x30363E);
    private static readonly Color Signal = Color.Hex(0xD84830);
    /// <summary>
    /// Used by index: Freight[2], the yellow, also colours cranes, hangar door beams and the
    /// pipeline, and Freight[1] the boat's cabin, so the order matters.
    /// </summary>
    private static readonly Color[] Freight =
        [Color.Hex(0xC85834), Color.Hex(0x3878B0), Color.Hex(0xE0B040), Color.Hex(0x4C9070)];

    /// <summary>
    /// The tanks' inner sides are at x = 4 and -4, so the 12-wide walkway bites 2 units into each.
    /// </summary>
    public static readonly Prop Tanks = new(new(76, 24, 34), () =>
        (Lathe(12, (16, 0), (16, 21)).Clad(Whitewash, Trim.Concrete) + Lathe(12, (16, 21), (0, 25)).Clad(Steel))
            .Moved(20, 0, 0).Paired()
        + Box(12, 1.5f, 3).Moved(0, 19, 0).Clad(Dark));

    /// <summary>
    /// The neck ends at height 22 with radius 11, where the sphere, centred at 35, is about 12.4
    /// wide from its axis, so the joint is hidden inside.
    /// </summary>
    public static readonly Prop Radome = new(new(38, 52, 38), () =>
        Box(40, 12, 40, 6).Clad(Concrete, Trim.Windows, Trim.Roof) + Lathe(8, (13, 12), (11, 22)).Clad(Steel)
        + Sphere(18, 10).Moved(0, 35, 0).Clad(Whitewash));

    /// <summary>
    /// The solid box covers the mast alone; the cabin, from x = 10 to 30, lies outside it. A shadow
    /// would be wrong here, as ShadowOf fills the whole outline and a lattice would become a solid
    /// patch.
    /// </summary>
    public static readonly Prop Mast = new(new(8, 96, 8), () =>
        Lattice(15, 3, 84, 4, 0.8f).Clad(Signal) + Strut(new(0, 84, 0), new(0, 102, 0), 0.7f).Clad(Whitewash)
        + Box(20, 9, 14).Moved(20, 0, 0).Clad(Concrete, Trim.Cabin, Trim.Roof))
    { CastsShadow = false, Beacon = new(0, 102, 0) };

    /// <summary>
    /// The last point of the upper profile drops from 74 to 72 at the axis, which sinks the mouth.
    /// The beacon sits 1 above the middle chimney's rim.
    /// </summary>
    public static readonly Prop Chimneys = new(new(60, 70, 30), () =>
        Box(66, 22, 36).Clad(Concrete, Trim.Windows, Trim.Roof)
        + (Lathe(8, (5.5f, 22), (4.2f, 60)).Clad(Whitewash) + Lathe(8, (4.2f, 60), (3.8f, 74), (0, 72)).Clad(Signal))
            .Moved(-20, 0, -6).Repeated(3, new(20, 0, 0)))
    { Beacon = new(0, 75, -6) };

    /// <summary>
    /// The dark cone falls from the rim to height 50 and passes for the open inside. The 44-wide
    /// box is a compromise between the foot's 60 and the waist's 37.
    /// </summary>
    public static readonly Prop CoolingTower = new(new(44, 68, 44), () =>
        Lathe(12, (30, 0), (22, 26), (18.5f, 50), (20, 68)).Clad(Concrete, Trim.Concrete)
            + Lathe(12, (20, 68), (0, 50)).Clad(Dark));

    /// <summary>
    /// The first five stand in a row from x = -28 to 28, and the last two lie on top, at height 9.
    /// Stepping through the colours by 3 gives 0, 3, 2, 1, 0, 3, 2, so neighbours differ.
    /// </summary>
    public static readonly Prop Containers = new(new(70, 14, 34), () => Shape.Merge(Enumerable.Range(0, 7).Select(i =>
        Box(10, 9, 28).Clad(Freight[i * 3 % 4], Trim.Corrugated, Trim.Corrugated)
            .Moved(i % 5 * 14 - 28, i / 5 * 9, i % 3 * 3 - 3))));

    /// <summary>
    /// The door's front is at z = 29.5, half a unit before the porch's face at 29, so the two do
    /// not coincide.
    /// </summary>
    public static readonly Prop Shelter = new(new(64, 17, 44), () =>
        Box(76, 17, 56, 5, 12).Clad(Olive, Trim.Concrete, Trim.Roof)
        + Box(5, 4, 5).Moved(14, 17, -4).Paired().Clad(Steel, Trim.Corrugated, Trim.Hatches)
        + Box(34, 14, 14).Moved(0, 0, 22).Clad(Concrete, Trim.Concrete)
        + Box(22, 10, 1).Moved(0, 0, 29).Clad(Dark, Trim.Corrugated));

    /// <summary>
    /// Only the legs' footprint is solid; the jib reaches from z = -24 to 60, beyond the box.
    /// </summary>
    public static readonly Prop Crane = new(new(24, 60, 24), () =>
        (Strut(new(11, 0, 11), new(8, 46, 6), 1.5f) + Strut(new(11, 0, -11), new(8, 46, -6), 1.5f)).Paired().Clad(Freight[2])
        + (Box(7, 4, 84).Moved(0, 46, 18) + Strut(new(0, 48, 0), new(0, 68, 0), 1.3f) + Strut(new(0, 68, 0), new(0, 50, 56), 0.6f)
            + Strut(new(0, 68, 0), new(0, 50, -22), 0.6f)).Clad(Freight[2])
        + Box(18, 9, 20).Moved(0, 42, -6).Clad(Whitewash, Trim.Glazing))
    { CastsShadow = false };

    /// <summary>
    /// The deck's top is at 22 - 12 = 10, the height at which Landmarks stands the harbour's
    /// cranes. The zero size leaves it without a collider.
    /// </summary>
    public static readonly Prop Pier =
        new(default, () => Box(36, 22, 300).Moved(0, -12, 0).Clad(Concrete, Trim.Hull, Trim.Concrete))
        {
            CastsShadow = false,
        };

    public static readonly Prop Boat = new(default, () =>
        Prism(5, (0, 26), (7, 10), (6, -20), (-6, -20), (-7, 10)).Clad(Whitewash, Trim.Hull, Trim.Deck)
        + Box(8, 6, 13).Moved(0, 5, -5).Clad(Freight[1], Trim.Glazing) + Strut(new(0, 5, 7), new(0, 20, 7), 0.4f).Clad(Dark))
    {
        CastsShadow = false,
    };

    /// <summary>
    /// Each band starts where the one below ends, with the same radius: band 0 runs from -14 to 1
    /// and narrows from 11 to 10, and band 4 ends at 61 with radius 6, where the gallery begins.
    /// The buried foot allows for sloping ground.
    /// </summary>
    public static readonly Prop Lighthouse = new(new(16, 76, 16), () =>
        Shape.Merge(Enumerable.Range(0, 5).Select(i =>
            Lathe(10, (11 - i, i * 15 - 14), (10 - i, i * 15 + 1)).Clad(i % 2 == 0 ? Whitewash : Signal)))
        + Lathe(10, (6, 61), (9, 63), (0, 63)).Clad(Dark) + Lathe(8, (4.5f, 63), (4.5f, 71)).Clad(Whitewash, Trim.Glazing)
        + Lathe(8, (6, 71), (0, 77)).Clad(Signal))
    { CastsShadow = false, Beacon = new(0, 78, 0) };

    /// <summary>A suspension bridge along x whose deck lies at y = 0. Only the deck is solid.</summary>
    public static readonly Prop Bridge = new(new(760, 7, 24), () =>
    {
        // A parabola from 12 at mid-span to 90 at the tower, x = 250, then a straight fall to
        // about 7.5 at x = 375, near the top of the 7-high deck.
        static Vector3 Cable(float x) => new(x, x <= 250 ? 12 + 78 * x * x / (250 * 250) : 90 - (x - 250) * 0.66f, 11);
        // Six steps of 41.66 reach 249.96, so a joint of the cable falls on the tower. Each step
        // also hangs a vertical strut down to the deck.
        var rigging = Enumerable.Range(0, 9).Select(i => i * 41.66f)
            .Select(x => Strut(Cable(x), Cable(x + 41.66f), 1.1f, 3) + Strut(Cable(x) with { Y = 0 }, Cable(x), 0.5f, 3));
        // The crossbeams reach only from the centre line to z = 12, as the mirrored copy supplies
        // their other half. The pylon goes down to -138, into the canyon.
        var side = Shape.Merge(rigging) + Box(7, 230, 5).Moved(250, -138, 12)
            + Box(5, 7, 12).Moved(250, 40, 6).Repeated(2, new(0, 42, 0));
        return (side + side.Scaled(1, 1, -1)).Paired().Clad(Signal)
            + Box(24, 7, 760).Clad(Signal, Trim.Corrugated, Trim.Deck).Turned(0, 90, 0);
    })
    { CastsShadow = false, Beacon = new(250, 94, 12) };

    public static Prop Hangar(Color accent) => new(new(72, 27, 60), () =>
    {
        static Shape Shell(float length) => Arch(37, 29, length);
        // The parts of the front overlap in depth, so that they do not flicker: the end wall comes
        // forward to about 31.3, the dark opening to 31.7 and the door leaves to 32.4. The leaves,
        // from 12.5 to 26.5, cover the edges of the opening at 13.
        return Shell(60).Smoothed(35).Clad(Steel, Trim.Corrugated, Trim.Corrugated)
            + Shell(4).Scaled(1.04f).Moved(0, 0, 29).Clad(accent)
            + Shell(1).Scaled(0.94f).Moved(0, 0, 30.8f).Clad(Whitewash, Trim.Corrugated)
            + Box(30, 4, 1).Moved(0, 18.5f, 31.2f).Clad(Whitewash, Trim.Glazing)
            + Box(54, 1.4f, 2).Moved(0, 15.5f, 31.5f).Clad(Freight[2], Trim.Hazard)
            + Box(26, 15.5f, 1).Moved(0, 0, 31.2f).Clad(Dark)
            + Box(14, 15.5f, 1.4f).Moved(19.5f, 0, 31.7f).Paired().Clad(accent, Trim.Corrugated);
    });

    public static Prop Barracks(Color roof) =>
        new(new(80, 17, 54), () => Hut(18, 11, 52, roof).Moved(-29, 0, 0).Repeated(3, new(29, 0, 0)));

    /// <summary>
    /// The hut's ridge runs along z, so it is turned to lie along x, with the doors in the long
    /// side at z = 22.
    /// </summary>
    public static Prop Warehouse(Color roof) => new(new(88, 26, 44), () =>
        Hut(44, 19, 88, roof, Trim.Corrugated).Turned(0, 90, 0)
            + Box(18, 13, 1).Moved(22, 0, 22).Paired().Clad(Dark, Trim.Corrugated));

    /// <summary>
    /// The accent block is 6 higher than the three storeys and stands 2.5 out at front and back.
    /// </summary>
    public static Prop Offices(Color accent) => new(new(66, 30, 30), () =>
        Box(66, 10, 28).Clad(Whitewash, Trim.Windows, Trim.Roof).Repeated(3, new(0, 10, 0))
        + Box(14, 36, 33).Moved(14, 0, 0).Clad(accent, Trim.Concrete, Trim.Roof));

    /// <summary>
    /// The solid box fits the shaft and part of the cab, not the 40-wide building at the foot.
    /// </summary>
    public static Prop Tower(Color accent) => new(new(20, 64, 20), () =>
        Box(40, 11, 24).Clad(Whitewash, Trim.Windows, Trim.Roof) + Lathe(8, (7, 11), (5.5f, 46)).Clad(Whitewash, Trim.Concrete)
        + (Lathe(8, (5.5f, 44), (11, 50)) + Lathe(8, (14, 59), (13, 61), (0, 63))).Clad(accent)
        + Lathe(8, (11, 50), (13.5f, 59)).Clad(Whitewash, Trim.Glazing) + Strut(new(0, 62, 0), new(0, 76, 0), 0.5f).Clad(Dark))
    {
        Beacon = new(0, 77, 0),
    };

    /// <summary>A length of wall along x, with a watchtower at one end.</summary>
    public static Prop Wall(float length, Color roof) => new(default, () =>
        Box(length, 8, 3).Clad(Concrete, Trim.Concrete)
        + (Box(9, 18, 9).WallsOnly().Clad(Concrete, Trim.Slits)
            + Lathe(4, (10, 18), (0, 23)).Clad(roof)).Moved(length / 2 - 2, 0, 2))
    { CastsShadow = false };

    /// <summary>A length of sloping stone wall along x, with a round bastion at one end.</summary>
    public static Prop Rampart(float length, Color roof) => new(default, () =>
        Box(length, 13, 14, 0, 4).Clad(Stone, Trim.Concrete, Trim.Concrete)
        + (Lathe(8, (25, -6), (20, 19)).Clad(Stone, Trim.Slits) + Lathe(8, (20, 19), (0, 19)).Clad(Stone.Shaded(0.8f))
            + Lathe(8, (11, 19), (0, 27)).Clad(roof)).Moved(length / 2 - 4, 0, 10))
    { CastsShadow = false };

    /// <summary>An eighth of a round earth bank with a pipeline inside it; the circle's middle lies along +z.</summary>
    public static Prop Bund(float radius) => new(default, () =>
    {
        // Three pieces of 15 degrees make the 45 of one side. Each is as long as the side of a
        // 24-sided ring at that reach, about 97 for 370, and is turned about the ring's middle
        // before that middle is moved to z = radius.
        Shape Eighth(Func<float, Shape> piece, float reach) => Shape.Merge(Enumerable.Range(-1, 3).Select(i =>
            piece(2 * reach * MathF.Tan(7.5f * Maths.DegToRad)).Moved(0, 0, -reach).Turned(0, i * 15, 0))).Moved(0, 0, radius);
        // The extra 14 makes neighbouring pieces of the bank overlap, which closes the gaps at the
        // bends. The pipeline's reach of 278 keeps it inside the buildings at Bases.PropReach.
        return Eighth(length => Box(length + 14, 8, 18, 0, 7).Clad(Olive), radius + 12)
            + Eighth(length => Strut(new(-length / 2, 3, 0), new(length / 2, 3, 0), 2.4f).Clad(Freight[2]), 278);
    })
    { CastsShadow = false };

    /// <summary>Sunk into the ground, so that it can stand on a slope.</summary>
    public static Prop House(int number) => new(default, () =>
        (Box(15, 10, 23).Moved(0, -10, 0).WallsOnly().Clad(Concrete)
            + Hut(15, 9, 23, Color.Lerp(Color.Hex(0xC8603C), Color.Hex(0xE09860), number % 4 / 3f))).Moved(0, 1, 0))
    {
        // The cellar goes down to -9, and ShadowOf would lay the shadow at that depth.
        CastsShadow = false,
    };

    /// <summary>Saves the triangles of a floor and a ceiling that nobody can see.</summary>
    private static Shape WallsOnly(this Shape shape) => shape.Facing(normal => MathF.Abs(normal.Y) < 0.5f);

    /// <summary>
    /// The ridge is a quarter of the width above the walls, so a barracks hut, 18 wide and 11 high,
    /// peaks at 15.5. The roof overhangs by 1 on all sides, and hides the missing ceiling.
    /// </summary>
    private static Shape Hut(float width, float height, float length, Color roof, Trim walls = Trim.Windows) =>
        Box(width, height, length).WallsOnly().Clad(Whitewash, walls)
        + Extrusion(length + 2, (-width / 2 - 1, height), (0, height + width * 0.25f), (width / 2 + 1, height))
            .Clad(roof, Trim.Plain, Trim.Corrugated);
}

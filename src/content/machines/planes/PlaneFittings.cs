/*
 * Builds a plane's nozzle, stores, canopy outline, cockpit, aerials and undercarriage from the
 * measures in its PlaneDesign. Colours go onto the corners of the shapes, so whoever draws them
 * with the livery's material first has to send them through LiverySheet.Plain, as PlaneKit does
 * with the gear. Positions come from interpolating the design's sections and ribs, so the parts
 * follow the body and wing when a design changes. Parts off the centre line are modelled on the
 * right and then mirrored, except for the exhaust, which is returned as a single nozzle.
 */
namespace Talvoran.Content;

/// <summary>The small parts of a plane that are coloured by their corners instead of by the livery.</summary>
internal static class PlaneFittings
{
    private static readonly Color Soot = Color.Hex(0x111215);
    private static readonly Color BurntSteel = Color.Hex(0x4c4642);
    private static readonly Color BrightSteel = Color.Hex(0x9a9590);
    private static readonly Color GearWhite = Color.Hex(0xdfe3e6);
    private static readonly Color Rubber = Color.Hex(0x1b1c1f);

    public static Shape Exhaust(Nozzle nozzle, Detail detail)
    {
        var (r, length) = (nozzle.Radius, nozzle.Length);
        var sides = nozzle.IsFlat ? 4 : detail == Detail.Full ? 16 : 6;
        // The profile is drawn along y, from just inside the body to the lip, and is turned to run
        // backwards only at the end. Until then p.Y / length tells how far aft a corner lies.
        var outside = Shapes.Lathe(sides, (r * 1.02f, -0.1f), (r, length * 0.35f), (r * 0.78f, length))
            .Painted(p => Color.Lerp(BrightSteel, BurntSteel, p.Y / length * 1.6f));
        // Runs from the lip back inwards to 0.4 of the length and closes there at the centre, so
        // the nozzle looks hollow without being open to the body. Only the lip itself keeps the
        // steel colour.
        var inside = Shapes.Lathe(sides, (r * 0.78f, length), (r * 0.62f, length * 0.4f), (0, length * 0.4f))
            .Painted(p => p.Y > length * 0.9f ? BurntSteel : Soot);
        if (detail == Detail.Full && !nozzle.IsFlat)
        {
            // One tapering petal, repeated around the axis once per side. Its radii are a little
            // larger than the shell's, 0.79 r against 0.78 r at the lip, so it isn't buried in the
            // shell.
            var (root, tip, half) = (r * 1.02f, r * 0.79f, r * 0.12f);
            outside += Shapes.Polygon(new(-half, length * 0.33f, root), new(half, length * 0.33f, root),
                    new(half * 0.6f, length * 1.04f, tip), new(-half * 0.6f, length * 1.04f, tip))
                .Painted(p => Color.Lerp(Color.Hex(0xb3a48f), Color.Hex(0x5d6070), p.Y / length)).Around(sides);
        }
        var exhaust = (outside + inside).Turned(-90, 0, 0);
        // Flattening has to come before the move, or it would scale the nozzle's position as well.
        return (nozzle.IsFlat ? exhaust.Scaled(1.4f, 0.85f, 1) : exhaust).Moved(nozzle.Start);
    }

    public static Shape Stores(PlaneDesign design)
    {
        var pylon = Shapes.Prism(0.4f, (0, 1), (0.06f, 0.5f), (0, -1), (-0.06f, 0.5f)).Moved(0, 0.1f, -0.3f)
            .Painted(design.Livery.Underside);
        var missile = Ordnance.Missile(design.Livery.Accent);
        // Each pylon and its missile are built around the store point, which lies 0.5 below the
        // wing, and then moved there together.
        var stores = Shape.Merge(design.Pylons.Select(x => (pylon + missile).Moved(design.StoreAt(x))));
        if (design.HasTipRails)
            stores += missile.Scaled(0.85f).Moved(design.Wing[^1].At(0.2f) + new Vector3(0.1f, 0, 0));
        // Everything so far hangs on the right; pairing adds the left, so the F15's two pylons
        // give four missiles.
        return stores.Paired();
    }

    /// <summary>
    /// Shapes the glass from five keys, given as shares of the canopy's length, width and height.
    /// Each is set on the fuselage at its own z: with a front of 7.5 and a back of 3, the key at
    /// 0.4 falls on z 5.7.
    /// </summary>
    public static Section[] CanopySections(PlaneDesign design)
    {
        var canopy = design.Canopy;
        (float Along, float Width, float Height)[] bubble =
            [(0, 0.12f, 0), (0.16f, 0.75f, 0.62f), (0.4f, 1, 1), (0.72f, 0.92f, 0.74f), (1, 0.35f, 0.02f)];
        return [.. bubble.Select(key =>
        {
            var body = Section.Between(design.Fuselage, Maths.Lerp(canopy.Front, canopy.Back, key.Along));
            // The sill lies below the top of the body, deeper where the glass is wider, so the
            // lower edge stays sunk in the fuselage.
            var sill = body.Top - 0.3f * key.Width;
            return new Section(body.Z, canopy.HalfWidth * key.Width, body.Top + canopy.Height * key.Height, sill, sill - 0.05f);
        })];
    }

    /// <summary>The canopy's frame, and the crew under it.</summary>
    public static Shape Cockpit(PlaneDesign design)
    {
        var (canopy, glass) = (design.Canopy, CanopySections(design));
        Section At(float along) => Section.Between(glass, Maths.Lerp(canopy.Front, canopy.Back, along));
        Vector3[] Hoop(float along)
        {
            // Grown by 0.025 so that the frame stands proud of the glass it follows.
            var section = At(along);
            return (section with { HalfWidth = section.HalfWidth + 0.025f, Top = section.Top + 0.025f }).Ring(12);
        }

        // Joins two hoops 0.03 of the canopy's length apart, and keeps only faces that don't point
        // clearly downwards, which drops the part under the sill.
        Shape Arch(float along) => Shapes.Loft([Hoop(along), Hoop(along + 0.03f)], capped: false)
            .Facing(normal => normal.Y > -0.2f).Smoothed().Painted(design.Livery.Second.Shaded(0.8f));
        // The parts are placed around the head, whose centre then goes 0.26 below the top of the
        // glass at that point.
        Shape Pilot(float along) =>
            (Shapes.Sphere(0.17f, 6).Painted(Color.White)
                + Shapes.Box(0.5f, 0.4f, 0.26f, slope: 0.06f).Moved(0, -0.54f, 0).Painted(Color.Hex(0x77804f))
                + Shapes.Box(0.3f, 0.6f, 0.14f).Moved(0, -0.5f, -0.27f).Painted(Soot))
                    .Moved(0, At(along).Top - 0.26f, At(along).Z);

        return Arch(0.2f) + Arch(0.76f) + (canopy.Seats > 1 ? Pilot(0.36f) + Arch(0.48f) + Pilot(0.62f) : Pilot(0.45f));
    }

    /// <summary>The blade aerial, the nose probe and the navigation lights.</summary>
    public static Shape Aerials(PlaneDesign design)
    {
        var spine = Section.Between(design.Fuselage, design.Canopy.Back - 1);
        // A flat polygon, so it needs both sides; its foot is sunk 0.05 into the spine.
        var blade = Shapes.Polygon(new(0, -0.05f, 0.2f), new(0, 0.35f, -0.1f), new(0, 0.35f, -0.25f), new(0, -0.05f, -0.2f))
            .TwoSided().Moved(0, spine.Top, spine.Z).Painted(design.Livery.Radome);
        // Green on the right and, mirrored, red on the left, as navigation lights are.
        var lamp = Shapes.Sphere(0.08f, 4).Scaled(1, 1, 2.5f).Moved(design.Wing[^1].At(0.2f));
        var aerials = blade + lamp.Painted(Color.Hex(0x35ff7a)) + lamp.Mirrored().Painted(Color.Hex(0xff3b30));
        var tip = design.Fuselage[0].At(0);
        return design.HasNoseProbe
            ? aerials + Shapes.Strut(tip - Vector3.UnitZ * 0.2f, tip + Vector3.UnitZ * 0.8f, 0.03f).Painted(BrightSteel)
            : aerials;
    }

    public static Shape Gear(PlaneDesign design)
    {
        var nose = Section.Between(design.Fuselage, design.Canopy.Back + 1.4f);
        var root = design.WingRoot;
        // The nose leg has to be given an x of exactly 0, by which Leg knows to fit two wheels.
        // The main leg stands just inside the wing root and is mirrored as a whole.
        return Leg(new(0, nose.Bottom + 0.15f, nose.Z), 0.3f, design.Livery)
            + Leg(new(root.X - 0.15f, root.Y - 0.1f, root.At(0.6f).Z), 0.43f, design.Livery).Paired();
    }

    private static Shape Leg(Vector3 top, float radius, Livery livery)
    {
        // Puts the tyre's lowest point at -GearHeight whatever its radius: 0.43 gives an axle at
        // -1.67, and 0.43 below that is -2.1, just under the parking shadow.
        var axle = top with { Y = radius - PlaneDesign.GearHeight };
        var knee = Vector3.Lerp(top, axle, 0.62f);
        var half = radius * 0.36f;
        var tyre = Shapes.Lathe(12, (radius * 0.55f, -half), (radius * 0.88f, -half), (radius, 0), (radius * 0.88f, half),
            (radius * 0.55f, half)).Painted(Rubber);
        var hub = Shapes.Lathe(12, (0, -half * 1.2f), (radius * 0.55f, -half)).Painted(GearWhite);
        // The wheel is turned on its axis from y to x and set to the right of the leg, its inner
        // side 0.04 clear of the axle point.
        var wheel = (tyre + hub + hub.Scaled(1, -1, 1)).Turned(0, 0, 90).Moved(axle + Vector3.UnitX * (half + 0.04f));
        var door = Shapes.Box(0.03f, 0.55f, 1.2f).Moved(top + new Vector3(0.28f, -0.7f, 0.3f)).Painted(livery.Underside);
        return (top.X == 0 ? wheel.Paired() : wheel) + door + Shapes.Strut(knee, axle, 0.055f, 6).Painted(BrightSteel)
            + (Shapes.Strut(top, knee, 0.09f, 6) + Shapes.Strut(knee, top + Vector3.UnitZ, 0.045f)).Painted(GearWhite);
    }
}

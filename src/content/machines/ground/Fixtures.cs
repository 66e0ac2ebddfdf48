/*
 * Builds clad parts from the primitives in Shapes, for the designs to add to their Body and
 * Fittings. The methods keep no state: a call returns a shape round its own origin, which the
 * design then moves, turns or repeats into place. Parts that take a Side draw on its colours, and
 * the others look the same for both sides. Heights are counted up from y = 0, though Hull and
 * Apron also reach below it.
 */
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The parts that several ships and buildings have in common, ready clad.</summary>
internal static class Fixtures
{
    public static readonly Color Steel = Color.Hex(0x3a3f46);
    public static readonly Color Concrete = Color.Hex(0xb3afa4);
    public static readonly Color Ivory = Color.Hex(0xf1f1ec);
    public static readonly Color Yellow = Color.Hex(0xf2b722);
    public static readonly Color Olive = Color.Hex(0x66704a);

    private static readonly Color Teak = Color.Hex(0xb9a488);

    /// <summary>A hull with a flared, raked bow and a square stern; its deck is level up to the forecastle.</summary>
    public static Shape Hull(Side side, float length, float beam, float deck, float sheer)
    {
        (float Along, float AtDeck, float AtWater, float Rise, float Rake)[] stations =
        [
            (-0.5f, 0.78f, 0.66f, 0, -0.01f), (-0.3f, 0.98f, 0.9f, 0, 0), (0.05f, 1, 0.92f, 0, 0),
            (0.24f, 0.84f, 0.64f, 0, 0.005f),
            (0.37f, 0.54f, 0.3f, 0.35f, 0.02f), (0.45f, 0.25f, 0.1f, 0.72f, 0.04f), (0.5f, 0.01f, 0.005f, 1, 0.06f),
        ];
        // One point of the starboard deck edge for each station, from stern to bow. With a length
        // of 306 and a beam of 46, the last station gives x = 0.23 and z = 153. Rise is zero up to
        // the forecastle, so sheer lifts only the bow, and a sheer of 0 keeps the whole deck
        // level.
        var rails = stations.Select(s => new Vector3(s.AtDeck * beam / 2, deck + s.Rise * sheer, s.Along * length)).ToArray();
        var hull = Loft([.. stations.Zip(rails, (s, rail) =>
        {
            // The keel lies below the waterline by 0.3 of the deck height, 5.1 for a deck at 17.
            // Rake pulls it back from the rail: at a length of 306 the bow's keel ends at z =
            // 134.64 under a rail at 153, so the stem leans forward.
            var keel = new Vector3(s.AtWater * beam / 2, -deck * 0.3f, (s.Along - s.Rake) * length);
            // The sections list their four points in the same order, starboard rail to port rail,
            // so that the loft joins like with like.
            return new[] { rail, keel, keel with { X = -keel.X }, rail with { X = -rail.X } };
        })]);
        // A strip from 0.9 below the rail to 0.7 above it, pushed out by 0.1 so that it does not
        // lie in the same plane as the hull's side. It is built for +x and mirrored by Paired.
        var bulwark = Sheet([.. rails.Select(rail => new[] { rail - Vector3.UnitY * 0.9f, rail + Vector3.UnitY * 0.7f }
            .Select(point => new Vertex(point + Vector3.UnitX * 0.1f, default, default)).ToArray())]);
        // Both filters split at 0.8, so a face lands in exactly one half; change them together, or
        // faces will be lost or doubled. Smoothing the sides alone keeps the deck's edge hard.
        return hull.Facing(normal => normal.Y < 0.8f).Smoothed(35).Clad(side.Paint, Trim.Hull)
            + hull.Facing(normal => normal.Y >= 0.8f).Clad(Color.Lerp(side.Paint, Teak, 0.45f), roof: Trim.Deck)
            + bulwark.TwoSided().Paired().Clad(side.Accent);
    }

    /// <summary>A block of superstructure with leaning walls, standing at (0, y, z).</summary>
    public static Shape Deckhouse(Side side, Vector3 size, float y, float z, Trim walls = Trim.Cabin) =>
        Box(size.X, size.Y, size.Z, 1.5f, size.Y * 0.12f).Clad(side.Paint, walls, Trim.Roof).Moved(0, y, z);

    /// <summary>
    /// The width must be more than 3, because the cap is inset by that much. The collar and the cap
    /// add 4.2 to the given height.
    /// </summary>
    public static Shape Funnel(Side side, float width, float height) =>
        Box(width, height, width * 1.5f, slope: 1).Clad(side.Paint, Trim.Concrete)
        + Box(width - 1.6f, 3, width * 1.5f - 1.6f, slope: 0.2f).Clad(side.Accent).Moved(0, height, 0)
        + Box(width - 3, 1.2f, width * 1.5f - 3).Clad(Steel.Shaded(0.4f)).Moved(0, height + 3, 0);

    public static Shape Mast(float height) => (Strut(default, new(0, height, 0), 0.45f)
        + Strut(new(-height * 0.3f, height * 0.45f, 0), new(height * 0.3f, height * 0.45f, 0), 0.3f)
        + Strut(new(-height * 0.18f, height * 0.72f, 0), new(height * 0.18f, height * 0.72f, 0), 0.3f)).Clad(Steel);

    public static Shape Radome(float radius) =>
        (Cylinder(radius * 0.6f, radius, 6) + Sphere(radius, 8).Moved(0, radius * 1.5f, 0)).Clad(Ivory);

    /// <summary>A dish round the origin that looks along +z.</summary>
    public static Shape Dish(float radius) =>
        (Lathe(12, (0, -0.12f), (0.6f, 0.02f), (1, 0.3f), (0.55f, 0.09f), (0, 0)).Clad(Ivory)
            + Strut(new(0.9f, 0.26f, 0), new(0, 0.85f, 0), 0.025f, 3).Around(3).Clad(Steel)).Scaled(radius).Turned(90, 0, 0);

    /// <summary>
    /// The pole stands on the y axis because a scanner is spun about that axis; the panel sits 0.4
    /// ahead of it.
    /// </summary>
    public static Shape SearchRadar(Side side) =>
        Cylinder(0.7f, 2, 5).Clad(Steel) + Box(10, 3, 0.7f).Clad(side.Paint, Trim.Corrugated).Turned(-15, 0, 0)
            .Moved(0, 1.6f, 0.4f);

    public static Shape Boat() =>
        Prism(1.6f, (0, 5), (1.5f, 2), (1.3f, -4), (-1.3f, -4), (-1.5f, 2)).Clad(Color.Hex(0xf2762a));

    /// <summary>A raised landing pad with its ring and H.</summary>
    public static Shape Helipad(Side side, float radius) => (Cylinder(1, 0.06f, 8).Clad(Steel.Shaded(1.3f))
        + Lathe(16, (0.8f, 0.09f), (0.66f, 0.09f)).Clad(side.Accent)
        + (Tile(0.12f, 0.7f).Moved(0.22f, 0, 0).Paired() + Tile(0.32f, 0.12f)).Moved(0, 0.09f, 0).Clad(Ivory)).Scaled(radius);

    /// <summary>A slab whose top is just above the ground and which reaches well into it, for uneven sites.</summary>
    public static Shape Apron(float width, float length) =>
        Box(width, 7, length, 2).Clad(Concrete, Trim.Concrete, Trim.Roof).Moved(0, -6, 0);

    /// <summary>
    /// The storeys are 8 high and repeated in steps of 8, so they meet exactly. The accent band and
    /// the roof slab add 2.4: three storeys end at 26.4.
    /// </summary>
    public static Shape Storeys(Side side, float width, float length, int count) =>
        Box(width, 8, length).Clad(side.Walls, Trim.Windows).Repeated(count, new(0, 8, 0))
        + Box(width + 1.5f, 1.8f, length + 1.5f).Clad(side.Accent).Moved(0, 8 * count, 0)
        + Box(width - 2, 0.6f, length - 2).Clad(Concrete, roof: Trim.Roof).Moved(0, 8 * count + 1.8f, 0);

    /// <summary>
    /// The three profiles meet at shared radii and heights. With radius 5 and height 8 the accent
    /// band runs from 5.6 to 8 and the roof peaks at 9.25.
    /// </summary>
    public static Shape Tank(Side side, float radius, float height) =>
        Lathe(12, (radius, 0), (radius, height * 0.7f)).Clad(Ivory, Trim.Concrete)
        + Lathe(12, (radius, height * 0.7f), (radius, height)).Clad(side.Accent)
        + Lathe(12, (radius, height), (0, height + radius * 0.25f)).Clad(Ivory.Shaded(0.9f));

    public static Shape Container(Color color) => Box(5, 5, 12).Clad(color, Trim.Corrugated, Trim.Corrugated);

    public static Shape Vent() => Box(4, 2.4f, 5).Clad(Ivory.Shaded(0.8f), Trim.Corrugated, Trim.Hatches);

    /// <summary>
    /// The two dark boxes stand for the wheels, at z = -3 and 3.6. They reach 0.4 up into the
    /// bodies, which start at 1.2, and stick out a little at the sides.
    /// </summary>
    public static Shape Truck() => Box(4, 3.6f, 7.5f, 0.8f).Moved(0, 1.2f, -1.5f).Clad(Olive)
        + Box(3.8f, 2.8f, 3, slope: 0.3f).Moved(0, 1.2f, 4).Clad(Olive, Trim.Glazing)
        + Box(4.2f, 1.6f, 1.8f).Moved(0, 0, -3).Repeated(2, new(0, 0, 6.6f)).Clad(Steel.Shaded(0.5f));

    /// <summary>
    /// Two rows of five points make the cloth. Every other column is pushed 0.9 along z for the
    /// ripple, and each step away from the pole sinks by 0.15, which makes 0.6 at the free end.
    /// </summary>
    public static Shape Flag(Side side, float height) => Strut(default, new(0, height, 0), 0.3f).Clad(Ivory)
        + Sheet([.. new[] { -5.5f, 0 }.Select(y => Enumerable.Range(0, 5)
                .Select(i => new Vertex(new(i * 2.2f, height + y - i * 0.15f, i % 2 * 0.9f), default, default)).ToArray())])
            .TwoSided().Clad(side.Accent);

    /// <summary>
    /// The jib is built upright and then tipped 55 degrees from the vertical towards +z, so a reach
    /// of 20 gives about 16.4 forward and 11.5 up.
    /// </summary>
    public static Shape Crane(float height, float reach) => (Cylinder(1.5f, height, 6) + Box(4, 3.5f, 5).Moved(0, height, 0)
        + Lattice(2.2f, 0.8f, reach, 3, 0.3f).Turned(55, 0, 0).Moved(0, height + 2, 1)).Clad(Yellow);
}

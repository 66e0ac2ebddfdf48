/*
 * Holds the measurements and colours of a canard plane with two engines as one constant value, in
 * which the intakes, nozzles, fairings and fins are separate lists that have to line up by their x
 * and z.
 */
namespace Talvoran.Content;

/// <summary>A long, dark canard delta with small canted fins.</summary>
internal static class J20Design
{
    /// <summary>
    /// No tailplane is set; the canard ahead of the wing takes its place. The fairing at x = 1.75
    /// runs from z = -4 to -10 and closes to a point at both ends. It carries the upper fin, rooted
    /// at x = 1.7, and the lower one at 1.75, so moving it means moving both. The last intake
    /// section meets the nozzle at x = 0.76 and z = -8.3, each with a half width of 0.7.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "J20",
        Fuselage =
        [
            new(11, 0, 0, 0, 0, 1.4f),
            new(10, 0.42f, 0.28f, 0, -0.28f, 1.4f),
            new(8.2f, 0.8f, 0.66f, 0.05f, -0.58f, 1.45f),
            new(5.8f, 0.95f, 0.95f, 0.1f, -0.72f, 1.6f),
            new(3, 1.4f, 1.08f, 0.25f, -0.8f, 1.7f),
            new(-1, 1.85f, 0.98f, 0.25f, -0.82f, 1.8f),
            new(-5, 1.7f, 0.75f, 0.2f, -0.75f, 1.9f),
            new(-7.8f, 1, 0.4f, 0.1f, -0.4f),
            new(-9.2f, 0, 0, 0, 0),
        ],
        Intake = new(0.4f, 0.35f,
        [
            new(5, 0.52f, 0.42f, 0.15f, -0.72f, 3, 1.3f),
            new(3, 0.66f, 0.5f, 0.2f, -0.8f, 3, 1.3f),
            new(-2, 0.8f, 0.62f, 0.2f, -0.85f, 2.8f, 1.15f),
            new(-6, 0.78f, 0.74f, 0.05f, -0.8f, 2.2f, 0.85f),
            new(-8.3f, 0.7f, 0.7f, 0, -0.7f, 2, 0.76f),
        ]),
        Fairings =
        [
            [
                new(-4, 0, 0.15f, 0.15f, 0.15f, 2, 1.75f),
                new(-6, 0.3f, 0.42f, 0.1f, -0.3f, 2, 1.75f),
                new(-8.8f, 0.24f, 0.3f, 0.1f, -0.2f, 2, 1.75f),
                new(-10, 0, 0.1f, 0.1f, 0.1f, 2, 1.75f),
            ],
        ],
        Canopy = new(8.2f, 4.4f, 0.52f, 0.55f),
        Nozzle = new(new(0.76f, 0, -8.3f), 0.7f, 1.4f),
        Wing = [new(1.5f, 0.25f, 2, -6.7f), new(2.4f, 0.22f, -0.8f, -6.6f), new(6.4f, 0, -5, -6.1f)],
        Aileron = (4, 6),
        Canard = [new(1.6f, 0.35f, 4.1f, 1.6f), new(4, 0.65f, 1.4f, 0.7f)],
        Fin = [new(1.7f, 0.25f, -5.9f, -8.8f), new(3, 2.8f, -8.5f, -9.7f)],
        VentralFin = [new(1.75f, -0.2f, -6.4f, -8.9f), new(2.3f, -1.3f, -7.9f, -9)],
        Pylons = [3.2f, 4.4f],
        Livery = new(Camouflage.Splinters, Color.Hex(0x5d6777), Color.Hex(0x303744), Color.Hex(0x8590a1),
            Accent: Color.Hex(0xf2c14e), "21")
        {
            Radome = Color.Hex(0x707985),
            Underside = Color.Hex(0x7d8692),
            Glass = Color.Hex(0x9a6a1c),
        },
    };
}

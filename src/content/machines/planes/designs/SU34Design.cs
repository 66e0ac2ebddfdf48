/*
 * Holds the measurements and colours of a large plane with two engines as one constant value, with
 * a tailplane and a canard both set, and a body that goes on far behind the engines.
 */
namespace Talvoran.Content;

/// <summary>The big striker: a flat, wide nose, canards, two fins and a long tail sting.</summary>
internal static class SU34Design
{
    /// <summary>
    /// The nozzles start at z = -7.4, where the intake sections end at the same x = 1.25, y = -0.1
    /// and half width of 0.7, while the body narrows between them and closes only at -11.2. Both
    /// fin stations have x = 2.1, so the fins stand upright. The fairing also lies at x = 2.1 and
    /// closes at both ends; fin and tailplane are rooted along it, so the three move together. The
    /// outermost pylon, 5.7, is inside the wing tip at 7.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "SU34",
        Fuselage =
        [
            new(11, 0, -0.1f, -0.1f, -0.1f, 1.7f),
            new(10.2f, 0.6f, 0.14f, -0.08f, -0.28f, 1.7f),
            new(8.4f, 1.05f, 0.6f, 0, -0.5f, 1.7f),
            new(6, 1.2f, 1.25f, 0.05f, -0.6f, 1.9f),
            new(3.4f, 1.5f, 1.35f, 0.1f, -0.5f, 1.6f),
            new(0, 2, 1.05f, 0.1f, -0.35f, 1.5f),
            new(-4, 1.9f, 0.7f, 0.1f, -0.3f, 1.6f),
            new(-7.4f, 0.55f, 0.55f, 0.1f, -0.3f),
            new(-10.2f, 0.38f, 0.45f, 0.12f, -0.2f),
            new(-11.2f, 0, 0.14f, 0.14f, 0.14f),
        ],
        Intake = new(0.8f, 0,
        [
            new(2, 0.55f, -0.05f, -0.3f, -1.15f, 5, 1.25f),
            new(0, 0.62f, 0.2f, -0.3f, -1.2f, 4, 1.25f),
            new(-3, 0.72f, 0.62f, -0.2f, -1.05f, 2.5f, 1.25f),
            new(-5.5f, 0.74f, 0.7f, -0.1f, -0.85f, 2, 1.25f),
            new(-7.4f, 0.7f, 0.6f, -0.1f, -0.8f, 2, 1.25f),
        ]),
        Fairings =
        [
            [
                new(-2.5f, 0, 0, 0, 0, 2, 2.1f),
                new(-4.5f, 0.26f, 0.26f, 0, -0.3f, 2, 2.1f),
                new(-8, 0.22f, 0.16f, -0.05f, -0.28f, 2, 2.1f),
                new(-9.2f, 0, -0.08f, -0.08f, -0.08f, 2, 2.1f),
            ],
        ],
        Canopy = new(8.2f, 4.9f, 0.78f, 0.42f),
        Nozzle = new(new(1.25f, -0.1f, -7.4f), 0.7f, 1.5f),
        Wing = [new(1.2f, 0.1f, 3.4f, -4.2f), new(2.3f, 0.1f, 1, -4.2f), new(7, -0.05f, -3.4f, -5.2f)],
        Aileron = (3.6f, 6.3f),
        Tailplane = [new(2.1f, -0.1f, -6.1f, -9), new(4.9f, -0.2f, -8.8f, -9.7f)],
        Canard = [new(1.2f, 0.18f, 5, 3.2f), new(3.2f, 0.25f, 3, 2.4f)],
        Fin = [new(2.1f, 0.1f, -3.5f, -7.4f), new(2.1f, 3.7f, -6.6f, -7.8f)],
        Pylons = [3.4f, 4.6f, 5.7f],
        HasTipRails = true,
        Livery = new(Camouflage.Blotches, Color.Hex(0xb4d6da), Color.Hex(0x3d86ad), Color.Hex(0x69b7c4),
            Accent: Color.Hex(0xffd23f), "34")
        {
            Radome = Color.Hex(0xd0d6de),
            Underside = Color.Hex(0xbfe2ec),
        },
    };
}

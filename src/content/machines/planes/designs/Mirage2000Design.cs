/*
 * Holds the measurements and colours of a tailless plane with one engine as one constant value,
 * with neither tailplane nor canard set, so the wing and the single fin are its only surfaces.
 */
namespace Talvoran.Content;

/// <summary>A pure tailless delta with half-cone intakes and one tall fin.</summary>
internal static class Mirage2000Design
{
    /// <summary>
    /// The fairing is the cone in the intake's mouth. It starts as a point at z = 4.2, is 0.38 in
    /// half width by z = 3, where the intake begins at 0.56, and ends open at 2.6, hidden inside.
    /// The body's last section is centred on y = 0.02 with 0.72 above and below it, and the nozzle
    /// repeats both numbers, so change them together.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "Mirage2000",
        Fuselage =
        [
            new(9.2f, 0, -0.12f, -0.12f, -0.12f),
            new(8.2f, 0.28f, 0.16f, -0.12f, -0.38f),
            new(6.5f, 0.55f, 0.52f, -0.1f, -0.6f),
            new(4.2f, 0.64f, 0.8f, -0.15f, -0.68f),
            new(1.5f, 0.72f, 0.98f, -0.3f, -0.72f, 2.2f),
            new(-2, 0.9f, 0.95f, -0.35f, -0.74f, 2.3f),
            new(-5, 0.85f, 0.84f, -0.2f, -0.72f),
            new(-7, 0.72f, 0.74f, 0.02f, -0.7f),
        ],
        Intake = new(0, 0,
        [
            new(3, 0.56f, 0.58f, -0.05f, -0.58f, 2, 0.76f),
            new(1.6f, 0.66f, 0.62f, -0.2f, -0.66f, 2.2f, 0.76f),
            new(-1.5f, 0.62f, 0.55f, -0.3f, -0.7f, 2.3f, 0.7f),
            new(-6, 0.15f, 0.1f, -0.2f, -0.4f, 2, 0.6f),
        ]),
        Fairings =
        [
            [
                new(4.2f, 0, 0, 0, 0, 2, 0.68f),
                new(3, 0.38f, 0.36f, 0, -0.36f, 2, 0.68f),
                new(2.6f, 0.38f, 0.36f, 0, -0.36f, 2, 0.68f),
            ],
        ],
        Canopy = new(6.5f, 3, 0.48f, 0.52f),
        Nozzle = new(new(0, 0.02f, -7), 0.72f, 1.2f),
        Wing = [new(0.7f, -0.4f, 2.9f, -5.7f), new(5.4f, -0.6f, -4.7f, -5.4f)],
        Aileron = (3.2f, 5),
        Fin = [new(0, 0.7f, -1.6f, -6.9f), new(0, 1.25f, -3.2f, -6.9f), new(0, 4, -6.4f, -7.4f)],
        Pylons = [2.3f, 3.7f],
        HasNoseProbe = true,
        Livery = new(Camouflage.Stripes, Color.Hex(0xdcc08c), Color.Hex(0x7a5532), Color.Hex(0xb48a52),
            Accent: Color.Hex(0x19b5c9), "20")
        {
            Radome = Color.Hex(0x33302e),
            Underside = Color.Hex(0xd9dde0),
        },
    };
}

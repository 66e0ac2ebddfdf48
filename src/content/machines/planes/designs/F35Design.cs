/*
 * Holds the measurements and colours of a plane with one engine as a single constant value, with
 * the body listed from nose to tail and each lifting surface from its root outwards.
 */
namespace Talvoran.Content;

/// <summary>Stubby and deep, with one large nozzle between canted fins.</summary>
internal static class F35Design
{
    /// <summary>
    /// The body stays open at the back: its last section, 0.92 in half width at z = -6.2, is the
    /// size and place of the nozzle, so the two change together. The intake sections do not end
    /// there. They shrink to a half width of 0.04 at z = -8 and x = 1.45, behind the nozzle's
    /// front, which gives the fin, rooted at x = 1.45, something to stand on.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "F35",
        Fuselage =
        [
            new(8.8f, 0, -0.1f, -0.1f, -0.1f, 1.5f),
            new(8, 0.45f, 0.24f, -0.08f, -0.4f, 1.5f),
            new(6.6f, 0.82f, 0.66f, 0, -0.7f, 1.55f),
            new(4.6f, 1, 1.02f, 0.1f, -0.88f, 1.7f),
            new(2.2f, 1.5f, 1.25f, 0.25f, -0.98f, 1.9f),
            new(-1, 1.85f, 1.2f, 0.3f, -1, 2),
            new(-4, 1.5f, 1.02f, 0.2f, -0.95f),
            new(-6.2f, 0.92f, 0.92f, 0, -0.92f),
        ],
        Intake = new(0.35f, 0.45f,
        [
            new(3.9f, 0.52f, 0.55f, 0.2f, -0.75f, 3, 1.32f),
            new(2.2f, 0.68f, 0.68f, 0.25f, -0.9f, 3, 1.35f),
            new(-1.5f, 0.75f, 0.72f, 0.25f, -0.95f, 3, 1.3f),
            new(-5, 0.45f, 0.45f, 0.15f, -0.35f, 2.5f, 1.4f),
            new(-8, 0.04f, 0.14f, 0.1f, 0.06f, 2, 1.45f),
        ]),
        Canopy = new(6.8f, 3.2f, 0.58f, 0.6f),
        Nozzle = new(new(0, 0, -6.2f), 0.92f, 1.5f),
        Wing = [new(1.5f, 0.3f, 2.4f, -4.4f), new(2.2f, 0.28f, 0.8f, -4.25f), new(6, 0.12f, -1.8f, -3.4f)],
        Aileron = (2.9f, 5.5f),
        Tailplane = [new(1.3f, 0.1f, -5.2f, -8.7f), new(4, 0.08f, -7.3f, -8.2f)],
        Fin = [new(1.45f, 0.35f, -3.4f, -6.6f), new(2.6f, 3.3f, -5.9f, -7.4f)],
        Pylons = [3.1f, 4.3f],
        Livery = new(Camouflage.Chevrons, Color.Hex(0x9aa4b0), Color.Hex(0x3f4856), Color.Hex(0x68727f),
            Accent: Color.Hex(0xffa51f), "35")
        {
            Radome = Color.Hex(0x8d96a0),
            Underside = Color.Hex(0x98a1ab),
            Glass = Color.Hex(0xa8742a),
        },
    };
}

/*
 * Holds the measurements and colours of a broad plane with two engines as one constant value,
 * where the spacing of the engines is repeated in the intake sections and the nozzle and must
 * agree.
 */
namespace Talvoran.Content;

/// <summary>A wide, flat body with its engines far apart and small canted fins.</summary>
internal static class T50Design
{
    /// <summary>
    /// The nozzle's x of 1.55 puts the engines 3.1 apart, and the last three intake sections
    /// already have that x, so the ducts run straight back to z = -7.2. The body is 2.3 in half
    /// width at z = -1, then shrinks to 0.6 at -7.6 to pass between the nozzles. The fin goes out
    /// by 1.1 while it rises by 2.55, a lean of about 23 degrees.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "T50",
        Fuselage =
        [
            new(10.4f, 0, -0.05f, -0.05f, -0.05f, 1.5f),
            new(9.4f, 0.42f, 0.24f, -0.04f, -0.28f, 1.5f),
            new(7.6f, 0.76f, 0.62f, 0, -0.52f, 1.55f),
            new(5.2f, 0.92f, 0.95f, 0.05f, -0.56f, 1.6f),
            new(2.6f, 1.7f, 1, 0.1f, -0.45f, 1.35f),
            new(-1, 2.3f, 0.75f, 0.1f, -0.35f, 1.5f),
            new(-5, 2.1f, 0.5f, 0.1f, -0.3f, 1.7f),
            new(-7.6f, 0.6f, 0.34f, 0.08f, -0.2f),
            new(-9.3f, 0.36f, 0.24f, 0.08f, -0.1f),
            new(-10.2f, 0, 0.08f, 0.08f, 0.08f),
        ],
        Intake = new(0.7f, -0.4f,
        [
            new(2.9f, 0.58f, 0, -0.25f, -1.05f, 5, 1.45f),
            new(0.8f, 0.66f, 0.25f, -0.25f, -1.1f, 4, 1.5f),
            new(-2.4f, 0.76f, 0.72f, -0.1f, -1, 2.4f, 1.55f),
            new(-5.2f, 0.76f, 0.8f, 0, -0.8f, 2, 1.55f),
            new(-7.2f, 0.7f, 0.7f, 0, -0.7f, 2, 1.55f),
        ]),
        Canopy = new(7.6f, 4, 0.5f, 0.52f),
        Nozzle = new(new(1.55f, 0, -7.2f), 0.7f, 1.5f),
        Wing =
        [
            new(0.8f, 0.1f, 5.1f, -5.6f),
            new(2.2f, 0.1f, 3.7f, -5.6f),
            new(2.7f, 0.1f, 1.3f, -5.5f),
            new(7, -0.05f, -3.5f, -4.8f),
        ],
        Aileron = (4.2f, 6.4f),
        Tailplane = [new(2.25f, 0, -5.7f, -9), new(5.1f, -0.05f, -8.3f, -9.3f)],
        Fin = [new(2.3f, 0.15f, -3.8f, -7.2f), new(3.4f, 2.7f, -6.4f, -7.5f)],
        Pylons = [3.6f, 4.9f],
        Livery = new(Camouflage.Pixels, Color.Hex(0xc6d0dc), Color.Hex(0x2b4a73), Color.Hex(0x7c9cc0),
            Accent: Color.Hex(0xf28a2e), "50")
        {
            Radome = Color.Hex(0xaab6c2),
            Underside = Color.Hex(0xd3dfe9),
            Marking = Color.Hex(0x0f1d33),
            Glass = Color.Hex(0x5a4a7a),
        },
    };
}

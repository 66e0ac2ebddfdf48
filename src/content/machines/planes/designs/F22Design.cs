/*
 * Holds one plane as plain data, a single PlaneDesign value with no logic: body sections run from
 * nose to tail with falling z, wings and fins run from root to tip, and x is written for one side
 * only.
 */
namespace Talvoran.Content;

/// <summary>A diamond wing, big canted fins and flat nozzles.</summary>
internal static class F22Design
{
    /// <summary>
    /// The last intake section and the nozzle are matched: both sit at x = 0.74 and z = -7.1, and
    /// both have a half width of 0.7. Move or resize one and the other must follow, or the duct no
    /// longer meets the nozzle. The fin goes out by 1.6 while it rises by 3.2, which is a lean of
    /// about 27 degrees.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "F22",
        Fuselage =
        [
            new(9.9f, 0, -0.05f, -0.05f, -0.05f, 1.4f),
            new(9, 0.44f, 0.27f, -0.03f, -0.33f, 1.4f),
            new(7.4f, 0.8f, 0.66f, 0.02f, -0.62f, 1.45f),
            new(5.2f, 0.95f, 0.95f, 0.1f, -0.74f, 1.6f),
            new(2.6f, 1.55f, 1.05f, 0.25f, -0.8f, 1.6f),
            new(-1, 2.05f, 0.92f, 0.25f, -0.82f, 1.8f),
            new(-4.6f, 1.9f, 0.65f, 0.2f, -0.68f, 2),
            new(-7, 1.2f, 0.36f, 0.1f, -0.35f),
            new(-8.9f, 0, 0, 0, 0),
        ],
        Intake = new(0.55f, -0.8f,
        [
            new(4.2f, 0.58f, 0.42f, 0.2f, -0.75f, 4, 1.42f),
            new(2.2f, 0.72f, 0.5f, 0.2f, -0.82f, 3.5f, 1.42f),
            new(-2, 0.85f, 0.64f, 0.2f, -0.84f, 3, 1.2f),
            new(-5.2f, 0.78f, 0.62f, 0.05f, -0.66f, 3.2f, 0.85f),
            new(-7.1f, 0.7f, 0.44f, 0, -0.44f, 6, 0.74f),
        ]),
        Canopy = new(7.5f, 3.6f, 0.54f, 0.62f),
        Nozzle = new(new(0.74f, 0, -7.1f), 0.7f, 1.5f, IsFlat: true),
        Wing =
        [
            new(1.5f, 0.25f, 3, -6),
            new(2.3f, 0.22f, 1.4f, -5.8f),
            new(6.3f, 0, -2.3f, -4.6f),
            new(6.9f, -0.03f, -2.9f, -3.9f),
        ],
        Aileron = (3.9f, 6.1f),
        Tailplane = [new(1.5f, 0.05f, -5.9f, -9), new(3, 0.03f, -6.6f, -9.9f), new(4.6f, 0, -8.1f, -9.3f)],
        Fin = [new(1.6f, 0.3f, -3.1f, -7.7f), new(3.2f, 3.5f, -4.9f, -6.5f)],
        Pylons = [3.3f, 4.5f],
        Livery = new(Camouflage.Blotches, Color.Hex(0xb4bcc4), Color.Hex(0x6b7581), Color.Hex(0x929ca7),
            Accent: Color.Hex(0xa6d92b), "22")
        {
            Radome = Color.Hex(0x9aa3ac),
            Glass = Color.Hex(0xb07d22),
        },
    };
}

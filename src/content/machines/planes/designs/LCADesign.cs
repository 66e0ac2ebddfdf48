/*
 * Holds the measurements and colours of a short delta plane as one constant value, a pure
 * description whose lists share one set of axes, with z pointing to the nose.
 */
namespace Talvoran.Content;

/// <summary>The smallest plane: a compound delta whose wing shades its intakes.</summary>
internal static class LCADesign
{
    /// <summary>
    /// The wing root starts at z = 2.9 and y = 0.25, ahead of the intake's mouth at z = 2 and above
    /// its top at 0.1, which is what puts the intake in the wing's shade. The body ends open at z =
    /// -5.8 with a half width of 0.64, the nozzle's own place and size. The aileron stops at 4.45,
    /// short of the tip at 4.8.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "LCA",
        Fuselage =
        [
            new(7.8f, 0, -0.15f, -0.15f, -0.15f),
            new(7, 0.3f, 0.16f, -0.14f, -0.42f),
            new(5.6f, 0.55f, 0.52f, -0.1f, -0.6f),
            new(3.6f, 0.64f, 0.8f, -0.1f, -0.68f),
            new(1, 0.8f, 0.98f, 0, -0.72f, 2.2f),
            new(-2, 0.9f, 0.9f, 0, -0.72f, 2.2f),
            new(-4.4f, 0.78f, 0.76f, 0, -0.7f),
            new(-5.8f, 0.64f, 0.64f, 0, -0.64f),
        ],
        Intake = new(0.1f, 0,
        [
            new(2, 0.36f, 0.1f, -0.2f, -0.68f, 2.6f, 0.95f),
            new(0.6f, 0.45f, 0.15f, -0.2f, -0.74f, 2.6f, 0.92f),
            new(-2, 0.45f, 0.15f, -0.2f, -0.7f, 2.4f, 0.75f),
            new(-5, 0.1f, 0, -0.1f, -0.3f, 2, 0.55f),
        ]),
        Canopy = new(5.6f, 2.3f, 0.48f, 0.55f),
        Nozzle = new(new(0, 0, -5.8f), 0.64f, 1.1f),
        Wing = [new(0.55f, 0.25f, 2.9f, -5), new(2.1f, 0.17f, 1.4f, -4.85f), new(4.8f, 0, -3.8f, -4.55f)],
        Aileron = (2.9f, 4.45f),
        Fin = [new(0, 0.65f, -1.3f, -5.6f), new(0, 1.1f, -2.3f, -5.6f), new(0, 3.5f, -4.9f, -5.9f)],
        Pylons = [2.2f, 3.3f],
        HasNoseProbe = true,
        Livery = new(Camouflage.Chevrons, Color.Hex(0xd0d6de), Color.Hex(0x12858c), Color.Hex(0x27405a),
            Accent: Color.Hex(0xff7a1a), "17")
        {
            Radome = Color.Hex(0x27405a),
            Underside = Color.Hex(0xe2e7ea),
        },
    };
}

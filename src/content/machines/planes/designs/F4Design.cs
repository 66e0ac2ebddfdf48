/*
 * Holds the shape and paint of a plane with two engines as one constant value; nothing is computed
 * here, so the look depends on numbers in separate lists agreeing with each other.
 */
namespace Talvoran.Content;

/// <summary>The first plane: upturned wing tips, a drooping tailplane and two engines under a long tail.</summary>
internal static class F4Design
{
    /// <summary>
    /// The body closes to a point at z = -9.8, well behind the nozzles at -5.6, and its underside
    /// climbs from -0.85 to 0.7 to leave them room. Wing stations 4.4 and 4.45 are nearly the same
    /// on purpose: the front edge jumps forward there from -1.2 to -0.95, a notch of 0.25, and
    /// merging them would smooth it away. The tailplane sinks from y = 0.65 to -0.45 towards its
    /// tip.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "F4",
        Fuselage =
        [
            new(10, 0, -0.25f, -0.25f, -0.25f),
            new(9.2f, 0.34f, 0.1f, -0.22f, -0.55f),
            new(7.6f, 0.6f, 0.5f, -0.2f, -0.75f),
            new(5.2f, 0.7f, 0.85f, -0.25f, -0.8f, 2.3f),
            new(2, 0.8f, 1.15f, -0.3f, -0.85f, 2.3f),
            new(-2, 0.95f, 1.1f, -0.3f, -0.85f, 2.3f),
            new(-5.4f, 0.7f, 0.95f, 0.2f, -0.4f),
            new(-8, 0.36f, 0.9f, 0.55f, 0.2f),
            new(-9.8f, 0, 0.7f, 0.7f, 0.7f),
        ],
        Intake = new(0.15f, 0,
        [
            new(4, 0.45f, 0.6f, -0.3f, -0.7f, 3.2f, 1.1f),
            new(2, 0.62f, 0.68f, -0.35f, -0.8f, 2.8f, 1.1f),
            new(-1, 0.75f, 0.6f, -0.35f, -0.9f, 2.5f, 0.95f),
            new(-3.8f, 0.72f, 0.45f, -0.35f, -0.95f, 2.2f, 0.78f),
            new(-5.6f, 0.64f, 0.34f, -0.3f, -0.94f, 2, 0.68f),
        ]),
        Canopy = new(7.3f, 2.4f, 0.52f, 0.52f, 2),
        Nozzle = new(new(0.68f, -0.3f, -5.6f), 0.64f, 1.3f),
        Wing =
        [
            new(0.9f, -0.5f, 2.9f, -3.7f),
            new(4.4f, -0.45f, -1.2f, -4.3f),
            new(4.45f, -0.44f, -0.95f, -4.31f),
            new(6.3f, 0.15f, -3.3f, -4.8f),
        ],
        Aileron = (2.2f, 4.3f),
        Tailplane = [new(0.2f, 0.65f, -6.9f, -9.4f), new(2.9f, -0.45f, -9.1f, -10)],
        Fin = [new(0, 0.85f, -3.9f, -9.3f), new(0, 1.3f, -5.3f, -9.35f), new(0, 3.3f, -8.4f, -9.7f)],
        Pylons = [2.6f, 3.8f],
        HasNoseProbe = true,
        Livery = new(Camouflage.Blotches, Color.Hex(0x6f7d4a), Color.Hex(0x3f5236), Color.Hex(0xb59c6a),
            Accent: Color.Hex(0xffc531), "04")
        {
            Radome = Color.Hex(0x25282c),
            Underside = Color.Hex(0xd5d6cf),
        },
    };
}

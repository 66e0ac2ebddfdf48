/*
 * Holds the measurements and colours of a small plane with one engine as one constant value, with
 * body sections ordered from nose to tail and the stations of each surface from root to tip.
 */
namespace Talvoran.Content;

/// <summary>A small canard delta with one engine and missiles on its wing tips.</summary>
internal static class JAS39Design
{
    /// <summary>
    /// The body's last section is round, 0.68 in half width and centred on y = 0 at z = -7, to fit
    /// the nozzle given with the same numbers. Wing stations 3.1 and 3.15 lie close together to
    /// make a step: the front edge jumps from z = -1.9 to -1.65 there. The aileron, 3.2 to 4.8,
    /// starts outside that step and ends before the tip at 5.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "JAS39",
        Fuselage =
        [
            new(8.8f, 0, -0.15f, -0.15f, -0.15f),
            new(7.9f, 0.28f, 0.13f, -0.14f, -0.4f),
            new(6.4f, 0.52f, 0.5f, -0.1f, -0.55f),
            new(4.2f, 0.62f, 0.8f, -0.1f, -0.62f, 2.3f),
            new(1.5f, 0.75f, 0.95f, -0.1f, -0.68f, 2.3f),
            new(-2, 0.92f, 0.88f, -0.1f, -0.7f, 2.3f),
            new(-5, 0.82f, 0.76f, -0.05f, -0.7f),
            new(-7, 0.68f, 0.68f, 0, -0.68f),
        ],
        Intake = new(0.1f, -0.35f,
        [
            new(3.6f, 0.34f, 0.42f, -0.25f, -0.55f, 4, 0.95f),
            new(2, 0.44f, 0.48f, -0.25f, -0.62f, 3.5f, 0.95f),
            new(-1.5f, 0.5f, 0.42f, -0.2f, -0.62f, 3, 0.85f),
            new(-6.4f, 0.1f, 0.12f, 0, -0.15f, 2, 0.62f),
        ]),
        Canopy = new(6.3f, 2.8f, 0.47f, 0.55f),
        Nozzle = new(new(0, 0, -7), 0.68f, 1.2f),
        Wing =
        [
            new(0.7f, 0, 1, -5.5f),
            new(3.1f, -0.03f, -1.9f, -5.35f),
            new(3.15f, -0.03f, -1.65f, -5.35f),
            new(5, -0.06f, -4, -5.2f),
        ],
        Aileron = (3.2f, 4.8f),
        Canard = [new(1.1f, 0.32f, 2.9f, 0.8f), new(2.9f, 0.55f, 0.8f, 0.2f)],
        Fin = [new(0, 0.65f, -2.2f, -6.7f), new(0, 1.2f, -3.5f, -6.6f), new(0, 3.6f, -5.9f, -6.9f)],
        Pylons = [2.3f, 3.6f],
        HasTipRails = true,
        HasNoseProbe = true,
        Livery = new(Camouflage.Splinters, Color.Hex(0xc3cbd2), Color.Hex(0x66727f), Color.Hex(0x939fab),
            Accent: Color.Hex(0xff8a1f), "39")
        {
            Radome = Color.Hex(0x59626c),
        },
    };
}

/*
 * Describes the F15 purely as data, which the kits, fittings, livery sheet and parking shadow
 * measure. Bodies are listed from nose to tail and wing ribs from root to tip, and that order
 * matters: the first fuselage section supplies Nose, and the last wing rib carries the lights.
 * Only the right half of paired parts is given.
 */
namespace Talvoran.Content;

/// <summary>A broad shoulder wing, raked box intakes and two upright fins.</summary>
internal static class F15Design
{
    /// <summary>
    /// The fuselage closes because its first and last sections have no width. The wing starts at x
    /// 1.5, inside the duct, and WingRoot finds where it emerges, at about x 2. The nozzle starts
    /// at z -7.6, where the duct ends, and its x above 0 makes it a pair. Nose is 10.2, so PlaneKit
    /// reports a length of 17.34.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "F15",
        Fuselage =
        [
            new(10.2f, 0, -0.1f, -0.1f, -0.1f),
            new(9.3f, 0.34f, 0.24f, -0.1f, -0.4f),
            new(7.6f, 0.63f, 0.66f, -0.05f, -0.6f),
            new(5.4f, 0.74f, 1, -0.05f, -0.66f, 2.2f),
            new(3, 0.85f, 1.25f, 0.05f, -0.68f, 2.2f),
            new(0, 1.3f, 1.08f, 0.3f, -0.72f),
            new(-3.2f, 1.4f, 0.78f, 0.3f, -0.72f),
            new(-6.4f, 0.9f, 0.45f, 0.1f, -0.4f),
            new(-8.4f, 0, 0, 0, 0),
        ],
        Intake = new(1, 0,
        [
            new(3.9f, 0.55f, 0.58f, -0.45f, -0.68f, 7, 1.36f),
            new(1.6f, 0.7f, 0.68f, -0.45f, -0.8f, 5, 1.36f),
            new(-2, 0.9f, 0.72f, -0.4f, -0.85f, 3.4f, 1.15f),
            new(-5.4f, 0.8f, 0.74f, -0.15f, -0.8f, 2.3f, 0.82f),
            new(-7.6f, 0.7f, 0.7f, 0, -0.7f, 2, 0.76f),
        ]),
        Fairings =
        [
            [
                new(-2.5f, 0, 0.2f, 0.2f, 0.2f, 2, 1.8f),
                new(-4.5f, 0.34f, 0.48f, 0.1f, -0.25f, 3, 1.78f),
                new(-8, 0.26f, 0.32f, 0.05f, -0.2f, 3, 1.8f),
                new(-9.4f, 0, 0.05f, 0.05f, 0.05f, 2, 1.8f),
            ],
        ],
        Canopy = new(7.5f, 3, 0.55f, 0.62f),
        Nozzle = new(new(0.76f, 0, -7.6f), 0.7f, 1.5f),
        Wing =
        [
            new(1.5f, 0.5f, 2.7f, -4.3f),
            new(2.3f, 0.5f, 1.2f, -4.3f),
            new(4.3f, 0.45f, -0.9f, -4.3f),
            new(6.4f, 0.4f, -3.1f, -4.9f),
            new(6.8f, 0.4f, -4.2f, -5),
        ],
        Aileron = (4.3f, 6.3f),
        Tailplane = [new(1.8f, 0, -6.1f, -9.3f), new(4.1f, 0, -8.7f, -9.9f), new(4.5f, 0, -9.5f, -10)],
        Fin = [new(1.8f, 0.25f, -4.9f, -8.4f), new(1.85f, 3.9f, -7.5f, -8.8f)],
        Pylons = [3, 4.4f],
        Livery = new(Camouflage.Blotches, Color.Hex(0xbcc3c9), Color.Hex(0x626d79), Color.Hex(0x959fa9),
            Accent: Color.Hex(0xffb81f), "15")
        {
            Radome = Color.Hex(0x77838f),
        },
    };
}

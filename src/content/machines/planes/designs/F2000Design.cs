/*
 * Describes the F2000 purely as data, in the same nose-to-tail and root-to-tip order as the other
 * designs. PlaneModels lists it only among the fighter designs, as model 1, so it has no player
 * index or portrait.
 */
namespace Talvoran.Content;

/// <summary>A canard delta with a chin intake and two engines, flown by the AI only.</summary>
internal static class F2000Design
{
    /// <summary>
    /// There is no tailplane, so pitch falls to the Elevon span, which ends where the aileron
    /// begins at x 3.5; moving the aileron inwards shortens it. The fin's ribs have x 0, which puts
    /// it on the centre line, while the nozzle's x of 0.62 still makes two engines.
    /// </summary>
    public static readonly PlaneDesign Plane = new()
    {
        Name = "F2000",
        Fuselage =
        [
            new(9.6f, 0, -0.1f, -0.1f, -0.1f),
            new(8.6f, 0.34f, 0.24f, -0.1f, -0.4f),
            new(6.8f, 0.62f, 0.68f, 0, -0.52f),
            new(4.2f, 0.72f, 1, 0, -0.5f),
            new(1, 0.95f, 1.12f, -0.2f, -0.6f),
            new(-3, 1.2f, 0.95f, -0.3f, -0.7f, 2.3f),
            new(-6.8f, 1.1f, 0.6f, -0.1f, -0.5f, 2.6f),
            new(-7.6f, 0, 0, 0, 0),
        ],
        Intake = new(0.5f, 0,
        [
            new(4, 0.85f, -0.45f, -0.7f, -1.2f, 5),
            new(1.5f, 1, -0.2f, -0.6f, -1.2f, 4),
            new(-3, 1.25f, 0.3f, -0.4f, -1, 3.5f),
            new(-6.8f, 1.25f, 0.5f, -0.1f, -0.68f, 3.5f),
        ]),
        Canopy = new(7, 3, 0.52f, 0.58f),
        Nozzle = new(new(0.62f, -0.05f, -6.8f), 0.62f, 1.4f),
        Wing = [new(0.8f, -0.4f, 2.4f, -5.7f), new(6.1f, -0.4f, -4.3f, -5.5f)],
        Aileron = (3.5f, 5.6f),
        Canard = [new(0.55f, 0.15f, 6.6f, 5), new(2.5f, -0.2f, 4.8f, 4.2f)],
        Fin = [new(0, 0.7f, -2.4f, -6.9f), new(0, 4.1f, -6.7f, -7.9f)],
        Pylons = [2.6f, 4],
        Livery = new(Camouflage.Splinters, Color.Hex(0xaab3bc), Color.Hex(0x77828e), Color.Hex(0x939da8),
            Accent: Color.Hex(0x2f7dff), "12")
        {
            Radome = Color.Hex(0x77828e),
        },
    };
}

/*
 * Builds the two kinds of turret from meshes shared by all turrets of a side. Of picks the side's
 * kit, and Fit hangs a pivot on the owner and a muzzle on the pivot. The pivot carries place,
 * heading and scale, and the muzzle carries elevation, so the barrels follow the house but tilt
 * alone.
 */
namespace Talvoran.Content;

/// <summary>The twin gun and the missile launcher that ships and buildings carry.</summary>
internal sealed class TurretKit(Side side)
{
    private const float RestElevationDegrees = 22;
    private const float DrawDistance = 1800;

    private static readonly TurretKit Enemy = new(Side.Enemy);
    private static readonly TurretKit Friend = new(Side.Friend);

    private readonly Mesh gunHouse = new(() => (Shapes.Cylinder(4.2f, 1, 8).Clad(Fixtures.Steel)
        + Shapes.Box(8, 4, 9.5f, 1.4f, 1).Moved(0, 1, -0.6f).Clad(side.Paint)
        + Shapes.Box(4, 0.4f, 4.5f).Moved(0, 5, -1).Clad(side.Accent)).ToMeshData());

    /// <summary>
    /// Modelled round the muzzle node's origin, about which they tilt, and pointing along +z. One
    /// barrel is built at x = 1.2 and Paired mirrors it.
    /// </summary>
    private readonly Mesh barrels = new(() =>
        (Shapes.Strut(new(1.2f, 0, 1), new(1.2f, 0, 6), 0.75f, 6).Clad(side.Paint.Shaded(0.8f))
        + Shapes.Cylinder(0.42f, 12, 6).Turned(90, 0, 0).Moved(1.2f, 0, 1).Clad(Fixtures.Steel)).Paired().ToMeshData());

    private readonly Mesh pedestal = new(() => (Shapes.Cylinder(3.6f, 1, 8).Clad(Fixtures.Steel)
        + Shapes.Box(2.4f, 4.5f, 3.6f, slope: 0.4f).Moved(0, 1, 0).Clad(side.Paint)).ToMeshData());

    /// <summary>
    /// The two repeats make a two by two block of missile tips on the box's front face at z = 4,
    /// and Paired doubles it to eight.
    /// </summary>
    private readonly Mesh canisters = new(() => (Shapes.Box(3.4f, 3.4f, 8).Moved(2.8f, -1.2f, 0).Clad(side.Paint, Trim.Concrete)
        + Shapes.Box(3.6f, 3.6f, 1.2f).Moved(2.8f, -1.3f, 2.6f).Clad(side.Accent)
        + Shapes.Lathe(5, (0.65f, 0), (0, 1.8f)).Turned(90, 0, 0).Moved(2, -0.3f, 4)
            .Repeated(2, new(1.6f, 0, 0)).Repeated(2, new(0, 1.6f, 0)).Clad(Color.White)).Paired().ToMeshData());

    public static TurretKit Of(Side side) => side == Side.Enemy ? Enemy : Friend;

    public TurretModel Fit(Node owner, TurretMount mount)
    {
        var pivot = owner.AddChild(mount.IsGun ? "gun" : "launcher", mount.Place);
        (pivot.LocalRotation, pivot.LocalScale) = (Rotations.Euler(0, mount.Heading, 0), new(mount.Scale));
        pivot.Add(new MeshVisual(mount.IsGun ? gunHouse : pedestal, Cladding.Material) { Distant = [(DrawDistance, null)] });
        var muzzle = pivot.AddChild("muzzle", new(0, mount.IsGun ? 3 : 4.6f, 0));
        // A negative angle about x raises the barrels.
        muzzle.LocalRotation = Rotations.Euler(-RestElevationDegrees, 0, 0);
        muzzle.Add(new MeshVisual(mount.IsGun ? barrels : canisters, Cladding.Material) { Distant = [(DrawDistance, null)] });
        return new(pivot, muzzle, mount.IsGun);
    }
}

/*
 * Prepares what fighters of one design and side have in common, then assembles node trees from it.
 * The constructor replaces the design's livery with one in the side's colours and makes the
 * material and meshes from that. Each call to Assemble makes new nodes that refer to the same
 * meshes and material, so a change to these shows on every fighter of the kit.
 */
namespace Talvoran.Content;

/// <summary>The meshes and paint of an AI fighter in one side's colours.</summary>
internal sealed class FighterKit
{
    private const int TextureSize = 256;
    private const float SilhouetteDistance = 550;
    private const float FlameDistance = 1500;

    // At its true size a fighter is a speck under the reticle for most of a fight.
    private const float LargerThanLife = 1.45f;

    private readonly PlaneDesign design;
    private readonly Material paint;
    private readonly Mesh near, far, flames;

    public FighterKit(PlaneDesign plane, Side side)
    {
        // Enemy planes get a darker ground; the underside below keeps the side's unshaded paint.
        var ground = side == Side.Enemy ? side.Paint.Shaded(0.6f) : side.Paint;
        design = plane with
        {
            Livery = new(Camouflage.Chevrons, ground, side.Accent, ground.Shaded(0.8f), side.Accent, plane.Livery.Number)
            {
                Underside = side.Paint,
                Radome = side.Accent,
            },
        };
        // Must follow the new design, since the livery is read from it.
        paint = PlaneKit.Paint(design, TextureSize);
        // Below full detail, Hull includes glass and tailplanes, so one mesh is the whole plane.
        near = new(() => new Airframe(design, Detail.Near).Hull().ToMeshData());
        far = new(() => new Airframe(design, Detail.Far).Hull().ToMeshData());
        flames = new(() => (Glows.Disc(Glows.Fire, 1) + Glows.Streak(Glows.Fire.WithAlpha(0.7f), 0.55f, 6).Moved(0, 0, -1.5f)
            + Glows.Disc(Glows.WhiteHot, 0.55f)).Moved(design.Nozzle.Exit).Paired().ToMeshData());
    }

    public FighterModel Assemble()
    {
        var root = new Node(design.Name);
        // The enlargement sits on this child and not on the root, so the muzzles and flare point,
        // which hang from the root, keep their true positions.
        var look = root.AddChild(new Node("look") { LocalScale = new(LargerThanLife) });
        look.Add(new MeshVisual(near, paint) { Distant = [(SilhouetteDistance, far)] });
        // A null mesh means that no flames are drawn beyond this distance.
        look.Add(new MeshVisual(flames, Glows.Material) { Distant = [(FlameDistance, null)] });
        look.AddChild("exhaust", design.Nozzle.Exit with { X = 0 }).Add(PlaneEffects.Contrail());
        var muzzle = design.Muzzle;
        return new(root, root.AddChild("left muzzle", muzzle with { X = -muzzle.X }), root.AddChild("right muzzle", muzzle),
            root.AddChild("flare point", design.Nozzle.Exit with { X = 0 }));
    }
}

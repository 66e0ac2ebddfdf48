/*
 * Holds what copies of one player's plane have in common and assembles the node tree of each copy.
 * The constructor derives meshes, paint and control surfaces from the design through a single
 * Airframe. Assemble then makes new nodes that refer to those same meshes and materials, so copies
 * can move independently without geometry of their own. Positions are taken from the right side of
 * the design and mirrored by a side factor.
 */
namespace Talvoran.Content;

/// <summary>The meshes and paint of one of the player's planes, shared by every copy that is assembled from them.</summary>
internal sealed class PlaneKit
{
    private static readonly Mesh MuzzleFlash = new(() => Glows.MuzzleFlash().ToMeshData());
    private static readonly Material Glass = new()
    {
        Color = Color.White.WithAlpha(0.6f),
        Blend = BlendMode.Alpha,
        Specular = 0.9f,
        Gloss = 110,
        Reflection = 0.6f,
    };

    private readonly PlaneDesign design;
    private readonly Material paint, shadow;
    private readonly Mesh hull, glass, gear, flame;
    private readonly ControlSurface aileron, elevator;

    public PlaneKit(PlaneDesign design)
    {
        var airframe = new Airframe(design, Detail.Full);
        this.design = design;
        paint = Paint(design, LiverySheet.Size);
        shadow = ParkingShadow.Of(design);
        hull = new(() => airframe.Hull().ToMeshData());
        glass = new(() => airframe.Glass().ToMeshData());
        // The gear is drawn with the livery's paint, so Plain points all its corners at the
        // sheet's white area, at u 0.953 and v 0.75, where their own colours show unchanged.
        gear = new(() => LiverySheet.Plain(PlaneFittings.Gear(design)).ToMeshData());
        flame = new(() => Glows.Flame(design.Nozzle.Radius).Scaled(1, design.Nozzle.IsFlat ? 0.7f : 1, 1).ToMeshData());

        // The axis runs from the hinge point on the inner rib to the one on the outer, so the flap
        // turns about the wing's slanting hinge line and not about plain x.
        ControlSurface Flap((float From, float To) span)
        {
            var (inner, outer) = (Rib.Between(design.Wing, span.From), Rib.Between(design.Wing, span.To));
            var hinge = inner.At(Airframe.HingeShare(inner));
            return new(hinge, outer.At(Airframe.HingeShare(outer)) - hinge, side => airframe.Flap(span, side));
        }

        aileron = Flap(design.Aileron);
        // An all-moving tailplane turns about x at 55% of its root chord. Without one, the
        // elevator is a wing flap from 0.1 outside the wing root to where the aileron begins.
        elevator = design.Tailplane is { } tail ? new(tail[0].At(0.55f), Vector3.UnitX, airframe.Tailplane) : Flap(design.Elevon);
    }

    public static Material Paint(PlaneDesign design, int textureSize) => new()
    {
        Texture = new(() => LiveryPainter.Paint(design, textureSize)),

        // Brighter and warmer than white: under a low sun and a blue sky, grey paint sinks into the sea behind it.
        Color = new(1.2f, 1.17f, 1.1f),
        Specular = 0.32f,
        Gloss = 30,
        Reflection = 0.1f,
    };

    public PlaneModel Assemble()
    {
        var root = new Node(design.Name);
        root.Add(new MeshVisual(hull, paint));
        root.Add(new MeshVisual(glass, Glass));

        // A side of 1 or -1 picks right or left, and 0 puts the node on the centre line whatever
        // its x.
        Node Point(string name, Vector3 right, int side) => root.AddChild(name, right with { X = right.X * side });
        Node Part(string name, Vector3 right, int side, Mesh mesh, Material material, bool shown)
        {
            var node = Point(name, right, side);
            node.Add(new MeshVisual(mesh, material));
            node.Show(shown);
            return node;
        }

        // The missile nodes sit at the first pylon, so a design needs at least one, and the order
        // of its pylons matters.
        var (store, tip, exhaust) = (design.StoreAt(design.Pylons[0]), design.Wing[^1].At(1), design.Nozzle.Exit);
        // A single engine has x 0, so its flame is the left jet on the centre line and the right
        // one is null. Gear and shadow meshes already hold both sides in plane coordinates, hence
        // the default position and side 0.
        return new()
        {
            Root = root,
            LeftAileron = aileron.Fit(root, "left aileron", -1, paint),
            RightAileron = aileron.Fit(root, "right aileron", 1, paint),
            LeftElevator = elevator.Fit(root, "left elevator", -1, paint),
            RightElevator = elevator.Fit(root, "right elevator", 1, paint),
            LeftMuzzle = Part("left muzzle", design.Muzzle, -1, MuzzleFlash, Glows.Material, shown: false),
            RightMuzzle = Part("right muzzle", design.Muzzle, 1, MuzzleFlash, Glows.Material, shown: false),
            LeftMissile = Point("left missile", store, -1),
            RightMissile = Point("right missile", store, 1),
            LeftJet = Part("left jet", exhaust, -1, flame, Glows.Material, shown: true),
            RightJet = design.Nozzle.IsPaired ? Part("right jet", exhaust, 1, flame, Glows.Material, shown: true) : null,
            RightWingTip = Point("right wing tip", tip, 1),
            Gear = Part("gear", default, 0, gear, paint, shown: false),
            Shadow = Part("shadow", default, 0, ParkingShadow.Mesh, shadow, shown: false),
            FlarePoint = Point("flare point", exhaust - Vector3.UnitY, 0),
            EffectPoint = Point("effect point", new(0, 0.5f, -3), 0),
            Length = design.Nose * 1.7f,
        };
    }
}

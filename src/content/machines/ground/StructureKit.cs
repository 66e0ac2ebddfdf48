/*
 * Turns a design into a tree of nodes for one side. The meshes belong to the kit and are shared by
 * the models it assembles, while each call of Assemble makes new nodes, so models can move and
 * turn their turrets independently.
 */
namespace Talvoran.Content;

/// <summary>The meshes of a ship or a building in one side's colours.</summary>
internal sealed class StructureKit(StructureDesign design, Side side, ShadowPicture shadow)
{
    private const float FittingsDistance = 1300;

    /// <summary>
    /// This mesh includes the body, because beyond FittingsDistance the far mesh replaces it
    /// instead of being drawn beside it.
    /// </summary>
    private readonly Mesh near = new(() => (design.Body(side) + design.Fittings(side)).ToMeshData());
    private readonly Mesh far = new(() => design.Body(side).ToMeshData());
    private readonly Mesh scanner = new(() => (design.Scanner?.Shape(side) ?? Shape.Empty).ToMeshData());

    public StructureModel Assemble()
    {
        var root = new Node(design.Name);
        root.Add(new MeshVisual(near, Cladding.Material) { Distant = [(FittingsDistance, far)] });
        root.Add(new StructureShadow(shadow));
        if (design.Scanner is { Place: var place })
        {
            // The aerial has its own node so that the spinner turns it without the rest.
            var aerial = root.AddChild("scanner", place);
            aerial.Add(new MeshVisual(scanner, Cladding.Material) { Distant = [(2 * FittingsDistance, null)] });
            aerial.Add(new Spinner());
        }
        if (design.IsCarrier)
            root.Add(new MeshVisual(FlightDeck.Mesh, FlightDeck.MaterialOf(side)));

        // A design needs at least one hitbox, or this throws. The effect point lies at nine tenths
        // of the box's height: 12 + 0.4 * 24 = 21.6 for Barracks.
        var (centre, size) = design.Hitboxes[0];
        return new()
        {
            Root = root,
            AimPoint = root.AddChild("aim point", centre),
            EffectPoint = root.AddChild("effect point", centre + Vector3.UnitY * size.Y * 0.4f),
            Turrets = [.. design.Turrets.Select(mount => TurretKit.Of(side).Fit(root, mount))],
            Hitboxes = design.Hitboxes,
            TakeoffStart = design.IsCarrier ? root.AddChild("takeoff start", FlightDeck.CatapultStart) : null,
            TakeoffEnd = design.IsCarrier ? root.AddChild("takeoff end", FlightDeck.CatapultEnd) : null,
        };
    }
}

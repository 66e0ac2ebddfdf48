/*
 * Keeps one kit for each pairing of design and side, and assembles a new model from it on request.
 * A model number is an index into Ships or Buildings, and one outside the list throws. Static
 * fields are set in the order they are written, so Kits must stay below both lists.
 */
namespace Talvoran.Content;

/// <summary>Builds the three ships and the nine buildings, by model number and in either side's colours.</summary>
public static class StructureModels
{
    public static readonly IReadOnlyList<StructureDesign> Ships = [Frigate.Design, Cruiser.Design, Carrier.Design];

    public static readonly IReadOnlyList<StructureDesign> Buildings =
    [
        GunTower.Design, Bunker.Design, Headquarters.Design, SignalTower.Design, RadarStation.Design,
        Barracks.Design, Depot.Design, OilRig.Design, SeaFort.Design,
    ];

    /// <summary>
    /// The shadow is made before the split into sides, so both kits share it. Names must be unique
    /// across ships and buildings, or ToDictionary throws.
    /// </summary>
    private static readonly Dictionary<(string, Side), StructureKit> Kits = Ships.Concat(Buildings)
        .Select(design => (design, shadow: new ShadowPicture(design)))
        .SelectMany(_ => new[] { Side.Enemy, Side.Friend }, (model, side) => (model.design, side, model.shadow))
        .ToDictionary(kit => (kit.design.Name, kit.side), kit => new StructureKit(kit.design, kit.side, kit.shadow));

    public static StructureModel Ship(int model, Side side)
    {
        var ship = Kits[(Ships[model].Name, side)].Assemble();

        // Friendly ships lie at anchor.
        if (side == Side.Enemy)
            ship.Root.AddChild(Wakes.Build(ship.Hitboxes[0].Size.Z, ship.Hitboxes[0].Size.X));
        return ship;
    }

    public static StructureModel Building(int model, Side side) => Kits[(Buildings[model].Name, side)].Assemble();
}

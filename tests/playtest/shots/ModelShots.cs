/*
 * Sets models up in a studio or on an island and photographs them one by one. Most pictures go
 * through the local Shoot, which takes a camera and a callback that fills the scene; buildings
 * need real ground and so open the island scene themselves. InHangar, InFlight, BothSides and the
 * other helpers are those callbacks or parts of them. Names come from the design tables, so a new
 * plane, ship or building gets its picture without a change here.
 */
namespace Talvoran.Playtest;

/// <summary>Every plane, ship and building, the ordnance, the hangar and the supply box.</summary>
public sealed class ModelShots : IShotSet
{
    private static readonly Vector3 Aloft = new(0, 300, 0);
    private static readonly Vector3 Ashore = Geography.Outposts[2].Centre;
    private static readonly Vector3 Offshore = Geography.SeaLanes[3].Through;

    public string Prefix => "model";

    public void Take(Photographer photographer)
    {
        void Shoot(string name, Vector3 from, Vector3 at, float fieldOfView, Action<Node> build, bool outdoors = true)
        {
            if (!photographer.Wants(name))
                return;
            // The sky is added before the model, and only outdoors. UnderTheSky hands the root
            // back so that the two can be chained.
            photographer.Studio(outdoors ? root => build(UnderTheSky(root)) : build, outdoors);
            photographer.Aim(from, at, fieldOfView).Save(name);
        }

        foreach (var (index, design) in PlaneModels.Designs.Index())
        {
            Shoot(design.Name, new(19, 11, 15), new(0, 1, 0.8f), 29, root => InHangar(root, index), outdoors: false);
            Shoot($"{design.Name}-chase", Aloft + new Vector3(0, 9, -33), Aloft, 40, root => InFlight(root, index));
        }
        Shoot("hangar", new(20, 6, -22), new(0, 4, 0), 55, root => InHangar(root, 5), outdoors: false);
        Shoot("underside", Aloft + new Vector3(16, -16, 16), Aloft, 36, root => InFlight(root, 2));
        Shoot("fighters", Aloft + new Vector3(42, 50, -70), Aloft, 40, Fighters);
        Shoot("F2000", Aloft + new Vector3(30, 24, 40), Aloft, 36,
            root => BothSides(root.AddChild("pair", Aloft), 12, side => PlaneModels.Fighter(1, side).Root));
        Shoot("ordnance", Aloft + new Vector3(13, 7, 4), Aloft - Vector3.UnitZ * 2, 45,
            root => BothSides(root.AddChild("missiles", Aloft), 3, Ordnance.Missile));
        Shoot("supply-box", Aloft + new Vector3(5, 9, -16), Aloft + new Vector3(0, 3, 0), 40, SupplyBoxes, outdoors: false);

        foreach (var (index, design) in StructureModels.Ships.Index())
        {
            // The first hitbox gives the ship's length, and camera and spacing scale with it. A
            // length of 100 puts the eye at (95, 50, 70) and the two ships 40 apart.
            var length = design.Hitboxes[0].Size.Z;
            Shoot(design.Name, new Vector3(0.95f, 0.5f, 0.7f) * length, default, 36,
                root => BothSides(root, length * 0.2f, side => StructureModels.Ship(index, side).Root));
        }
        foreach (var (index, design) in StructureModels.Buildings.Index())
        {
            // This loop does not use Shoot, so it has to ask for itself before it opens a scene.
            if (!photographer.Wants(design.Name))
                continue;
            // Buildings whose name starts with "sea" stand in open water, the others on the
            // outpost.
            var place = design.Name.StartsWith("sea", StringComparison.Ordinal) ? Offshore : Ashore;
            Outdoors.Open(photographer, Geography.SingleIsland);
            var pair = Scenes.Root.AddChild("pair", place);
            BothSides(pair, 56, side => StructureModels.Building(index, side).Root);
            // Turned after both buildings are in, so they swing round together. The camera's place
            // below is given in the pair's own space and so has to be worked out after the turn.
            pair.LocalEuler = new(0, 65, 0);
            photographer.Aim(pair.ToWorld(new(70, 85, 195)), place + new Vector3(0, 36, 0), 38).Save(design.Name);
        }
        Portraits(photographer);
    }

    private static Node UnderTheSky(Node root)
    {
        Skies.Open(root);
        return root;
    }

    private static void InHangar(Node root, int plane)
    {
        Atmosphere.Current.ToSun = new Vector3(0.4f, 0.85f, 0.3f).Normalized();
        root.AddChild(HangarStage.Build().Root);
        root.AddChild(PlaneModels.Player(plane).Parked().Root).LocalPosition = HangarStage.Stand;
    }

    private static void InFlight(Node root, int index)
    {
        var plane = PlaneModels.Player(index);
        root.AddChild(plane.Root).LocalPosition = Aloft;
        if (index % 2 == 0)
            return;

        // Every other plane is caught firing in a turn.
        plane.Root.LocalEuler = new(0, 12, -25);
        (plane.LeftAileron.LocalEuler, plane.RightAileron.LocalEuler) = (new(-20, 0, 0), new(20, 0, 0));
        plane.LeftMuzzle.Show();
        plane.RightMuzzle.Show();
    }

    private static void BothSides(Node root, float offset, Func<Side, Node> build)
    {
        // Added to the position that build gave the node, not put in its place, so a model's own
        // offset survives. The two end up twice the offset apart.
        root.AddChild(build(Side.Enemy)).LocalPosition += Vector3.UnitX * offset;
        root.AddChild(build(Side.Friend)).LocalPosition -= Vector3.UnitX * offset;
    }

    private static void Fighters(Node root)
    {
        // Model 0 stands at Z -19 and model 1 at +19, so the two pairs are 38 apart.
        foreach (var model in new[] { 0, 1 })
            BothSides(root.AddChild("pair", Aloft + Vector3.UnitZ * (model * 38 - 19)), 15, side =>
                PlaneModels.Fighter(model, side).Root);
    }

    private static void SupplyBoxes(Node root)
    {
        Atmosphere.Current.ToSun = new Vector3(-0.3f, 0.7f, -0.6f).Normalized();
        var open = SupplyBox.Build();
        // Only this box has its lid turned. The one added last stays shut, for comparison.
        open.Lid.LocalEuler = new(SupplyBox.OpenDegrees, 0, 0);
        root.AddChild(open.Root).LocalPosition = Aloft + Vector3.UnitX * 4;
        root.AddChild(SupplyBox.Build().Root).LocalPosition = Aloft - Vector3.UnitX * 4;
    }

    private static void Portraits(Photographer photographer)
    {
        if (!photographer.Wants("portraits"))
            return;
        photographer.Studio(root =>
        {
            var canvas = root.Canvas();
            for (var plane = 0; plane < PlaneModels.Designs.Count; plane++)
            {
                // Four to a row, centred across: plane 5 is in column 1 and row 1, at (-100, 0).
                // Cells of 200 by 140 leave gaps of 10 and 26 round the sprites.
                canvas.AddChild("portrait", new(plane % 4 * 200 - 300, 140 - plane / 4 * 140, 0))
                    .Add(new Sprite { SpriteName = PlanePortraits.NameOf(plane), Size = new(190, 114) });
            }
        });
        photographer.Save("portraits");
    }
}

/*
 * Builds a small set of sea, clouds, planes and ships with a camera, from which the sprite of the
 * loading screens is made. Register names the sprite and hands over Build and the Sunset lighting,
 * while Assets builds a set of its own to find what the picture needs. Build can therefore run
 * more than once and must return a fresh set each time.
 */
namespace Talvoran.Content;

/// <summary>The picture of the loading screens: a flight of the game's own planes over the fleet at sunset.</summary>
internal static class KeyArt
{
    public const string SpriteName = "key-art";
    public const int Width = Ui.WidestScreen;
    public const int Height = 480;

    private static readonly Vector3 Eye = new(0, 230, 0);

    /// <summary>
    /// The clouds ignore the fog, so the haze of distance on them has to come from the tints in
    /// Heaps.
    /// </summary>
    private static readonly Material Vapour =
        new() { Texture = CloudTextures.Heaps, Blend = BlendMode.Alpha, Unlit = true, IgnoresFog = true };

    private static readonly Atmosphere Sunset = new()
    {
        Sky = new SkyMaterial { Zenith = Color.Hex(0x0C2A66), Low = Color.Hex(0x6A78B4), Heaps = Color.White },
        FogColor = Color.Hex(0xFFB070),
        ZenithColor = Color.Hex(0x3060B0),
        ToSun = Rotations.Euler(-5, 21, 0).Apply(Vector3.UnitZ),
        SunColor = new(1.5f, 1.05f, 0.6f),
        SkyLight = new(0.9f, 0.9f, 1.08f),
        GroundLight = new(0.6f, 0.42f, 0.36f),
        FogStart = 2500,
        FogEnd = 22000,
    };

    public static void Register() =>
        Sprites.Register(SpriteName, new SpriteSource.Portrait(Width, Height, Build) { Lighting = Sunset });

    /// <summary>
    /// Goes through the visuals of a whole set, so one added to Build is listed without further
    /// work. The sky belongs to Sunset and not to the set, so its textures are joined on here, and
    /// Sunset must keep a Sky.
    /// </summary>
    public static IEnumerable<Asset> Assets() =>
        Build().All<Visual>().SelectMany(visual => visual.Assets).Concat(Sunset.Sky!.Textures);

    private static Node Build()
    {
        var set = new Node("key art");
        var camera = set.AddChild("camera", Eye);
        camera.LocalEuler = new(-1, 0, 7);
        camera.Add(new Camera { FieldOfView = 30 });
        set.AddChild(Seas.Build()).Require<MeshVisual>().Material = new SeaMaterial
        {
            Deep = Color.Hex(0x0A2450),
            Shelf = Color.Hex(0x0A2450),
            Shallows = Color.Hex(0x0A2450),
            Mirrored = Color.Hex(0x8C84B4),
            Glitter = 0.7f,
            Whitecaps = 0.1f,
        };
        set.Add(new Clouds());

        // Planes are placed from the eye, ships in the world: the first plane ends up at (0.6,
        // 230.4, 39), while the ships stand at height 0.
        Fly(5, new(0.6f, 0.4f, 39), new(-5, 232, 32));
        Fly(8, new(2, 27, 150), new(-5, 228, 36));
        Fly(6, new(50, 30, 200), new(-5, 236, 48));
        Sail(2, new(-420, 0, 2100));
        Sail(1, new(-1050, 0, 2500));
        Sail(0, new(900, 0, 2200));
        return set;

        void Fly(int plane, Vector3 fromEye, Vector3 euler)
        {
            var model = set.AddChild(PlaneModels.Player(plane).Root);
            (model.LocalPosition, model.LocalEuler) = (Eye + fromEye, euler);
        }

        void Sail(int ship, Vector3 place)
        {
            var model = set.AddChild(StructureModels.Ship(ship, Side.Friend).Root);
            (model.LocalPosition, model.LocalEuler) = (place, new(0, 245, 0));
        }
    }

    /// <summary>A few heaped clouds, placed by hand from far to near.</summary>
    private sealed class Clouds() : QuadVisual(Vapour)
    {
        /// <summary>
        /// The distance falls from 15000 to 7000 because blended pictures must be laid over what is
        /// behind them. The index also picks the picture, so moving an entry changes its look.
        /// </summary>
        private static readonly (Vector3 Place, float HalfWidth, uint Tint)[] Heaps =
        [
            (new(-1200, 620, 15000), 2000, 0xFFC8A0), (new(8200, 800, 14000), 2600, 0xFFC890),
            (new(-7000, 900, 13000), 2800, 0xF0A898), (new(-3300, 900, 9000), 1200, 0xE8B0B0),
            (new(3600, 1500, 7000), 1000, 0xFFD0B0),
        ];

        public override void Draw(QuadBatch batch, in Viewpoint view)
        {
            foreach (var (index, (place, half, tint)) in Heaps.Index())
            {
                var picture = CloudTextures.HeapPicture(index);
                // The axes are fixed and do not turn to the camera, which works because it looks
                // almost straight along Z. The first cloud is 4000 units wide and 2000 high.
                batch.Add(place, Vector3.UnitX * half, Vector3.UnitY * half / 2, Color.Hex(tint, 0.9f), picture);
            }
        }
    }
}

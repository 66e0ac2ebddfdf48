/*
 * Keeps a fixed stock of ready-made ruins and reuses them in turn, so that a kill builds no new
 * nodes. Build makes the nodes for land and sea, hides them and hands both arrays to the service.
 * LeavesRuin calls Leave through Ruins.Current on a fatal hit, and Leave picks a node by the
 * height of the place, moves it and shows it.
 */
using static Talvoran.Content.Particles;

namespace Talvoran.Content;

/// <summary>
/// What outlasts a ship or a building, which sinks from sight within seconds: a burst of rubble or spray, smoke that
/// burns itself out, and a stain on the ground. The oldest ruin makes way for the newest.
/// </summary>
internal sealed class Ruins(Node[] onLand, Node[] atSea) : SceneService<Ruins>
{
    private const int MostOnLand = 8;
    private const int MostAtSea = 3;
    private const float HighestWaterline = 2;
    private const float TrueSizeUpTo = 600;

    /// <summary>
    /// Must stand above LandLayers and SeaLayers: static fields are set in the order of the text,
    /// and both arrays take this one in.
    /// </summary>
    private static readonly ParticleStyle Smoulder = Column(48, EffectLooks.Soot.WithAlpha(0.7f)) with
    {
        PerSecond = 3.5f,
        Delay = 0.8f,
        Duration = 8,
    };

    private static readonly ParticleStyle[] LandLayers =
    [
        Pall(52, 6, 2.8f, EffectLooks.Earth) with { Spread = 90, Speed = (60, 130) },
        Smoulder,
        Debris(80, 12, EffectLooks.Wreckage) with { Spread = 45 },
        Fireball(95, 8) with { Spread = 60 },
        Flames(20, 7) with { Duration = 8 },
        Flash(80),
    ];

    private static readonly ParticleStyle[] SeaLayers =
    [
        Spout(150, 12) with { Radius = 90, Spread = 50, Speed = (60, 130), Life = (1, 1.5f), Acceleration = new(0, -150, 0) },
        Smoulder,
        Flames(26, 7) with { Radius = 30, Duration = 7 },
    ];

    private static readonly Material Stain =
        new() { Texture = EffectSheet.Texture, Blend = BlendMode.Alpha, Unlit = true, DecalLayer = Decals.Marks };

    private static readonly Mesh Scorch = Blot(135, Color.Hex(0x28221E, 0.92f));
    private static readonly Mesh Slick = Blot(230, Color.Hex(0x101C2C, 0.55f));

    private int nextOnLand, nextAtSea;

    public static Node Build()
    {
        var node = new Node("ruins");
        Node[] Stock(int count, ParticleStyle[] layers, Mesh stain) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var ruin = EffectLooks.Layered("ruin", layers, TrueSizeUpTo);
            ruin.Add(new MeshVisual(stain, Stain));
            ruin.Hide();
            return node.AddChild(ruin);
        })];
        return node.Add(new Ruins(Stock(MostOnLand, LandLayers, Scorch), Stock(MostAtSea, SeaLayers, Slick))).Node;
    }

    public void Leave(Vector3 place)
    {
        // The counters run on and the remainder wraps them, so the ninth ruin on land takes the
        // first node again, as does the fourth at sea. A height of exactly 2 still counts as sea.
        var ruin = place.Y > HighestWaterline ? onLand[nextOnLand++ % onLand.Length] : atSea[nextAtSea++ % atSea.Length];
        // The node may still show an older ruin, which is taken down before it moves.
        ruin.Hide();
        (ruin.Position, ruin.LocalEuler) = (place, new(0, Dice.Cosmetic.Between(0, 360), 0));
        ruin.Show();
    }

    private static Mesh Blot(float size, Color color) => new(() =>
    {
        // The stain uses the shared effect sheet, so its coordinates from 0 to 1 are squeezed into
        // the first smoke picture: 0.5 lands midway between from and to.
        var (from, to) = (EffectSheet.Smoke[0].Min, EffectSheet.Smoke[0].Max);
        return Shapes.Tile(size, size).Moved(0, 1, 0).Painted(color)
            .Mapped((corner, _) => from + corner.Uv * (to - from)).ToMeshData();
    });
}

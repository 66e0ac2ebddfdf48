using static Talvoran.Content.Particles;

namespace Talvoran.Content;

/// <summary>The looks of the nine pooled effects. Each plays from its start whenever it is shown.</summary>
public static class EffectLooks
{
    // How long the effects that end by themselves take to fade away.
    public const float SplashSeconds = 1.2f;
    public const float DustSeconds = 1.5f;
    public const float MissileExplosionSeconds = 2.4f;
    public const float FlareSeconds = 2.6f;

    internal static readonly Color Soot = Color.Hex(0x5C5654, 0.88f);
    private static readonly Color Fumes = Color.Hex(0x8A8684, 0.8f);
    internal static readonly Color Earth = Color.Hex(0xC8B088, 0.85f);
    internal static readonly Color Wreckage = Color.Hex(0x24201E);

    private static readonly ParticleStyle[] SplashLayers =
    [
        Pall(13, 4, SplashSeconds, Color.White.WithAlpha(0.8f)) with { Pictures = [EffectSheet.Spray], Acceleration = default },
        Spout(24, 9),
        Spout(13, 7) with { Spread = 42, Speed = (20, 32) },
    ];

    private static readonly ParticleStyle[] DustLayers =
    [
        Pall(16, 6, DustSeconds, Earth) with { Spread = 40, Speed = (8, 46) },
        Debris(20, 6, Color.Hex(0x54442E)) with { Spread = 40, Life = (0.7f, 1.2f), Acceleration = new(0, -45, 0) },
        Sparks(20, 5) with { Spread = 60, Life = (0.2f, 0.5f) },
        Halo(9) with { Life = (0.25f, 0.25f) }, Flash(9),
    ];

    private static readonly ParticleStyle[] PlaneSmokeLayers =
    [
        Stream(13, Soot.WithAlpha(0.7f)) with { ThinsWithin = 6 },
        Flames(1.7f, 70) with { Life = (0.1f, 0.2f), Direction = -Vector3.UnitZ, Speed = (30, 50), FollowsEmitter = true },
    ];

    private static readonly ParticleStyle[] ShipSmokeLayers = [Column(70, Soot), Flames(26, 12)];

    private static readonly ParticleStyle[] BuildingSmokeLayers = [Column(52, Color.Hex(0x504A46, 0.85f)), Flames(19, 11)];

    private static readonly ParticleStyle[] MissileLayers =
    [
        Pall(34, 6, MissileExplosionSeconds, Fumes), Fireball(38, 8), Sparks(42, 14), Halo(44), Flash(40),
    ];

    // The wreck carries the effect on its way down, so what follows the burst streams out behind it.
    private static readonly ParticleStyle[] PlaneLayers =
    [
        Stream(24, Soot) with { PerSecond = 26, Life = (1.2f, 1.8f), Duration = 3.2f },
        Pall(60, 8, 3.4f, Soot),
        Flames(13, 45) with { Life = (0.2f, 0.42f), Duration = 4.4f },
        Fireball(70, 12) with { Life = (0.7f, 1.3f) }, Debris(66, 12, Wreckage),
        Sparks(70, 24), Halo(76), Shockwave(70), Flash(70),
    ];

    private static readonly ParticleStyle[] ShipLayers =
    [
        Pall(120, 9, 3, Soot) with { Spread = 55, Speed = (60, 260) },
        Flames(50, 10) with { Duration = 2.1f },
        Fireball(135, 12) with { Spread = 85, Life = (0.9f, 1.7f) },
        Fireball(95, 7) with { Delay = 0.3f, Spread = 22, Speed = (160, 560), Life = (0.9f, 1.5f) },
        Fireball(105, 6) with { Delay = 0.7f, Spread = 80, Radius = 85 },
        Debris(130, 16, Wreckage) with { Spread = 60 },
        Sparks(135, 30) with { Spread = 75 },
        Halo(110), Flash(115),
    ];

    private static readonly ParticleStyle FlareFire = Flash(1.5f) with
    {
        Burst = 0,
        PerSecond = 30,
        Life = (0.1f, 0.16f),
        Duration = FlareSeconds - 0.7f,
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle FlareGlow = FlareFire with
    {
        Material = EffectSheet.Blaze,
        Size = (2.8f, 4),
        Pictures = [EffectSheet.Glow],
        ColorOverLife = Halo(1).ColorOverLife,
    };

    public static Node Splash() => Layered("splash", SplashLayers, 260);

    public static Node Dust() => Layered("dust", DustLayers, 260);

    public static Node PlaneSmoke() => Layered("plane smoke", PlaneSmokeLayers, 250);

    public static Node ShipSmoke() => Layered("ship smoke", ShipSmokeLayers, 1200);

    public static Node BuildingSmoke() => Layered("building smoke", BuildingSmokeLayers, 1000);

    public static Node MissileExplosion() => Layered("missile explosion", MissileLayers, 260);

    public static Node PlaneExplosion() => Layered("plane explosion", PlaneLayers, 330);

    public static Node ShipExplosion() => Layered("ship explosion", ShipLayers, 650);

    /// <summary>Pairs of decoys that fan out to both sides of the plane and fall behind it.</summary>
    public static Node Flares()
    {
        var node = new Node("flares");
        for (var i = 0; i < 6; i++)
        {
            var (side, pair) = (i % 2 * 2 - 1, i / 2);
            var flare = node.AddChild("flare");
            flare.Add(new Arc(new(side * (30 - pair * 8), 3 + pair * 5, 6), new(-side * 6, -17, -30), pair * 0.14f));
            flare.Add(new Trail(PlaneEffects.Vapour)
            {
                Seconds = 0.9f,
                Width = new((0, 0.9f), (1, 6)),
                Colors = new((0, new(1, 0.8f, 0.4f)), (0.07f, new(1, 1, 1, 0.8f)), (1, Color.White.WithAlpha(0))),
            });
            flare.Add(new ParticleEmitter(FlareGlow));
            flare.Add(new ParticleEmitter(FlareFire));
        }

        return node;
    }

    /// <param name="trueSizeUpTo">The distance beyond which the effect is drawn larger than life.</param>
    internal static Node Layered(string name, ParticleStyle[] layers, float trueSizeUpTo)
    {
        var node = new Node(name);
        foreach (var layer in layers)
            node.Add(new ParticleEmitter(layer) { GrowsBeyond = trueSizeUpTo });
        return node;
    }
}

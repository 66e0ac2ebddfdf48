/*
 * Builds two nodes for the battle scene, one with the four projectile pools and one with the
 * effect pool and the ruins. Each pool gets a template and the number of copies to place. Samples
 * builds from the same templates, so that the scene's asset list can be read from what the pools
 * will show, and a change to a template's look reaches both.
 */
namespace Talvoran.Content;

/// <summary>
/// The projectiles and effects of a battle, with their rates. A weak device makes no more than are placed here, so
/// each number covers all that can be in the air at once at that rate.
/// </summary>
public static class BattlePools
{
    // Ten rounds a second for the player, and as many for all his friends together.
    private const float FriendlyGunSeconds = 0.09f;
    private const float EnemyGunSeconds = 0.12f;
    private const float EnemyMissileSeconds = 6;
    /// <summary>
    /// Together with the gun rates this sets how many bullets can fly at once: ten a second from
    /// the player and ten from his friends, for two seconds, make 40, which the 42 placed cover. If
    /// it rises, the placed numbers have to rise too.
    /// </summary>
    private const int BulletSeconds = 2;
    private const int MissileSeconds = 8;

    public static Node Projectiles()
    {
        var node = new Node("Projectiles");
        node.Add(new bulletpool(new(Bullet(Side.Friend), placed: 42)) { intervaltime = FriendlyGunSeconds });
        node.Add(new NPCbulletpool(new(Bullet(Side.Enemy), placed: 16)) { intervaltime = EnemyGunSeconds });
        node.Add(new missilepool(new(Missile(Side.Friend), placed: 24)));
        // A missile lives for 8 seconds and one leaves every 6, so two can overlap and the three
        // placed are enough.
        node.Add(new NPCmissilepool(new(Missile(Side.Enemy), placed: 3)) { intervaltime = EnemyMissileSeconds });
        return node;
    }

    public static Node Effects()
    {
        var node = new Node("Effects");
        node.Add(new EffectPool
        {
            watertimelimit = 0.09f,
            terrainsmoketimelimit = 0.12f,
            originalwatereffect = Stock(EFFECTTYPE.bulletwater, placed: 8),
            originalterrainSmoke = Stock(EFFECTTYPE.bulletterrain, placed: 8),
            missileexplosion = Stock(EFFECTTYPE.missileExplosion, placed: 4),
            youdaodan = Stock(EFFECTTYPE.youdaodan, placed: 3),
            lowhpsmoke = Stock(EFFECTTYPE.lowhpsmoke, placed: 5),
            lowhpsmoke_ship = Stock(EFFECTTYPE.lowhpsmoke_ship, placed: 3),
            lowhpsmoke_building = Stock(EFFECTTYPE.lowhpsmoke_building, placed: 3),
            dieexplosion = Stock(EFFECTTYPE.diedexplosion, placed: 3),
            dieexplosion_ship = Stock(EFFECTTYPE.diedexplosion_ship, placed: 2),
        });
        node.AddChild(Ruins.Build());
        return node;

        static Stock<Effectobj> Stock(EFFECTTYPE kind, int placed) => new(Effect(kind), placed);
    }

    /// <summary>One of everything that the pools hold.</summary>
    public static IEnumerable<Node> Samples() => Enum.GetValues<EFFECTTYPE>().Select(Effect)
        .Concat([Bullet(Side.Friend), Bullet(Side.Enemy), Missile(Side.Friend), Missile(Side.Enemy)])
        .Select(template => template.Build()).Append(Ruins.Build());

    /// <summary>
    /// The set is fixed when the projectile is built, so an enemy's shot passes through enemy ships
    /// and buildings all its life.
    /// </summary>
    private static LayerSet TargetsOf(Side side) => side == Side.Enemy ? BattleLayers.HitByEnemies : BattleLayers.HitByFriends;

    private static Template Bullet(Side side) => new("bullet", () =>
        Ordnance.Tracer(side).OnLayer(BattleLayers.ProjectileLooks)
            .Add(new bulletmove { layerMask = TargetsOf(side), limitedtime = BulletSeconds }).Node);

    private static Template Missile(Side side) => new("missile", () =>
    {
        var node = Ordnance.Missile(side).OnLayer(BattleLayers.ProjectileLooks);
        // The smoke and the missile's mover share this one trail, so the nozzle has to be made
        // before either of them.
        var trail = node.AddChild("nozzle", Ordnance.MissileTail).Add(PlaneEffects.MissileTrail());
        trail.Node.Add(new HangingSmoke(trail));
        return node.Add(new missilemove { layerMask = TargetsOf(side), limitedtime = MissileSeconds, tralline = trail }).Node;
    });

    private static Template Effect(EFFECTTYPE kind) => new(kind.ToString(), () =>
    {
        // The smokes and the explosions of dying units get 0 instead of a length from EffectLooks.
        // The last arm serves diedexplosion_ship, and would also serve a kind added without an arm
        // of its own, which would then look like a ship's explosion.
        var (look, seconds) = kind switch
        {
            EFFECTTYPE.bulletwater => (EffectLooks.Splash(), EffectLooks.SplashSeconds),
            EFFECTTYPE.bulletterrain => (EffectLooks.Dust(), EffectLooks.DustSeconds),
            EFFECTTYPE.missileExplosion => (EffectLooks.MissileExplosion(), EffectLooks.MissileExplosionSeconds),
            EFFECTTYPE.youdaodan => (EffectLooks.Flares(), EffectLooks.FlareSeconds),
            EFFECTTYPE.lowhpsmoke => (EffectLooks.PlaneSmoke(), 0),
            EFFECTTYPE.lowhpsmoke_ship => (EffectLooks.ShipSmoke(), 0),
            EFFECTTYPE.lowhpsmoke_building => (EffectLooks.BuildingSmoke(), 0),
            EFFECTTYPE.diedexplosion => (EffectLooks.PlaneExplosion(), 0),
            _ => (EffectLooks.ShipExplosion(), 0f),
        };
        return look.Add(new Effectobj { cureffecttype = kind, limitedtime = seconds }).Node;
    });
}

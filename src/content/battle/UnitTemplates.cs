/*
 * Registers a template for each model of each unit class, once per side, under the path that
 * UnitModels gives it. When a template is built, its class picks one of three builders, which fit
 * colliders and health to the model and then add the unit component, a different one for friend
 * and enemy. The side decides the tag and the layer, and through the layer whose shots can hit the
 * unit. Health is made before the components that refer to it.
 */
namespace Talvoran.Content;

/// <summary>The computer-controlled planes, ships and buildings of both sides: their models with crews and colliders.</summary>
public static class UnitTemplates
{
    // Far larger than the plane, which is also drawn larger with distance: a well-led burst must hit a turning target.
    private const float FighterHitRadius = 20;
    private const float EnemyFightDistance = 1400;
    // Turrets open up at about the range at which the player's gun finds its lead.
    private const float GunRange = 1400;
    // Rounds. Few and heavy, because a round so light that armour stops it costs a full hundredth of the health instead.
    private const int LoneGunBurst = 6, BatteryBurst = 4;

    /// <summary>How fast the enemy's ships sail, in units per second, by model number.</summary>
    public static readonly IReadOnlyList<float> ShipSpeeds = [6, 5, 3];

    // By model number.
    private static readonly AI_TYPE[] BuildingKinds =
    [
        AI_TYPE.aihgtw, AI_TYPE.aibunker, AI_TYPE.aiboss, AI_TYPE.smallbuild, AI_TYPE.building,
        AI_TYPE.smallbuild, AI_TYPE.building, AI_TYPE.building, AI_TYPE.building,
    ];

    /// <summary>
    /// Model 0 of a class yields an enemy entry and then a friendly one, each with its own path.
    /// The counts come from UnitModels, so a new ship or building model also needs an entry in
    /// ShipSpeeds or BuildingKinds, which are indexed by the same number.
    /// </summary>
    private static readonly (string Path, UnitClass Class, int Model, Side Side)[] All =
    [
        .. from unitClass in Enum.GetValues<UnitClass>()
           from model in Enumerable.Range(0, UnitModels.Count(unitClass))
           from side in new[] { Side.Enemy, Side.Friend }
           select (UnitModels.Path(unitClass, model, side == Side.Friend), unitClass, model, side),
    ];

    public static IEnumerable<string> Paths => All.Select(unit => unit.Path);

    public static void Register()
    {
        foreach (var (path, unitClass, model, side) in All)
        {
            // The model is made inside the function, so it is generated only when the function
            // runs, and a missing speed or kind shows only then.
            Templates.Register(path, () => unitClass switch
            {
                UnitClass.Plane => Plane(PlaneModels.Fighter(model, side), side == Side.Friend),
                UnitClass.Ship => Ship(StructureModels.Ship(model, side), ShipSpeeds[model], side == Side.Friend),
                _ => Building(StructureModels.Building(model, side), BuildingKinds[model], side == Side.Friend),
            });
        }
    }

    private static Node Plane(FighterModel model, bool isFriendly)
    {
        var node = new Node("fighter");
        var (body, health) = (node.AddChild(model.Root.OnLayer(BattleLayers.FighterLooks)), node.Add(new HealthController()));
        var pilot = new Fighter
        {
            rotatediss = 0.55f,
            patroldis = 900,
            leftfire = model.LeftMuzzle,
            rightfire = model.RightMuzzle,
            youdaodan_point = model.FlarePoint,
        };
        Unit unit = isFriendly
            ? new Fri_plane(pilot) { bodyself = body, health_con = health }
            : new AI_plane(pilot) { bodyself = body, health_con = health, FightDistance = EnemyFightDistance };

        // Friends share the player's layer, which friendly shots leave out and enemy shots
        // include. Enemy planes have a layer apart from enemy ships and buildings, because enemy
        // shots can hit the planes but pass through the others.
        var (tag, layer) = isFriendly
            ? (HitTags.FriendlyPlane, BattleLayers.PlayerSide)
            : (HitTags.EnemyPlane, BattleLayers.EnemyPlanes);
        node.AddHitbox(new BallCollider(FighterHitRadius), tag, layer);
        node.AddChild(HitSparks.Build(health));
        return node.Add(unit).Node;
    }

    private static Node Ship(StructureModel model, float speed, bool isFriendly)
    {
        var health = Fit(model, isFriendly, isFriendly ? HitTags.FriendlyShip : HitTags.EnemyShip);
        var crew = new Warship { weaponlist = Turrets(model), takeoffstart = model.TakeoffStart, takeoffend = model.TakeoffEnd };
        Unit unit = isFriendly
            ? new Fri_ship(crew) { bodyself = model.AimPoint, effectpoint = model.EffectPoint, health_con = health }
            : new ShipController(crew) { bodyself = model.AimPoint, effectpoint = model.EffectPoint, health_con = health };
        // The speed table is read for both sides, but a friendly ship is held at 0: model 0 sails
        // at 6 as an enemy and stays put as a friend.
        unit.AIspeed = isFriendly ? 0 : speed;
        return model.Root.Add(unit).Node;
    }

    private static Node Building(StructureModel model, AI_TYPE kind, bool isFriendly)
    {
        var health = Fit(model, isFriendly, isFriendly ? HitTags.FriendlyBuilding : HitTags.EnemyBuilding);
        var garrison = new Garrison { weaponlist = Turrets(model) };
        var (aim, fire) = (model.AimPoint, model.EffectPoint);
        Unit unit = isFriendly
            ? new Fri_building(kind, garrison) { bodyself = aim, effectpoint = fire, health_con = health }
            : new BuildingAIController(kind, garrison) { bodyself = aim, effectpoint = fire, health_con = health };
        return model.Root.Add(unit).Node;
    }

    /// <summary>Makes a ship or building something that can be hit.</summary>
    private static HealthController Fit(StructureModel model, bool isFriendly, string tag)
    {
        var layer = isFriendly ? BattleLayers.PlayerSide : BattleLayers.EnemyGround;
        foreach (var box in model.Hitboxes)
            model.Root.AddHitbox(new BlockCollider(box.Size) { Centre = box.Centre }, tag, layer);
        var health = model.Root.Add(new HealthController());
        model.Root.Add(new LeavesRuin(health));
        return health;
    }

    private static List<WeaponFight> Turrets(StructureModel model)
    {
        // Only guns are counted: a ship with one gun and two launchers has a lone gun, which gets
        // 6 - 1 = 5, while each gun of a pair gets 4 - 1 = 3. Without a gun the value goes unused.
        var last = (model.Turrets.Count(turret => turret.IsGun) > 1 ? BatteryBurst : LoneGunBurst) - 1;
        return
        [
            .. model.Turrets.Select(turret => turret.Pivot.Add(turret.IsGun
                ? new WeaponFight { ismachinegun = true, shotpoint = turret.Muzzle, fightdisance = GunRange, maxbulletnum = last }
                : new WeaponFight { ismachinegun = false, shotpoint = turret.Muzzle })),
        ];
    }
}

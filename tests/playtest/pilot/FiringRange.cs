namespace Talvoran.Playtest;

/// <summary>
/// A firing range in the real battle scene: the first level's island, a start on the runway or in the air, and
/// no task running, so that a script can put up just the targets that it wants.
/// </summary>
public sealed class FiringRange
{
    public const int FullHealth = 2000;

    /// <summary>Far from any land, and inside the fighters' box.</summary>
    public static readonly Vector3 OpenSea = new(0, 0, -3500);

    public FiringRange(Session session, PosRot? start = null, int plane = 0)
    {
        Session = session;
        BattlePlan.Level(0, new(plane)).Open(session);
        Player.init_player(Arms(), new() { maxhp = FullHealth, def = 20 });
        TasksController.instance.Enabled = false;
        session.AwaitControls();

        GlobalInf.centerpoint = default;
        Flight.init_posrot(start ?? new() { pos = Geography.RunwayStart, rot = new(0, Geography.RunwayHeading, 0) });
        session.Step();
    }

    public Session Session { get; }

    public PlaneMoveController Flight => PlaneMoveController.instance;

    public plane_smothfollow Player => plane_smothfollow.instance;

    /// <summary>A start over the open sea, heading east.</summary>
    public static PosRot Aloft(float height = 800) => Place(OpenSea + new Vector3(-2500, height, 0), heading: 90);

    /// <summary>A range in which the player hangs still over the open sea, facing east, until he is moved.</summary>
    public static FiringRange Hovering(Quality quality = Quality.High, float height = 800, int seed = 1)
    {
        var range = new FiringRange(new(new() { Quality = quality, Seed = seed }), Aloft(height));
        (range.Flight.isdied, range.Flight.speed) = (true, 0);
        range.Session.Wait(1);
        return range;
    }

    public static PosRot Place(Vector3 position, float heading = 0) => new() { pos = position, rot = new(0, heading, 0) };

    /// <summary>Every weapon, with values that do not follow the game's tables.</summary>
    public static player_weapon Arms() => new()
    {
        machgun = 40,
        machgun_pen = 20,
        machgun_max = 60,
        machgun_fill_time = 4,
        missile = 300,
        missile_pen = 20,
        missile_max = 2,
        missile_fill_time = 10,
        missile_duo = 200,
        missile_duo_pen = 20,
        missile_duo_max = 4,
        missile_duo_fill_time = 12,
        youdaodan = 3,
    };

    /// <summary>A unit's values, with armour that takes the player's weapons at face value.</summary>
    public static Attribute Values(int health = 400, int speed = 120, int gun = 8, int missile = 90) => new()
    {
        maxspeed = speed,
        curhealatt = new() { maxhp = health, def = 20 },
        curweapon = new() { machgun = gun, machgun_pen = 20, missile = missile, missile_pen = 20 },
    };

    /// <summary>
    /// A place given from the player's plane: right, up and ahead, and turned so many degrees from his heading.
    /// </summary>
    public PosRot Near(float right, float up, float ahead, float turned = 0) =>
        Place(Player.Node.ToWorld(new(right, up, ahead)), Player.Node.Euler.Y + turned);

    public AIController Enemy(UnitClass unitClass, int model, PosRot place, Attribute? values = null)
    {
        var pool = AIPool.instance;
        Spawn(unitClass, pool.init_aiplane, pool.init_aiship, pool.init_build)(model, 1, values ?? Values(), [place]);
        return pool.AIList.Last(unit => unit.Node.IsShown && unit.Node.Position == place.pos);
    }

    /// <summary>An enemy fighter without a pilot: it stays where it is put and never fires.</summary>
    public AIController Dummy(PosRot place, int health = 400)
    {
        var plane = Enemy(UnitClass.Plane, 0, place, Values(health, speed: 0));
        plane.Enabled = false;
        return plane;
    }

    public Fri_AIController Friend(UnitClass unitClass, int model, PosRot place, Attribute? values = null)
    {
        var pool = FriendPool.instance;
        Spawn(unitClass, pool.init_friplane, pool.init_friship, pool.init_build)(model, 1, values ?? Values(), [place]);
        return pool.friendlist.Last(unit => unit.Node.IsShown && unit.Node.Position == place.pos);
    }

    private static Action<int, int, Attribute, List<PosRot>> Spawn(
        UnitClass unitClass, params Action<int, int, Attribute, List<PosRot>>[] byClass) => byClass[(int)unitClass];
}

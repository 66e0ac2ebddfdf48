namespace Talvoran.Game;

/// <summary>
/// A computer-controlled plane, ship or building. The subclass says which side it is on; its
/// <see cref="UnitRole"/> moves it and fights, in the same way for both sides.
/// </summary>
public abstract partial class Unit : Component
{
    private const float WreckSeconds = 5;

    /// <summary>The middle of the model: what is aimed at, homed on and marked on the HUD.</summary>
    public required Node bodyself;

    public required HealthController health_con;

    /// <summary>
    /// The scale of its fighting: it closes in, breaks away and hands targets to its turrets by shares of this.
    /// </summary>
    public float FightDistance = 2000;

    public float AIspeed;

    /// <summary>Dead, or parked by its pool.</summary>
    public bool isdie;

    /// <summary>A missile has locked on, and the pilot has not yet had his chance to drop a decoy.</summary>
    public bool ismissileaim;

    /// <summary>The unit's slot in its pool, which is also its shooter index.</summary>
    public int TypeIndex;

    /// <summary>Its number among the pool's planes, ships or buildings.</summary>
    public int minimapindex;

    /// <summary>Seconds since its death.</summary>
    public float diedtime;

    private bool isinit;

    protected Unit(AI_TYPE kind, UnitRole role) => (Kind, Role, role.Unit) = (kind, role, this);

    public AI_TYPE Kind { get; }

    public UnitRole Role { get; }

    public abstract bool IsFriendly { get; }

    public bool IsPlane => Kind == AI_TYPE.aiplane;

    public Node m_transform => Node;

    /// <summary>Where smoke and the explosion are attached.</summary>
    public Node effectpoint { get => field ?? bodyself; init; }

    public Attribute Cur_att { get; private set; } = new();

    /// <summary>The tally over all its lives in this battle.</summary>
    public FightInfo fightinfo { get; } = new();

    public DamageEffects Effects { get; } = new();

    public List<missilemove> curaimmissilelist { get; } = [];

    public Node? Target { get; private set; }

    /// <summary>The unit behind <see cref="Target"/>; null when that is the player.</summary>
    public Unit? TargetUnit { get; private set; }

    public AIController? targetAI => TargetUnit as AIController;

    /// <summary>The latest <see cref="CalcAimPos"/> found a meeting point.</summary>
    public bool tempisaim { get; private set; }

    /// <summary>What the latest <see cref="CalcAimPos"/> gave.</summary>
    public Vector3 tempaimpos { get; private set; }

    protected override int UpdateOrder => BattleOrder.Units;

    /// <summary>Prepares a new life where the unit now stands; does nothing until it has died again.</summary>
    public void SetUp()
    {
        if (isinit)
            return;
        isinit = true;
        Role.SetUp();
    }

    /// <summary>Brings the unit to life with a row of fighting values.</summary>
    public void init_info(Attribute curatt)
    {
        (isdie, diedtime, Cur_att) = (false, 0, curatt);
        Effects.ReturnAll();
        health_con.set_heal(curatt.curhealatt);
        Role.Equip(curatt);
    }

    /// <summary>Starts a fresh life, with the values of the last one unless others are given.</summary>
    public void Revive(Attribute? values = null)
    {
        SetUp();
        init_info(values ?? Cur_att);
        changeHP();
    }

    public void GetDamage(int hurt, int pene, int parent)
    {
        if (isdie)
            return;
        if (health_con.getDamage(hurt, pene))
            Die(parent);
        if (health_con.check_lowhp())
            Effects.Smoke(Kind.Smoke(), effectpoint);
        changeHP();
    }

    /// <summary>Kills the unit without credit to anyone.</summary>
    public void Setdied() => GetDamage(health_con.MaxHP, health_con.ArmorVal, Shooter.Nobody);

    /// <summary>Counts a wreck's time, and hides it for reuse when that is up.</summary>
    public void diedfun()
    {
        if ((diedtime += Clock.Delta) <= WreckSeconds)
            return;
        diedtime = 0;
        Effects.ReturnAll();
        Node.Hide();
    }

    public void change_fightinfo(AI_TYPE diedtype) => fightinfo.CountKill(diedtype);

    public abstract void findTarget();

    public void addmissile(missilemove mis) => curaimmissilelist.Add(mis);

    public void decaimMissile(missilemove mis)
    {
        curaimmissilelist.Remove(mis);
        mis.ishaveaim = false;
    }

    /// <summary>Where a shot from a point must be aimed to meet this unit.</summary>
    public Vector3 CalcAimPos(Vector3 bulletpos, float gunspeed)
    {
        tempisaim = Intercept.Solve(bodyself, AIspeed, bulletpos, gunspeed, out var point);
        return tempaimpos = point;
    }

    /// <summary>Makes the player's plane the target, whatever was chosen.</summary>
    internal void SetTargetToPlayer(Node player) => (TargetUnit, Target) = (null, player);

    /// <summary>Takes a unit as the target, or else the given node; nothing once the battle is over.</summary>
    protected void SetTarget(Unit? unit, Node? otherwise) =>
        (TargetUnit, Target) = (unit, GlobalInf.gameover ? null : unit?.Node ?? otherwise);

    protected abstract void ReportDeath(int killer);

    protected override void OnStart() => SetUp();

    protected override void OnUpdate()
    {
        if (isdie)
        {
            diedfun();
            Role.UpdateWreck();
        }
        else
        {
            Role.Update();
        }
    }

    private void Die(int killer)
    {
        (isinit, isdie) = (false, true);
        fightinfo.diednum++;
        ReportDeath(killer);
        Effects.Explode(Kind.Explosion(), effectpoint);
        if (Kind.DeathSound() is { } sound)
            AudioController.instance.play(sound, Vector3.Distance(Node.Position, PlaneMoveController.instance.Node.Position));
    }
}

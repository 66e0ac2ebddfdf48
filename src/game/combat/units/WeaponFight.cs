namespace Talvoran.Game;

/// <summary>A turret of a ship or building: a gun that fires bursts, or a launcher of single missiles.</summary>
public sealed class WeaponFight : Component
{
    private const float LeastTargetHeight = 10;
    private const float LowestLaunchDegrees = 10;
    private const float HighestLaunchDegrees = 40;
    private const float MissileStartSpeed = 120;

    public required bool ismachinegun;

    /// <summary>The muzzle.</summary>
    public required Node shotpoint;

    /// <summary>The firing range.</summary>
    public float fightdisance = 2000;

    public float machineshotspeed = 900;

    /// <summary>Seconds of rest after a burst or a launch.</summary>
    public float intervaltime = 8;

    /// <summary>A burst is one bullet more than this.</summary>
    public int maxbulletnum = 10;

    public bool isfriendweapon;

    /// <summary>The owner's shooter index.</summary>
    public int parent_num;

    public int hurtdamage, penetrationVal;

    public Node? fighttarget;

    private readonly Latch isshot = new();
    private int curbulletnum;

    /// <summary>The unit behind <see cref="fighttarget"/>; null when that is the player.</summary>
    public Unit? TargetUnit { get; set; }

    public Fri_AIController? target_fri => TargetUnit as Fri_AIController;

    public AIController? target_ai => TargetUnit as AIController;

    public bool isfight => fighttarget is not null && Vector3.Distance(fighttarget.Position, Node.Position) < fightdisance;

    protected override void OnUpdate()
    {
        isshot.Tick(intervaltime);
        if (!isshot.IsShut && isfight)
            Fire(fighttarget!);
    }

    private void Fire(Node target)
    {
        var toTarget = target.Position - Node.Position;
        if (toTarget.Y <= LeastTargetHeight)
            return;
        Node.Rotation = Rotations.Look(toTarget.Flat(), Node.Rotation);

        var weapon = new Weapon(isfriendweapon, parent_num, hurtdamage, penetrationVal);
        if (ismachinegun)
        {
            shotpoint.LookAt(target.Position);
            if (weapon.FireBullet(shotpoint, Node.Position, machineshotspeed, TargetUnit) && ++curbulletnum > maxbulletnum)
                Rest();
        }
        else if (Maths.Angle(Node.Forward, toTarget) is > LowestLaunchDegrees and < HighestLaunchDegrees
            && Weapon.IsInMissilePosition(Node, target))
        {
            shotpoint.LookAt(target.Position);
            if (weapon.FireMissile(shotpoint, MissileStartSpeed, target, TargetUnit))
                Rest();
        }
    }

    private void Rest()
    {
        isshot.Shut();
        curbulletnum = 0;
    }
}

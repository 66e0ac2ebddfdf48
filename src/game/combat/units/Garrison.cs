namespace Talvoran.Game;

/// <summary>The crew of a building, and the core of a ship's: it keeps the turrets supplied with a target.</summary>
public class Garrison : UnitRole
{
    private const float FeedSeconds = 2;
    private const float SinkSpeed = 20;

    private float intertime;

    public List<WeaponFight> weaponlist { get; init; } = [];

    public bool canFight => weaponlist.Count > 0;

    /// <summary>What the attribute row's gun damage is divided by for each gun.</summary>
    protected virtual int GunDamageDivisor => 1;

    public override void Equip(Attribute values)
    {
        var arms = values.curweapon;
        foreach (var turret in weaponlist)
        {
            (turret.isfriendweapon, turret.parent_num) = (Unit.IsFriendly, Unit.TypeIndex);
            (turret.hurtdamage, turret.penetrationVal) =
                turret.ismachinegun ? (arms.machgun / GunDamageDivisor, arms.machgun_pen) : (arms.missile, arms.missile_pen);
        }
    }

    public override void Update()
    {
        Unit.findTarget();
        if (!canFight || (intertime += Clock.Delta) <= FeedSeconds)
            return;
        intertime = 0;
        if (Unit.Target is not { } target)
            return;
        var isInReach = Vector3.Distance(target.Position, Node.Position) < 2 * Unit.FightDistance;
        foreach (var turret in weaponlist)
            (turret.fighttarget, turret.TargetUnit) = isInReach ? (target, Unit.TargetUnit) : (null, null);
    }

    public override void UpdateWreck() => Node.Position -= Vector3.UnitY * (SinkSpeed * Clock.Delta);
}

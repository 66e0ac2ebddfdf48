namespace Talvoran.Game;

// Firing passes and decoys.
public sealed partial class Fighter
{
    private const float FiringConeDegrees = 10;
    private const float DecoySeconds = 60;
    private const float DecoyDistance = 100;
    private const int DecoyChanceInTen = 2;

    private static readonly weapon_att TutorialWeapons = new() { machgun = 2, machgun_pen = 10, missile = 4, missile_pen = 10 };

    /// <summary>The gun muzzles; missiles leave from the left one.</summary>
    public required Node leftfire, rightfire;

    public required Node youdaodan_point;

    public float machineshotspeed = 900;

    /// <summary>A pass fires one bullet more than this.</summary>
    public int bullet_limit = 10;

    private readonly Latch ishaveyoudaodan = new();
    private Weapon gun, launcher;
    private bool havemiss;
    private bool isleftshot;
    private bool haveshotmissile;
    private int bulletnum;

    private void Arm(weapon_att arms)
    {
        gun = new(Unit.IsFriendly, Unit.TypeIndex, arms.machgun, arms.machgun_pen);
        launcher = gun with { Damage = arms.missile, Penetration = arms.missile_pen };
        havemiss = arms.havemiss;
    }

    /// <summary>A pass lasts while the target stays before the nose, and has one burst and one missile.</summary>
    private void Attack(Node target)
    {
        if (Maths.Angle(Node.Forward, target.Position - Node.Position) >= FiringConeDegrees)
        {
            (haveshotmissile, bulletnum) = (false, 0);
            return;
        }

        var muzzle = isleftshot ? leftfire : rightfire;
        if (bulletnum <= bullet_limit && gun.FireBullet(muzzle, Node.Position, machineshotspeed, Unit.TargetUnit))
            (isleftshot, bulletnum) = (!isleftshot, bulletnum + 1);
        if (!haveshotmissile && Weapon.IsInMissilePosition(Node, target))
            haveshotmissile = launcher.FireMissile(leftfire, Unit.AIspeed, target, Unit.TargetUnit);
    }

    /// <summary>Each lock gives the pilot one chance of a decoy, when the missile is almost on him.</summary>
    private void WatchForMissiles()
    {
        ishaveyoudaodan.Tick(DecoySeconds);
        if (!havemiss || !Unit.ismissileaim || ishaveyoudaodan.IsShut)
            return;

        Unit.ismissileaim = Unit.curaimmissilelist.Count > 0;
        var isDropping = false;
        foreach (var missile in Unit.curaimmissilelist)
        {
            if (Vector3.Distance(missile.Node.Position, Node.Position) >= DecoyDistance)
                continue;
            Unit.ismissileaim = false;
            isDropping |= Dice.Range(0, 10) < DecoyChanceInTen;
        }

        if (!isDropping)
            return;
        ishaveyoudaodan.Shut();
        EffectPool.instance.GetEffectObj(EFFECTTYPE.youdaodan)?.AttachTo(youdaodan_point).showeffect();
        missilemove.Decoy(Unit.curaimmissilelist, Unit.IsFriendly);
    }
}

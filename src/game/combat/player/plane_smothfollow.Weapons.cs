namespace Talvoran.Game;

// The gun, the two launchers and the flares. The HUD holds the buttons and the ammunition.
public sealed partial class plane_smothfollow
{
    private const float BulletHeadStart = 15;

    // The HUD's numbers for its four counters.
    private const int GunCounter = 1;
    private const int SalvoCounter = 2;
    private const int MissileCounter = 3;
    private const int FlareCounter = 4;

    // Whatever is fitted, the lesson's enemy falls to a burst of the gun and one missile.
    private static readonly player_weapon TutorialWeapons =
        new() { machgun = 40, machgun_pen = 20, missile = 620, missile_pen = 20 };

    /// <summary>The gun's muzzle flashes.</summary>
    public required Node left_fire, right_fire;

    public required Node left_missile, right_missile;

    /// <summary>Where flares leave the plane.</summary>
    public required Node youdaodan_point;

    /// <summary>The speed of the gun's bullets.</summary>
    public required float machinespeed;

    /// <summary>The range of the long-range lock; the gun's lead marker and the salvo reach half as far.</summary>
    public required float fightdistance;

    /// <summary>The buttons of the gun, the salvo and the long-range missile are held, with rounds to fire.</summary>
    public bool machinegunFlag, guidedmissileFlag, singlemissileFlag;

    /// <summary>The targets of the gun and of the long-range missile.</summary>
    public AIController? curAI, missileCurAi;

    public int bullet_hurtdamage, bullet_penetrationVal;
    public int missile_hurtdamage, missile_penetrationVal;
    public int missile_duo_hurt, missile_duo_pen;

    // Each press of a missile button fires once.
    private bool havemissileshot, havemissileshotduo;
    private bool isleftfire;

    /// <summary>The salvo's targets.</summary>
    public List<AIController> curAIList { get; } = [];

    /// <summary>The enemy missiles that are homing on the player.</summary>
    public List<missilemove> curMissileAimlist { get; } = [];

    /// <summary>A missile leaves its rail as fast as the plane flies.</summary>
    public static float guidemissilespeed => Pivot.speed;

    private static int SalvoRoundsLeft => UIController.instance.weaponUIcon.cur_missile;

    public void init_player(player_weapon curweapon, heal_att curheal)
    {
        PlayerHealth.set_heal(curheal);
        var values = GlobalInf.gamefirst ? TutorialWeapons : curweapon;
        (bullet_hurtdamage, bullet_penetrationVal) = (values.machgun, values.machgun_pen);
        (missile_hurtdamage, missile_penetrationVal) = (values.missile, values.missile_pen);
        (missile_duo_hurt, missile_duo_pen) = (values.missile_duo, values.missile_duo_pen);
        UIController.instance.weaponUIcon.initinfo(curweapon);
    }

    public void machineBullet()
    {
        if (bulletpool.instance.GetplayerBullet() is not { } bullet)
            return;
        AudioController.instance.play(AudioType.Gun);
        bullet.PlaceAt(NextSide(left_fire, right_fire));
        bullet.Node.Move(new(0, 0, BulletHeadStart));
        (bullet.targetAI, bullet.isplayerbullet, bullet.movespeed) = (curAI, true, machinespeed);
        bullet.shot(bullet_hurtdamage, bullet_penetrationVal, Shooter.Player, isfri: false);
        UIController.instance.showbulletnum(GunCounter);
    }

    public void missileShotduo()
    {
        if (havemissileshotduo)
            return;
        havemissileshotduo = true;

        if (curAIList.Count == 0)
            LaunchSalvoMissile(target: null);
        foreach (var target in curAIList)
            LaunchSalvoMissile(target);
    }

    public void singleMissileShot()
    {
        if (havemissileshot)
            return;
        havemissileshot = true;

        if (missilepool.instance.GetMissile() is not { } missile)
            return;
        Launch(missile, NextSide(left_missile, right_missile), missileCurAi, missile_hurtdamage, missile_penetrationVal);
        UIController.instance.showbulletnum(MissileCounter);
    }

    /// <summary>Drops a flare. One that cannot be shown still works, and is not counted.</summary>
    public void youdaodanfire()
    {
        if (EffectPool.instance.GetEffectObj(EFFECTTYPE.youdaodan) is { } flare)
        {
            flare.AttachTo(youdaodan_point).showeffect();
            UIController.instance.showbulletnum(FlareCounter);
        }

        missilemove.Decoy(curMissileAimlist, isFriendlyFlare: true);
    }

    public void addaimMissile(missilemove missile) => curMissileAimlist.Add(missile);

    public void decaimMissile(missilemove missile)
    {
        curMissileAimlist.Remove(missile);
        missile.ishaveaim = false;
        if (curMissileAimlist.Count == 0)
            UIController.instance.planeisaim(false);
    }

    /// <summary>Where a shot from a point must be aimed to meet the player.</summary>
    public Vector3 playerAim(Vector3 muzzle, float shotSpeed)
    {
        Intercept.Solve(plane_body, Pivot.speed, muzzle, shotSpeed, out var point);
        return point;
    }

    private static void Launch(missilemove missile, Node rail, AIController? target, int damage, int penetration)
    {
        AudioController.instance.play(AudioType.Missile);
        missile.PlaceAt(rail);
        (missile.targetAI, missile.isplayerbullet) = (target, true);
        missile.shot(damage, penetration, Shooter.Player, guidemissilespeed);
    }

    private void LaunchSalvoMissile(AIController? target)
    {
        if (SalvoRoundsLeft <= 0 || missilepool.instance.GetMissileduo() is not { } missile)
            return;
        var rail = target is null ? NextSide(left_missile, right_missile)
            : plane_body.ToLocal(target.Node.Position).X <= 0 ? left_missile : right_missile;
        Launch(missile, rail, target, missile_duo_hurt, missile_duo_pen);
        UIController.instance.showbulletnum(SalvoCounter);
    }

    private Node NextSide(Node left, Node right)
    {
        isleftfire = !isleftfire;
        return isleftfire ? right : left;
    }

    private void FireWeapons()
    {
        if (machinegunFlag)
        {
            ShowMuzzleFlashes(true);
            machineBullet();
        }
        else
        {
            HoldGun();
        }

        if (guidedmissileFlag)
            missileShotduo();
        else
            havemissileshotduo = false;

        if (singlemissileFlag)
            singleMissileShot();
        else
            havemissileshot = false;
    }

    private void HoldGun()
    {
        AudioController.instance.stop(AudioType.Gun);
        ShowMuzzleFlashes(false);
    }

    private void ShowMuzzleFlashes(bool shown)
    {
        left_fire.Show(shown);
        right_fire.Show(shown);
    }
}

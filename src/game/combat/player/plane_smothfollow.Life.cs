namespace Talvoran.Game;

// Hits, kills, death and respawn.
public sealed partial class plane_smothfollow
{
    private const float CrashSetback = 10;
    private const float SecondBurstSeconds = 3;
    private const float WreckSeconds = 4;

    /// <summary>Where smoke and the explosion are attached.</summary>
    public required Node effectpoint;

    private float diedtime;
    private Vector3 crashpoint;

    public bool isdied { get; private set; }

    /// <summary>The plane has hit the scenery, alive or as a wreck.</summary>
    public bool iscrash_collision { get; private set; }

    public DamageEffects Effects { get; } = new();

    public FightInfo fightinfo { get; } = new();

    /// <summary>The most planes shot down in one life, the present one included.</summary>
    public int contikill { get; private set; }

    /// <summary>Planes shot down in this life.</summary>
    public int curconti { get; private set; }

    public float GetHPpercent() => PlayerHealth.CurrentHP / (float)PlayerHealth.MaxHP;

    public planefightinfo GetPlayerFightinfo() => new() { planeindex = Shooter.Player, selfinfo = fightinfo };

    public void change_fightinfo(AI_TYPE diedtype)
    {
        fightinfo.CountKill(diedtype);
        if (diedtype == AI_TYPE.aiplane)
            contikill = Math.Max(contikill, ++curconti);
    }

    public void getdamage(int hurt, int pene, int parent, bool isbullet)
    {
        if (isdied || GlobalInf.gameover)
            return;
        if (PlayerHealth.getDamage(hurt, pene))
            Die(parent);

        AudioController.instance.play(isbullet ? AudioType.BulletHit : AudioType.MissileHit);
        UIController.instance.change_playerHP(PlayerHealth.CurrentHP, PlayerHealth.MaxHP, isbullet);
        if (PlayerHealth.check_lowhp())
            Effects.Smoke(EFFECTTYPE.lowhpsmoke, effectpoint);
    }

    public void crashcollision()
    {
        (crashpoint, iscrash_collision) = (plane_body.Position - plane_body.Forward * CrashSetback, true);
        getdamage(PlayerHealth.MaxHP, PlayerHealth.ArmorVal, Shooter.Nobody, isbullet: false);
    }

    /// <summary>Respawns the player at the start, in full health. Kills and ammunition stay as they are.</summary>
    public void Reset_posrot()
    {
        Pivot.reset_pos();
        SnapToBodyPoint();
        (isdied, iscrash_collision) = (false, false);
        Effects.ReturnAll();
        cam_move.reset();
        PlayerHealth.resetheal();
        UIController.instance.change_playerHP(PlayerHealth.CurrentHP, PlayerHealth.MaxHP, false);
        plane_body.Show();
        UIController.instance.shakeui.stopshake();
    }

    private void Die(int killer)
    {
        fightinfo.diednum++;
        AIPool.instance.check_fightinfo(AI_TYPE.aiplane, killer, Shooter.Player);
        if (GlobalInf.gamemode == TASKMODE.level && !GlobalInf.gamefirst)
            GameUIController.instance.enable_reliveui();

        // The camera stays behind and watches a wreck fall; after a crash it flies away.
        if (!iscrash_collision)
        {
            cam_move.isdied = true;
            set_speedpos();
        }

        (isdied, diedtime, curconti) = (true, 0, 0);
        Effects.Explode(EFFECTTYPE.diedexplosion, effectpoint);
        if (killer == Shooter.Nobody)
            Effects.explosionobj?.Node.Position = crashpoint;
        HoldGun();
        AudioController.instance.play(AudioType.playerExplosion);
    }

    private void UpdateWreck()
    {
        if ((diedtime += Clock.Delta) > WreckSeconds)
        {
            diedtime = 0;
            Effects.ReturnAll();
            plane_body.Hide();
        }

        if (iscrash_collision)
        {
            cam_move.diedmove();
            return;
        }

        Wreck.Fall(plane_body, Pivot.speed);
        if (diedtime > SecondBurstSeconds)
            Effects.ExplodeAgain();
    }
}

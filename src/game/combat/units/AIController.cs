namespace Talvoran.Game;

/// <summary>An enemy unit: it hunts the player and his friends, and the player's sights can lock on it.</summary>
public abstract class AIController(AI_TYPE kind, UnitRole role) : Unit(kind, role)
{
    // Chances in ten of going for a nearer unit instead of the player.
    private const int RivalChance = 4;
    private const int FriendChance = 8;

    // The player's bullets are led on planes alone, and on none slower than this.
    private const float LeadFromSpeed = 10;

    public AI_TYPE ai_type => Kind;

    public override bool IsFriendly => false;

    public Node? targetTrans => Target;

    public Fri_AIController? targetFri => TargetUnit as Fri_AIController;

    /// <summary>The latest <see cref="CalcAim"/> found a meeting point.</summary>
    public bool isaim { get; private set; }

    /// <summary>What the latest <see cref="CalcAim"/> gave.</summary>
    public Vector3 aimpos { get; private set; }

    private static Node playertra => plane_smothfollow.instance.plane_body;

    private static float playerbulletspeed => plane_smothfollow.instance.machinespeed;

    public void Reset_AI() => Revive();

    /// <summary>A unit takes bullets and missiles alike; only the player's plane tells them apart.</summary>
    public void GetDamage(int hurt, int pene, int parent, bool isbullet) => GetDamage(hurt, pene, parent);

    public override void findTarget()
    {
        Unit? nearest = GlobalInf.isInternalInjury
            ? AIPool.instance.calaitarget(Node.Position, isplane: true, TypeIndex, isai: true)
            : FriendPool.instance.calfirhttarget(Node.Position, IsPlane);
        var chance = GlobalInf.isInternalInjury ? RivalChance : FriendChance;
        SetTarget(nearest is not null && Dice.Range(0, 10) < chance ? nearest : null, playertra);
    }

    /// <summary>Where the player's gun must be aimed to hit this unit.</summary>
    public Vector3 CalcAim()
    {
        var speed = IsPlane && AIspeed >= LeadFromSpeed ? AIspeed : 0;
        isaim = Intercept.Solve(bodyself, speed, playertra.Position, playerbulletspeed, out var point);
        return aimpos = point;
    }

    public override void changeHP() => Hud.changeHP(TypeIndex, health_con.CurrentHP, health_con.MaxHP);

    public void showAim_ai()
    {
        var lead = CalcAim();
        Hud.setAIaim(isaim ? maincam.ToScreen(lead) : default, isaim, Kind);
    }

    public void showMissileAI_yellow()
    {
        var point = maincam.ToScreen(bodyself.Position);
        var isSeen = ScreenEdge.Contains(point);
        Hud.missileframe_yellow(isSeen ? point : default, TypeIndex, isSeen);
    }

    public void showframe()
    {
        if (ScreenEdge.Contains(curscreenpos))
            Hud.ai_frameshow(curscreenpos, TypeIndex, true, Kind);
        else
            disappearframe();
    }

    public void disappearframe() => Hud.ai_frameshow(default, TypeIndex, false, AI_TYPE.aiplane);

    public void minimapflag() => minimapcontroller.instance.show_flag(Kind, Node.Position, Node.Euler.Y, minimapindex, false);

    public void minimapflag_dis() => minimapcontroller.instance.show_flag(Kind, Node.Position, 0, minimapindex, true);

    // In free for all the killer is another enemy.
    protected override void ReportDeath(int killer)
    {
        if (GlobalInf.isInternalInjury)
            AIPool.instance.check_fightinfo(Kind, killer, TypeIndex);
        else
            FriendPool.instance.check_fightinfo(Kind, killer, TypeIndex);
    }

    protected override void ShowTags(Vector3 point, bool shown, bool withName)
    {
        if (withName)
            Hud.ai_nameshow(point, TypeIndex, shown);
        Hud.ai_showHP(point, TypeIndex, shown);
    }

    protected override void ShowArrow(Vector3 point, bool shown, float scale) =>
        Hud.ai_dirshow(point, TypeIndex, shown, scale, Kind);
}

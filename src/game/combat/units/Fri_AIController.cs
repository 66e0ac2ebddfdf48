/*
 * Gives a unit its friendly side: Unit and its role drive the life cycle, while the overrides here
 * choose targets from AIPool and send health, tags and arrows to the HUD's friendly calls.
 */
namespace Talvoran.Game;

/// <summary>A friendly unit: it fights the enemy on its own.</summary>
public abstract class Fri_AIController(AI_TYPE kind, UnitRole role) : Unit(kind, role)
{
    public AI_TYPE fri_type => Kind;

    public override bool IsFriendly => true;

    public Node? targetTra => Target;

    public void Reset_Fri_AI() => Revive();

    /// <summary>
    /// When no enemy is returned the target becomes null, not the player as for an enemy unit; a
    /// friendly Fighter then patrols and asks again in its next step.
    /// </summary>
    public override void findTarget() =>
        SetTarget(AIPool.instance.calaitarget(Node.Position, IsPlane, listindex: -1, isai: false), otherwise: null);

    public override void changeHP() => Hud.fri_changeHP(TypeIndex, health_con.CurrentHP, health_con.MaxHP);

    public void minimapshow() => minimapcontroller.instance.fri_show_flag(Kind, Node.Position, Node.Euler.Y, minimapindex, false);

    public void minimapdis() => minimapcontroller.instance.fri_show_flag(Kind, Node.Position, 0, minimapindex, true);

    protected override void ReportDeath(int killer) => AIPool.instance.check_fightinfo(Kind, killer, TypeIndex);

    protected override void ShowTags(Vector3 point, bool shown, bool withName)
    {
        if (withName)
            Hud.fri_nameshow(point, TypeIndex, shown);
        Hud.fri_showHP(point, TypeIndex, shown);
    }

    protected override void ShowArrow(Vector3 point, bool shown, float scale) =>
        Hud.fri_dirshow(point, TypeIndex, shown, scale, Kind);
}

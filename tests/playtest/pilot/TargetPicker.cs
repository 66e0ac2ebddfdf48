namespace Talvoran.Playtest;

/// <summary>Decides which enemy to go for, with an eye on the level's stars and on what ends the battle.</summary>
internal sealed class TargetPicker
{
    private const int StepsBetweenChoices = 30;

    // Advantages, in units of distance.
    private const float PerDegreeOffNose = 7;
    private const float Loyalty = 500;
    private const float Wounded = 500;
    private const float Priority = 4000;
    private const float Never = 1e6f;

    private AIController? choice;
    private int stepsToChoice;

    /// <summary>A star of this level still wants that enemy dead.</summary>
    public static bool IsWantedForStar(AIController enemy)
    {
        if (GlobalInf.gamemode != TASKMODE.level || GlobalInf.gamefirst)
            return false;
        var group = enemy.IsPlane ? StarClass.Planes : enemy.Kind.IsBuilding() ? StarClass.Buildings : StarClass.Ships;
        foreach (var star in TasksController.instance.StarList)
        {
            if ((StarRule)star.type == StarRule.DefeatAll && (star.sontype == StarClass.All || star.sontype == group))
                return true;
        }

        return false;
    }

    /// <summary>The headquarters' fall would end the fight while a star still wants others, who do not fall with it.</summary>
    public static bool MustSpare(AIController enemy) =>
        enemy.Kind == AI_TYPE.aiboss && FightingTask.instance is not null
        && AIPool.instance.AIList.Exists(static other =>
            !other.isdie && other.Kind != AI_TYPE.aiboss && !other.Kind.IsDefence() && IsWantedForStar(other));

    /// <param name="starsOnly">Leave alone whatever no star asks for.</param>
    public AIController? Pick(bool starsOnly)
    {
        if (--stepsToChoice > 0 && choice is not { isdie: true })
            return choice;
        stepsToChoice = StepsBetweenChoices;

        var (best, least) = ((AIController?)null, float.PositiveInfinity);
        foreach (var enemy in AIPool.instance.AIList)
        {
            if (!enemy.isdie && (!starsOnly || IsWantedForStar(enemy)) && Cost(enemy) is var cost && cost < least)
                (best, least) = (enemy, cost);
        }

        return choice = best;
    }

    private float Cost(AIController enemy)
    {
        var player = plane_smothfollow.instance.Node;
        var toEnemy = enemy.Node.Position - player.Position;
        var cost = toEnemy.Length() + Maths.Angle(toEnemy, player.Forward) * PerDegreeOffNose;
        cost -= Wounded * (1 - enemy.health_con.CurrentHP / (float)enemy.health_con.MaxHP);

        // Runs on a surface target swing wide of it, which is no reason to drop it.
        if (enemy == choice)
            cost -= enemy.IsPlane ? Loyalty : 3 * Loyalty;

        if (MustSpare(enemy))
            return cost + Never;
        var endsSomething = DefendTheBase.instance is not null
            ? enemy.Kind.IsBuilding()
            : enemy.Kind == AI_TYPE.aiboss || enemy.Role is Warship { ismujian: true };
        if (endsSomething)
            return cost - Priority;

        // Only planes can follow the pilot, or go after his friends.
        return enemy.IsPlane ? cost - Loyalty : cost;
    }
}

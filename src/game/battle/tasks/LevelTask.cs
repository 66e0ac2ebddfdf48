namespace Talvoran.Game;

/// <summary>A step of a campaign level: it opens with the step's hint and then tests its goal every frame.</summary>
public abstract class LevelTask(Opening opening) : BaseTask
{
    protected GameStep Step => cur_step ?? throw new InvalidOperationException($"The {GetType().Name} is not running.");

    /// <summary>Brings a step's enemies, then its friends, into the battle.</summary>
    public static void Spawn(GameStep step)
    {
        step.enemy_id_num.ForEach(AIPool.instance.creat_AI);
        step.fri_id_num.ForEach(FriendPool.instance.creat_AI_Fri);
    }

    public sealed override void MyUpdate()
    {
        if (IsUnderWay(opening))
            TestGoal();
    }

    public override void timeone() => Announce(Step.Hint);

    public override void timefour() => Hud.hitinfo_disappear();

    public void creat_NPC() => Spawn(Step);

    protected abstract void TestGoal();
}

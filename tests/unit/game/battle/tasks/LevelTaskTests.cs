/*
 * Stages short levels from hand-made steps and checks when each kind of step succeeds or fails,
 * and how stars are judged. A test gives Level a function that returns the steps, calls
 * SkipOpening to reach play, then moves the player or fells units and lets the session step before
 * reading the outcome. Results are read from Tasks, where curtaskindex counts from 1 but
 * TaskIsSuccess is indexed from 0, so a level of one step shows index 2 when that step is done.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The kinds of a level's steps, and its stars.</summary>
public sealed class LevelTaskTests
{
    private static readonly Vector3 Ahead = new(0, 0, 900);

    [Fact]
    public void ALevelChainsItsStepsPastAFailureAndEndsOnceWithItsResult()
    {
        // The player is left about 805 units from Sky when flyto begins, so its 2 seconds run out
        // and it fails. The chain must still go on to survival, which gives true, false, true.
        var battle = Level(() =>
            [Step(TaskID.takeoff, Sky + Ahead), Step(TaskID.flyto, Sky, seconds: 2), Step(TaskID.survival, seconds: 1)]);
        var game = battle.SkipOpening().Game;
        Assert.Contains("hint of takeoff", game.VisibleTexts);
        // At 105 units short the takeoff step is still open after a second, while at 95 it
        // completes, so the arrival distance lies between the two.
        MoveTo(Sky + Ahead - new Vector3(0, 0, 105));
        game.Wait(1);
        Assert.NotNull(TakeoffTask.instance);

        MoveTo(Sky + Ahead - new Vector3(0, 0, 95));
        game.Step(2);
        // A finished step has to take away its HUD flags and its marker, or they would point to a
        // goal already reached.
        Assert.False(Hud.Desflag.IsRunning || Hud.Desdirflag.IsRunning || Tasks.takeofftask.DesObj.IsShown);
        battle.SkipOpening();
        Assert.Contains("0:01", game.VisibleTexts);

        game.WaitUntil(() => Tasks.is_gameover);
        Assert.Equal([true, false, true], Tasks.TaskIsSuccess);
        // The failed flyto does not cost the Finish star, but WinRace is not earned.
        Assert.True(Tasks.onestar(new() { type = (int)StarRule.Finish }));
        Assert.False(Tasks.onestar(new() { type = (int)StarRule.WinRace }));

        var coins = SaveKeys.Coins.Value;
        // A late call that reports defeat must change nothing: the win screen still comes and
        // success_gold is paid exactly once.
        Tasks.gameover(false);
        game.Wait(3.4f);
        Assert.Equal(GameUIState.normal, gamebackctl.instance.curstate);
        game.Wait(5);
        Assert.True(GameUIController.instance.resultuilevel_win.IsRunning);
        Assert.Equal(coins + Tasks.curgamelevel.success_gold, SaveKeys.Coins.Value);
    }

    [Fact]
    public void ReachingThePointAsTheClockRunsOutWinsTheRace()
    {
        // The goal is Sky itself and the clock lasts a thousandth of a second, so arrival and
        // timeout fall together and arrival has to win.
        Level(() => [Step(TaskID.flyto, Sky, seconds: 0.001f)]).SkipOpening();
        Assert.True(Tasks.TaskIsSuccess[0] && Tasks.speed_rate_flag);
    }

    [Fact]
    public void AFightsUnitsAreBuiltDuringLoadingAndMustAllFall()
    {
        var battle = Level(() => [Fight([Units(Building, Barracks, Ahead, -Ahead)])]);
        // Both units already exist before the opening is skipped, but stay hidden until play
        // begins.
        Assert.Equal([false, false], Enemies.Select(enemy => enemy.Node.IsShown));
        battle.SkipOpening();
        Assert.Equal([true, true], Enemies.Select(enemy => enemy.Node.IsShown));
        Assert.Contains("战斗将在 1 秒后开始", battle.Game.VisibleTexts);

        Enemies[0].Setdied();
        battle.Game.Wait(1);
        // Index 1 means the fight is still the current step, because one barracks stands.
        Assert.Equal(1, Tasks.curtaskindex);
        Enemies[1].Setdied();
        battle.Game.Step(2);
        Assert.True(Tasks.TaskIsSuccess[0]);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AHeadquartersDecidesAFightAndLosingOursComesFirst(bool theirsFalls, bool oursFalls)
    {
        // The enemy barracks is never felled, so a success shows that the headquarters alone
        // decides the fight.
        var battle = Level(() => [Fight(
            [Units(Building, Headquarters, Ahead), Units(Building, Barracks, 2 * Ahead)],
            Units(Building, Headquarters, -Ahead))]);
        battle.SkipOpening();
        if (theirsFalls)
            AIPool.instance.bossai!.Setdied();
        if (oursFalls)
            FriendPool.instance.bossobj!.Hide();
        battle.Game.Step(2);
        // If both headquarters fall, is_gameover is true and the step counts as failed, just as
        // when only ours falls. When only theirs falls the step succeeds, but the level is not yet
        // over two steps later.
        Assert.Equal((oursFalls, !oursFalls, false), (Tasks.is_gameover, Tasks.TaskIsSuccess[0], Tasks.gamesucc));
    }

    /// <summary>
    /// A height of exactly 200 is still unseen; 200.1 is not.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(200.1f, true)]
    public void TheLowRouteIsFlownInOrderAndUnderTheRadar(float height, bool isSeen)
    {
        var battle = Level(() => [Step(TaskID.hide)]);
        MoveTo(new(0, height, -3500));
        battle.SkipOpening();
        Assert.Equal(isSeen, battle.Game.VisibleTexts.Contains(HideTask.SeenHint.Chinese));
        // The filter empties the loop for a plane that was seen. Otherwise the marker must stand
        // on each point in turn before the player is moved there.
        foreach (var point in Tasks.hidetask.taskpos.Where(_ => !isSeen))
        {
            Assert.Equal((1, point), (Tasks.curtaskindex, Tasks.hidetask.DesObj.Position));
            MoveTo(point);
            battle.Game.Step(2);
        }

        // The index reaches 2 either way, since being seen also ends the step, but as a failure.
        Assert.Equal((2, !isSeen), (Tasks.curtaskindex, Tasks.TaskIsSuccess[0]));
        Assert.Equal(!isSeen, Tasks.onestar(new() { type = (int)StarRule.StayUnseen }));
    }

    [Fact]
    public void ALandingCountsOnlyAtAStandstill()
    {
        var game = Level(() => [Step(TaskID.landing, Geography.Touchdown)]).SkipOpening().Game;
        // Even a speed of 0.1 leaves the landing open; only 0 completes it.
        PlaneMoveController.instance.speed = 0.1f;
        game.Step();
        Assert.True(Tasks.landingtask.jichangobj.IsShown);
        PlaneMoveController.instance.speed = 0;
        game.Step();
        Assert.True(Tasks.TaskIsSuccess[0]);
        Assert.False(Tasks.landingtask.jichangobj.IsShown || minimapcontroller.instance.task_desflag.IsRunning);
    }

    [Fact]
    public void EnemiesKeepComingWhileThePlayerMustSurvive()
    {
        var battle = Level(() => [Step(TaskID.survival, default, 30, Units(Aircraft, 0, Ahead))]);
        battle.SkipOpening();
        KillEnemies();
        // The felled aircraft must be back within 7 seconds, and killing it must not end the
        // survival step.
        battle.Game.WaitUntil(() => !Enemies[0].isdie, seconds: 7);
        Assert.NotNull(SurvivalTask.instance);
    }

    /// <summary>
    /// The player has half health and 150 seconds on the clock: 49% passes and 50% does not, while
    /// a limit of 150 passes and 149 does not. Both limits read as 2 minutes. An unknown rule or
    /// subtype is never earned and has no wording.
    /// </summary>
    [Theory]
    [InlineData(StarRule.KeepHealth, 49, true, "2. 至少 49% 血量")]
    [InlineData(StarRule.KeepHealth, 50, false, "2. 至少 50% 血量")]
    [InlineData(StarRule.FinishInTime, 150, true, "2. 在 2 分钟内完成关卡")]
    [InlineData(StarRule.FinishInTime, 149, false, "2. 在 2 分钟内完成关卡")]
    [InlineData(StarRule.DefeatAll, 2, false, "2. 摧毁所有建筑")]
    [InlineData(StarRule.DefeatAll, 3, true, "2. 击沉所有战舰")]
    [InlineData(StarRule.DefeatAll, 4, false, "2. ")]
    [InlineData(StarRule.ProtectAll, 0, true, "2. 保护所有友方单位")]
    [InlineData((StarRule)8, 0, false, "2. ")]
    public void AStarIsJudgedAsItIsWorded(StarRule rule, int parameter, bool isEarned, string line)
    {
        // The standing barracks fails the star for destroying buildings, while the one for sinking
        // warships passes because the level has none.
        Level(() => [Fight([Units(Building, Barracks, Ahead)])]).SkipOpening();
        (Player.PlayerHealth.CurrentHP, Tasks.alltime) = (Player.PlayerHealth.MaxHP / 2, 150);
        var star = new LevelStar { type = (int)rule, sontype = parameter };
        Assert.Equal((isEarned, line), (Tasks.onestar(star), StarTexts.Line(1, star).Chinese));
    }
}

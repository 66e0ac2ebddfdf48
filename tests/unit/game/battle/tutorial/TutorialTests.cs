/*
 * Plays the tutorial with a scripted pilot, with random keys, and one prompt at a time. The battle
 * starts in a field initialiser, and xUnit builds a new instance for each case, so every case
 * begins on the runway. The helpers nest: ReachMissilePrompt calls ReachEnemy, which calls
 * SpeedUp, so a test calls just the one for the stage it wants. A frozen clock is the sign that a
 * prompt is waiting for its key.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The tutorial, played properly and improperly.</summary>
public sealed class TutorialTests
{
    private readonly Session game = BattlePlan.Tutorial.Start(new());

    private static GuideTask Guide => Tasks.guidetask;

    private static bool IsFrozen => Clock.TimeScale == 0;

    [Fact]
    public void TheNoviceWinsItWithKeysAlone()
    {
        // The check is hooked in before play begins, so a touch in any step of the run fails the
        // test.
        game.Stepped += () => Assert.Empty(Input.Touches);
        Assert.True(game.PlayBattle(Skill.Novice, seconds: 300) is { Won: true, Stars: 3 });
    }

    [Fact]
    public void AnIdlePilotGivesUpOnTheRunway()
    {
        var steps = 0;
        game.Stepped += () => steps++;
        // Not ended and not won means that the run was given up rather than lost, and the count
        // limits it to five seconds of steps.
        Assert.True(game.PlayBattle(Skill.Idle) is { Ended: false, Won: false });
        Assert.InRange(steps, 1, 5 * Clock.StepsPerSecond);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void KeysMashedInAnyLessonNeverSpoilIt(int seed)
    {
        // The seed makes a failing key sequence repeatable. Each round mashes eight random keys
        // for up to a tenth of a second each, then lets the novice fly for at most 3 seconds.
        var (random, keys, pilot) = (new Random(seed), Enum.GetValues<Key>(), new Pilot(game, Skill.Novice));
        for (var round = 0; round < 100 && !Tasks.is_gameover; round++)
        {
            for (var press = 0; press < 8; press++)
                game.Press(keys[random.Next(keys.Length)], seconds: random.NextSingle() / 10);
            pilot.FlyUntil(() => Tasks.is_gameover, seconds: 3);
        }

        game.WaitUntil(() => GameUIController.instance.resultuilevel_win.IsRunning);
    }

    [Fact]
    public void TimeWaitsForEachControlAndOnlyTheTaughtOnesWork()
    {
        // Before the first prompt the throttle must not move the plane, and Back must not pause.
        game.Press(Key.Z, seconds: 1);
        game.Back();
        Assert.Equal((0, GameUIState.normal), (PlaneMoveController.instance.speed, gamebackctl.instance.curstate));

        game.WaitUntil(() => IsFrozen);
        // One second of throttle gives some speed but does not complete the lesson, so step 1
        // stays frozen.
        game.Press(Key.Z, seconds: 1);
        Assert.True(IsFrozen && Guide.curstep == 1 && PlaneMoveController.instance.speed > 0);

        SpeedUp();
        // Down does not answer this prompt; Up does. The pause and gun buttons must still be off
        // afterwards.
        game.Press(Key.Down, seconds: 1);
        Assert.True(IsFrozen);
        game.Press(Key.Up, seconds: 0.5f);
        Assert.False(IsFrozen || Hud.pausebtn.IsRunning || Hud.machinegunbtn.IsRunning);
    }

    [Fact]
    public void TheLastMissileEndsTheFreezeAndTheKillEndsTheTutorialForGood()
    {
        ReachMissilePrompt();
        // Adding 1 minus the current count leaves exactly one missile: with 4 in hand it adds -3.
        Hud.weaponUIcon.LongRange.Add(1 - Hud.weaponUIcon.cur_singlemissile);
        game.Press(Key.L);
        Assert.Equal((false, 3), (IsFrozen, Guide.step4_index));

        KillEnemies();
        game.WaitUntil(() => gamebackctl.instance.curstate == GameUIState.result);
        Assert.Equal((3, 0), (GameUIController.instance.resultuilevel_win.StarsEarned, SaveKeys.TutorialDue.Value));
    }

    [Fact]
    public void AnEnemyThatFallsDuringAPromptDoesNotLeaveTimeFrozen()
    {
        ReachMissilePrompt();
        // The enemy dies while time is frozen, so the result can be reached only if its fall also
        // lifts the freeze.
        KillEnemies();
        game.WaitUntil(() => gamebackctl.instance.curstate == GameUIState.result);
    }

    [Fact]
    public void ADownedPupilReturnsByThemselvesToTheSameEnemy()
    {
        ReachEnemy();
        KillPlayer();
        // Nobody answers a prompt here: the pupil must come back unaided, to the same enemy object
        // and not a second one.
        game.WaitUntil(() => !Player.isdied, seconds: 3.1f);
        game.Wait(1);
        Assert.Equal((GameUIState.normal, Guide.curaiplane), (gamebackctl.instance.curstate, Assert.Single(Enemies)));
    }

    private void SpeedUp()
    {
        // The key is held until the guide itself moves on, since the time this takes is not fixed.
        Input.PostKey(Key.Z, isDown: true);
        game.WaitUntil(() => Guide.curstep == 2 && IsFrozen);
        Input.PostKey(Key.Z, isDown: false);
    }

    private void ReachEnemy()
    {
        SpeedUp();
        game.Press(Key.W, seconds: 0.5f);
        game.WaitUntil(() => Guide.desobj.IsShown);
        MoveTo(Guide.despos);
        game.WaitUntil(() => Guide.curaiplane is not null);
    }

    private void ReachMissilePrompt()
    {
        ReachEnemy();
        var enemy = Guide.curaiplane!;
        // After every step the enemy is put back 400 units ahead of the player with the same
        // heading, so aiming cannot fail. The handler stays attached for the rest of the session.
        game.Stepped += () =>
            (enemy.Node.Position, enemy.Node.Rotation) = (Player.Node.ToWorld(new(0, 0, 400)), Player.Node.Rotation);
        game.WaitUntil(() => IsFrozen);
        Assert.Contains(GuideTask.GunHint.Chinese, game.VisibleTexts);

        Input.PostKey(Key.Space, isDown: true);
        game.WaitUntil(() => IsFrozen && Guide.step4_index == 2);
        Input.PostKey(Key.Space, isDown: false);
    }
}

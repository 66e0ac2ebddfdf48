/*
 * Runs the challenge modes from their opening to their end and checks which units appear, when a
 * downed player returns and what finishes the match. Each test stages a battle through Challenge,
 * usually skips the opening, then kills units or moves the clock and steps the game so that the
 * mode can respond. Results are read from the shared Tasks and GlobalInf state.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>How each of the four challenges begins and ends.</summary>
public sealed class ChallengeModeTests
{
    /// <summary>
    /// Buildings and ships count here too, not just planes. The query runs afresh at each use, so
    /// it follows deaths as they happen.
    /// </summary>
    private static IEnumerable<Unit> Flying => Enemies.Concat<Unit>(FriendPool.instance.friendlist).Where(unit => !unit.isdie);

    [Theory]
    [InlineData(TaskID.teamdeathmatch, 0, 5, 4)]
    [InlineData(TaskID.defendthebase, 0, 5, 4)]
    [InlineData(TaskID.defendthebase, 1, 5, 4)]
    [InlineData(TaskID.freeforall, 0, 5, 0)]
    [InlineData(TaskID.freeforall, 2, 9, 0)]
    public void AMatchsUnitsAppearTogetherWhenItsOpeningEnds(TaskID mode, int difficulty, int enemyPlanes, int friendlyPlanes)
    {
        var battle = Challenge(mode, difficulty);
        // After 3.5 seconds the opening is still running, so no unit may be there yet.
        battle.Game.Wait(3.5f);
        Assert.Empty(Flying);
        battle.SkipOpening();
        Assert.Equal(enemyPlanes, Flying.Count(unit => unit.IsPlane && !unit.IsFriendly));
        Assert.Equal(friendlyPlanes, Flying.Count(unit => unit.IsPlane && unit.IsFriendly));
        Assert.Equal(mode == TaskID.defendthebase && difficulty == 1, Flying.Any(unit => unit.Kind == AI_TYPE.aiship));
        Assert.Equal((mode == TaskID.freeforall, false), (GlobalInf.isInternalInjury, Tasks.is_gameover));
    }

    [Fact]
    public void FreeForAllLeavesNoInfightingForTheNextBattle()
    {
        // The inner free-for-all starts first and hands its session to the deathmatch. The flag is
        // static, so it would outlive the first battle if nothing reset it.
        Challenge(TaskID.teamdeathmatch, game: Challenge(TaskID.freeforall).Game);
        Assert.False(GlobalInf.isInternalInjury);
    }

    [Fact]
    public void ADownedPlayerReturnsAfterFiveSecondsUnlessTheClockRunsOutFirst()
    {
        var game = Challenge(TaskID.teamdeathmatch).SkipOpening().Game;
        KillPlayer();
        game.Wait(4.5f);
        // Half a second of the five is left here, and the countdown rounds it up to 1.
        Assert.Contains("你将在 1 秒后复活", game.VisibleTexts);
        game.Wait(0.6f);
        Assert.Equal((false, ""), (Player.isdied, Hud.hitinfo_label_down.Text));

        // With two seconds on the clock the match ends before the five-second return, so the
        // player stays down and the countdown text is cleared.
        Tasks.CurTask!.TimeCal = 2;
        KillPlayer();
        game.Wait(2.1f);
        Assert.Equal((true, true, ""), (Tasks.is_gameover, Player.isdied, Hud.hitinfo_label_down.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DefendTheBaseEndsWithEitherSidesLastBuilding(bool ours)
    {
        var game = Challenge(TaskID.defendthebase).SkipOpening().Game;
        // ToList fixes the targets first, because each Setdied changes what Flying yields. The
        // check before each kill shows that one remaining building keeps the match going.
        foreach (var building in Flying.Where(unit => !unit.IsPlane && unit.IsFriendly == ours).ToList())
        {
            Assert.False(Tasks.is_gameover);
            building.Setdied();
            game.Step(2);
        }

        Assert.True(Tasks.is_gameover);
    }

    [Fact]
    public void SurvivalBringsEachWaveOfItsTableAndEndsAfterTheLast()
    {
        var battle = Challenge(TaskID.chanllenge_survival);
        foreach (var (index, planes) in DataController.instance.surdata[0].enemynum.Index())
        {
            battle.SkipOpening();
            // curwave is the zero-based number of the last wave cleared, so it is -1 while the
            // first wave flies and 19 once the twentieth is gone.
            Assert.Equal((planes, index - 1), (Flying.Count(), Tasks.curwave));
            Assert.Contains($"第 {index + 1} 波将在 1 秒后开始", battle.Game.VisibleTexts);
            KillEnemies();
            battle.Game.Step(2);
        }

        Assert.Equal((true, 19), (Tasks.is_gameover, Tasks.curwave));
    }

    [Fact]
    public void SurvivalEndsWithThePlayersOneLife()
    {
        var game = Challenge(TaskID.chanllenge_survival).SkipOpening().Game;
        KillPlayer();
        game.Step(2);
        Assert.Equal((true, -1), (Tasks.is_gameover, Tasks.curwave));
    }
}

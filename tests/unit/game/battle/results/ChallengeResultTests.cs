/*
 * Ends challenge matches with chosen kills, times and waves, then checks the payment, the
 * achievements and the order of the scoreboard. Match starts a challenge with round reward figures
 * and an empty purse, a test writes the fight records directly, and QuitMatch brings on the
 * payment, which Paid reads back from the save. The records belong to the live planes, so they
 * must be set before the match is quit or paused.
 */
using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

/// <summary>What a challenge pays, and how its scoreboard ranks.</summary>
public sealed class ChallengeResultTests
{
    /// <summary>
    /// The same slot is used for the drop in Match, the last prize in the survival table and the
    /// count in Paid, so the three must change together.
    /// </summary>
    private const int Part = 4;

    private static FightInfo Mine => StagedBattle.Player.fightinfo;

    private static List<FightInfo> Enemies => AIPool.instance.GetFightInfo().ConvertAll(plane => plane.selfinfo);

    private static List<FightInfo> Friends => FriendPool.instance.GetFightInfo().ConvertAll(plane => plane.selfinfo);

    private static (int, int, int, int) Paid =>
        (SaveKeys.Experience.Value, SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, SaveKeys.Parts[Part].Value);

    /// <summary>
    /// The figures follow from the rewards in Match. A 3-3 deathmatch with 150 of 300 seconds
    /// played counts as a win and pays 100 × 1.3 × 0.5 = 65 experience, while 0-0 is a defeat. A
    /// defeat starts from 50 and 200 instead, and fractions are dropped: 50 × 1.3 × 0.5 = 32.5
    /// gives 32. A win with no time played still pays 1 of each. A defended base pays the full 130
    /// after only 60 seconds, but a lost one is cut by time: 50 × 1.3 × 0.2 = 13.
    /// </summary>
    [Theory]
    [InlineData(TaskID.teamdeathmatch, 3, 3, 150, 65, 650, 6, 1)]
    [InlineData(TaskID.teamdeathmatch, 3, 0, 0, 1, 1, 1, 1)]
    [InlineData(TaskID.teamdeathmatch, 3, 4, 150, 32, 130, 0, 0)]
    [InlineData(TaskID.teamdeathmatch, 0, 0, 150, 12, 50, 0, 0)]
    [InlineData(TaskID.defendthebase, 1, 0, 60, 130, 1300, 13, 1)]
    [InlineData(TaskID.defendthebase, 1, 2, 60, 13, 52, 0, 0)]
    public void ATeamMatchPaysByOutcomePlaceAndTime(
        TaskID mode, int ours, int theirs, float played, int experience, int coins, int diamonds, int parts)
    {
        var game = Match(mode);
        // Only buildings score in defence and only planes in a deathmatch. The 9 kills of the
        // other kind would turn the outcome if they were counted.
        if (mode == TaskID.defendthebase)
            (Mine.killnum_build, Enemies[1].killnum_build, Enemies[2].killnum_plane) = (ours, theirs, 9);
        else
            (Mine.killnum_plane, Enemies[1].killnum_plane, Enemies[2].killnum_build) = (ours, theirs, 9);
        // TimeCal holds the seconds left of 300, so 150 played leaves 150.
        StagedBattle.Tasks.CurTask!.TimeCal = 300 - played;
        game.QuitMatch();
        game.Wait(5);

        var won = diamonds > 0;
        Assert.Equal((experience, coins, diamonds, parts), Paid);
        Assert.Equal(won ? 1 : 0, AudioController.instance.uigameover_suc!.StartCount);
        Assert.Contains(won ? "VICTORY" : "DEFEAT", game.VisibleTexts);
        Assert.Equal(won, Session.Shown<TeamResultScreen>().Extras.diamondobj.IsActive);
        Assert.Equal(
            (1, 1), (Count(Achievements.ChallengesFinished), SaveKeys.DailyProgress[DailyTasks.ChallengesFinished].Value));
        // Defended bases count only on a win, whereas the player's deathmatch kills count after a
        // defeat too.
        Assert.Equal(
            mode == TaskID.defendthebase ? (won ? 1 : 0, 0) : (0, ours),
            (Count(Achievements.BasesDefended), Count(Achievements.DeathmatchKills)));
    }

    /// <summary>
    /// place is the number of rivals ahead, so 2 means third, the last place that earns a part.
    /// Half the time was played, so third gets 100 × 0.8 × 0.5 = 40 experience.
    /// </summary>
    [Theory]
    [InlineData(2, 40, 400, 4, 1)]
    [InlineData(3, 30, 300, 3, 0)]
    [InlineData(6, 25, 250, 2, 0)]
    public void FreeForAllPaysByPlaceAndGivesPartsToTheFirstThree(int place, int experience, int coins, int diamonds, int parts)
    {
        var game = Match(TaskID.freeforall);
        // One kill puts the player above the rivals with none and below those given two.
        StagedBattle.Player.change_fightinfo(AI_TYPE.aiplane);
        Enemies[..place].ForEach(enemy => enemy.killnum_plane = 2);
        StagedBattle.Tasks.CurTask!.TimeCal = 150;
        game.QuitMatch();

        Assert.Equal((experience, coins, diamonds, parts), Paid);
        Assert.Equal(
            ($"{place + 1}. You", 1), (Screens.result_ffa.Board.rateinfo[place].name.Text, Count(Achievements.BestKillStreak)));
    }

    /// <summary>
    /// Five waves cleared pay the fifth entry of each list. With none cleared the first entries
    /// pay, and the gem entry of 0 still gives 1 diamond.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 3)]
    [InlineData(5, 14, 4, 5)]
    public void SurvivalPaysTheLastWaveClearedAndOnlyRaisesTheBest(int cleared, int pay, int diamonds, int best)
    {
        var game = Match(TaskID.chanllenge_survival);
        var row = DataController.instance.surdata[1];
        row.explist = row.moneylist = [10, 11, 12, 13, 14];
        (row.gemlist, row.piecelist, row.gailvlist) = ([0, 1, 2, 3, 4], [-1, -1, -1, -1, Part], [100, 0, 0, 0, 100]);
        (SaveKeys.BestWave[1].Value, StagedBattle.Tasks.curwave) = (3, cleared - 1);
        game.QuitMatch();

        var waves = Screens.result_sur.Waves;
        Assert.Equal((pay, pay, diamonds, cleared / 5), Paid);
        // The screen shows the best from before this match, so it reads 3 even when the save is
        // raised to 5.
        Assert.Equal(($"{cleared}", "3"), (waves.wavelabel.Text, waves.bestlabel.Text));
        Assert.Equal((best, cleared), (SaveKeys.BestWave[1].Value, Count(Achievements.BestWave + 1)));
    }

    /// <summary>
    /// Friends[3] leads with 2 buildings, ahead of Friends[2] with 1 building and 5 kills. The
    /// player ties with Friends[1] at 3 kills and comes after him, and Friends[0] is last for his
    /// one death. The team score of 3 is the sum of the buildings.
    /// </summary>
    [Fact]
    public void TheBoardRanksBuildingsThenKillsThenDeathsAndIsRebuiltAtEveryPause()
    {
        var game = Match(TaskID.defendthebase);
        var board = (TeamScoreboard)Screens.pause_dtb.Board;
        (Friends[3].killnum_build, Friends[2].killnum_build, Friends[2].killnum_plane) = (2, 1, 5);
        (Friends[0].diednum, Friends[1].killnum_plane, Mine.killnum_plane) = (1, 3, 3);
        game.Back();
        Assert.Equal(
            ["1. Aurora", "2. Heron", "3. Comet", "4. You", "5. Kestrel"], board.infoLabelsFri.Select(row => row.name.Text));
        Assert.Equal(("得分:3", "得分:0"), (board.friScore.Text, board.aiScore.Text));

        game.Back();
        // A death breaks the tie, so the player moves up to third, but only if the second pause
        // ranks the records anew.
        Friends[1].diednum = 1;
        game.Back();
        Assert.Equal("3. You", board.infoLabelsFri.Single(row => row.bg.SpriteName == Scoreboard.PlayerRowSprite).name.Text);
    }

    private static int Count(int achievement) => SaveKeys.AchievementCounts[achievement].Value;

    /// <summary>A match with round rewards, for a player who owns nothing.</summary>
    private static Session Match(TaskID mode)
    {
        var game = StagedBattle.Challenge(mode, difficulty: 1).Game;
        // The rewards go into entry 1 because the match is played at difficulty 1. A gailv of 100
        // makes the part certain.
        DataController.instance.Challenge(mode)[1].challdata = new()
        {
            exp = 100,
            money = 1000,
            diamond = 10,
            falseexp = 50,
            falsemoney = 200,
            dropitem = new() { dropid = Part, gailv = 100 },
        };
        SaveKeys.Coins.Value = SaveKeys.Diamonds.Value = 0;
        return game;
    }
}

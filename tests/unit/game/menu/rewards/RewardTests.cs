/*
 * Drives the achievement, daily task, login bonus, chest and video screens through a MenuDriver
 * and compares what the save holds afterwards. Tests with exact amounts start from an empty purse
 * through OpenPenniless, then press claim buttons more often than they may pay. Purse reads the
 * saved values directly, while top bar labels are checked separately, after Settle. A test that
 * needs its own reward amounts writes them into Tables once the menu is open. Tests of persistence
 * restart the session and open a new driver on it.
 */
namespace Talvoran.Tests;

/// <summary>Achievements, daily tasks, the login bonus, chests and videos: each pays once.</summary>
public sealed class RewardTests
{
    private readonly Session session = new();

    private static MenuDataController Tables => MenuDataController.instance;

    /// <summary>
    /// Coins come first in the pair and diamonds second. The save is read on every access, so a
    /// balance to compare with later has to be copied before acting.
    /// </summary>
    private static (int Coins, int Diamonds) Purse => (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value);

    [Fact]
    public void AnAchievementPaysTierByTierAndIsJudgedAfreshEachTime()
    {
        const int Index = Achievements.Landings;
        var driver = OpenPenniless(() => SaveKeys.AchievementCounts[Index].Value = 25);
        // Type 1 pays coins and type 0 diamonds. A count of 25 passes the tiers at 10 and 20, so
        // two of the three clicks below pay 100 coins and 7 diamonds, and the third finds 50 not
        // yet reached.
        var data = Tables.AchiData[Index];
        (data.num, data.rewardtype, data.rewardnum) = ([10, 20, 50], [1, 0, 1], [100, 7, 1000]);
        var row = driver.OpenAchievements().items[Index];
        var claim = row.Widgets.claimbtn;
        Assert.True(claim.IsReachable);

        driver.Click(claim).Click(claim).Click(claim).Home();
        Assert.Equal(((100, 7), "25/50", "安全着陆 50 次."), (Purse, row.Widgets.scrolllabel.Text, row.Widgets.infolabel.Text));
        Assert.False(driver.Menu.mainui.rewardhint.IsShown);
        Assert.Equal(0, driver.OpenAchievements().barbarbar.Value);

        SaveKeys.AchievementCounts[Index].Value = 60;
        Assert.True(driver.Home().Menu.mainui.rewardhint.IsShown);
        driver.ClaimAll(driver.OpenAchievements());
        // At 60 the last tier adds 1000 coins to the 100. The figure stops at the target, 50/50
        // rather than 60/50, and the button is switched off because no tier is left.
        Assert.Equal(((1100, 7), "50/50", false), (Purse, row.Widgets.scrolllabel.Text, claim.IsRunning));
        Assert.Equal("1,100", driver.Settle().Menu.uplineui.moneylabel.Text);
    }

    [Fact]
    public void DailyTasksPayOnceAndBeginAgainTheNextDay()
    {
        var driver = OpenPenniless();
        Tables.DayData.ForEach(task => (task.rewardtype, task.rewardnum) = (RewardType.Diamonds, 10));
        // Tasks 1 to 5 get counts that let them pay, 5 x 10 = 50 diamonds. Task 6 gets 540
        // seconds, shown as 9 of 10 minutes, so the extra click on its button must add nothing.
        foreach (var (task, count) in SaveKeys.DailyProgress.Zip([0, 3, 2, 3, 1, 20, 540]))
            task.Value = count;
        var tasks = driver.OpenDailyTasks();
        string Figures(int task) => tasks.items[task].Widgets.scrolllabel.Text;

        driver.ClaimAll(tasks).Click(tasks.items[DailyTasks.SecondsPlayed].Widgets.claimbtn);
        Assert.Equal(("5/6", "9/10", 50), (Figures(0), Figures(6), Purse.Diamonds));

        session.Wait(60);
        // The minute just waited brings task 6 to 600 seconds. Its reward and that of task 0,
        // which needs the other six, make 50 + 10 + 10 = 70. The second pass over a reopened list
        // gives task 0 its chance once task 6 has been claimed.
        driver.ClaimAll(driver.OpenDailyTasks()).ClaimAll(driver.OpenDailyTasks());
        Assert.Equal(("6/6", "10/10", 70), (Figures(0), Figures(6), Purse.Diamonds));

        session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        driver.OpenDailyTasks();
        Assert.Equal(("0/6", "0/3"), (Figures(0), Figures(1)));
    }

    /// <param name="play">Seconds to play, and clock changes such as "+1d" or "-10m", in turn.</param>
    [Theory]
    [InlineData("23:58", "240", 2)]
    [InlineData("23:50", "120 +1d 60", 1)]
    [InlineData("00:01", "120 -10m 60", 1)]
    [InlineData("10:00", "120 +1d 60 -1d 60", 3)]
    public void TheDailyPlayTimeCountsOnlyWhatWasPlayedOnItsOwnDate(string start, string play, int minutes)
    {
        var clock = session.Options.DeviceClock;
        clock.AdjustTime(DateTimeOffset.Parse($"2030-03-04T{start}:00Z"));
        var driver = MenuDriver.Open(session);
        // From 23:58, 240 seconds split at midnight and leave 2 minutes for the new date. From
        // 00:01, going back 10 minutes lands on the day before, so just the last 60 seconds count.
        // A day forward and back again returns to the first date's total: 2 + 1 = 3 minutes.
        foreach (var step in play.Split(' '))
        {
            if (int.TryParse(step, out var seconds))
                session.Wait(seconds);
            else
            {
                // Cutting off the unit letter leaves a signed number, so "-10m" gives -10 and the
                // same addition moves the clock either way.
                var amount = int.Parse(step[..^1]);
                clock.AdjustTime(clock.GetUtcNow() + (step[^1] == 'd' ? TimeSpan.FromDays(amount) : TimeSpan.FromMinutes(amount)));
            }
        }

        Assert.Equal($"{minutes}/10", driver.OpenDailyTasks().items[DailyTasks.SecondsPlayed].Widgets.scrolllabel.Text);
        session.Restart();
        Assert.Equal(minutes, SaveKeys.DailyProgress[DailyTasks.SecondsPlayed].Value / 60);
    }

    [Fact]
    public void TheLoginBonusPaysEachDayOnceAndTurnsToTheRegularWeekWithItsMarksCleared()
    {
        var driver = OpenPenniless();
        // Over seven days the coins come to 500 + 1 + 1 = 502 and the diamonds to 10 + 50 = 60.
        // The two gifts of type 3 leave the purse alone and are checked through the part count and
        // the lock.
        Tables.firstbonusdata = [Gift(1, 500), Gift(3, 131), Gift(0, 10), Gift(3, 4), Gift(1, 1), Gift(1, 1), Gift(0, 50)];
        Tables.bonusdata[0] = Gift(1, 9000);
        var days = driver.Menu.dailybonusui.bonusitems;
        for (var day = 0; day < days.Length; day++)
        {
            // Claiming again on the same date must change neither the totals nor the marks. The
            // clock moves on at the end of the loop, so the next round falls on a new date.
            driver.ClaimLoginBonus().Click(days[day].claimbtn).ClaimLoginBonus();
            Assert.Equal(days[..(day + 1)], days.Where(cell => cell.yessp.IsShown));
            session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(((502, 60), 3, 0), (Purse, SaveKeys.Parts[0].Value, MenuPlayerprefs.instance.multiplelock[1].islock));
        // The clock now stands on the eighth day, so the claim draws on bonusdata: 502 + 9000 =
        // 9502, with the first cell as the sole marked one.
        driver.Click(days[3].claimbtn, MenuUIState.showpieceui).ClaimLoginBonus();
        Assert.Equal(9502, Purse.Coins);
        Assert.Equal([days[0]], days.Where(cell => cell.yessp.IsShown));

        static BonusData Gift(int type, int num) => new() { type = type, num = num };
    }

    [Fact]
    public void WithoutAHostNoDayIsMarkedOrPaid()
    {
        var driver = MenuDriver.Open(new Session(new() { HasHost = false }));
        // The balance is copied after opening, when the save of this separate session is in place.
        var (days, before) = (driver.Menu.dailybonusui.bonusitems, Purse);

        driver.ClaimLoginBonus().Click(days[0].claimbtn);

        Assert.Equal(before, Purse);
        Assert.DoesNotContain(days, day => day.yessp.IsShown || day.selectsp.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestSurvivesQuittingOnItsPopupAndPaysOnce(bool isFirst)
    {
        var driver = OpenPenniless(() => Saves.Reach(6));
        // A local function looks the button up through the current driver at each call, so after
        // the restart it finds the new menu's chest.
        Button Chest() => isFirst ? driver.Menu.LevelPage.biglevels[0].boxbtn1 : driver.Menu.LevelPage.biglevels[0].boxbtn2;
        driver.OpenIsland(0).Click(Chest(), MenuUIState.getreward);
        // Back must leave the popup up. The restart that follows therefore happens with the reward
        // still unclaimed, and the purse is expected to be empty.
        Assert.Equal(MenuUIState.getreward, driver.Back().State);

        driver = MenuDriver.Open(session.Restart());
        Assert.Equal((0, 0), Purse);
        driver.OpenIsland(0).Click(Chest(), MenuUIState.getreward);
        session.Click(driver.Menu.getreward.claimbtn);
        session.Click(driver.Menu.getreward.claimbtn);
        var island = driver.Menu.LevelPage.biglevels[0];
        Assert.Equal((isFirst, !isFirst), (island.box1gou.IsShown, island.box2gou.IsShown));
        // Both chests are within reach, so taking one hides its own pointer and leaves the other's
        // showing.
        Assert.Equal((!isFirst, isFirst), (island.pointflag1.IsShown, island.pointflag2.IsShown));

        driver = MenuDriver.Open(session.Restart());
        driver.OpenIsland(0).Click(Chest(), MenuUIState.levelui);
        Assert.Equal("你已获得奖励", driver.Menu.hitinfoui.hitinfolabel.Text);
        // Entry 1 of a chest holds the coins and entry 0 the diamonds. Entry 2, a number of boxes,
        // is read for the second chest alone.
        var held = isFirst ? Tables.levelboxdata[0].boxone : Tables.levelboxdata[0].boxtwo;
        Assert.Equal(((held[1].num, held[0].num), isFirst ? 0 : held[2].num), (Purse, SaveKeys.Boxes.Value));
    }

    [Fact]
    public void TheDaysLastDiamondVideoPaysWhatItPromisedAndTheNextPaysCoins()
    {
        var driver = OpenPenniless();
        // With five videos already counted, the sixth still pays one diamond and the seventh pays
        // 100 coins, which puts the change of reward between the two rounds.
        SaveKeys.VideosToday.Value = 5;
        foreach (var expected in new[] { (0, 1), (100, 1) })
        {
            driver.Click(driver.Menu.uplineui.ADsBtn).Session.WaitUntil(() => driver.State == MenuUIState.ADReward);
            driver.Back().Session.Click(driver.Menu.AdReward.claimbtn);
            driver.Click(driver.Menu.AdReward.claimbtn, MenuUIState.mainui);
            Assert.Equal(expected, Purse);
        }
    }

    [Fact]
    public void AWatchedVideoIsKeptWhenTheGameEndsOnItsPopupAndTheTopBarShowsItWhileThePopupWaits()
    {
        var driver = OpenPenniless();
        Watch();
        // Nothing was claimed before this restart, so the diamond found in the purse must have
        // been saved by the time the popup appeared.
        driver = MenuDriver.Open(session.Restart());
        Assert.Equal((0, 1), Purse);

        // Left up, with the device clock set back years, the popup must not hold back the balance that the save has.
        var clock = session.Options.DeviceClock;
        clock.AdjustTime(clock.GetUtcNow().AddYears(-7));
        Watch();
        Assert.Equal(("2", (0, 2)), (driver.Settle().Menu.uplineui.diamondlabel.Text, Purse));
        Assert.Equal("2", driver.Click(driver.Menu.AdReward.claimbtn).Settle().Menu.uplineui.diamondlabel.Text);

        void Watch() => driver.Click(driver.Menu.uplineui.ADsBtn).Session.WaitUntil(() => driver.State == MenuUIState.ADReward);
    }

    /// <summary>
    /// The purse is emptied after prepare has run, so prepare cannot be used to set coins or
    /// diamonds. Adding to a null delegate is allowed and leaves just the second action.
    /// </summary>
    private MenuDriver OpenPenniless(Action? prepare = null) =>
        MenuDriver.Open(session, prepare + (() => SaveKeys.Coins.Value = SaveKeys.Diamonds.Value = 0));
}

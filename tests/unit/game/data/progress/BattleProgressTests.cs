/*
 * Drives GamePlayerprefs, the store used in battle, over an in-memory save and compares what ends
 * up there. Open adds the store to the scene, so it has to run before Store, which finds the
 * component through its static instance. Some tests end the run with Restart, because playing time
 * reaches the save on quitting. Ranks is checked directly and needs no session.
 */
using Microsoft.Extensions.Time.Testing;

namespace Talvoran.Tests;

/// <summary>What a battle writes into the save.</summary>
public sealed class BattleProgressTests
{
    private static GamePlayerprefs Store => GamePlayerprefs.instance;

    [Fact]
    public void RewardsInTheFirstStepAddToWhatWasSaved()
    {
        // Counters start above zero so that overwriting them instead of adding would show. The -1
        // in daytask1 marks a claimed task, which progress must leave alone.
        var save = new MemoryPreferenceFile
        {
            ["coin"] = 900,
            ["exp"] = 5000,
            ["piecenum3"] = 4,
            ["item_achi6"] = 70,
            ["item_achi17"] = 2,
            ["daytask1"] = -1,
            ["daytask5"] = 8,
        };
        var session = Open(new() { Save = save, HasHost = false });

        // The rewards arrive before the first Step, so the store must already add to the saved
        // values here.
        Store.add_money(100);
        Store.add_exp(50);
        Store.addpiece(3, 1);
        Store.saveLandachi();
        Store.savedailytask(DailyTasks.LevelsWon, 1);
        Store.savefightinfo(new() { killnum_plane = 3, killnum_ship = 2, killnum_build = 4, diednum = 1 });
        // No diamonds are stored, so the balance starts at 20: 21 is refused with nothing taken,
        // and 5 leaves 15.
        Assert.False(Store.DecDiamond(21));
        Assert.True(Store.DecDiamond(5));
        session.Step();

        // The whole save is compared, so a stray key fails too. The three planes count twice,
        // taking item_achi6 from 70 to 73 and daytask5 from 8 to 11.
        Assert.Equal(new Dictionary<string, object>
        {
            ["coin"] = 1000,
            ["exp"] = 5050,
            ["diamond"] = 15,
            ["piecenum3"] = 5,
            ["item_achi6"] = 73,
            ["item_achi7"] = 2,
            ["item_achi8"] = 4,
            ["item_achi9"] = 1,
            ["item_achi17"] = 3,
            ["daytask1"] = -1,
            ["daytask5"] = 11,
        }, save.Values);
    }

    /// <summary>
    /// An island value is a leading 1 for open, then one star digit for each of its six levels, the
    /// first level rightmost. Level 7 is the second level of island 1, so two stars turn 1_000_003
    /// into 1_000_023. The pattern has a 1 per star won, the first star rightmost: "*-*" is 101 and
    /// "**-" is 11. It is written only when the star count beats the stored one.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1_000_003, "*-*", 1_000_023, 101, 8, 8)] // A first win.
    [InlineData(7, 9, 1_000_013, "**-", 1_000_023, 11, 9, 8)] // A better replay.
    [InlineData(7, 9, 1_000_023, "*--", 1_000_023, 0, 9, 8)] // A worse one.
    [InlineData(7, 7, 1_000_003, "---", 1_000_003, 0, 7, 8)] // No star opens nothing.
    [InlineData(7, 7, 1_000_033, "***", 1_000_033, 0, 8, 8)] // A damaged save must not block the way on.
    [InlineData(47, 47, 1_033_333, "***", 1_333_333, 111, 47, 47)]
    public void AWinKeepsTheBestStarsAndOpensTheNextLevel(
        int level, int furthest, int island, string stars, int newIsland, int pattern, int newFurthest, int next)
    {
        Open(new() { Save = new MemoryPreferenceFile { ["curlevel"] = furthest, [$"biglevel{level / 6}"] = island } });
        // save_level_info is given only the stars; it takes the level from this static.
        GlobalInf.CurrentLevel = level;

        Store.save_level_info([.. stars.Select(star => star == '*')]);

        string[] keys = [$"biglevel{level / 6}", $"levelstar{level}", "curlevel", "nextlevel"];
        Assert.Equal([newIsland, pattern, newFurthest, next], keys.Select(key => Prefs.GetInt(key)));
    }

    /// <summary>
    /// Six levels make an island, so the credit is (level + 1) / 6: 4 gives 0, 5 gives 1 and 47
    /// gives 8. One win yields the full 8, so the count is set from the level and not raised by
    /// one.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(47, 8)]
    public void AnIslandIsCreditedWithItsLastLevel(int level, int islands)
    {
        Open(new() { Save = new MemoryPreferenceFile { ["curlevel"] = level } });
        GlobalInf.CurrentLevel = level;
        Store.save_level_info([true, false, false]);
        Assert.Equal((islands, islands), (Prefs.GetInt("item_achi0"), Prefs.GetInt("item_achi1")));
    }

    [Fact]
    public void RankNeverFallsAsExperienceGrows()
    {
        // curexp counts from the start of the rank and maxexp is the rank's length, so 160 in
        // total is rank 2 with 0 of 307.
        Assert.Equivalent(
            new { level = 1, name = new Phrase("列兵", "AIRMAN BASIC"), curexp = 159, maxexp = 160, nextname = (Phrase?)new Phrase("二等兵", "AIRMAN") },
            Ranks.For(159));
        Assert.Equivalent(new { level = 2, curexp = 0, maxexp = 307 }, Ranks.For(160));
        Assert.Equal((11, 12), (Ranks.For(50_914).level, Ranks.For(52_352).level));
        // The top rank has nothing to climb to: maxexp is 0 and there is no next name.
        Assert.Equivalent(new { level = 19, maxexp = 0, nextname = (Phrase?)null }, Ranks.For(int.MaxValue));
        // Going one point at a time shows that a rank is neither lost nor skipped.
        for (var experience = 1; experience < 200_000; experience++)
            Assert.InRange(Ranks.For(experience).level - Ranks.For(experience - 1).level, 0, 1);
    }

    /// <summary>
    /// At 18:10:00 the ten missing energy points are refilled just in time for the evening
    /// reminder, and one second later they are not. Energy already at 30 gets the fight text, and
    /// from 19:00:00 there is no evening reminder that day.
    /// </summary>
    [Theory]
    [InlineData("18:10:00", 20, "Your power is full, don't waste it!")]
    [InlineData("18:10:01", 20, "Enemy is coming! Ready for fight!")]
    [InlineData("09:00:00", 30, "Enemy is coming! Ready for fight!")]
    [InlineData("19:00:00", 20, null)]
    public void LosingFocusPostsRemindersAndRegainingItCancelsThem(string time, int energy, string? evening)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse($"2030-03-04T{time}Z"));
        Open(new() { DeviceClock = clock, Save = new MemoryPreferenceFile { ["energy"] = energy } });
        // Bound after Open, so calls made while opening are not recorded.
        var host = RecordingHost.Bind();

        Runtime.SetFocus(true);
        Assert.Empty(host.Calls);
        Runtime.SetFocus(false);
        // Reminder 0 is the evening one. Without it six remain and the list starts at 1.
        Assert.Equal(evening is null ? 6 : 7, host.Calls.Count);
        Assert.Contains(evening is null ? "(1," : $"(0, 1, 0, Talvoran, {evening})", host.Calls[0]);

        host.Calls.Clear();
        Runtime.SetFocus(true);
        // Seven ids are cancelled even when reminder 0 was not posted.
        Assert.Equal(Enumerable.Range(0, 7).Select(id => $"internalCancelNotification({id})"), host.Calls);
    }

    [Fact]
    public void QuittingAddsTheTimePlayed()
    {
        var session = Open(new() { HasHost = false, Save = new MemoryPreferenceFile { ["daytask6"] = 100 } });
        session.Wait(12.5f);
        session.Restart();
        // daytask6 holds whole seconds: 100 + 12.5 is stored as 112.
        Assert.Equal(112, Prefs.GetInt("daytask6"));
    }

    [Fact]
    public void AClockPastTheCalendarsEndIsAtFaultAndKeepsNoDateOfItsOwn()
    {
        var save = new MemoryPreferenceFile { ["daytask6"] = 100 };
        var today = new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);
        Play(new(today), 10);
        // Read rather than worked out, so the check below holds whatever the first run made of the
        // stored 100.
        var played = Prefs.GetInt("daytask6");

        // Read in a zone east of Greenwich, the last hour of the calendar runs past its end, as the system clock can.
        var wrong = new FakeTimeProvider(DateTimeOffset.MaxValue - TimeSpan.FromHours(1));
        wrong.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(14), "East", "East"));
        Play(wrong, 20);
        // Back on the first day, one minute later: this must not count as a new day and clear the
        // time played.
        Play(new(today + TimeSpan.FromMinutes(1)), 5);

        // The 20 seconds under the wrong clock count as well as the 5 after it.
        Assert.Equal(played + 25, Prefs.GetInt("daytask6"));
        // Neither the year at the calendar's end nor that of a default date may get into a key.
        Assert.DoesNotContain(save.Values.Keys, key => key.Contains("9999") || key.Contains("10000") || key.Contains("0001"));

        void Play(FakeTimeProvider clock, float seconds)
        {
            // The three runs share one save and so act as successive starts of the same game.
            var session = Open(new() { DeviceClock = clock, Save = save });
            session.Wait(seconds);
            session.Restart();
        }
    }

    private static Session Open(SessionOptions options) => new Session(options).Open(root => root.Add(new GamePlayerprefs()));
}

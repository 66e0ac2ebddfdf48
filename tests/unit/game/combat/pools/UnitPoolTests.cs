/*
 * Fills AIPool and FriendPool with planes, ships and buildings, and checks how many are made,
 * which come back, where they appear, and what the star checks and the kill feed say of them. Each
 * test builds a FiringRange first and then reaches the pools through their static instances. The
 * pools keep hidden units in their lists for reuse, so tests hide or kill units and ask again. A
 * plane shot down stays in the scene for about five seconds, which is why tests wait 5.1 before
 * they reset it.
 */
namespace Talvoran.Tests;

/// <summary>How units are made, reused and counted.</summary>
public sealed class UnitPoolTests
{
    [Theory]
    [InlineData(Quality.Low, 4, 2, "F22_AI(Clone)")]
    [InlineData(Quality.Medium, 6, 6, "F2000_AI(Clone)")]
    public void AWeakDeviceMakesFewUnitsAndEveryDeviceReusesHiddenOnes(Quality quality, int enemies, int friends, string name)
    {
        FiringRange.Hovering(quality);
        // The second round finds the units of the first one hidden. If it made new ones, the lists
        // would outgrow the counts expected below.
        for (var round = 0; round < 2; round++)
        {
            AIPool.instance.DisableAllAI();
            FriendPool.instance.DisableAllFri();
            AIPool.instance.init_aiplane(1, 6, FiringRange.Values(), null);
            AIPool.instance.init_aiship(7, 1, FiringRange.Values(), null);
            FriendPool.instance.init_friplane(1, 6, FiringRange.Values(), []);
        }

        // Of six planes asked for, Low makes four and Medium all six, numbered from 0 without
        // gaps. The ship request adds nothing, as every unit bears the plane's name.
        Assert.Equal(Enumerable.Range(0, enemies), AIPool.instance.AIList.Select(unit => unit.TypeIndex));
        Assert.All(AIPool.instance.AIList, unit => Assert.Equal((name, false), (unit.Node.Name, unit.isdie)));
        Assert.Equal(friends, FriendPool.instance.GetFightInfo().Count);
    }

    [Fact]
    public void AHeadquartersIsMarkedOnlyWhenMadeAndItsDefencesFallUncredited()
    {
        var range = FiringRange.Hovering(Quality.Low);
        var pool = AIPool.instance;
        foreach (var model in new[] { 0, 1, 4, UnitModels.Headquarters })
            pool.init_build(model, 1, FiringRange.Values(), null);
        // Four models are asked for but only three units are in the list below, and the missing
        // one is the headquarters, so the mark must stay off.
        Assert.False(pool.ishaveboss);

        pool.SetAllFalse();

        Assert.Equal([true, true, false], pool.AIList.Select(unit => unit.isdie));
        // SetAllFalse kills two units, but nobody shot them, so the player's score must not move.
        Assert.Equal(0, range.Player.fightinfo.killnum_build);
        Assert.Equal([false, true, false, true, false], Enumerable.Range(0, 5).Select(pool.check_list_num));
    }

    [Fact]
    public void TheFriendlyStarAsksWhoHasDiedAndNotWhoIsHidden()
    {
        var range = FiringRange.Hovering();
        var pool = FriendPool.instance;
        range.Friend(UnitClass.Ship, 0, range.Near(0, -800, 900));
        pool.DisableAllFri();
        // The ship is hidden but has not died, so the check still passes.
        Assert.True(pool.check_list_num(0));

        var wingman = range.Friend(UnitClass.Plane, 0, range.Near(100, 0, 0));
        wingman.Setdied();
        Assert.False(pool.check_list_num(1));
        range.Session.Wait(5.1f);
        pool.friplane_reset(range.Player.Node);

        Assert.True(wingman.Node.IsShown && !wingman.isdie);
        // The wingman is alive again, yet the first check has turned false: a death goes on
        // counting after the unit's return.
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(pool.check_list_num));
    }

    [Fact]
    public void WavesComeFromAheadReturnFromBehindAndWingmenSpreadOut()
    {
        var range = FiringRange.Hovering();
        var (pool, player) = (AIPool.instance, range.Player.Node);
        pool.creat_plane_random(player, 2, attnum: 0);
        // In the player's own frame Z points ahead, so a new wave starts 3000 before his nose and
        // a returning plane, further down, 3000 behind his tail.
        Assert.All(pool.AIList, plane => Assert.Equal(3000, player.ToLocal(plane.Node.Position).Z, 1f));

        pool.AIList[0].Setdied();
        // Too early: the plane is still going down, so this reset must leave it dead. The same
        // call works once 5.1 seconds have passed.
        pool.aiplane_reset(player);
        Assert.True(pool.AIList[0].isdie);
        range.Session.Wait(5.1f);
        pool.aiplane_reset(player);
        Assert.Equal(-3000, player.ToLocal(pool.AIList[0].Node.Position).Z, 1f);

        FriendPool.instance.creat_plane_random(player, 6, attnum: 0);
        var sides = FriendPool.instance.friendlist.Select(plane => MathF.Round(player.ToLocal(plane.Node.Position).X));
        // Six wingmen form mirrored pairs at 10, 300 and 600 to each side. Sorting keeps the order
        // in which they were made out of the test.
        Assert.Equal([-600, -300, -10, 10, 300, 600], sides.Order());
    }

    [Fact]
    public void TheKillFeedNamesEveryKillerAndVictimWhateverThePoolsSize()
    {
        var range = FiringRange.Hovering();
        var enemies = Enumerable.Range(0, 25).Select(i => range.Dummy(range.Near(20 * i, 0, 900))).ToList();
        var headquarters = range.Enemy(UnitClass.Building, UnitModels.Headquarters, range.Near(0, -800, 3000));
        var (wingman, ship) =
            (range.Friend(UnitClass.Plane, 0, range.Near(0, 0, -900)), range.Friend(UnitClass.Ship, 0, range.Near(0, -800, 0)));
        (string, string?) Newest() =>
            UIController.instance.fight_info.LastOrDefault(line => line.Text.Length > 0) is { } line ? (line.Text, line.EnglishLine?.Text) : ("", null);
        (string, string?) Kill(Unit victim, int killer)
        {
            victim.GetDamage(9999, 20, killer);
            return Newest();
        }

        // The mode is not set yet, so this kill must leave the feed empty.
        Assert.Equal(("", null), Kill(enemies[3], Shooter.Player));
        GlobalInf.gamemode = TASKMODE.chanllenge;
        range.Session.Step();

        var (names, friends) = (GlobalInf.ai_names, GlobalInf.fri_names);
        string Caps(string name) => name.ToUpperInvariant();
        // Names repeat after 20 units: enemy 24 = 20 + 4 shares the name of enemy 4 and gets a 2
        // behind it.
        Assert.Equal(($"你击败 {names[4]} 2", $"YOU SHOT DOWN {Caps(names[4])} 2"), Kill(enemies[24], Shooter.Player));
        // The killer is only a number, looked up on the side opposed to the victim. That is how 1
        // means an enemy when a friendly ship falls.
        Assert.Equal(($"战舰 击败 {names[0]}", $"WARSHIP SHOT DOWN {Caps(names[0])}"), Kill(enemies[0], ship.TypeIndex));
        Assert.Equal(($"基地 击败 {friends[0]}", $"BASE SHOT DOWN {Caps(friends[0])}"), Kill(wingman, headquarters.TypeIndex));
        Assert.Equal(($"{names[1]} 摧毁的战舰", $"{Caps(names[1])} DESTROYED A WARSHIP"), Kill(ship, 1));
        Assert.Equal(("你摧毁了敌人的基地", "YOU DESTROYED THE ENEMY BASE"), Kill(headquarters, Shooter.Player));
        // With this flag enemies may kill each other, so killer 1 of an enemy is now looked up
        // among the enemies.
        GlobalInf.isInternalInjury = true;
        Assert.Equal(($"{names[1]} 击败 {names[2]}", $"{Caps(names[1])} SHOT DOWN {Caps(names[2])}"), Kill(enemies[2], 1));
        range.Player.getdamage(9999, 20, parent: 1, isbullet: true);
        Assert.Equal(($"{names[1]} 击败了你", $"{Caps(names[1])} SHOT YOU DOWN"), Newest());
        // Enemy 1 has shot down the friendly ship, enemy 2 and the player, who counts as a plane.
        Assert.Equivalent(new FightInfo { killnum_plane = 2, killnum_ship = 1 }, enemies[1].fightinfo);
    }
}

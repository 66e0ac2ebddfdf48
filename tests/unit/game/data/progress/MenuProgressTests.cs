/*
 * Runs MenuPlayerprefs, the store behind the menu, over a save that the tests fill first. Open
 * then starts a session with the menu's tables, and only after that may Store and
 * MenuDataController.instance be used, as both are reached through statics. Results are read back
 * from Prefs, from the store's own fields or from the calls a RecordingHost took down. xUnit makes
 * a new object for each test case, so the save starts empty.
 */
namespace Talvoran.Tests;

/// <summary>What the menu reads from the save and writes into it.</summary>
public sealed class MenuProgressTests
{
    private readonly MemoryPreferenceFile save = new();

    private static MenuPlayerprefs Store => MenuPlayerprefs.instance;

    /// <summary>
    /// Regeneration stops at 30, the cap when none is stored: 29 + 3 gives 30. Energy above the cap
    /// is neither raised nor cut, so 45 stays 45 and counts as full.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 23, false)]
    [InlineData(29, 3, 30, true)]
    [InlineData(29, 0, 29, false)]
    [InlineData(45, 1, 45, true)]
    [InlineData(0, int.MaxValue, 30, true)]
    public void EnergyRegeneratesToTheCapAndBoughtEnergyStays(int before, int gained, int after, bool isFull)
    {
        save["energy"] = before;
        Open();
        Assert.Equal((isFull, after), (Store.recoverEnergy(gained), Prefs.GetInt("energy")));
    }

    /// <summary>
    /// The start time is set only on crossing from full to below the cap. 30 - 5 crosses it, 40 - 5
    /// does not reach it, and at 25 the regeneration already under way must keep its start. Raising
    /// the cap by 5 makes a full 30 fall short in the same way.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 0, true)]
    [InlineData(25, 5, 0, false)]
    [InlineData(40, 5, 0, false)]
    [InlineData(30, 31, 0, false)]
    [InlineData(30, 0, 5, true)]
    [InlineData(20, 0, 5, false)]
    public void RegenerationStartsWhenEnergyFallsBelowTheCap(int energy, int spent, int raised, bool starts)
    {
        save["energy"] = energy;
        Open();
        if (raised > 0)
            Store.SetMaxenergy(raised, late: false);
        else
            Assert.Equal(spent <= energy, Store.DecEnergy(spent));
        // "1" is the start time while none has been set. The ticks match exactly because the
        // session's clock moves only when told to.
        Assert.Equal(starts ? $"{Clock.LocalNow.Ticks}" : "1", Store.EnergyStartTime);
    }

    [Fact]
    public void CountersChangedBeforeTheirScreenOpensAddToWhatWasSaved()
    {
        (save["item_achi3"], save["daytask3"], save["haveboxnum"], save["star_achi6"]) = (4, 2, 5, 1);
        Open(hasHost: false);

        Store.saveitemachi(Achievements.GunsOwned, 1);
        // item_achi4 is not in the save and still ends at 2, so it counts from 1.
        Store.saveitemachi(Achievements.LongRangeOwned, 1);
        Store.savedailytask(DailyTasks.Upgrades);
        Store.savestarachi(6);
        // Opening 7 boxes with 5 in hand stops the stock at 0, while the total opened grows by the
        // full 7.
        Store.savebox(-7);

        string[] keys = ["item_achi3", "item_achi4", "daytask3", "star_achi6", "haveboxnum", "allopenboxnum"];
        // The default of -9 tells a missing key from a stored 0.
        Assert.Equal([5, 2, 3, 2, 0, 7], keys.Select(key => Prefs.GetInt(key, -9)));
    }

    /// <summary>
    /// With a host the new day clears the counters before the upgrade is added, leaving 1 and 0.
    /// Without one the old day goes on: 2 + 1 is 3, and the claimed task stays at -1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 3, -1)]
    public void ANewDayResetsTheTasksBeforeItsFirstProgressIfAHostAnswers(bool hasHost, int upgrades, int wins)
    {
        var session = Open(hasHost);
        Store.adddailytask(DailyTasks.Upgrades, 2);
        Store.setdailytask(DailyTasks.LevelsWon, DailyTasks.Claimed);

        session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        Store.savedailytask(DailyTasks.Upgrades);
        // The restart makes the values come from the save and not from the store's memory.
        session.Restart().Open(GameTables.AddToMenu);
        Store.readdailytask();

        Assert.Equal((upgrades, wins), (Store.daytask_item[DailyTasks.Upgrades], Store.daytask_item[DailyTasks.LevelsWon]));
    }

    [Fact]
    public void TheFirstTaskCountsTheOthersWithTheTimeNotYetSaved()
    {
        (save["daytask1"], save["daytask2"], save["daytask3"], save["daytask6"]) = (-1, 2, 2, 598);
        var session = Open(hasHost: false);
        Assert.Equal(2, Store.readdaytask_zero());
        // 598 saved seconds and 2.1 unsaved ones finish the playing-time task, which lifts the
        // count from 2 to 3.
        session.Wait(2.1f);
        Assert.Equal(3, Store.readdaytask_zero());
        Store.setdailytask(0, DailyTasks.Claimed);
        // Once claimed, the first task reports that and no longer the count.
        Assert.Equal(DailyTasks.Claimed, Store.readdaytask_zero());
    }

    [Fact]
    public void VideosPayDiamondsSixTimesADayAndOnceMoreInANewMenu()
    {
        var session = Open();
        // The loop ends only when SaveAdTimes has used up the allowance, so a limit that did not
        // work would hang the test and not fail it.
        int DiamondVideosInANewMenu()
        {
            session.Open(GameTables.AddToMenu);
            Store.readBaseData();
            var videos = 0;
            for (; MenuPlayerprefs.IsDiamondADReward; videos++)
                MenuPlayerprefs.SaveAdTimes();
            return videos;
        }

        // The elements are evaluated from left to right, so these are three menus opened one after
        // another on the same day.
        Assert.Equal([6, 1, 0], [DiamondVideosInANewMenu(), DiamondVideosInANewMenu(), DiamondVideosInANewMenu()]);
        session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(6, DiamondVideosInANewMenu());
    }

    /// <summary>
    /// Level 12 is the first of island 2. The two islands before it hold 18 and 8 stars, so a need
    /// of 26 is met and 27 is not.
    /// </summary>
    [Theory]
    [InlineData(26, 1_000_000)]
    [InlineData(27, 0)]
    public void TheFurthestIslandOpensByStarsOrOnceByPurchase(int needed, int island)
    {
        (save["curlevel"], save["biglevel0"], save["biglevel1"]) = (12, 333_333, 1_111_122);
        Open();
        MenuDataController.instance.levellockinfo[2].maxstar = needed;

        Store.readAllLevel();
        // Island 0 was stored without its opening mark and gets it on reading, as the player is
        // already past it.
        Assert.Equal([1_333_333, 1_111_122, island, 0], Store.biglevelinfo[..4]);
        Store.Setlevelunlock();
        // Buying opens the island with no stars, and one already opened by stars keeps the same
        // value.
        Assert.Equal(1_000_000, Prefs.GetInt("biglevel2"));
    }

    /// <summary>
    /// In the lock keys 0 means open. Plane 3 is set to level 50, so gun 2 fits, while gun 5 and
    /// the one open item behind misstype ask for 51 and are passed over.
    /// </summary>
    [Fact]
    public void ANewPlaneIsChosenAndFittedWithTheLastOpenItemsThatItCanCarry()
    {
        (save["gunlock2"], save["gunlock5"], save["misslock0"], save["gunlockcurlv2"]) = (0, 0, 0, 9);
        Open();
        var host = RecordingHost.Bind();
        var tables = MenuDataController.instance;
        tables.PlaneData[3].level = tables.MachineGunData[2].planelevel = 50;
        tables.MachineGunData[5].planelevel = tables.YoudaodanData[0].planelevel = 51;

        Store.save_plane_lock(3);
        // Saving the same plane again must neither report it nor count it a second time.
        Store.save_plane_lock(3);
        Assert.Equal(["flurryEvent_plane(3)"], host.Calls);
        Assert.Equal([0, 3], Store.GetUnlockPlane());
        string[] keys = ["startplane", "guntype3", "longtype3", "misstype3", "item_achi2"];
        // -1 stands for an empty slot. item_achi2 was not stored and counts from 1, so one new
        // plane makes 2.
        Assert.Equal([3, 2, 0, -1, 2], keys.Select(key => Prefs.GetInt(key, -9)));

        tables.SetGlobalWeapon(3);
        var (arms, gun) = (GlobalInf.CurPlayerAtt.curweapon, tables.MachineGunData[2]);
        Assert.Equal(tables.PlaneData[3].hp + tables.ArmourData[0].hp[0], GlobalInf.CurPlayerAtt.curheal.maxhp);
        // Index 9 is the level stored in gunlockcurlv2, so the stored upgrade has to reach the
        // weapon in use.
        Assert.Equal((gun.att[9], gun.pen[9], gun.time[9]), (arms.machgun, arms.machgun_pen, arms.machgun_fill_time));
        Assert.Equal((tables.longmissileData[0].maxnum[0], 0, 0), (arms.missile_max, arms.missile_duo_max, arms.youdaodan));

        Store.save_plane_long(3, -1);
        tables.SetGlobalWeapon(3);
        // arms was fetched before the missiles were taken off, so SetGlobalWeapon must refill the
        // same object and not put a new one in its place.
        Assert.Equal(0, arms.missile_max);
    }

    [Fact]
    public void AnUnlockAndAnUpgradeAreSavedAndReportedApart()
    {
        var session = Open();
        var host = RecordingHost.Bind();
        Store.save_weapon_multiple(4, new() { islock = 0, curlv = 0 });
        Store.save_weapon_multiple(4, new() { islock = 0, curlv = 1 });
        // In the last argument -1 reports the unlock, and 0 and 1 the levels saved.
        Assert.Equal(["flurryEvent_store(3, 4, -1)", "flurryEvent_store(3, 4, 0)", "flurryEvent_store(3, 4, 1)"], host.Calls);

        session.Restart().Open(GameTables.AddToMenu);
        Assert.Equal((0, 1), (save["multiplelock4"], save["multiplelockcurlv4"]));
        Assert.True(Store.getmultipleisunlock());
        Assert.False(Store.getmissisunlock());
    }

    /// <summary>
    /// Indexes, levels and amounts out of range are brought to the nearest limit or the default,
    /// and unreadable text counts as nothing stored.
    /// </summary>
    [Fact]
    public void OddValuesAreRepairedOnReadingAndSoundOnesAreKept()
    {
        (save["startplane"], save["planelock0"], save["guntype0"], save["armourtype0"]) = (99, 1, 50, -1);
        (save["gunlockcurlv0"], save["armourlockcurlv0"], save["curlevel"], save["nextlevel"]) = (77, -3, -5, 480);
        (save["coin"], save["diamond"], save["energy"], save["maxenergy"]) = (int.MaxValue, "many", -4, 0);
        (save["energystarttime"], save["challengetime1"], save["challengetime2"]) = ("soon", "-12", $"{long.MaxValue}");
        (save["biglevel0"], save["biglevel1"], save["exp"], save["planehint0"]) = (7_000_921, -8, 4321, 1);
        Open();

        Store.readAllLevel();
        // Nothing is asserted for this call; it must get through gun 50 and armour -1 without
        // reaching outside the tables.
        MenuDataController.instance.SetGlobalWeapon(Store.StartPlane);
        // The balance is already at its limit, so the sum must stop at MaxAmount and not overflow.
        Store.AddMoney(int.MaxValue, late: false);

        Assert.Equal([0], Store.GetUnlockPlane());
        Assert.Equal((0, 9, 0, 0), (Store.StartPlane, Store.gunlock[0].curlv, Store.armourlock[0].curlv, Store.planehint[0]));
        Assert.Equal((0, 47, 4321), (Store.curgamelevel, Store.nextlevel, Store.allexp));
        Assert.Equal((SaveKeys.MaxAmount, 20, 0, 30), (Store.allmoney, Store.alldiamond, Store.allenergy, Store.maxenergy));
        // 7_000_921 becomes 1_000_321: the opening mark can only be 1 and a level has at most
        // three stars. A negative value reads as a closed island.
        Assert.Equal([1_000_321, 0], Store.biglevelinfo[..2]);
        Assert.Equal("1", Store.EnergyStartTime);
        Assert.All(Store.DS_Challenge, mode => Assert.Equal(("", 3), (mode.challengetime, mode.challengenum)));
    }

    [Fact]
    public void PartLookupsListEachPlaceOnceAndYieldNothingForNoPart()
    {
        save["curlevel"] = 10;
        save["biglevel1"] = IslandValue.Opened(0);
        Open();
        var tables = MenuDataController.instance;
        const int part = 99;
        // The part fills the level's whole drop list, yet the level must be listed once.
        tables.levelinfo[10].dropitem.ForEach(drop => drop.dropid = part);
        tables.levelinfo[11].dropitem[1].dropid = part;
        // Zip stops at the shortest list, so only the first three rows change. Two of them drop
        // the part, opening at levels 10 and 40, and with the player at 10 the mode is listed
        // once, as open.
        foreach (var (row, drop, opens) in tables.tdmdata.Zip([-1, part, part], [0, 10, 40]))
            (row.challdata.dropitem.dropid, row.challdata.openlevel) = (drop, opens);
        foreach (var (row, drop) in tables.ffadata.Zip([4, -1, 4]))
            row.challdata.dropitem.dropid = drop;

        Assert.Equal([(10, false), (11, true)], tables.Getpiecelevel(part).Select(place => (place.curlv, place.islock)));
        Assert.Equal([(-4, false)], tables.Getpiecechallenge(part).Select(place => (place.curlv, place.islock)));
        Assert.Equal([tables.piecedata[4]], tables.GetChallgePiece((int)TaskID.freeforall));
        Assert.Empty(tables.GetChallgePiece((int)TaskID.hide));
        // Both ends just outside the range are tried. The battle tables are asked only if the
        // menu's give null, so the result is null only when both do.
        Assert.All([-1, GameSize.Parts], index => Assert.Null(tables.Getdroppiece(index) ?? GameTables.Battle().Getpiece(index)));
    }

    private Session Open(bool hasHost = true) => new Session(new() { Save = save, HasHost = hasHost }).Open(GameTables.AddToMenu);
}

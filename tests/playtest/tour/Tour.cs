/*
 * Plays a scripted run through menu and battles, in which Take runs the chapters one after another
 * on a single session and save. Each chapter starts from the progress and screen the one before it
 * left, so their order matters. Clicks go through one MenuDriver, while the outcome is read
 * straight from the game's progress and tables. Expect ends the tour with an exception at the
 * first broken promise, and ExpectGain builds on it by comparing snapshots of Possessions around a
 * claim.
 */
namespace Talvoran.Playtest;

/// <summary>A new player's first days, played by clicks. It throws as soon as a click fails to do what it promised.</summary>
public sealed class Tour(Session session, Action<string> tell)
{
    private const int MostBattles = 15;
    private const int PocketMoney = 500_000;

    private readonly MenuDriver driver = new(session);

    private static MenuUIController Menu => MenuUIController.instance;

    private static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    private static MenuDataController Tables => MenuDataController.instance;

    /// <summary>
    /// The search skips plane 0, but the index still counts from the start of the table. It depends
    /// on the table alone, so it names the same plane before and after the purchase.
    /// </summary>
    private static int PlaneForSale => Tables.PlaneData.FindIndex(1, plane => plane.unlocktype != UnlockType.Parts);

    /// <summary>What can be won or bought, and must outlast a restart. Energy is left out: it grows by itself.</summary>
    private static int[] Possessions =>
    [
        Progress.allmoney, Progress.alldiamond, Progress.allexp, Progress.maxenergy, Progress.haveboxnum, Progress.curgamelevel,
        Progress.StartPlane, .. Progress.GetUnlockPlane(), .. Progress.biglevelinfo, .. Progress.levelboxinfo,
        .. Progress.piecenum, .. Progress.ds_star_achi,
        .. Enum.GetValues<weapontype>().SelectMany(Progress.Locks).SelectMany(item => new[] { item.islock, item.curlv }),
        .. Enum.GetValues<weapontype>().SelectMany(kind => Progress.DS_Plane.Select(plane => plane[kind])),
    ];

    /// <returns>The menu states that were seen.</returns>
    public IReadOnlySet<MenuUIState> Take()
    {
        var seen = new HashSet<MenuUIState>();
        // Sampling after every step also catches states that a chapter passes through without
        // naming them. Steps without a current menu controller add nothing.
        session.Stepped += () =>
        {
            if (MenuBackController.Current is { } states)
                seen.Add(states.curstate);
        };

        // Campaign earns the rank and the open challenge that Hangar and Challenge rely on, and
        // TopUp brings the money before Hangar spends it. AllIsKept expects the music that
        // LookAround switched off to be off still. BuyAnIsland comes last because it stages the
        // save.
        Action[] chapters =
        [
            FirstFlight, LookAround, Campaign, Challenge, TopUp, Hangar,
            Boxes, Goals, Videos, AWeekOfVisits, AllIsKept, BuyAnIsland,
        ];
        foreach (var chapter in chapters)
        {
            tell(chapter.Method.Name);
            chapter();
        }

        return seen;
    }

    /// <summary>
    /// The promise completes a sentence, as in "It is not true that a plane can be bought."
    /// </summary>
    private static void Expect(bool holds, string promise)
    {
        if (!holds)
            throw new InvalidOperationException($"It is not true that {promise}.");
    }

    /// <summary>
    /// Relies on coins and diamonds being the first two entries of Possessions. Neither may fall
    /// and something must change, so a box that holds just a part passes, while a claim that costs
    /// coins fails even if it gives diamonds. Purchases therefore belong before the call.
    /// </summary>
    private static void ExpectGain(string reward, Action claim)
    {
        var before = Possessions;
        claim();
        var after = Possessions;
        Expect(after[0] >= before[0] && after[1] >= before[1] && !after.SequenceEqual(before), $"{reward} pays");
    }

    /// <summary>
    /// The clock moves and the save is edited before the launch, so that the menu comes up on the
    /// new time and the new values.
    /// </summary>
    private void Restart(TimeSpan away, Action? meanwhile = null)
    {
        session.Restart().Options.DeviceClock.Advance(away);
        meanwhile?.Invoke();
        MenuDriver.Launch(session);
        Expect(driver.State == MenuUIState.mainui && !GlobalInf.menuuifirst, "a restart leads straight to the main screen");
    }

    private void FirstFlight()
    {
        MenuDriver.Launch(session).FollowGuide();
        session.AwaitControls();
        Expect(GlobalInf.gamefirst, "the guide leads into the tutorial");
        Expect(driver.Fight(Skill.Ace).Won && driver.State == MenuUIState.levelui, "the won tutorial leads to the level page");
    }

    private void LookAround()
    {
        var main = driver.Home().Menu.mainui;
        driver.Click(main.moregamebtn).Click(main.junxianbtn, MenuUIState.showjunxian).Click(Menu.junxianui.closebtn);
        driver.Click(main.privacybtn, MenuUIState.showprivacy).Back();
        driver.Click(main.settingbtn, MenuUIState.optionui).Click(Menu.optionui.musicbtn);
        driver.Click(Menu.optionui.creditsbtn, MenuUIState.creditsui).Click(Menu.creditsui.closebtn, MenuUIState.optionui).Back();
        driver.Click(Menu.uplineui.backbtn, MenuUIState.exitui).Click(Menu.exitui.nobtn, MenuUIState.mainui);
    }

    /// <summary>Flies until the first chest, a second plane and a challenge are within reach.</summary>
    private void Campaign()
    {
        // A turn in which the level does not start counts as well: it rests three hours instead of
        // fighting. After 15 turns without reaching the goal the tour fails.
        for (var battles = 0; !IsFarEnough(); battles++)
        {
            Expect(battles < MostBattles, $"{MostBattles} battles earn a chest, a plane's rank and a challenge");
            if (driver.StartLevel(Progress.curgamelevel))
                driver.Fight(Skill.Ace);
            else
                Restart(away: TimeSpan.FromHours(3));
        }

        driver.OpenIsland(0).Click(Menu.LevelPage.biglevels[0].boxbtn1, MenuUIState.getreward);
        ExpectGain("the island's chest", () => driver.Click(Menu.getreward.claimbtn, MenuUIState.levelui));

        // Besides the chest's stars, this asks for what later chapters need: a level high enough
        // to unlock the plane that Hangar buys, and an open mode for Challenge.
        static bool IsFarEnough() => Progress.getlevel_star(0) >= biglevel.FirstChestStars
            && Progress.GetExp().level >= Tables.PlaneData[PlaneForSale].unlocklevel && ChallengeModes.Ring.Any(IsOpen);
    }

    private static bool IsOpen(TaskID mode) => Progress.curgamelevel >= Tables.Challenge(mode)[0].challdata.openlevel;

    private void Challenge()
    {
        Restart(away: TimeSpan.FromHours(3));
        var mode = ChallengeModes.Ring.First(IsOpen);
        driver.Click(driver.TurnTo(mode).helpbtn, MenuUIState.challinfo).Click(Menu.challinfoui.closebtn);
        Expect(driver.StartChallenge(mode, 0), "an open challenge starts");
        driver.Fight(Skill.Ace);
        // One attempt of three is gone, which holds because no earlier chapter starts a challenge.
        Expect(driver.TurnTo(mode).numlabel.Text == "2/3", "the challenge took an attempt");
    }

    private void TopUp() => Restart(TimeSpan.Zero, meanwhile: () =>
    {
        SaveKeys.Coins.Add(PocketMoney);
        SaveKeys.Diamonds.Add(PocketMoney);
    });

    private void Hangar()
    {
        var hangar = driver.OpenHangar(Tables.PlaneData.FindIndex(plane => plane.unlocktype == UnlockType.Parts));
        driver.ViewPlane().Back().Click(hangar.piecebtn, MenuUIState.getpiece);
        driver.Click(Menu.getpieceui.havelist.First(row => row.curgoto.curlv == gotoinfo.Boxes).gotobtn, MenuUIState.rewardui);

        var bought = PlaneForSale;
        Expect(driver.BuyPlane(bought), "a plane can be bought");
        var gun = Tables.MachineGunData.FindIndex(1, item => item.unlocktype != UnlockType.Parts);
        var page = driver.OpenEquipment(bought, weapontype.gun, gun);
        // One unlock and three upgrades give the level 3 checked next, and the same 3 picks the
        // gun's attributes in the battle check below.
        driver.Click(page.unlockbtn).Click(page.upgradebtn).Click(page.upgradebtn).Click(page.upgradebtn);
        Expect(Progress.gunlock[gun] is { islock: 0, curlv: 3 }, "a gun can be unlocked and upgraded");
        // Equipping item 0 first makes the second click a real change, and leaves the bought gun
        // fitted for the check that follows.
        foreach (var item in new[] { 0, gun })
        {
            driver.Click(driver.OpenEquipment(bought, weapontype.gun, item).equipedbtn);
            Expect(Progress.DS_Plane[bought].guntype == item, "a gun can be equipped");
        }

        driver.OpenIsland(0);
        var fitted = GlobalInf.CurPlayerAtt;
        Expect(fitted.planeindex == bought && fitted.curweapon.machgun == Tables.MachineGunData[gun].att[3],
            "both go into battle");
    }

    private void Boxes()
    {
        var page = driver.OpenBoxPage();
        driver.Click(page.helpbtn, MenuUIState.boxinfo).Click(Menu.boxinfoui.pieceitem[0].itembtn, MenuUIState.showpieceui);
        // Buying comes before ExpectGain takes its snapshot, so the price does not count against
        // the boxes' contents.
        driver.Back().Back().Click(page.buytenbtn);
        ExpectGain("a supply box", () => driver.OpenBoxes());
        Expect(Progress.haveboxnum == 0 && Progress.piecenum.Sum() > 0, "ten boxes open at once, and hold a part");
    }

    private void Goals()
    {
        ExpectGain("an achievement", () => driver.ClaimAll(driver.OpenAchievements()));
        ExpectGain("a daily task", () => driver.ClaimAll(driver.OpenDailyTasks()));
    }

    private void Videos()
    {
        var (bar, store) = (driver.Home().Menu.uplineui, Menu.chargeui);
        // This video ends in a reward page that must be claimed, whereas the store's pays once its
        // running time has passed.
        ExpectGain("the top bar's video", () =>
        {
            driver.Click(bar.ADsBtn).Session.WaitUntil(() => driver.State == MenuUIState.ADReward);
            driver.Settle().Click(Menu.AdReward.claimbtn, MenuUIState.mainui);
        });
        driver.Click(bar.moneybtn, MenuUIState.chargeui);
        ExpectGain("the store's video", () => driver.Click(store.moneyitems[0]).Session.Wait(VideoCard.Seconds));

        var limit = Progress.maxenergy;
        driver.Settle().Click(store.energybtn).Click(store.energyitems[2]).Click(store.closebtn, MenuUIState.mainui);
        Expect(Progress.maxenergy > limit, "the energy limit can be raised");
    }

    private void AWeekOfVisits()
    {
        for (var day = 1; day <= GameSize.BonusDays; day++)
        {
            ExpectGain($"the login bonus of day {day}", () => driver.ClaimLoginBonus());
            // Taken after the first claim, so the second claim of the same day must leave
            // everything as it was.
            var claimed = Possessions;
            driver.ClaimLoginBonus();
            Expect(Possessions.SequenceEqual(claimed), "the login bonus pays once a day");
            Restart(away: TimeSpan.FromDays(1));
        }

        // The loop's last restart has already begun another day, which is what gives the daily
        // tasks something new to pay.
        Boxes();
        ExpectGain("the daily task of a new day", () => driver.ClaimAll(driver.OpenDailyTasks()));
    }

    private void AllIsKept()
    {
        var before = Possessions;
        Restart(away: TimeSpan.FromHours(1));
        Expect(Possessions.SequenceEqual(before) && !GlobalInf.ismusic, "a restart keeps everything");
    }

    // The one thing that is staged: an island is for sale only to a player who is short of stars, and the pilot never is.
    private void BuyAnIsland()
    {
        Restart(TimeSpan.Zero, meanwhile: Saves.ScrapeThroughFirstIsland);
        // Read after the staged restart, so that the difference is exactly the island's price.
        var coins = Progress.allmoney;
        driver.OpenBriefing(GameSize.LevelsPerIsland);
        Expect(Progress.allmoney == coins - Tables.levellockinfo[1].moneybuy, "coins open an island");
    }
}

/*
 * Plays the equipment page through the menu driver and checks the save, the page and the battle
 * values after the clicks. Each test seeds coins, locks or levels in the callback given to
 * MenuDriver.Open. Where a test needs its own prices or stats, it writes them into the loaded
 * tables after the menu opens and before OpenEquipment, so the page is drawn from them. Clicks
 * then go through the real buttons, and a second argument to Click names the menu state expected
 * next.
 */
namespace Talvoran.Tests;

/// <summary>Unlocking, upgrading and fitting equipment.</summary>
public sealed class EquipmentTests
{
    private readonly Session session = new();

    private static MenuDataController Tables => MenuDataController.instance;

    [Theory]
    [InlineData(weapontype.armour, "armour", null)]
    [InlineData(weapontype.gun, "gun", Achievements.GunsOwned)]
    [InlineData(weapontype.longrange, "long", Achievements.LongRangeOwned)]
    [InlineData(weapontype.multiple, "multiple", Achievements.MultiTargetOwned)]
    [InlineData(weapontype.miss, "miss", null)]
    public void AnUnlockIsPaidFittedAndCounted(weapontype kind, string key, int? achievement)
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Coins.Value = 700);
        var item = Tables.Items(kind)[1];
        (item.unlocktype, item.unlocknum, item.planelevel) = (UnlockType.Coins, 700, 1);
        // ToList takes the counts before the click; a lazy query would read them afterwards and
        // count the unlock twice. With a null achievement no index compares equal, so armour and
        // miss expect unchanged counts.
        var expected = SaveKeys.AchievementCounts.Select((count, index) => count.Value + (index == achievement ? 1 : 0)).ToList();
        var page = driver.OpenEquipment(0, kind, 1);

        driver.Click(page.unlockbtn, MenuUIState.upgradeui);

        // The price equals the balance, so 700 - 700 leaves 0. Lock 0 means item 1 is open, and
        // type0 = 1 means plane 0 now carries it. The default of -1 keeps a key that was not
        // written from passing as a stored 0.
        Assert.Equal((0, 0, 1), (SaveKeys.Coins.Value, Prefs.GetInt($"{key}lock1", -1), Prefs.GetInt($"{key}type0", -1)));
        Assert.Equal(expected, SaveKeys.AchievementCounts.Select(count => count.Value));
        Assert.Equal([page.selectFlag[1]], page.selectFlag.Where(mark => mark.IsShown));
        Assert.Equal((false, kind != weapontype.miss), (page.scrolllock[1].IsShown, page.upgradebtn.IsReachable));
    }

    [Fact]
    public void UpgradesShowTheNextValuesStopAtTheTenthLevelAndReachTheBattle()
    {
        // Levels are stored from 0 and shown from 1: the stored 7 becomes 8 after one click and
        // reads "Lv.9". The two prices take 350 to 250 and then to 50.
        var driver = MenuDriver.Open(session, () => (SaveKeys.Coins.Value, SaveKeys.Equipment[1].Level[0].Value) = (350, 7));
        var gun = Tables.MachineGunData[0];
        (gun.levelupgold[8], gun.levelupgold[9]) = (100, 200);
        (gun.att[8], gun.pen[8], gun.maxnum[8], gun.time[8]) = (60, 80, 45, 3.25f);
        (gun.att[9], gun.pen[9], gun.maxnum[9], gun.time[9]) = (310, 90, 45, 3);
        var page = driver.OpenEquipment(0, weapontype.gun, 0);

        driver.Click(page.upgradebtn);
        Assert.Equal(["60 >> 310", "80 >> 90", "45", "3.25 >> 3"], page.Attinfolabel.Select(label => label.Text));
        Assert.Equal(("Lv.9", "200"), (page.levellabel!.Text, page.upgradenum.Text));

        // The spot is kept because the third tap goes to bare coordinates once the last level is
        // reached. Coins staying at 50 and the daily count at 2 show that this tap buys nothing.
        var place = page.upgradebtn.Centre;
        driver.Click(page.upgradebtn).Settle().Session.ClickAt(place);
        Assert.Equal(["310", "90", "45", "3"], page.Attinfolabel.Select(label => label.Text));
        Assert.Equal([0.65, 0.28, 0.5, 0.5], page.Attslider.Bars.Select(bar => Math.Round(bar.Fill, 2)));
        Assert.Equal(("Lv.10", 50, 2),
            (page.levellabel.Text, SaveKeys.Coins.Value, SaveKeys.DailyProgress[DailyTasks.Upgrades].Value));

        driver.OpenBriefing(0);
        Assert.Equal(310, GlobalInf.CurPlayerAtt.curweapon.machgun);
    }

    [Fact]
    public void WhatIsOutOfReachChangesNothingAndLeadsBackToThePage()
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Coins.Value = SaveKeys.Diamonds.Value = 0);
        // Each armour is blocked in its own way: item 1 costs diamonds, item 2 needs parts, and
        // item 3 asks for plane level 4. Pointing the first part's templateid at item 2 gives that
        // item a part to be collected.
        var armours = Tables.ArmourData;
        (armours[1].unlocktype, armours[1].unlocknum, armours[1].planelevel) = (UnlockType.Diamonds, 5, 1);
        (armours[2].unlocktype, armours[2].unlocknum, armours[2].planelevel) = (UnlockType.Parts, 5, 1);
        (Tables.piecedata[0].templateid, armours[3].planelevel) = (armours[2].id, 4);

        var page = driver.OpenEquipment(0, weapontype.armour, 0);
        driver.Click(page.upgradebtn, MenuUIState.chargeui).Back();
        driver.Click(page.itembtn[1]).Click(page.unlockbtn, MenuUIState.chargeui);
        Assert.Equal(StorePage.Diamonds, driver.Menu.chargeui.curitem);
        driver.Back().Click(page.itembtn[2]).Click(page.unlockbtn, MenuUIState.getpiece).Back().Click(page.itembtn[3]);

        Assert.Equal(("4", true, false), (page.forbidenum.Text, page.forbidewi.Node.IsShown, page.scrolllock[3].IsShown));
        Assert.DoesNotContain(new[] { page.unlockbtn, page.equipedbtn, page.upgradebtn }, button => button.IsReachable);
        Assert.Equal([(0, 0), (1, 0), (1, 0)],
            MenuPlayerprefs.instance.armourlock[..3].Select(item => (item.islock, item.curlv)));
    }

    [Fact]
    public void EquippingChangesOnePlaneAndItsPageReopensOnThatItem()
    {
        const int Plane = 9, Gun = 8;
        var guns = SaveKeys.Equipment[(int)weapontype.gun];
        var driver = MenuDriver.Open(session, () => SaveKeys.PlaneLocked[Plane].Value = guns.Locked[Gun].Value = 0);
        var page = driver.OpenEquipment(Plane, weapontype.gun, Gun);

        // Gun 8 is fitted, then item 0 is only looked at before leaving. The reopened page must
        // therefore show 8, the fitted gun, and not the item picked last.
        driver.Click(page.equipedbtn).Click(page.itembtn[0]).Back().Click(driver.Menu.garageui.upgradebtn);

        Assert.Equal((0, Gun, 0), (guns.Fitted[0].Value, guns.Fitted[Plane].Value, driver.Menu.upgradeui.curitemnum));
        driver.Click(driver.Menu.upgradeui.machinebtn);
        Assert.Equal((Gun, true), (page.shownum, page.itembtn[Gun].IsReachable));
        Assert.DoesNotContain(driver.OpenEquipment(Plane, weapontype.multiple, 0).selectFlag, mark => mark.IsShown);
    }
}

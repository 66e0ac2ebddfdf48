/*
 * Walks the menus with a MenuDriver and saves each page on the way. Take makes the same walk
 * twice, on a new save and on the one Veteran fills in, whose pictures end in "-late"; a third
 * session follows the guide into the hangar. The helpers share one driver and run in order, each
 * starting from the page where the last one stopped, so a step added to one has to leave the menu
 * where the next can go on.
 */
namespace Talvoran.Playtest;

/// <summary>The hangar, the equipment pages, the parts and every kind of reward, on a new save and late in the game.</summary>
public sealed class HangarShots : IShotSet
{
    public string Prefix => "screen";

    public void Take(Photographer photographer)
    {
        foreach (var isLate in new[] { false, true })
        {
            var driver = MenuDriver.Open(photographer.Start(), isLate ? Veteran : null);
            void Shoot(string name) => photographer.Save(isLate ? name + "-late" : name);
            Hangar(driver, Shoot, forSale: isLate ? 8 : 2);
            Equipment(driver, Shoot, plane: isLate ? 5 : 0, item: isLate ? 4 : 0);
            Boxes(driver, Shoot);
            Rewards(driver, Shoot, isLate);
        }

        var guided = MenuDriver.Open(photographer.Start(), () => SaveKeys.MenuGuide.Value = GuideUI.HangarDue);
        guided.Click(guided.Menu.mainui.storebtn);
        photographer.Save("hangar-guide");
        guided.Click(guided.Menu.guideui.Awaited!);
        photographer.Save("hangar-guide-equipment");
    }

    private static void Veteran()
    {
        Saves.Late();
        // These changes come after Saves.Late so that they stand over what it writes.
        Array.ForEach(SaveKeys.PlaneBadge[..8], badge => badge.Value = 0);
        (SaveKeys.Boxes.Value, SaveKeys.Parts[3].Value, SaveKeys.Parts[9].Value) = (60, 17, 7);
        foreach (var (kind, keys) in SaveKeys.Equipment[..4].Index())
        {
            // Items 0 to 3 go to level 9, while item 4 falls with the kind: 9, 7, 5, 3. The pages
            // of plane 5, which the late pass opens at item 4, thus show different levels.
            for (var item = 0; item <= 4; item++)
                (keys.Locked[item].Value, keys.Level[item].Value) = (0, item < 4 ? 9 : 9 - 2 * kind);
            keys.Fitted[5].Value = 4 - kind % 2;
        }

        // Spreads the achievements over different states: index 3 gets a count of 5 + 9 / 4 = 7
        // and (3 + 3) % 4 = 2 stars.
        foreach (var (index, counter) in SaveKeys.AchievementCounts.Index())
            (counter.Value, SaveKeys.AchievementStars[index].Value) = (5 + index * index / 4, (index + 3) % 4);
    }

    private static void Hangar(MenuDriver driver, Action<string> shoot, int forSale)
    {
        var hangar = driver.Click(driver.Menu.mainui.storebtn).Menu.garageui;
        shoot("hangar");
        driver.ViewPlane();
        shoot("hangar-view");
        driver.Back().OpenHangar(forSale);
        shoot("hangar-for-sale");
        // The purchase may not reach the confirmation, depending on the save. Then there is no
        // such picture, and the walk goes on from the plane already shown.
        if (driver.Click(hangar.buybtn).State == MenuUIState.confirm_buyplane)
        {
            shoot("hangar-confirm");
            driver.Back().OpenHangar(7);
        }

        driver.Click(hangar.piecebtn, MenuUIState.getpiece);
        shoot("part-sources");
        driver.Back();
    }

    private static void Equipment(MenuDriver driver, Action<string> shoot, int plane, int item)
    {
        foreach (var kind in Enum.GetValues<weapontype>())
        {
            // Missiles stop at item 1, so the late pass asks for 1 here and for 4 with the other
            // kinds.
            driver.OpenEquipment(plane, kind, kind == weapontype.miss ? Math.Min(item, 1) : item);
            shoot($"equipment-{kind}");
        }
    }

    private static void Boxes(MenuDriver driver, Action<string> shoot)
    {
        var page = driver.OpenBoxPage();
        shoot("boxes");
        driver.Click(page.helpbtn);
        shoot("boxes-help");
        driver.Click(driver.Menu.boxinfoui.pieceitem[7].itembtn);
        shoot("part-detail");
        // Two steps back leave the detail and then the help. The waits after the last click add
        // up: the boxes are taken shut at 0.4 seconds and opening at 0.9.
        driver.Back().Back().Click(page.buyonebtn).Session.Click(page.openallbtn);
        driver.Session.Wait(0.4f);
        shoot("boxes-shut");
        driver.Session.Wait(0.5f);
        shoot("boxes-opening");
        // Waits for the sign that the rewards can be closed instead of a fixed time, so the number
        // of boxes does not matter.
        driver.Session.WaitUntil(() => page.openboxui.backflag.IsShown);
        shoot("boxes-rewards");
        driver.Session.ClickAt(MenuDriver.BelowTheRewards);
    }

    private static void Rewards(MenuDriver driver, Action<string> shoot, bool isLate)
    {
        var menu = driver.Menu;
        driver.OpenAchievements();
        shoot("achievements");
        var tasks = driver.OpenDailyTasks();
        if (isLate)
            driver.ClaimAll(tasks);
        shoot("daily-tasks");

        // The clock moves on a day after each claim, so the next bonus is due. The late picture
        // shows the fifth day and the new save's the first.
        for (var day = 0; day < (isLate ? 4 : 0); day++)
            driver.ClaimLoginBonus().Session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        driver.Home().Click(menu.mainui.dailybtn);
        shoot("login-bonus");

        driver.Back().Click(menu.uplineui.ADsBtn).Session.WaitUntil(() => driver.State == MenuUIState.ADReward);
        driver.Settle();
        shoot("video-reward");
        driver.Click(menu.AdReward.claimbtn);
        if (!isLate)
            return;

        driver.OpenIsland(0).Click(menu.LevelPage.biglevels[0].boxbtn2, MenuUIState.getreward);
        shoot("chest-reward");
    }
}

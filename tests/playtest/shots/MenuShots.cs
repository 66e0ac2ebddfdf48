/*
 * Takes the menu's main pages by clicking through them as a player would. Guide follows the
 * first-run guide on an untouched save, and Screens makes one walk twice, on a new save and a late
 * one, told apart by the suffix. Take ends with a third save, for the map's unlocking and its
 * toast.
 */
namespace Talvoran.Playtest;

/// <summary>The main screen, the store, the campaign and the challenges, on a new save and late in the game.</summary>
public sealed class MenuShots : IShotSet
{
    public string Prefix => "screen";

    public void Take(Photographer photographer)
    {
        Guide(photographer);
        Screens(photographer, MenuDriver.Open(photographer.Start()), "", level: 0);
        Screens(photographer, MenuDriver.Open(photographer.Start(), Saves.Late), "-late", level: 32);

        var driver = MenuDriver.Open(photographer.Start(), Saves.ScrapeThroughFirstIsland);
        driver.Click(driver.Menu.mainui.battlebtn).Click(driver.Menu.Map.islandbtns[1]);
        photographer.Save("map-unlock");
        driver.Back().Session.Click(driver.Menu.Map.islandbtns[2]);
        driver.Session.Wait(0.5f);
        photographer.Save("map-toast");
    }

    private static void Guide(Photographer photographer)
    {
        var driver = new MenuDriver(photographer.Start().Open(SceneNames.Menu)).AwaitMenu();
        // Each picture comes before the click, and clicking what the guide awaits opens the next
        // page. The third click leads to the briefing.
        foreach (var step in new[] { "main", "map", "island" })
        {
            photographer.Save($"guide-{step}");
            driver.Click(driver.Menu.guideui.Awaited!);
        }

        photographer.Save("guide-briefing");
    }

    private static void Screens(Photographer photographer, MenuDriver driver, string suffix, int level)
    {
        var menu = driver.Menu;
        Shoot("main", driver.Settle());
        Shoot("rank", driver.Click(menu.mainui.junxianbtn));
        Shoot("store-coins", driver.Back().Click(menu.uplineui.moneybtn));
        Shoot("store-diamonds", driver.Click(menu.chargeui.diamondbtn));
        Shoot("store-energy", driver.Click(menu.chargeui.energybtn));
        Shoot("map", driver.Back().Click(menu.mainui.battlebtn));
        Shoot("island", driver.OpenIsland(level / GameSize.LevelsPerIsland));
        Shoot("briefing", driver.OpenBriefing(level));
        Shoot("island-first", driver.OpenIsland(0));
        var card = driver.TurnTo(level == 0 ? TaskID.teamdeathmatch : TaskID.freeforall);
        Shoot("challenges", driver);
        Shoot("challenges-help", driver.Click(card.helpbtn));

        // A new save has no challenge whose card turns over.
        if (level > 0)
            Shoot("challenges-difficulty", driver.Back().Click(card.picbtn));

        // The driver is passed only for the order of things: arguments are evaluated before the
        // call, so the clicks are done when the picture is saved.
        void Shoot(string name, MenuDriver _) => photographer.Save(name + suffix);
    }
}

/*
 * Walks one session from the loader to the menu and through its popups, saving a picture at each
 * stop. The stops depend on each other, so the whole walk is made even if just one picture is
 * wanted.
 */
namespace Talvoran.Playtest;

/// <summary>The loading screen and the menu's small popups.</summary>
public sealed class SettingsShots : IShotSet
{
    public string Prefix => "screen";

    public void Take(Photographer photographer)
    {
        // A picture added below needs its name here too, or asking for it alone would end the set
        // at this point.
        if (!Array.Exists(["loading", "settings", "settings-credits", "settings-privacy", "settings-exit"], photographer.Wants))
            return;

        var session = photographer.Start();
        Saves.SkipGuides();
        session.Open(SceneNames.Loader).Step(64);
        photographer.Save("loading");

        var driver = new MenuDriver(session).AwaitMenu();
        driver.Click(driver.Menu.mainui.settingbtn);
        photographer.Save("settings");
        driver.Click(driver.Menu.optionui.creditsbtn);
        photographer.Save("settings-credits");
        // Home comes first because the credits are still open.
        driver.Home().Click(driver.Menu.mainui.privacybtn);
        photographer.Save("settings-privacy");
        driver.Home().Back();
        photographer.Save("settings-exit");
    }
}

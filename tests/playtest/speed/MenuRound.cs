namespace Talvoran.Playtest;

/// <summary>A look into the main screens of the menu that needs no dragging and changes nothing in the save.</summary>
internal static class MenuRound
{
    /// <summary>Late in the game, with the plane for the heaviest battle.</summary>
    public static void PrepareSave()
    {
        Saves.Late();
        HeaviestBattle.Loadout.WriteToSave(GameTables.Menu());
        Saves.SkipGuides();
        SaveKeys.Consent.Value = 1;
    }

    public static void Walk(MenuDriver menu)
    {
        var main = menu.Menu.mainui;
        menu.Home().Click(main.storebtn, MenuUIState.garageui).Click(menu.Menu.garageui.upgradebtn, MenuUIState.upgradeui);
        menu.OpenAchievements();
        menu.OpenBoxPage();
        menu.Home().Click(main.dailybtn, MenuUIState.bonusui);
        menu.OpenBriefing(SaveKeys.NextLevel.Value);
        menu.TurnTo(HeaviestBattle.Mode);
    }
}

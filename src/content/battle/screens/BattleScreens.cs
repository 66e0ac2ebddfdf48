/*
 * Assembles the battle's screens under one node and hands them to the GameUIController that is
 * returned. The HUD's parts come in as parameters and are passed on unchanged. A second node
 * beside the screens holds the away card, which its own layer and the gamebackctl share.
 */
namespace Talvoran.Content;

/// <summary>Every screen that can lie over the battle, wired to the controller that opens them.</summary>
public static class BattleScreens
{
    public static GameUIController Build(Node canvas, Widget mainui2d, Widget mainui3d, GameGuideUI gameguideui)
    {
        var screens = canvas.AddChild("screens");
        var away = canvas.AddChild("away");
        var awayCard = away.AddChild("card");
        // Hidden before the layer and the gamebackctl receive it, so neither starts with a visible
        // card.
        awayCard.Hide();
        away.Add(new CardLayer { Cards = [awayCard] });
        screens.Add(new gamebackctl { AwayCard = awayCard });
        // The initializer runs from top to bottom before Add does, so each screen is built, in the
        // order listed, before the controller joins the node.
        return screens.Add(new GameUIController
        {
            mainui2d = mainui2d,
            mainui3d = mainui3d,
            gameguideui = gameguideui,
            loadui = LoadingScreen.ForBattle(screens),
            pauseuilevel = PauseScreens.Level(screens),
            pause_tdm = PauseScreens.TeamDeathmatch(screens),
            pause_dtb = PauseScreens.DefendTheBase(screens),
            pause_ffa = PauseScreens.FreeForAll(screens),
            pause_sur = PauseScreens.Survival(screens),
            resultuilevel_win = LevelResultScreens.Won(screens),
            resultuilevel_lose = LevelResultScreens.Lost(screens),
            result_tdm = ChallengeResultScreens.TeamDeathmatch(screens),
            result_dtb = ChallengeResultScreens.DefendTheBase(screens),
            result_ffa = ChallengeResultScreens.FreeForAll(screens),
            result_sur = ChallengeResultScreens.Survival(screens),
            reliveui = ReviveScreen.Build(screens),
            optionui = SettingsScreen.Build(screens, inBattle: true),
            interfaceui = HelpScreen.Build(screens),
            showpieceui = PartViews.Detail(screens),
            showrankui = PromotionScreen.Build(screens),
        });
    }
}

/*
 * Supplies the button groups that steer the monkey's taps. An errand reads the screens anew at
 * each call, so its groups fit the present moment. Antics takes the first group with a reachable
 * button, so a later step must stand before the step that leads to it. Without a menu, the four
 * named errands all turn to FightOn.
 */
namespace Talvoran.Playtest;

/// <summary>Leanings that take the monkey deep into the game, where pure chance would seldom get.</summary>
internal static class Errands
{
    /// <summary>Each gives groups of buttons, the furthest along first. The monkey favours the first that it can reach.</summary>
    public static readonly Func<Button[][]>[] All = [() => [], Campaign, Campaign, Challenge, Challenge, Shopping, Rewards];

    /// <summary>
    /// On the main screen the last group gets its turn, once nothing before it is reachable. A
    /// missing level or island page gives an empty group, which is passed over.
    /// </summary>
    private static Button[][] Campaign() => MenuUIController.Current is not { } menu ? FightOn() :
    [
        [menu.startui.startbtn],
        [.. menu.levelui?.levelitems.Where(level => !level.islock).Select(level => level.levelbtn) ?? []],
        menu.battleui?.islandbtns ?? [],
        [menu.mainui.battlebtn],
    ];

    private static Button[][] Challenge() => MenuUIController.Current is not { } menu ? FightOn() :
    [
        [.. menu.challengeui.challengeitem.SelectMany(card => card.modebtn)],
        [.. menu.challengeui.challengeitem.Select(card => card.picbtn), menu.challengeui.nextbtn],
        [menu.mainui.challengebtn],
    ];

    private static Button[][] Shopping() => MenuUIController.Current is not { } menu ? FightOn() :
        [Of(menu.getpieceui), Of(menu.upgradeui), Of(menu.garageui), [menu.mainui.storebtn]];

    private static Button[][] Rewards() => MenuUIController.Current is not { } menu ? FightOn() :
        [Of(menu.rewardui), Of(menu.dailybonusui), [menu.mainui.boxbtn, menu.mainui.dailybtn, menu.uplineui.ADsBtn]];

    /// <summary>
    /// With no battle screens either, there are no groups, and Antics falls back on all buttons.
    /// </summary>
    private static Button[][] FightOn() => GameUIController.Current is not { } screens ? [] :
    [
        [.. Scenes.Root.All<PauseScreen>().Select(pause => pause.Buttons.continuebtn), screens.optionui.closebtn],
        [.. Scenes.Root.All<Piece_item>().Select(part => part.itembtn), screens.resultuilevel_lose.retrybtn],
    ];

    private static Button[] Of(Component screen) => [.. screen.Node.All<Button>()];
}

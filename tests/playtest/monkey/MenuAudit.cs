/*
 * Rebuilds the menu's stack of states and compares it with the panels that are running. Check puts
 * curstate on top of prestate and asks Fault for the first mismatch, which it reports together
 * with the whole stack. Fault relies on IsPage to tell pages from what lies over them, and on
 * ScreenOf to find the panel of a state.
 */
using static Talvoran.Game.MenuUIState;
using static Talvoran.Playtest.Invariants;

namespace Talvoran.Playtest;

/// <summary>Holds the menu's stack of states against what is on the screen.</summary>
internal static class MenuAudit
{
    /// <summary>
    /// These two are judged apart in Fault: loading by its own panel, and showplaneui, for which
    /// ScreenOf has no panel, by the garage's back button.
    /// </summary>
    private static readonly MenuUIState[] States = [.. Enum.GetValues<MenuUIState>().Except([loading, showplaneui])];

    public static void Check(MenuUIController menu)
    {
        // With curstate added the list is never empty, so taking its last element cannot fail.
        List<MenuUIState> stack = [.. MenuBackController.instance.prestate, MenuBackController.instance.curstate];
        if (Fault(menu, stack) is { } fault)
            Fail($"{fault} with the menu's stack at [{string.Join(", ", stack)}].");
    }

    private static string? Fault(MenuUIController menu, List<MenuUIState> stack)
    {
        if (Clock.TimeScale != 1)
            return "Time stands still";
        if (menu.menuload.IsRunning != (stack[^1] == loading))
            return "The loading panel is out of step";
        // IndexOf finds the first place of a state, so a differing place means a repeat. The
        // lookups below need each state to have a single place.
        if (stack.Where((state, place) => stack.IndexOf(state) != place).Any())
            return "A state is there twice";

        // A page takes the place of the pages under it; all else lies over the top page.
        var page = stack.FindLastIndex(IsPage);
        foreach (var state in States)
        {
            // With [mainui, garageui, optionui] the top page is at 1, so mainui must be hidden and
            // the other two shown. Without any page the index is -1, and every state in the stack
            // is due.
            var isDue = stack.IndexOf(state) is >= 0 and var place && (place >= page || !IsPage(state));
            // The toast is exempt because it has its own test below. A null screen counts as
            // hidden, so a stacked state without a panel is reported.
            if (state != hitinfoui && isDue != (ScreenOf(menu, state)?.IsRunning == true))
                return $"{state} is {(isDue ? "hidden" : "shown")}";
        }

        // Below the top page only other pages and loading may lie. An index of -1 makes Take yield
        // nothing.
        if (stack.Take(page).Any(state => state != loading && !IsPage(state)))
            return "A page has opened over a popup";
        if (stack.Contains(hitinfoui) && (stack[^1] != hitinfoui || !menu.hitinfoui.IsRunning))
            return "The toast's state has outlasted it";
        // The button's visible alpha tells whether the view is shown; a mismatch is allowed while
        // the animation between the two is playing.
        var isViewShown = menu.garageui.backshowbtn.Widget.VisibleAlpha > 0;
        if (stack.Contains(showplaneui) != isViewShown && !menu.garageui.showAnima.IsPlaying)
            return "The full-screen view is out of step";
        // A guide that awaits no button passes, but an awaited button that is not running would
        // leave the player with nothing to press.
        if (menu.guideui.IsRunning != GlobalInf.menuuifirst || menu.guideui.Awaited is { IsRunning: false })
            return "The guide is out of step";
        return Stacking.Fault(stack.Skip(page).Select(state => ScreenOf(menu, state)));
    }

    private static bool IsPage(MenuUIState state) =>
        state is mainui or garageui or challengeui or battleui or levelui or rewardui or upgradeui;

    private static Component? ScreenOf(MenuUIController menu, MenuUIState state) => state switch
    {
        mainui => menu.mainui,
        garageui => menu.garageui,
        chargeui => menu.chargeui,
        challengeui => menu.challengeui,
        battleui => menu.battleui,
        levelui => menu.levelui,
        startui => menu.startui,
        rewardui => menu.rewardui,
        upgradeui => menu.upgradeui,
        hitinfoui => menu.hitinfoui,
        confirm_buyplane => menu.garageui.confirmwi,
        confirm_unlocklevel => menu.battleui?.confirmwi,
        showpieceui => menu.showpieceui,
        showjunxian => menu.junxianui,
        showprivacy => menu.privacyui,
        getpiece => menu.getpieceui,
        openboxui => menu.rewardui.boxui.openboxui,
        challinfo => menu.challinfoui,
        exitui => menu.exitui,
        bonusui => menu.dailybonusui,
        optionui => menu.optionui,
        creditsui => menu.creditsui,
        getreward => menu.getreward,
        boxinfo => menu.boxinfoui,
        ADReward => menu.AdReward,
        _ => null,
    };
}

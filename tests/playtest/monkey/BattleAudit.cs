/*
 * Compares the battle's stack of states with the screens that run, the time scale and the
 * game-over flag. Check builds the stack and passes it to Fault, which returns the first mismatch
 * as text, or null when all agree. Check then fails with that text and the whole stack. Nothing is
 * kept between calls.
 */
using static Talvoran.Game.GameUIState;
using static Talvoran.Playtest.Invariants;

namespace Talvoran.Playtest;

/// <summary>Holds the battle's stack of states against what is on the screen, and against the flow of time.</summary>
internal static class BattleAudit
{
    /// <summary>
    /// Normal and rate have no screen in ScreenOf, so the loop would report normal, which is at the
    /// bottom of the stack, as hidden.
    /// </summary>
    private static readonly GameUIState[] States = [.. Enum.GetValues<GameUIState>().Except([normal, rate])];

    public static void Check(GameUIController screens)
    {
        // The current state goes last, so that stack[^1] is the top.
        List<GameUIState> stack = [.. gamebackctl.instance.prestate, gamebackctl.instance.curstate];
        if (Fault(screens, stack) is { } fault)
            Fail($"{fault} with the battle's stack at [{string.Join(", ", stack)}].");
    }

    private static string? Fault(GameUIController screens, List<GameUIState> stack)
    {
        if (stack[0] != normal || stack.Where((state, place) => stack.IndexOf(state) != place).Any())
            return "A state is missing or there twice";
        // Has to come before the loop, as ScreenOf finds only the first running result and a
        // second would go unnoticed.
        if (Results(screens).Count(screen => screen.IsRunning) > 1)
            return "Two results are shown";

        // A pause screen makes way for the settings, and for the result when a challenge is given up.
        foreach (var state in States)
        {
            // With [normal, pauselevel, option] the option screen must run and the pause screen
            // must not; other states stay due while covered.
            var isDue = IsPause(state) ? stack[^1] == state : stack.Contains(state);
            if (isDue != (ScreenOf(screens, state)?.IsRunning == true))
                return $"{state} is {(isDue ? "hidden" : "shown")}";
        }

        // The tutorial also stops time for its prompts.
        var shouldStand = stack[^1] is option or inter or relive || IsPause(stack[^1]);
        // Here time may stand but need not: in a first game with normal on top, scales 0 and 1
        // both pass, while under relive only 0 does.
        var mayStand = shouldStand || GlobalInf.gamefirst && !GlobalInf.gameover;
        if (Clock.TimeScale == 0 ? !mayStand : shouldStand)
            return $"The time scale is {Clock.TimeScale}";
        if (stack.Contains(result) && !GlobalInf.gameover)
            return "The battle goes on";
        return Stacking.Fault(stack.Select(state => ScreenOf(screens, state)));
    }

    /// <summary>
    /// Relies on the order of the enum: any state placed between these two counts as a pause.
    /// </summary>
    private static bool IsPause(GameUIState state) => state is >= pauselevel and <= pausesur;

    private static ResultScreen[] Results(GameUIController screens) =>
    [
        screens.resultuilevel_win, screens.resultuilevel_lose,
        screens.result_tdm, screens.result_dtb, screens.result_ffa, screens.result_sur,
    ];

    private static Component? ScreenOf(GameUIController screens, GameUIState state) => state switch
    {
        loading => screens.loadui,
        pauselevel => screens.pauseuilevel,
        pausetdm => screens.pause_tdm,
        pausedtb => screens.pause_dtb,
        pauseffa => screens.pause_ffa,
        pausesur => screens.pause_sur,
        option => screens.optionui,
        result => Array.Find(Results(screens), screen => screen.IsRunning),
        piece => screens.showpieceui,
        rank => screens.showrankui,
        inter => screens.interfaceui,
        relive => screens.reliveui,
        _ => null,
    };
}

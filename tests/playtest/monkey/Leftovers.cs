/*
 * Counts for how many checks in a row each watched condition has been wrong, and fails when a run
 * outlasts the grace period. Check polls the Watches delegates, which read the game's global
 * state, and keeps the counts in wrongSteps under the same indices. One good check clears the
 * count of its own watch and leaves the others alone.
 */
namespace Talvoran.Playtest;

/// <summary>Watches for things that may be wrong for a moment, as an animation catches up, but must not stay so.</summary>
internal sealed class Leftovers
{
    private const int GraceSteps = 4 * Clock.StepsPerSecond;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// In the first entry the null test must precede IsAnyControlHeld, which reads
    /// UIController.instance without testing it.
    /// </summary>
    private static readonly (string What, Func<bool> IsWrong)[] Watches =
    [
        ("a control is held by nobody", () => IsHandsOff && UIController.Current is not null && IsAnyControlHeld),
        ("the gun is heard", () => IsHandsOff && AudioController.Current?.gunshot?.IsPlaying == true),
        ("the siren outlasts the battle", () => GlobalInf.gameover && AudioController.Current?.warningsou?.IsPlaying == true),
        ("the top bar is out of date", () => MenuUIController.Current is { effectui.showeffect: false } menu && IsStale(menu)),
        ("a battle that is over has no result", () => GlobalInf.gameover && gamebackctl.Current?.curstate == GameUIState.normal),
    ];

    private readonly int[] wrongSteps = new int[Watches.Length];

    private static bool IsHandsOff => Input.Touches.Count == 0 && !Array.Exists(Keys, Input.IsHeld);

    private static bool IsAnyControlHeld =>
        PlaneMoveController.instance is { accflagstate: true } or { decflagstate: true }
        || UIController.instance.weaponUIcon is { Gun.IsHeld: true } or { MultiTarget.IsHeld: true } or { LongRange.IsHeld: true }
        || Joystick.joystickAxis != default;

    public void Check()
    {
        // Under a card of the host the game stands still, and nothing of it can catch up.
        if (Runtime.IsHeld)
            return;
        for (var i = 0; i < Watches.Length; i++)
        {
            wrongSteps[i] = Watches[i].IsWrong() ? wrongSteps[i] + 1 : 0;
            // Exactly GraceSteps wrong checks in a row still pass; the next one fails.
            if (wrongSteps[i] > GraceSteps)
                Invariants.Fail($"For {wrongSteps[i]} steps: {Watches[i].What}.");
        }
    }

    /// <summary>
    /// The labels must match to the character: coins and diamonds with the current culture's digit
    /// grouping, energy as plain numbers such as 20/30. A bar that is missing or not running does
    /// not count as stale.
    /// </summary>
    private static bool IsStale(MenuUIController menu) =>
        menu.uplineui is { IsRunning: true } bar
        && (bar.moneylabel.Text != $"{SaveKeys.Coins.Value:N0}" || bar.diamondlabel.Text != $"{SaveKeys.Diamonds.Value:N0}"
            || bar.energylabel.Text != $"{SaveKeys.Energy.Value}/{SaveKeys.EnergyCap.Value}");
}

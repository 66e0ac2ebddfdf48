/*
 * Heads for the main screen one step at a time: the tutorial is flown by an ace pilot, and
 * elsewhere Move presses something at regular intervals. The caller repeats Step until HasArrived.
 * The patience counters are never reset, so each walk needs a new object, and Step throws
 * StuckException once either runs out.
 */
namespace Talvoran.Playtest;

/// <summary>A patient player who makes for the main screen from wherever the game is, by the ways that it offers.</summary>
internal sealed class WayHome(Session session)
{
    private const int StepsPerMove = 10;

    // The tutorial cannot be left, only flown to its end.
    private const int PatienceSteps = 60 * Clock.StepsPerSecond;
    private const int TutorialPatienceSteps = 10 * PatienceSteps;

    private readonly Pilot pilot = new(session, Skill.Ace);
    /// <summary>
    /// Counted apart, so that a long tutorial flight does not use up the patience for the screens
    /// after it.
    /// </summary>
    private int steps, tutorialSteps;

    /// <summary>
    /// The state is tested first, so MenuUIController.instance is read only when the menu is there.
    /// Both buttons must be reachable too, as the state alone does not show that the player can use
    /// the screen.
    /// </summary>
    public static bool HasArrived =>
        MenuBackController.Current?.curstate == MenuUIState.mainui && !GlobalInf.menuuifirst
        && MenuUIController.instance is var menu && menu.mainui.battlebtn.IsReachable && menu.uplineui.moneybtn.IsReachable;

    /// <summary>
    /// The chest overlay needs a tap, which only Move gives, so the pilot does not fly while it
    /// shows.
    /// </summary>
    private static bool IsInTutorial =>
        GlobalInf.gamefirst && gamebackctl.Current?.curstate == GameUIState.normal && Sights.Chest is null;

    public void Step()
    {
        if (steps > PatienceSteps || tutorialSteps > TutorialPatienceSteps)
            throw new StuckException($"There is no way to the main screen from {Sights.Now}.");

        if (IsInTutorial)
        {
            tutorialSteps++;
            pilot.Step();
            return;
        }

        pilot.LetGo();
        // Moves fall on steps 10, 20, 30 and so on, with nine steps between them for the screens
        // to respond.
        if (++steps % StepsPerMove == 0)
            Move();
        session.Step();
    }

    private static void Move()
    {
        // The order matters: the chest comes before any button, and the back key is the last
        // resort. On the main screen without a video nothing is pressed, since the back key would
        // lead away from it.
        if (Sights.Chest is { } chest)
            Tap(chest.Node.Require<BxClick>().rectTransform.Bounds.Centre);
        else if (Exits().FirstOrDefault(exit => exit?.IsReachable == true) is { } exit)
            Tap(exit.Centre);
        else if (MenuBackController.Current?.curstate != MenuUIState.mainui || Sights.Video is not null)
        {
            Input.PostKey(Key.Escape, isDown: true);
            Input.PostKey(Key.Escape, isDown: false);
        }
    }

    /// <summary>The buttons of the screens that the back key does not leave.</summary>
    private static IEnumerable<Button?> Exits()
    {
        // Awaited may be null; Move skips nulls and takes the first button that is reachable, so
        // the order here is the order of preference.
        if (MenuUIController.Current is { } menu)
            return [menu.guideui.Awaited, menu.AdReward.claimbtn, menu.getreward.claimbtn,
                menu.rewardui.boxui.openboxui.backbgbtn];
        // With neither menu nor battle, the last button in the scene is tried, or a single null if
        // there is none.
        if (GameUIController.Current is not { } battle)
            return [Scenes.Root.All<Button>().LastOrDefault()];
        return
        [
            .. Scenes.Root.All<PauseScreen>().Select(pause => pause.Buttons.quitbtn),
            .. Scenes.Root.All<ResultScreen>().Select(result => result.Frame.mainbtn),
            battle.resultuilevel_lose.strongbtn, battle.interfaceui.closebtn,
            battle.showrankui.closebtn, battle.showpieceui.closebtn,
        ];
    }

    private static void Tap(Vector2 uiPoint)
    {
        Input.PostTouchDown(Input.MouseFinger, Display.ToScreen(uiPoint));
        Input.PostTouchUp(Input.MouseFinger, Display.ToScreen(uiPoint));
    }
}

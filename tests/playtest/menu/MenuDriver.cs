namespace Talvoran.Playtest;

/// <summary>Finds its way through the menu as a player does: it reads the screens, and acts only by clicks.</summary>
public sealed partial class MenuDriver(Session session)
{
    // Longer than any popup, slide or entrance takes.
    private const float SettleSeconds = 1.2f;
    private const int MostBackSteps = 8;

    public Session Session => session;

    public MenuUIController Menu => MenuUIController.instance;

    public MenuUIState State => MenuBackController.instance.curstate;

    /// <summary>Opens the menu on the present save, as when the game has been played before.</summary>
    /// <param name="prepare">Changes the save first.</param>
    public static MenuDriver Open(Session session, Action? prepare = null)
    {
        Saves.SkipGuides();
        prepare?.Invoke();
        return new MenuDriver(session.Open(SceneNames.Menu)).AwaitMenu();
    }

    /// <summary>Waits until the menu has loaded and its first screen has come in.</summary>
    public MenuDriver AwaitMenu()
    {
        session.WaitUntil(() => MenuBackController.Current?.curstate is not (null or MenuUIState.loading));
        return Settle();
    }

    /// <summary>Lets animations end and a toast fade.</summary>
    public MenuDriver Settle()
    {
        session.Wait(SettleSeconds);
        session.WaitUntil(() => MenuUIController.Current?.hitinfoui.isshow != true);
        return this;
    }

    /// <summary>Clicks a button, scrolling its list to it if need be, and lets the menu come to rest.</summary>
    public MenuDriver Click(Button button)
    {
        ScrollTo(button);
        session.Click(button);
        return Settle();
    }

    /// <summary>Clicks a button, and fails unless that leads to the given state.</summary>
    public MenuDriver Click(Button button, MenuUIState expected)
    {
        Click(button);
        return State == expected
            ? this
            : throw new InvalidOperationException($"'{button.Node}' led to {State}, not to {expected}.");
    }

    public MenuDriver Back()
    {
        session.Back();
        return Settle();
    }

    /// <summary>Presses the back key until the main screen shows.</summary>
    public MenuDriver Home()
    {
        for (var steps = 0; State != MenuUIState.mainui; steps++)
        {
            if (steps == MostBackSteps)
                throw new InvalidOperationException($"The back key does not lead out of {State}.");
            Back();
        }

        return this;
    }

    /// <summary>Clicks whatever the guide points at, until it ends.</summary>
    public MenuDriver FollowGuide()
    {
        while (MenuUIController.Current?.guideui.Awaited is { } awaited)
            Click(awaited);
        return this;
    }

    /// <summary>Opens the page of an island, buying the island if it has to be bought.</summary>
    public MenuDriver OpenIsland(int island)
    {
        if (State == MenuUIState.levelui && Menu.LevelPage.curbiglevelnum == island)
            return this;
        Home().Click(Menu.mainui.battlebtn).Click(Menu.Map.islandbtns[island]);
        if (State == MenuUIState.confirm_unlocklevel)
            Click(Menu.Map.confirmwi.okbtn, MenuUIState.battleui).Click(Menu.Map.islandbtns[island]);
        return this;
    }

    public MenuDriver OpenBriefing(int level) =>
        OpenIsland(level / GameSize.LevelsPerIsland).Click(Menu.LevelPage.levelitems[level].levelbtn, MenuUIState.startui);

    /// <returns>False when the energy was short, and the store is open instead.</returns>
    public bool StartLevel(int level) => OpenBriefing(level).Embark(Menu.startui.startbtn);

    /// <summary>Opens the challenge menu and turns the ring to a mode's card.</summary>
    public Challenge_item TurnTo(TaskID mode)
    {
        if (State != MenuUIState.challengeui)
            Home().Click(Menu.mainui.challengebtn, MenuUIState.challengeui);
        var (ring, card) = (Menu.challengeui, Array.IndexOf(ChallengeModes.Ring, mode));
        while (card * ChallengeUI.scrollstep - ring.rotationY is not 0 and var degrees)
            Click(degrees > 0 ? ring.nextbtn : ring.lastbtn);
        return ring.challengeitem[card];
    }

    /// <returns>False when the difficulty is locked, or attempts or energy are short.</returns>
    public bool StartChallenge(TaskID mode, int difficulty)
    {
        var card = TurnTo(mode);
        if (card.picbtn.IsReachable)
            Click(card.picbtn);
        return card.modebtn[difficulty].IsReachable && Embark(card.modebtn[difficulty]);
    }

    /// <summary>Drags the list that a button is in until the button is in the middle, or the list at its end.</summary>
    public void ScrollTo(Button button)
    {
        if (button.Node.GetAbove<ScrollView>() is not { } list)
            return;
        var (middle, axis) = (list.Node.Widget!.Bounds.Centre, list.IsVertical ? Vector2.UnitY : Vector2.UnitX);
        for (float? before = null; !button.IsReachable && list.Value != before;)
        {
            before = list.Value;
            var way = Math.Clamp(Vector2.Dot(middle - button.Centre, axis), -list.ViewLength / 2, list.ViewLength / 2);
            session.Drag(middle, middle + axis * way, steps: 60);
            Settle();
        }
    }

    private bool Embark(Button start)
    {
        session.Click(start);
        session.Step();
        if (Scenes.CurrentName != SceneNames.Menu)
            return true;
        Settle();
        return false;
    }
}

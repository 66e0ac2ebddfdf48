namespace Talvoran.Playtest;

// The ways into the game, and out to a battle and back.
public sealed partial class MenuDriver
{
    /// <summary>Starts the game as the program does, accepts the terms if it asks, and waits for the menu.</summary>
    public static MenuDriver Launch(Session session)
    {
        var consent = session.Open(SceneNames.Consent).Find<YinSi>();
        session.Wait(SettleSeconds);
        if (consent.panel.IsActive)
            session.Click(consent.panel.Find("ACCEPT")!.Require<Button>());
        return new MenuDriver(session).AwaitMenu();
    }

    /// <summary>Flies the battle that is loading, and comes back to the menu through its result screen.</summary>
    public BattleReport Fight(Skill skill, int revives = 0)
    {
        var report = Session.PlayBattle(skill, revives);
        if (!report.Ended)
            throw new TimeoutException($"The battle is stuck in its {TasksController.instance.CurTask?.GetType().Name}.");
        LeaveResult();
        return report;
    }

    /// <summary>Goes on to the level page after a win, with the guide after the first loss, else to the main screen.</summary>
    public MenuDriver LeaveResult()
    {
        var result = Session.Shown<ResultScreen>();
        Session.WaitUntil(() => !result.Frame.Experience.exprunflag);
        Settle();
        if (gamebackctl.instance.curstate == GameUIState.rank)
            Click(GameUIController.instance.showrankui.closebtn);
        Session.Click(result switch
        {
            ResultUI_level_win win => win.nextbtn,
            ResultUI_level_lose loss when loss.guidepanel.IsRunning => loss.strongbtn,
            _ => result.Frame.mainbtn,
        });
        return AwaitMenu().FollowGuide();
    }
}

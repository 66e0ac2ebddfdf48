/*
 * Drives a real battle into the state behind each overlay and saves a picture of it. Take groups
 * the pictures by the session they share, and skips a session when none of its names is wanted.
 * Within a group the steps depend on each other, so the whole walk runs even for a single picture.
 * Saved values are changed after the session starts and before the step that reads them, and
 * SaveAfter lets a screen come to rest before its picture.
 */
namespace Talvoran.Playtest;

/// <summary>Every screen that can lie over a battle. The tallies are made up, so that no match has to be flown.</summary>
public sealed class BattleScreenShots : IShotSet
{
    private const int Level = 14;
    private static readonly Loadout Plane = new(5);

    private static readonly (string Name, TaskID Mode, bool Wins)[] Matches =
    [
        ("deathmatch", TaskID.teamdeathmatch, true), ("base", TaskID.defendthebase, false),
        ("free-for-all", TaskID.freeforall, true), ("survival", TaskID.chanllenge_survival, true),
    ];

    public string Prefix => "screen";

    private static GameUIController Screens => GameUIController.instance;

    public void Take(Photographer photographer)
    {
        if (Wants("pause-level", "pause-settings", "help-1", "help-2", "result-won", "result-promotion", "result-part"))
            WonLevel(photographer);
        if (Wants("revive", "result-first-loss", "result-lost"))
            LostLevel(photographer);
        foreach (var (name, mode, wins) in Matches.Where(match => Wants("pause-" + match.Name, "result-" + match.Name)))
            Challenge(photographer, name, mode, wins);

        bool Wants(params string[] names) => names.Any(photographer.Wants);
    }

    private static void WonLevel(Photographer photographer)
    {
        var session = Begin(photographer, BattlePlan.Level(Level, Plane));
        session.Back();
        Save("pause-level");
        session.Click(Screens.pauseuilevel.Buttons.settingbtn);
        Save("pause-settings");
        session.Click(Screens.optionui.creditsbtn);
        Save("help-1");
        session.Click(Screens.interfaceui.closebtn);
        Save("help-2");
        // Back is pressed until time runs again, however many pages are still open, because the
        // battle has to be moving before its end can play out.
        while (Clock.TimeScale == 0)
            session.Back();

        var tasks = TasksController.instance;
        tasks.curgamelevel.dropitem = [new() { dropid = 1, gailv = 100 }, new() { dropid = 6, gailv = 100 }];
        // This replaces the experience set in Begin. It leaves the save success_exp short of the
        // first nine steps, plus one, so a win that pays success_exp ends one point past the ninth
        // step and brings the promotion.
        SaveKeys.Experience.Value = Ranks.Steps[..9].Sum() - tasks.curgamelevel.success_exp + 1;
        (tasks.TaskIsSuccess[^1], tasks.alltime, tasks.speed_rate_flag) = (true, 134, true);
        tasks.gameover(true);
        session.WaitUntil(() => Screens.resultuilevel_win.IsRunning);
        Save("result-won", 1.6f);
        Save("result-promotion", 1.4f);
        session.Back();
        session.Click(Screens.resultuilevel_win.getpiece[0].itembtn);
        Save("result-part");

        void Save(string name, float seconds = 0.5f) => SaveAfter(photographer, session, name, seconds);
    }

    private static void LostLevel(Photographer photographer)
    {
        var session = Begin(photographer, BattlePlan.Level(Level, Plane));
        // One diamond short of the price, so the yes button below is pressed by a player who
        // cannot pay.
        SaveKeys.Diamonds.Value = ReliveUI.PriceDiamonds - 1;
        ShootDown();
        session.Click(Screens.reliveui.yesbtn);
        SaveAfter(photographer, session, "revive", 0.5f);
        session.Back();
        SaveAfter(photographer, session, "result-first-loss", 2.5f);

        // The plan starts again on the same session instead of through Begin, which makes this the
        // second loss in it and not another first one.
        BattlePlan.Level(Level, Plane).Start(session);
        ShootDown();
        session.Back();
        SaveAfter(photographer, session, "result-lost", 2.5f);

        void ShootDown()
        {
            plane_smothfollow.instance.ShootDown();
            // Half a second beyond the revive delay, so that the revive screen is up before the
            // caller clicks or goes back.
            session.Wait(GameUIController.ReviveDelaySeconds + 0.5f);
        }
    }

    private static void Challenge(Photographer photographer, string name, TaskID mode, bool wins)
    {
        var session = Begin(photographer, BattlePlan.Challenge(mode, 1, Plane));
        // The fixed seed gives the same tallies on each run, so the pictures can be compared.
        var dice = new Random(3);
        foreach (var tally in AIPool.instance.GetFightInfo().Concat(FriendPool.instance.GetFightInfo()).Select(r => r.selfinfo))
            (tally.killnum_plane, tally.diednum, tally.killnum_build) = (dice.Next(9), dice.Next(7), dice.Next(3));
        // Set after the dice so that it stands: 6 buildings is more than the 2 that dice.Next(3)
        // can reach, which puts this enemy ahead in the lost match.
        if (!wins)
            AIPool.instance.GetFightInfo()[0].selfinfo.killnum_build = 6;
        (plane_smothfollow.instance.fightinfo.killnum_plane, plane_smothfollow.instance.fightinfo.diednum) = (wins ? 14 : 4, 2);
        (TasksController.instance.CurTask!.TimeCal, TasksController.instance.curwave) = (55, 11);
        // Below the current wave of 11 set above, so the run beats the saved best.
        SaveKeys.BestWave[1].Value = 9;

        session.Back();
        SaveAfter(photographer, session, "pause-" + name, 0.5f);
        session.Click(Session.Shown<PauseScreen>().Buttons.quitbtn);
        SaveAfter(photographer, session, "result-" + name, 2.2f);
    }

    private static Session Begin(Photographer photographer, BattlePlan plan)
    {
        var session = photographer.Start();
        SaveKeys.Experience.Value = 93_000;
        plan.Start(session).Wait(6);
        return session;
    }

    private static void SaveAfter(Photographer photographer, Session session, string name, float seconds)
    {
        session.Wait(seconds);
        photographer.Save(name);
    }
}

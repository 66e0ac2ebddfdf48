namespace Talvoran.Playtest;

/// <summary>
/// One player's way from an empty save to the last level, by clicks alone. He claims what he has earned and spends it, never
/// revives, goes back a level for its pay after a defeat, and leaves the game for some hours when energy is short.
/// </summary>
public sealed class Career(Session session, Skill skill)
{
    private static readonly TimeSpan Break = TimeSpan.FromHours(3);
    private static readonly string[] VideoRequests = ["GameVideo1", "ShowRewardVideoAds"];

    /// <summary>The shares of a level's pay for a loss in its first, second and third task.</summary>
    private static readonly float[] LossShares = [0.3f, 0.6f, 0.8f];

    private readonly MenuDriver driver = new(session);
    private readonly HashSet<int> won = [];
    private readonly DateTimeOffset began = session.Options.DeviceClock.GetUtcNow();
    private readonly Books books = Keep(session);

    public int Battles { get; private set; }

    public int LevelsWon => won.Count;

    public int Videos => session.Logged.Count(entry => VideoRequests.Any(entry.Line.Contains));

    /// <summary>How long he had played when energy first ran out; null while it has not.</summary>
    public TimeSpan? FirstSitting { get; private set; }

    /// <summary>How long he has played, by the device's clock.</summary>
    public TimeSpan Played => session.Options.DeviceClock.GetUtcNow() - began;

    /// <summary>Every deal of the career, as the screens showed it and the save took it.</summary>
    public Books Books => books;

    private static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    public void Play(int mostBattles, Action<string> tell)
    {
        MenuDriver.Launch(session).FollowGuide();
        var mustEarn = !Fight(0, tell);
        while (LevelsWon < GameSize.Levels && Battles < mostBattles)
        {
            ClaimRewards();
            driver.Home().Click(driver.Menu.mainui.storebtn).FollowGuide();
            new Shopper(driver).Shop();

            var level = Math.Max(Progress.curgamelevel - (mustEarn || !CanEnter(Progress.curgamelevel) ? 1 : 0), 0);
            if (driver.StartLevel(level))
                mustEarn = !Fight(level, tell) && !mustEarn;
            else
                TakeBreak();
        }
    }

    private static bool CanEnter(int level)
    {
        var island = level / GameSize.LevelsPerIsland;
        var terms = MenuDataController.instance.levellockinfo[island];
        return IslandValue.IsOpen(Progress.biglevelinfo[island]) || Progress.GetAllstar() >= terms.maxstar
            || Progress.allmoney >= terms.moneybuy;
    }

    private static Books Keep(Session session)
    {
        var books = new Books(session.Options.DeviceClock);
        session.Stepped += books.Check;
        return books;
    }

    private bool Fight(int level, Action<string> tell)
    {
        var dealsBefore = books.Kept.Count;
        var report = driver.Fight(skill);
        JudgePay(level, report.Won, books.Kept.Skip(dealsBefore).LastOrDefault(deal => deal.Kind == Books.BattlePay));
        driver.FollowGuide();
        Battles++;
        if (report.Won)
            won.Add(level);
        tell($"{Battles,3}  {LevelNames.Number(level)}  {(report.Won ? $"{report.Stars} stars" : "lost"),-7} "
            + $"{MyMath.TimeSet(report.Seconds),5}  {Shopper.Describe()} rank {Progress.GetExp().level,2}, "
            + $"{Progress.allmoney} coins, {Progress.alldiamond} diamonds");
        return report.Won;
    }

    /// <summary>The result screen paid what the level table lists for a win, or a loss's share of it.</summary>
    private static void JudgePay(int level, bool isWon, Deal? pay)
    {
        var listed = Clerk.Tables.levelinfo[level];
        var isListed = (isWon ? [1f] : LossShares).Any(share => pay is not null
            && pay.AmountOf(SaveKeys.Experience) == (int)(share * listed.success_exp)
            && pay.AmountOf(SaveKeys.Coins) == (int)(share * listed.success_gold));
        if (!isListed)
        {
            throw new InvalidOperationException($"Level {LevelNames.Number(level)} {(isWon ? "won" : "lost")} paid "
                + $"{pay?.ToString() ?? "nothing"}, where the level table lists {listed.success_exp} experience and "
                + $"{listed.success_gold} coins for a win.");
        }
    }

    private void ClaimRewards()
    {
        for (var chest = 0; chest < Progress.levelboxinfo.Length; chest++)
        {
            var (island, isFirst) = (chest / 2, chest % 2 == 0);
            var starsNeeded = isFirst ? biglevel.FirstChestStars : biglevel.AllStars;
            if (Progress.levelboxinfo[chest] == 1 || Progress.getlevel_star(island) < starsNeeded)
                continue;
            var panel = driver.OpenIsland(island).Menu.LevelPage.biglevels[island];
            driver.Click(isFirst ? panel.boxbtn1 : panel.boxbtn2, MenuUIState.getreward).Click(driver.Menu.getreward.claimbtn);
        }

        if (Progress.haveboxnum > 0)
            driver.OpenBoxes();
        driver.ClaimLoginBonus().ClaimAll(driver.OpenAchievements()).ClaimAll(driver.OpenDailyTasks());
    }

    private void TakeBreak()
    {
        FirstSitting ??= session.Options.DeviceClock.GetUtcNow() - began;
        session.Restart().Options.DeviceClock.Advance(Break);
        MenuDriver.Launch(session);
    }
}

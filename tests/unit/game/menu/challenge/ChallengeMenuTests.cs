/*
 * Checks the ring of challenge cards, the recovery of attempts by the clock, and what a start
 * spends or refuses. Open saves a number of attempts and a time stamp for one mode, and the tests
 * then turn to its card and compare the card's labels with those two saved values. The clock tests
 * move the session's own device clock, so hours pass without waiting. Cards rest 50 degrees apart,
 * and the tested one rests at 50.
 */
using System.Globalization;

namespace Talvoran.Tests;

/// <summary>The ring of challenges and their attempts.</summary>
public sealed class ChallengeMenuTests
{
    private const TaskID Mode = TaskID.defendthebase;

    private static readonly SavedInt Attempts = SaveKeys.AttemptsLeft[ChallengeModes.Index(Mode)];
    private static readonly SavedStamp Stamp = SaveKeys.AttemptsRecoverFrom[ChallengeModes.Index(Mode)];

    private readonly Session session = new();

    /// <summary>
    /// Rounding to a tenth of an hour hides the seconds that the menu takes to load.
    /// </summary>
    private static double HoursSinceStamp => Math.Round((Clock.LocalNow - new DateTime(long.Parse(Stamp.Value))).TotalHours, 1);

    // The countdown runs from the whole interval left at the stamp, and has lost a few seconds by the time the menu has
    // loaded and the ring has turned; a stamp that is a minute off is seen. A stamp in the future restarts all four hours.
    [Theory]
    [InlineData(2, 5, 3, null, 0)]
    [InlineData(0, 9, 2, "3:00:00", 1)]
    [InlineData(1, 1, 1, "3:00:00", 1)]
    [InlineData(1, -7, 1, "4:00:00", 0)]
    public void AttemptsComeBackEveryFourHours(int left, int hoursAgo, int now, string? countdownFrom, double stampHours)
    {
        // Nine hours hold two whole intervals, so 0 attempts become 2, the stamp moves on to one
        // hour ago and three hours remain. In the first row the third attempt fills the card, and
        // no countdown is shown.
        var card = Open(left, hoursAgo).TurnTo(Mode);

        Assert.Equal(($"{now}/3", now, stampHours), (card.numlabel.Text, Attempts.Value, HoursSinceStamp));
        if (countdownFrom is null)
        {
            Assert.Equal("挑战次数", card.timelabel.Text);
            return;
        }

        var (title, countdown) = (card.timelabel.Text.Split('\n')[0], card.timelabel.Text.Split('\n')[^1]);
        var whole = TimeSpan.Parse(countdownFrom, CultureInfo.InvariantCulture);
        Assert.Equal("恢复时间 ", title);
        Assert.InRange(TimeSpan.Parse(countdown, CultureInfo.InvariantCulture), whole - TimeSpan.FromMinutes(1), whole);
    }

    [Theory]
    [InlineData(-7, 0, 4)]
    [InlineData(1, -5, 4)]
    [InlineData(1, 5, 0)]
    public void ASetBackClockDelaysAnAttemptByAtMostItsIntervalAndASetForwardOneBringsItAtOnce(
        double hoursAgo, double jumpHours, double hoursAway)
    {
        // A stamp 7 hours ahead is cut to one interval. In the second row the clock jumps back 5
        // hours, which puts the stamp 4 hours ahead, and 4 hours must still be enough. In the
        // third, 1 and 5 hours make 6, enough for an attempt without waiting.
        var card = Open(1, hoursAgo).TurnTo(Mode);
        var clock = session.Options.DeviceClock;
        clock.AdjustTime(clock.GetUtcNow().AddHours(jumpHours));
        session.Step();
        if (hoursAway > 0)
        {
            // The time passes while the game is out of focus, so the attempt has to be counted on
            // return.
            Runtime.SetFocus(false);
            clock.Advance(TimeSpan.FromHours(hoursAway));
            Runtime.SetFocus(true);
        }

        Assert.Equal(("2/3", 2), (card.numlabel.Text, Attempts.Value));
    }

    [Fact]
    public void ACardWithoutAttemptsOpensOnlyWhenItsCountdownEnds()
    {
        // What is left of the four hours is 0.01 of an hour, the 36 seconds waited for below.
        var driver = Open(0, hoursAgo: 3.99);
        Assert.False(driver.StartChallenge(Mode, 0));
        Assert.Equal("请稍候，你没有体力", driver.Menu.hitinfoui.hitinfolabel.Text);

        session.Wait(36);
        Assert.True(driver.StartChallenge(Mode, 0));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 1)]
    public void StartingSpendsEnergyAndAnAttemptAndKeepsARunningRecovery(int left, double stampHours)
    {
        var driver = Open(left, hoursAgo: 1);
        var cost = MenuDataController.instance.Challenge(Mode)[1].challdata.energy;

        Assert.True(driver.StartChallenge(Mode, 1));
        Assert.Equal((TASKMODE.chanllenge, (int)Mode, 1),
            (GlobalInf.gamemode, GlobalInf.chanllengeid, GlobalInf.chanllenge_mode));
        // From a full card the recovery begins with this start, so the stamp is new. With 2 left
        // it was already running, and keeps its hour.
        Assert.Equal((left - 1, stampHours, 30 - cost), (Attempts.Value, HoursSinceStamp, SaveKeys.Energy.Value));
        Assert.Equal(1, SaveKeys.ChallengeTried[7].Value);
    }

    [Fact]
    public void TwoFingersLiftedTogetherStartOneBattle()
    {
        var driver = Open(3, 0);
        var card = driver.TurnTo(Mode);
        driver.Click(card.picbtn);
        // Both fingers go down in one step and come up in the next, so two buttons get their click
        // at the same moment. One attempt is spent, not two.
        foreach (var post in new[] { Input.PostTouchDown, Input.PostTouchUp })
        {
            post(0, Display.ToScreen(card.modebtn[0].Centre));
            post(1, Display.ToScreen(card.modebtn[1].Centre));
            session.Step();
        }

        Assert.Equal((SceneNames.Loader, 2), (Scenes.CurrentName, Attempts.Value));
    }

    // A finger rests on a difficulty while another opens the top bar's video, and lifts with the close that ends the card.
    [Fact]
    public void AFingerThatRestedUnderTheVideoCardStartsNothingWhenItLifts()
    {
        var driver = Open(3, 0);
        var card = driver.TurnTo(Mode);
        driver.Click(card.picbtn);
        var difficulty = Display.ToScreen(card.modebtn[1].Centre);
        Input.PostTouchDown(0, difficulty);
        session.Click(session.Find<UplineUI>().ADsBtn);
        // The video card holds the game, and the first finger is still down on the difficulty
        // underneath.
        Assert.True(Runtime.IsHeld);

        var close = Display.ToScreen(session.Find<VideoCard>().closebtn.Centre);
        Input.PostTouchDown(1, close);
        session.Step();
        // The close comes first and ends the hold, and the resting finger lifts in the same step.
        Input.PostTouchUp(1, close);
        Input.PostTouchUp(0, difficulty);
        session.Wait(1);

        Assert.Equal((SceneNames.Menu, 3, 30), (Scenes.CurrentName, Attempts.Value, SaveKeys.Energy.Value));
        // A proper click still starts the battle, so the lost touch has not left the button dead.
        Assert.True(driver.StartChallenge(Mode, 1));
    }

    [Fact]
    public void ALockedDifficultyAndShortEnergySpendNothing()
    {
        var driver = Open(3, 0);
        // Level 48 is the sixth of the eighth island, hence the 8-6 in the hint.
        MenuDataController.instance.Challenge(Mode)[2].challdata.openlevel = 48;
        // The save holds 30 energy, one less than this asks for.
        MenuDataController.instance.Challenge(Mode)[0].challdata.energy = 31;

        Assert.False(driver.StartChallenge(Mode, 2));
        Assert.Contains("通过 lv8-6 解锁", session.VisibleTexts);
        Assert.False(driver.StartChallenge(Mode, 0));
        Assert.Equal((MenuUIState.chargeui, 3, 30), (driver.State, Attempts.Value, SaveKeys.Energy.Value));
    }

    [Fact]
    public void TheMenuOpensOnTheFirstCardWhoseHardestOpenDifficultyIsUnplayed()
    {
        var driver = MenuDriver.Open(session, () =>
        {
            Saves.Reach(GameSize.Levels - 1);
            // These marks cover the cards at 0 and 50, so the ring opens on the third, at 100.
            SaveKeys.ChallengeTried[5].Value = SaveKeys.ChallengeTried[8].Value = 1;
        });
        Assert.True(driver.Menu.mainui.challengehint.IsActive);

        Assert.Equal(100, driver.Click(driver.Menu.mainui.challengebtn).Menu.challengeui.rotationY);
    }

    [Theory]
    [InlineData(58.9f, 50)]
    [InlineData(59.1f, 100)]
    [InlineData(43.1f, 50)]
    [InlineData(42.5f, 0)]
    [InlineData(50.5f, 50)]
    public void ADraggedRingSnapsToACard(float draggedTo, float restsAt)
    {
        var driver = Open(3, 0);
        var card = driver.TurnTo(Mode);
        // Two units of drag turn the ring by one degree, and a drag to the left turns it forward:
        // 59.1 takes -18.2 units.
        var distance = (50 - draggedTo) * 2;
        session.Drag(Vector2.Zero, new(distance, 0));

        Assert.Equal(restsAt, driver.Settle().Menu.challengeui.rotationY);
        // A press that moves less than 8 units counts as a click and opens the card, as the drag
        // to 50.5 does with 1 unit.
        Assert.Equal(MathF.Abs(distance) < 8, card.area2wi.Node.IsShown);
    }

    [Fact]
    public void TheWheelTurnsTheRingUnlessAPopupIsOpen()
    {
        var driver = Open(3, 0);
        driver.Click(driver.TurnTo(Mode).helpbtn, MenuUIState.challinfo);
        // This notch goes to the popup's screen and is lost. Just the second one, after the popup
        // has closed, turns the ring from 50 to 100.
        Input.PostWheel(-1);
        driver.Settle().Back();
        Input.PostWheel(-1);

        Assert.Equal(100, driver.Settle().Menu.challengeui.rotationY);
    }

    /// <summary>
    /// The save reaches the last level, which opens the difficulties. A negative number of hours
    /// puts the stamp in the future.
    /// </summary>
    private MenuDriver Open(int attempts, double hoursAgo) => MenuDriver.Open(session, () =>
    {
        Saves.Reach(GameSize.Levels - 1);
        (Attempts.Value, Stamp.Value) = (attempts, $"{Clock.LocalNow.AddHours(-hoursAgo).Ticks}");
    });
}

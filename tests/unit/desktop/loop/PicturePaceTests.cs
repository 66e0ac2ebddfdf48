using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>How often the window draws a game that is played, left alone or paused.</summary>
public sealed class PicturePaceTests
{
    public static TheoryData<string, double, double, bool, int, double> Turns => new()
    {
        // What is on the screen, seconds since the last input, seconds since the last input or unpaused moment,
        // whether the processor draws, the scene's rate when untouched, and milliseconds from picture to picture.
        { "the menu, just touched", 0.1, 0.1, true, 30, 0 },
        { "the menu, left alone", 2, 0, true, 30, 1000 / 30.0 },
        { "the menu on a graphics card", 60, 0, false, 30, 0 },
        { "a battle, left alone", 60, 0, true, 0, 0 },
        { "a pause, just begun", 60, 1, true, 0, 0 },
        { "a pause, left alone", 60, 2, true, 0, 500 },
        { "a pause on a graphics card", 60, 2, false, 0, 50 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void AScreenLeftAloneIsDrawnOnlyAsOftenAsItNeeds(
        string screen, double untouched, double still, bool isSoftware, int calmRate, double milliseconds)
    {
        var between = PicturePace.Between(TimeSpan.FromSeconds(untouched), TimeSpan.FromSeconds(still), isSoftware, calmRate);
        Assert.True(Math.Abs(between.TotalMilliseconds - milliseconds) < 0.01, $"{screen}: {between.TotalMilliseconds} ms");
    }

    [Fact]
    public void TheMenuSaysHowFewPicturesItNeedsAndABattleWantsThemAll()
    {
        var session = new Session();
        var menu = MenuDriver.Open(session);
        Assert.Equal(30, PictureRate.Untouched);

        Assert.True(menu.StartLevel(0));
        session.AwaitControls();
        Assert.Equal(0, PictureRate.Untouched);
    }
}

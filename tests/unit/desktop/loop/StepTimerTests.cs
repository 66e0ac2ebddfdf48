/*
 * Drives StepTimer with made-up frame times and checks that the steps it hands out follow real
 * time, except after a long stall.
 */
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>How real time is turned into steps.</summary>
public sealed class StepTimerTests
{
    [Theory]
    [InlineData(23)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameKeepsTimeAtAnyPictureRate(int picturesPerSecond)
    {
        var timer = new StepTimer();
        var frame = TimeSpan.FromSeconds(1.0 / picturesPerSecond);

        var steps = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => timer.StepsFor(frame));

        // Ten seconds make 600 steps, 60 a second; Blend adds the part of a step still waiting.
        Assert.Equal(600, steps + timer.Blend, 0.05);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var timer = new StepTimer();

        Assert.Equal(StepTimer.MostStepsPerPicture, timer.StepsFor(TimeSpan.FromDays(1)));
        Assert.Equal(0, timer.StepsFor(TimeSpan.Zero));
    }
}

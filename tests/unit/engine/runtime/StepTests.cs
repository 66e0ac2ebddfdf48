/*
 * Steps a session by hand and compares the calls that probes, delayed actions and routines leave
 * in one shared list. The session is created with the test class, before any test touches the
 * static Scenes, Clock or Runtime. Its steps are a sixtieth of a second long, which the timing
 * tests count on.
 */
namespace Talvoran.Tests;

/// <summary>The order and the timing of what happens in a step.</summary>
public sealed class StepTests
{
    private readonly Session game = new();
    private readonly List<string> calls = [];

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var (late, early) = (new Probe("b", calls), new Probe("a", calls, order: -1));
        game.Open(root =>
        {
            root.AddChild("b").Add(late);
            root.AddChild("a").Add(early);
        });
        // Both wake before either starts, in the order they were added; the update order of -1
        // matters only from the first step on.
        Assert.Equal(["b wake", "a wake", "b start", "a start"], calls);

        calls.Clear();
        late.Delay(0, () => calls.Add("delayed"));
        late.Run(NoteAfter(Wait.Step));
        game.Step();
        Assert.Equal(["a physics", "b physics", "delayed", "a update", "b update", "routine", "a after", "b after"], calls);
    }

    [Fact]
    public void HidingStopsUpdatesAndRoutinesButNotDelayedCalls()
    {
        var probe = Scenes.Root.AddChild("p").Add(new Probe("p", calls));
        void Cancelled() => calls.Add("cancelled");
        probe.Run(NoteAfter(new Wait(0.5f)));
        probe.Delay(1, () => calls.Add("delayed"));
        probe.Delay(0.5f, Cancelled);
        // Delegates made from the same local function are equal, so this finds the call queued
        // above. A second, identical lambda would not match.
        probe.CancelDelayed(Cancelled);
        probe.Node.Hide();

        // The call due after one second comes at step 60, not 59. The routine's half second has
        // passed by then, yet it stays silent.
        game.Step(59);
        Assert.Equal(["p wake"], calls);
        game.Step();
        Assert.Equal(["p wake", "delayed"], calls);

        probe.Node.Show();
        game.Step();
        // The start was held back while the node was hidden and comes just before its first
        // physics step.
        Assert.Equal(["p start", "p physics", "p update", "p after"], calls[2..]);
    }

    [Fact]
    public void APauseStopsPhysicsAndScaledTimeWhileUpdatesAndTweensGoOn()
    {
        var widget = Scenes.Root.Group("w");
        widget.Node.Add(new Probe("p", calls)).Delay(0.1f, () => calls.Add("scaled"));
        widget.DelayRealTime(0.1f, () => calls.Add("real"));
        widget.Node.Add(new AlphaTween(1, 0.25f)).PlayForward();
        Clock.TimeScale = 0;
        game.Wait(1);

        // Distinct folds the repeated updates of a whole second into one. Neither "p physics" nor
        // "scaled" may appear.
        Assert.Equal(["p wake", "p start", "p update", "p after", "real"], calls.Distinct());
        Assert.Equal(0.25f, widget.Alpha);
    }

    [Fact]
    public void ASceneLoadWaitsForTheEndOfTheStepAndSparesPersistentNodes()
    {
        Scenes.Register("Next", root => root.Add(new Probe("new", calls)));
        var old = Scenes.Root.Add(new Probe("old", calls) { WhenUpdated = () => Scenes.Load("Next") });
        var kept = Scenes.Persistent.AddChild("kept");
        old.Delay(0.5f, () => calls.Add("outlived its scene"));
        game.Step();

        // The load is asked for during the update, but the old scene still gets its after-update
        // before it is destroyed.
        Assert.Equal(["old update", "old after", "old destroy", "new wake", "new start"], calls[^5..]);
        game.Wait(1);
        Assert.DoesNotContain("outlived its scene", calls);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void AFaultFailsAScriptedRunButIsOnlyLoggedOnceInPlay()
    {
        Probe Faulty() => new("faulty", []) { WhenUpdated = () => throw new InvalidOperationException("broken") };
        Scenes.Root.Add(Faulty());
        Assert.Throws<InvalidOperationException>(() => game.Step());

        // Restarting with default options switches to play, where a fault is logged and the other
        // components carry on.
        Runtime.Start(new());
        Scenes.Root.Add(Faulty());
        Scenes.Root.Add(new Probe("sound", calls));
        game.Step(3);
        Assert.Equal(3, calls.Count(call => call == "sound update"));
        Assert.Contains("broken", Assert.Single(game.Logged).Line);
    }

    /// <summary>
    /// In the second case the failed allocation is not the first inner exception, so following
    /// InnerException alone would miss it. In the third it lies two levels down.
    /// </summary>
    public static TheoryData<Exception> FailedAllocations =>
    [
        new OutOfMemoryException(),
        new AggregateException(new InvalidOperationException(), new OutOfMemoryException()),
        new TypeInitializationException("Atlas", new AggregateException(new OutOfMemoryException())),
    ];

    [Theory]
    [MemberData(nameof(FailedAllocations))]
    public void AFailedAllocationEndsPlayHoweverItIsWrapped(Exception fault)
    {
        Runtime.Start(new());
        Scenes.Root.Add(new Probe("faulty", []) { WhenUpdated = () => throw fault });
        // The very same object must come out, neither unwrapped nor wrapped again.
        Assert.Same(fault, Assert.ThrowsAny<Exception>(() => game.Step()));
        Assert.Empty(game.Logged);
    }

    private IEnumerable<Wait> NoteAfter(Wait wait)
    {
        yield return wait;
        calls.Add("routine");
    }
}

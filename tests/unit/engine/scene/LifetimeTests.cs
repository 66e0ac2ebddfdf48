/*
 * Destroys, hides and throws from inside lifetime callbacks, then checks that nothing runs twice
 * or lingers. Hooks turns the callbacks into delegates that each test fills in, and the results
 * are read from the shared list or from static engine state.
 */
namespace Talvoran.Tests;

/// <summary>What has ended stays ended, whatever its callbacks do on the way.</summary>
public sealed class LifetimeTests
{
    private readonly Session game = new();
    private readonly List<string> calls = [];

    [Fact]
    public void ANodeThatIsDestroyedFromAHideCallbackIsHiddenFirstAndEndsOnce()
    {
        var screen = Scenes.Root.AddChild("screen");
        var (first, second) = (screen.AddChild("first"), screen.AddChild("second"));
        // Destroys the sibling while the parent's hide is still under way, before the sibling has
        // had its own turn.
        first.Add(new Hooks { Hidden = second.Destroy });
        second.Add(new Hooks { Hidden = () => calls.Add("hide"), Destroyed = () => calls.Add("destroy") });
        screen.Hide();
        Assert.Equal(["hide", "destroy"], calls);

        calls.Clear();
        var lone = Scenes.Root.AddChild("lone");
        // Destroying a visible node hides it first, so this callback calls Destroy again from
        // within Destroy.
        lone.Add(new Hooks { Hidden = lone.Destroy, Destroyed = () => calls.Add("destroy") });
        lone.Destroy();
        Assert.Equal(["destroy"], calls);
    }

    [Fact]
    public void AComponentThatNeverRanLeavesNoRoutineBehind()
    {
        var hidden = new Hooks();
        hidden.Woken = () =>
        {
            // The routine is queued during wake, and the node is hidden before it ever gets a
            // step.
            hidden.Run(NoteNextStep());
            hidden.Node.Hide();
        };
        game.Open(root => root.AddChild("hidden").Add(hidden));
        Scenes.Root.Add(new Hooks { Enabled = false }).Run(NoteNextStep());

        game.Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void ARunThatDiedInAHideCallbackLeavesNothingToTheNext()
    {
        var screen = Scenes.Root.Canvas().AddChild("screen");
        screen.Add(new Hooks { Hidden = () => throw new InvalidOperationException("broken") });
        screen.Blocker();
        Assert.Throws<InvalidOperationException>(screen.Hide);

        _ = new Session();
        // The lookup is static, so whatever the interrupted hide left in it would show up here
        // unless a new session clears it.
        Assert.Null(Button.At(Vector2.Zero));
    }

    private IEnumerable<Wait> NoteNextStep()
    {
        yield return Wait.Step;
        calls.Add("routine");
    }

    private sealed class Hooks : Component
    {
        public Action? Woken, Hidden, Destroyed;

        protected override void OnWake() => Woken?.Invoke();

        protected override void OnHide() => Hidden?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}

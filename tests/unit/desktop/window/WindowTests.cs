/*
 * Runs the game loop in an X11 window while xdotool plays the user. Play builds a small scene,
 * runs the loop on the test's own thread and the player script on a pool thread, and stops the
 * loop once the script ends. The script waits with Await on state that the loop changes, and the
 * optional last check runs only after both have finished.
 */
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The real loop in a real window, played from outside with xdotool.</summary>
[Trait("Needs", "X11")]
public sealed class WindowTests : IClassFixture<ScreenFixture>
{
    private readonly Listener listener = new();
    private int clicks;

    [Fact]
    public void TenClicksAndTenKeysEachShorterThanAFrameAllArrive() => Play(window =>
    {
        // The target is 100 right of and 100 above the centre of the 640 by 480 window: 320 + 100
        // = 420 and 240 - 100 = 140.
        Xdotool.Run($"mousemove --window {window} 420 140 click --repeat 10 --delay 1 1");

        // Each key is down for 6 ms. X11 reports a key that returns within 2 ms as its own auto-repeat.
        Xdotool.Run("key --delay 12 j j j j j j j j j j");
        Await(() => clicks >= 10 && listener.GunPresses >= 10);
    }, then: () => Assert.Equal((10, 10), (clicks, listener.GunPresses)));

    [Fact]
    public void ATapThatAWindowManagerHandsOnLateCountsOnce() => Play(window =>
    {
        using var manager = new XWindow(nint.Parse(window));
        manager.HoldBack(() => Xdotool.Run($"mousemove --window {window} 420 140 click 1"));

        // Events keep their order, so the keys come after any second click.
        Xdotool.Run("key j j j");
        Await(() => listener.GunPresses == 3);
    }, then: () => Assert.Equal(1, clicks));

    [Fact]
    public void ClicksStayRightAfterAResize() => Play(window =>
    {
        Xdotool.Run($"windowsize {window} 1600 960");
        Await(() => Display.Size == new Vector2(1600, 960));
        // The scale follows the height here: 960 / 480 = 2, so the target is at 800 + 200 and 480
        // - 200. Scaling by width, 2.5, would put it at 1050, 230, out of the click's reach.
        Xdotool.Run($"mousemove --window {window} 1000 280 click 1");
        Await(() => clicks == 1);
    });

    [Fact]
    public void LosingFocusReleasesWhatIsHeldAndStoppingRunsTheQuitHandlers() => Play(_ =>
    {
        Xdotool.Run("keydown z");
        Await(() => Input.IsHeld(Key.Z));
        // The key is still down, so only the loss of focus can clear it.
        Xdotool.Run("windowfocus 0");
        Await(() => listener.LostFocus && !Input.IsHeld(Key.Z));
        Xdotool.Run("keyup z");
    }, then: () => Assert.True(listener.HasQuit));

    [Fact]
    public void AMinimisedGameStandsStillUntilItIsBack() => Play(window =>
    {
        Xdotool.Run($"windowunmap --sync {window}");
        var seen = -1L;
        // Each try compares the count across half a second, so this passes only once no step has
        // run for that long.
        Await(() =>
        {
            seen = Clock.StepCount;
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            return listener.LostFocus && listener.Sight == "out of sight" && Clock.StepCount == seen;
        });
        Xdotool.Run($"windowmap {window}");
        Await(() => Clock.StepCount > seen && listener.Sight == "out of sight, back");
    });

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, ScreenFixture.Patience));

    private void Play(Action<string> player, Action? then = null)
    {
        new Session().Open(root =>
        {
            root.Add(listener);
            var canvas = root.Canvas();
            var target = canvas.AddChild("Target", new(100, 100, 0)).Add(new Widget { Size = new(10) }).Node;
            target.Add(new Button()).Clicked += _ => clicks++;
        });

        using var screen = new Screen(new(640, 480));
        using var sound = new SoundOutput();
        using var stop = new CancellationTokenSource();
        var playing = Task.Run(() =>
        {
            var window = ScreenFixture.FindWindow();
            Xdotool.Run($"windowfocus --sync {window}");
            player(window);
        });
        // The continuation runs even when the player throws; otherwise a failed wait would leave
        // the loop running.
        playing.ContinueWith(_ => stop.Cancel());
        new GameLoop(screen.Window, screen.Renderer, sound).Run(stop.Token);
        // Rethrows the player's own exception, before the last check can hide it.
        playing.GetAwaiter().GetResult();
        then?.Invoke();
    }

    private sealed class Listener : Component
    {
        public int GunPresses { get; private set; }

        public bool LostFocus { get; private set; }

        public bool HasQuit { get; private set; }

        public string Sight { get; private set; } = "";

        /// <summary>
        /// Adds at most one per update, so ten quick presses count as ten only if they are spread
        /// over ten updates.
        /// </summary>
        protected override void OnUpdate() => GunPresses += Input.WasPressed(Key.J) ? 1 : 0;

        protected override void OnFocus(bool hasFocus) => LostFocus |= !hasFocus;

        protected override void OnQuit() => HasQuit = true;

        protected override void OnInSight(bool isInSight) => Sight += isInSight ? ", back" : "out of sight";
    }
}

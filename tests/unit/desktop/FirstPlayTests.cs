using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>
/// A new player's first minutes in the shipped program, with real mouse and key events. Nothing here counts on the
/// machine's speed: a click is repeated, and a key held, until the game's log or its window shows the effect.
/// </summary>
[Trait("Needs", "X11")]
public sealed class FirstPlayTests : IClassFixture<ScreenFixture>, IDisposable
{
    private const int Width = 640, Height = 480;
    private const int ThrottleLesson = 1, PullUpLesson = 2, FlyToLesson = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(300);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FromAnEmptyFolderIntoTheAirAndOutAndInAgain()
    {
        // A run without a window finds where the buttons are.
        var session = new Session(new() { Width = Width, Height = Height });
        MenuDriver? menu = null;
        var accept = RealGame.Rehearse(session, () => menu = MenuDriver.Launch(session));
        var guide = RealGame.Rehearse(session, () => menu!.FollowGuide());
        var help = RealGame.Rehearse(session, () => session.AwaitControls());
        menu = MenuDriver.Open(session);
        var quit = RealGame.Rehearse(session, () => session.Click(menu.Menu.mainui.quitbtn));

        using (var game = Start())
        {
            Until(game, accept, Said(game, $"{nameof(Platform.flurryEvent_guide_first)}(0)"));
            for (var step = 0; step < guide.Count; step++)
                Until(game, [guide[step]], Said(game, $"{nameof(Platform.flurryEvent_guide_first)}({step + 1})"));

            Until(game, help, Reached(game, ThrottleLesson));
            Until(game, ["keydown z"], Reached(game, PullUpLesson));
            Until(game, ["keydown Up"], Reached(game, FlyToLesson));
            game.Do("keyup z keyup Up");

            // A row above the instruments: a blank or frozen window fails here.
            using var window = new XWindow(nint.Parse(game.Window));
            var before = window.Row(Height / 3, Width);
            Until(game, [], () => window.Row(Height / 3, Width).Zip(before).Count(pair => pair.First != pair.Second) > Width / 2);

            window.AskToClose();
            AssertQuitsCleanly(game, []);
        }

        _ = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) });
        Assert.Equal((1, 0, 1), (SaveKeys.Consent.Value, SaveKeys.MenuGuide.Value, SaveKeys.TutorialDue.Value));

        // Neither the terms nor the guide may stand in the way now.
        using (var game = Start())
            AssertQuitsCleanly(game, quit);
    }

    private static Func<bool> Said(RealGame game, string hostCall) =>
        () => game.Logged.Exists(entry => entry.Line == $"host: {hostCall}");

    private static Func<bool> Reached(RealGame game, int lesson) =>
        Said(game, $"{nameof(Platform.flurryEvent_guide_first_game)}({lesson})");

    private static void Until(RealGame game, List<string> actions, Func<bool> hasWorked)
    {
        for (var (tries, waited) = (0, Stopwatch.StartNew()); !hasWorked(); tries++)
        {
            if (waited.Elapsed > Patience || game.ExitCode is not null && !hasWorked())
                Assert.Fail($"No effect of [{string.Join(", ", actions)}]:\n{string.Join('\n', game.Logged.TakeLast(60))}");
            if (actions.Count > 0)
                game.Do(actions[tries % actions.Count]);
            Thread.Sleep(BetweenTries);
        }
    }

    private static void AssertQuitsCleanly(RealGame game, List<string> actions)
    {
        Until(game, actions, () => game.ExitCode is not null);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(game.Logged, entry => entry.Line.Contains(nameof(Exception)));
    }

    private RealGame Start()
    {
        var game = new RealGame(folder.Path, "--size", $"{Width}x{Height}", "--seed", "1");
        game.Do("windowfocus --sync %1");
        return game;
    }
}

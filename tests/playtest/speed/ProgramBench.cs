using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>The real program, started, led through the menu into the heaviest battle, and paused.</summary>
/// <param name="StartMs">From starting the process to its first picture.</param>
/// <param name="BattleLoadMs">From the loading screen's first picture until the battle, hidden parts and all, is ready.</param>
/// <param name="PeakMb">The most resident memory at any moment.</param>
/// <param name="MenuCores">The processor's load while the main screen is left alone.</param>
/// <param name="PausedCores">The processor's load while the pause screen is left alone.</param>
internal sealed record ProgramBench(double StartMs, double BattleLoadMs, double PeakMb, double MenuCores, double PausedCores)
{
    private const int Volleys = 8;
    private const int MostListed = 8;

    private static readonly TimeSpan PanelTime = TimeSpan.FromSeconds(2);

    // Long enough for a fair mean of the showcase's pictures.
    private static readonly TimeSpan MenuTime = TimeSpan.FromSeconds(5);

    public static ProgramBench Measure(int seed, bool showsLog)
    {
        using var folder = new TempFolder();
        var session = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path), DeviceClock = new(DateTimeOffset.Now) });
        MenuRound.PrepareSave();
        var menu = MenuDriver.Launch(session).Home();
        Runtime.Quit();
        var save = session.Options.Save.Load();
        var wayToBattle = RealGame.Rehearse(session, () =>
        {
            MenuRound.Walk(menu);
            menu.StartChallenge(HeaviestBattle.Mode, HeaviestBattle.Difficulty);
        });
        session.Options.Save.TrySave(save);

        using var game = new RealGame(folder.Path, "--quality", "high", "--seed", $"{seed}");
        var start = game.Await(PictureLog.Shown + SceneNames.Consent);
        var inMenu = game.Await(PictureLog.Ready + SceneNames.Menu);
        Thread.Sleep(PanelTime);
        var menuCores = game.CoresUsed(MenuTime);
        game.Perform(wayToBattle);
        var loading = game.Await(PictureLog.Shown + SceneNames.Loader);
        var loaded = game.Await(PictureLog.Ready + SceneNames.Battle);

        Thread.Sleep(PanelTime);
        game.Perform("keydown z keydown j");
        for (var i = 0; i < Volleys; i++)
            game.Perform("key k", "key l key f");
        game.Perform("keyup z keyup j key Escape");
        Thread.Sleep(PanelTime);
        var paused = game.CoresUsed(PanelTime);

        Console.WriteLine($"late pictures in the real program: menu {Late(game, inMenu, loading)}, battle {Late(game, loaded)}");
        foreach (var (at, line) in game.Logged.Where(entry => showsLog))
            Console.WriteLine($"{at.TotalSeconds,7:0.000} {line}");
        return new(start.TotalMilliseconds, (loaded - loading).TotalMilliseconds, game.PeakMb, menuCores, paused);
    }

    /// <summary>The times of the pictures that the game logged as late between two moments.</summary>
    private static string Late(RealGame game, TimeSpan from, TimeSpan? to = null)
    {
        var late = game.Logged.Where(entry => entry.At > from && !(entry.At > to) && entry.Line.StartsWith(PictureLog.Late))
            .Select(entry => entry.Line[PictureLog.Late.Length..]).ToList();
        return late.Count == 0 ? "none" : $"{late.Count} ({string.Join(", ", late.Take(MostListed))})";
    }
}

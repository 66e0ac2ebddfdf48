using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>
/// Builds the game for 64-bit Windows and plays it under Wine on a screen of its own, from a new profile to the main
/// screen: the terms are accepted by a click, and the save must then be where Windows keeps a user's program data.
/// </summary>
public sealed class WindowsVerb : IVerb
{
    private const string Target = "win-x64";
    private const string ProgramFile = "Talvoran.exe";

    // As the README gives it: %LOCALAPPDATA%\Talvoran\prefs.json.
    private static readonly string[] SavePath = ["AppData", "Local", "Talvoran"];
    private const string SaveFile = "prefs.json";

    private const int MostClicks = 5;

    // Far more than the next scene takes to show after a click that the game took.
    private static readonly TimeSpan SceneChange = TimeSpan.FromSeconds(5);

    // A blank or black window has a handful of colours in a row; any picture of the main screen has hundreds.
    private const int FewestColours = 100;

    public string Name => "windows";

    public string Usage => "builds the Windows program, and plays it under Wine from a new profile to the main screen";

    public Outcome Run(Arguments arguments)
    {
        // A run without a window finds where the button is.
        var session = new Session();
        var accept = RealGame.Rehearse(session, () => MenuDriver.Launch(session));

        var watch = Stopwatch.StartNew();
        var program = Publish();
        var published = watch.Elapsed;

        using var screen = new VirtualScreen();
        screen.Adopt();
        using var profile = new WinePrefix();
        var made = watch.Elapsed;

        var start = profile.Command(program, "--verbose");

        // Wine cannot map the runtime's generated code twice, once to write and once to run, as the runtime wants by default.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";

        // This names SDL's driver for X11, which its Windows build lacks.
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        using var game = new RealGame(start) { IsAloneOnScreen = true };
        var consent = game.Await(PictureLog.Ready + SceneNames.Consent);
        Accept(game, accept, consent);
        var menu = game.Await(PictureLog.Ready + SceneNames.Menu);

        var (width, height) = PixelSize.Default;
        int colours;
        using (var window = new XWindow(nint.Parse(game.Window)))
        {
            colours = window.Row(height / 2, width).Distinct().Count();
            window.AskToClose();
        }

        var exitCode = game.AwaitExit();
        var saves = profile.Users.Select(SaveFolder).Where(folder => File.Exists(Path.Combine(folder, SaveFile))).ToList();
        var consented = saves is [var save] && HasConsented(save);

        List<string> faults =
        [
            .. Fault(colours >= FewestColours, $"the main screen shows only {colours} colours across its middle"),
            .. Fault(exitCode == 0, $"the game ended with code {exitCode}"),
            .. Fault(saves.Count == 1, $"{saves.Count} saves were found under the profile's AppData\\Local"),
            .. Fault(saves.Count != 1 || consented, "the save does not hold the accepted terms"),
            .. game.Logged.Where(entry => entry.Line.Contains(nameof(Exception))).Select(entry => $"the game logged: {entry.Line}"),
        ];
        faults.ForEach(fault => Console.WriteLine($"FAILED: {fault}"));
        return new(faults.Count == 0, new
        {
            publishSeconds = Seconds(published),
            profileSeconds = Seconds(made - published),
            consentSeconds = Seconds(consent),
            menuSeconds = Seconds(menu),
            colours,
            exitCode,
            save = saves.Select(folder => Path.GetRelativePath(profile.Root, folder)).FirstOrDefault(),
        });
    }

    /// <summary>Clicks until the next scene shows, since a click that comes before the button can take it is lost.</summary>
    private static void Accept(RealGame game, List<string> click, TimeSpan consent)
    {
        for (var tries = 0; !game.Logged.Exists(entry => entry.At > consent && entry.Line.StartsWith(PictureLog.Shown)); tries++)
        {
            if (tries == MostClicks)
                throw new TimeoutException($"{MostClicks} clicks did not accept the terms.");
            game.Perform(click);
            Thread.Sleep(SceneChange);
        }
    }

    private static IEnumerable<string> Fault(bool holds, string fault) => holds ? [] : [fault];

    private static double Seconds(TimeSpan time) => Math.Round(time.TotalSeconds, 1);

    private static string SaveFolder(string user) => Path.Combine([user, .. SavePath]);

    private static bool HasConsented(string folder)
    {
        _ = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder) });
        return SaveKeys.Consent.Value == 1;
    }

    /// <returns>The program that the build made.</returns>
    private static string Publish()
    {
        var root = Repository();
        string[] words = ["publish", Path.Combine(root, "src", "desktop"), "-c", "Release", "-r", Target, "-v", "quiet", "-clp:NoSummary"];
        using var build = Process.Start("dotnet", words);
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(root, "artifacts", "publish", "Talvoran", $"standalone_{Target}", ProgramFile)
            : throw new InvalidOperationException($"The build for {Target} failed.");
    }

    /// <summary>The folder of the sources, found above this program.</summary>
    private static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.GetFiles("*.slnx").Length > 0)
                return folder.FullName;
        }

        throw new InvalidOperationException("This program is not in the folder of the game's sources.");
    }
}

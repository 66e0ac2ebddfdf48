/*
 * Takes the desktop game from the command line to its exit code. Main sets up the process-wide
 * hooks, then has GameOptions.Run call Play, and turns the failures it expects into a line on the
 * error stream and an exit code. Play opens the save, the window, the renderer and the sound in
 * that order, and has Start set up the engine before the first picture is shown. Leaving Play
 * closes them in reverse, so the save is closed last.
 */
using SDL;

namespace Talvoran.Desktop;

/// <summary>The entry point of the desktop game.</summary>
internal static class Program
{
    /// <summary>
    /// Must name a sprite whose source is an SVG: Play casts it to that type, and another kind
    /// would throw once the title card is up.
    /// </summary>
    private const string IconSprite = "window-icon";

    private static readonly PixelSize IconSize = new(128, 128);

    private static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        GameExit.AdoptMainThread();
        _ = ClockZone.IgnoreUnreadable();

        // Before the console is first used, which is when the runtime looks at how signals are handled.
        using var signals = new QuitSignals();
        MemoryShortage.Watch();
        // Hears of exceptions that neither catch below takes, and of those that end another
        // thread. The cast gives null for a thrown object that is not an Exception.
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => TellFault(fault.ExceptionObject as Exception);
        try
        {
            return GameOptions.Run(args, options => Play(options, signals.Received), Console.Error);
        }
        catch (Exception fault) when (fault is StartupException or TableException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
        catch (Exception fault) when (MemoryShortage.IsShortage(fault))
        {
            return MemoryShortage.Report();
        }
    }

    /// <summary>With the runtime's own account kept off the terminal, a fault of the game's is still told.</summary>
    private static void TellFault(Exception? fault)
    {
        if (!MemoryShortage.IsShortage(fault))
            Console.Error.WriteLine($"The game has stopped on a fault of its own ({fault?.GetType().Name}: {fault?.Message}). Start it with --verbose to see where.");
    }

    private static int Play(GameOptions options, CancellationToken stop)
    {
        Log.Sink = (level, line) =>
        {
            if (level > LogLevel.Debug || options.Verbose)
                Console.Error.WriteLine(line);
        };
        if (!options.Verbose)
            NativeChatter.Silence();
        // May raise a limit as well as check it: 128 open files with a ceiling of 4096 becomes
        // 4096 and the start goes on. A ceiling of 200 is under the 256 needed, so a
        // StartupException goes up to Main.
        SystemLimits.Check();

        using var save = PreferenceFile.OpenLocked(options.DataFolder);
        GameContent.Register();
        var fonts = Task.Run(() => new Fonts());
        Drawing.ParseAllInBackground();
        GameTables.Verify();

        using var window = new GameWindow(options.Size, options.Fullscreen);
        // Waits for the fonts if they are still loading. GetResult rethrows their own exception,
        // where Result would wrap it in an AggregateException that the type filter in Main does
        // not match.
        using var renderer = new Renderer(window.Gl, fonts.GetAwaiter().GetResult());
        using var sound = new SoundOutput();
        Log.Debug($"Drawing with {renderer.Device.Name}; seed {options.Seed}; progress in {options.DataFolder}");

        using (GameExit.Changing())
            Start(options, save, window.Pixels, renderer);
        var loop = new GameLoop(window, renderer, sound);
        loop.ShowPicture();

        // With the title card up, there is time for the rest.
        window.SetIcon(Drawing.Of((SpriteSource.Svg)Sprites.Find(IconSprite)!).Rasterise(IconSize));
        Asset.PrepareInBackground(Scenes.AssetsOf(SceneNames.Loader));

        // One after another, the menu's first: a piece of music needs four times its size while it is being mixed.
        Task.Run(() => Sounds.All.OrderBy(Sounds.Battle.Contains).ToList().ForEach(clip => clip.Prepare()));
        loop.Run(stop);
        // Asked before IsFailing, so that progress lost to another copy gets its own message
        // rather than the one about a failed write.
        if (Prefs.Holding == SaveHold.SavedElsewhere)
        {
            Console.Error.WriteLine($"Another copy of the game has saved in {options.DataFolder} since this one last did; the latest progress of this copy is lost.");
            return 1;
        }

        if (!Prefs.IsFailing)
            return 0;
        // Even progress that was written ends in exit code 1 here, because it may not outlast a
        // power cut.
        Console.Error.WriteLine(save.IsInPlaceUnsynced
            ? $"The latest progress is written in {options.DataFolder}, but the folder could not be written to the disk, so a power cut may still undo it."
            : $"The latest progress could not be saved in {options.DataFolder} and is lost.");
        return 1;
    }

    private static void Start(GameOptions options, PreferenceFile save, PixelSize size, Renderer renderer)
    {
        // The callbacks capture the renderer and the save, which Play owns, so they must not be
        // called after Play has returned.
        Runtime.Start(new()
        {
            Seed = options.Seed,
            PreferenceFile = save,
            Width = size.Width,
            Height = size.Height,
            IsDrawn = true,
            Device = new()
            {
                MemoryMb = GameWindow.SystemMemoryMb,
                ChosenQuality = (int?)options.Quality,
                CopyToClipboard = text => SDL3.SDL_SetClipboardText(text),
                SaveScreen = name => save.Folder.WriteNew(name, file => Pictures.WritePng(renderer.Capture(), file)),
            },
        });
        GlobalInf.DetectQuality();
        AdvertShield.LocationService = options.LocationUrl;
        if (!options.NoHost)
            DesktopHost.Bind();
        // Comes last, so that the first scene opens with the quality, the location service and the
        // host already set.
        Runtime.Open(SceneNames.Consent);
    }
}

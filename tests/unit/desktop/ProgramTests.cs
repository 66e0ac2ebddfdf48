/*
 * Starts the built program as a separate process and judges it by its exit code, its error lines,
 * its log and the save it leaves behind. Two ways lead in: Start gives a plain process, which End
 * waits for and reads, for runs that should stop with a single line; Play gives a RealGame, whose
 * log can be awaited while it runs. Both use the test's temporary folder as the data folder.
 * VirtualScreen and FakeServer stand in for displays that are poor, absent, hung or hostile. A few
 * tests cover the launch scripts and option parsing instead.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The shipped program as a process of its own.</summary>
[Trait("Needs", "X11")]
public sealed class ProgramTests : IClassFixture<ScreenFixture>, IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Holds the processes made by Start, which Dispose ends. A RealGame is disposed by the test
    /// that made it.
    /// </summary>
    private readonly List<Process> started = [];

    /// <summary>
    /// The processes must be gone before the folder is deleted, as they work in it. Killing one
    /// that has already exited does no harm.
    /// </summary>
    public void Dispose()
    {
        foreach (var game in started)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        folder.Dispose();
    }

    /// <summary>
    /// Bad options exit with 2, a machine that lacks something with 1. A variable is given as
    /// NAME=value.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "", 2, "--size takes")]
    [InlineData("--quality 7", "", 2, "worst|low|medium|high")]
    [InlineData("--seed", "", 2, "--seed")]
    [InlineData("--fly", "", 2, "--fly")]
    [InlineData("", "DISPLAY=", 1, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", 1, "OpenGL 3.3")]
    [InlineData("", "FONTCONFIG_FILE=no-fonts.conf", 1, "fonts-noto-cjk")]
    [InlineData("", "SDL_VIDEO_DRIVER=nonsense", 1, "Unset it (unset SDL_VIDEO_DRIVER)")]
    public void WhatIsMissingIsSaidInOneLine(string options, string variable, int exitCode, string advice)
    {
        // This font configuration lists no font folders. The file is written in every case, but
        // only the case that names it has its full path put in.
        var noFonts = folder.PathOf("no-fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig><cachedir>.</cachedir></fontconfig>");

        var (code, lines) = End(Start(options, [variable.Replace("no-fonts.conf", noFonts)]));

        // Assert.Single both demands exactly one line of error output and hands it on to be
        // searched.
        Assert.Contains(advice, Assert.Single(lines));
        Assert.Equal(exitCode, code);
    }

    [Theory]
    [InlineData(8, true, "has 8-bit colour, a palette")]
    [InlineData(24, false, "has no OpenGL: its X server lacks the GLX extension")]
    public void ADisplayThatCannotDrawSaysWhatItLacks(int depthBits, bool hasGl, string lack)
    {
        using var screen = new VirtualScreen(depthBits, hasGl);
        var (code, lines) = End(Start("", [$"DISPLAY={screen.Name}"]));
        Assert.StartsWith($"The display {screen.Name} {lack}", Assert.Single(lines));
        Assert.Equal(1, code);
    }

    /// <summary>The per-user folder under a relative HOME is named in full, wherever the game is started from.</summary>
    [Fact]
    public void AFolderGivenThroughARelativeHomeIsMadeWhole()
    {
        // Hides the class's own Start. It passes no data folder and removes XDG_DATA_HOME, so that
        // the per-user folder has to be derived from HOME, here the relative path "home".
        RealGame Start()
        {
            var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--verbose", "--size", "640x480"])
            {
                WorkingDirectory = folder.Path,
            };
            start.Environment["HOME"] = "home";
            start.Environment.Remove("XDG_DATA_HOME");
            return new RealGame(start);
        }

        using var game = Start();
        // The second copy may start only when the first is up and holds the folder; otherwise
        // either could be the one refused.
        game.Await(PictureLog.Ready + SceneNames.Consent);
        using var second = Start();

        Assert.Equal(1, second.AwaitExit());
        var whole = Path.Combine(folder.Path, "home", ".local", "share", GameWindow.Title);
        Assert.Contains($"The game is already running on {whole}. Close it, or choose another --data-dir.", second.Logged.Select(entry => entry.Line));
    }

    [Theory]
    [InlineData(Signals.Interrupt)]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Hangup)]
    [InlineData(Signals.FirstUser)]
    public void TheGamePlaysWithoutSoundRefusesASecondCopyAndQuitsOnASignal(int signal)
    {
        var game = Start("", ["SDL_AUDIO_DRIVER=none"]);
        // Waits for the window, so that the second copy meets a running game and the signal does
        // not arrive during start-up.
        ScreenFixture.FindWindow();

        // The second copy has the same data folder, which is what makes it give way.
        var second = End(Start("", []));
        Assert.Contains("already running", Assert.Single(second.Lines));
        Assert.Equal(1, second.Code);

        Signals.Send(game, signal);
        var first = End(game);
        // Doing without sound is the one thing the first game may report; a further line, about
        // the second copy or the signal, would fail here.
        Assert.Contains("silence", Assert.Single(first.Lines));
        Assert.Equal(0, first.Code);
    }

    [Theory]
    [InlineData("silent", "does not answer: something is there")]
    [InlineData("garbage", "does not answer: something is there")]
    [InlineData("silent over tcp", "does not answer: something is there")]
    [InlineData("absent", "does not answer: no X server is there")]
    [InlineData("refusing", "refuses the game's connection. Check that XAUTHORITY names")]
    public void ADisplayThatDoesNotAnswerOrRefusesIsToldSoInTime(string server, string told)
    {
        var (name, variables) = (":0", new List<string>());
        // A fake server is made only for the cases that need one to listen; for the others this is
        // null, which using accepts.
        using var listener = server.StartsWith("silent", StringComparison.Ordinal) || server == "garbage"
            ? FakeServer(server, out name)
            : null;
        // A real X server that demands a key from the file Keys writes.
        using var refusing = server == "refusing" ? new VirtualScreen(options: $"-auth {Keys()}") : null;
        if (server == "absent")
            name = ":" + FreeDisplayNumber();
        // The game is pointed at a key file that the test does not create, so it has no key to
        // offer.
        if (refusing is not null)
            (name, variables) = (refusing.Name, ["XAUTHORITY=" + folder.PathOf("nobody's keys")]);

        // End fails the test if the game is still waiting when the patience runs out, which is how
        // "in time" is checked.
        var (code, lines) = End(Start("", ["DISPLAY=" + name, .. variables]));

        Assert.StartsWith($"The display {name} {told}", Assert.Single(lines));
        Assert.Equal(1, code);
    }

    /// <summary>
    /// The limits are shell ulimit options: -n for open files, -f for file size and -v for address
    /// space in units of 1024 bytes, here about 2.25 billion bytes.
    /// </summary>
    [Theory]
    [InlineData("-n 64", "", 1, "hold only 64. Raise the limit (ulimit -n 256)")]
    [InlineData("-n 128", "", 1, "hold only 128. Raise the limit (ulimit -n 256)")]
    [InlineData("-f 0", "DOTNET_EnableWriteXorExecute=0", 1, "No file can be written: the limit on the size of files is 0")]
    [InlineData("-v 2200000", "", MemoryShortage.ExitCode, "There is not enough memory to go on")]
    public void ALimitIsToldForWhatItIs(string limit, string variable, int exitCode, string told)
    {
        var (code, lines) = End(Start("", [variable], limit: limit));
        Assert.Contains(told, Assert.Single(lines));
        Assert.Equal(exitCode, code);
        // A start that fails must leave no temporary lock file behind.
        Assert.DoesNotContain("game.lock.", string.Join(' ', folder.Listing()));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("/dev/zero")]
    public void AClockZoneThatCannotBeReadHoldsNothingUp(string zone)
    {
        // Opening a pipe that nobody writes to blocks, and reading /dev/zero does not come to an
        // end, so a game that simply read its time zone file would not reach the menu.
        using var game = Play(("TZ", zone == "a pipe" ? folder.MakePipe("zone") : zone));
        game.Await(PictureLog.Ready + SceneNames.Menu);
        game.Send(Signals.Terminate);
        Assert.Equal(0, game.AwaitExit());
    }

    [Theory]
    [InlineData("ends", "has gone away or closed the game's connection")]
    [InlineData("windowkill", "has gone away or closed the game's connection")]
    [InlineData("windowclose", "refused a request of the game's (Bad")]
    public void WhenTheDisplayOrTheWindowGoesTheGameEndsWithItsOwnLineAndAllItsProgressSaved(string end, string told)
    {
        using var screen = new VirtualScreen();
        using var game = Play(("DISPLAY", screen.Name));
        game.Await(PictureLog.Ready + SceneNames.Menu);
        // Two seconds of play give the save something to hold, which the lower bound on
        // PlayedToday then demands.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // The three ends differ in what the game notices: the server goes away, the server cuts
        // the game's connection, or the window is destroyed and later requests for it are refused.
        if (end == "ends")
            screen.Dispose();
        else
            Xdotool.Run($"{end} {game.Window}", screen.Name);
        Assert.Equal(DisplayLossExit.ExitCode, game.AwaitExit());

        // Picks out the one log line about the display; a second one, as from a loss reported
        // twice, would fail.
        var line = Assert.Single(game.Logged, entry => entry.Line.StartsWith("The display ", StringComparison.Ordinal)).Line;
        Assert.StartsWith($"The display {screen.Name} {told}", line);
        Assert.EndsWith("so the game has ended. Its progress is saved.", line);
        // At least the two seconds waited must be in the save. The upper bound catches a count
        // that has run wild.
        Assert.InRange(PlayedToday(), 2, 60);
    }

    [Fact]
    public void ASignalEndsAGameWhoseDisplayHasHungWithAllItsProgressSaved()
    {
        using var screen = new VirtualScreen();
        using var game = Play(("DISPLAY", screen.Name));
        game.Await(PictureLog.Ready + SceneNames.Menu);
        Thread.Sleep(TimeSpan.FromSeconds(2));

        screen.Freeze();
        // Gives the game time to get stuck on the frozen display before the signal comes, so that
        // the ordinary way out is closed to it.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("The game did not answer the request to stop, so it has ended at once. Its progress is saved.",
            game.Logged.Select(entry => entry.Line));
        // Shows that the forced end kept the seconds played as well.
        Assert.InRange(PlayedToday(), 2, 60);
    }

    /// <summary>
    /// A 640x360 window centred on a 640x480 screen leaves 120 rows, so it sits 60 from the top. In
    /// full screen it starts at the corner and takes the screen's size.
    /// </summary>
    [Theory]
    [InlineData("640x480", "", "0,60 640x360")]
    [InlineData("640x480", "--fullscreen", "0,0 640x480")]
    [InlineData("7680x4320", "--fullscreen", "0,0 7680x4320")]
    public void TheWindowIsWholeOnItsScreen(string screenSize, string option, string placed)
    {
        using var screen = new VirtualScreen(size: screenSize);
        using var game = Play(("DISPLAY", screen.Name), option);
        var geometry = Xdotool.Run($"getwindowgeometry {game.Window}", screen.Name);
        // Position and size stand on separate lines of the output, so the dot has to match line
        // breaks. Without a match the groups are empty and the comparison fails.
        var found = Regex.Match(geometry, @"Position: (\d+,\d+).*Geometry: (\d+x\d+)", RegexOptions.Singleline);
        Assert.Equal(placed, $"{found.Groups[1].Value} {found.Groups[2].Value}");
    }

    [Theory]
    [InlineData("play.sh", "absolute")]
    [InlineData("play.sh", "relative")]
    [InlineData("play.sh", "chain")]
    [InlineData("playtest.sh", "chain")]
    [InlineData("test.sh", "relative")]
    [UnsupportedOSPlatform("windows")]
    public void TheScriptsRunFromWhereverTheyAreLinked(string script, string link)
    {
        // A copy of the scripts around a program that is built already, started by a dotnet that only says what it was asked.
        var root = Directory.CreateDirectory(folder.PathOf("game")).FullName;
        var repository = Repository();
        foreach (var file in new[] { "play.sh", "test.sh", "playtest.sh", "scripts/common.sh" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.Copy(Path.Combine(repository, file), Path.Combine(root, file));
        }

        Directory.CreateDirectory(Path.Combine(root, "src/desktop"));
        Directory.CreateDirectory(Path.Combine(root, "tests/playtest"));
        File.WriteAllText(Path.Combine(root, "Directory.Build.props"), "");
        var bin = Directory.CreateDirectory(folder.PathOf("bin")).FullName;
        // This dotnet appends its arguments to the file "asked" and answers any call with a
        // version number, so the scripts run through without building or starting anything.
        File.WriteAllText(Path.Combine(bin, "dotnet"), $"#!/bin/sh\necho \"$@\" >> '{folder.PathOf("asked")}'\necho 10.0.100\n");
        // The bits are rwxr-xr-x; without the execute bits the scripts could not run it.
        File.SetUnixFileMode(Path.Combine(bin, "dotnet"), (UnixFileMode)0b111_101_101);
        foreach (var program in new[] { "Talvoran", "Talvoran.Playtest" })
        {
            // Empty files take the places of the built programs. The .built markers are written
            // after everything else in the copy, so they are no older than the scripts or the
            // props file.
            Directory.CreateDirectory(Path.Combine(root, "artifacts/bin", program, "release"));
            File.WriteAllText(Path.Combine(root, "artifacts/bin", program, "release", program + ".dll"), "");
            File.WriteAllText(Path.Combine(root, "artifacts", program + ".built"), "");
        }

        var links = Directory.CreateDirectory(folder.PathOf("links")).FullName;
        Directory.CreateDirectory(Path.Combine(links, "deeper"));
        // This local hides the field of the same name. It is the link to run, not a list of
        // processes.
        var started = link switch
        {
            "absolute" => Path.Combine(links, "game"),
            "relative" => Path.Combine(links, "deeper", "game"),
            _ => Path.Combine(links, "chained"),
        };
        File.CreateSymbolicLink(Path.Combine(links, "game"), Path.Combine(root, script));
        // A relative target is resolved from the folder the link lies in: links/deeper/../../game
        // leads back to the copied scripts. A script that resolved it from the working folder
        // would miss its neighbours.
        File.CreateSymbolicLink(Path.Combine(links, "deeper", "game"), Path.Combine("..", "..", "game", script));
        // A link to a link, which takes two steps to follow, the second relative to another folder
        // than the first.
        File.CreateSymbolicLink(Path.Combine(links, "chained"), Path.Combine("deeper", "game"));

        var start = new ProcessStartInfo(started, "--help") { RedirectStandardError = true, RedirectStandardOutput = true };
        // The fake dotnet's folder comes first in PATH, so it is found before the real one.
        start.Environment["PATH"] = $"{bin}:{Environment.GetEnvironmentVariable("PATH")}";
        using var run = Process.Start(start)!;
        Assert.True(run.WaitForExit(ScreenFixture.Patience));
        Assert.DoesNotContain("No such file", run.StandardError.ReadToEnd());
        Assert.Equal(0, run.ExitCode);
        // test.sh is expected to ask for a build, the others to ask for something in a release
        // folder.
        Assert.Contains(script == "test.sh" ? "build -c Release" : "release", File.ReadAllText(folder.PathOf("asked")));
    }

    [Fact]
    public void ASoundServerThatNeverAnswersHoldsNoPicture()
    {
        var path = folder.PathOf("sound");
        // The socket listens but accepts nothing. The system still completes the game's connection
        // from the backlog, so the game finds a server and then waits for an answer.
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint(path));
        server.Listen();

        using var game = Play(("PULSE_SERVER", "unix:" + path), audio: "pulseaudio");
        game.Await(PictureLog.Ready + SceneNames.Consent);

        // The game has asked the server, and plays on while it waits for the answer.
        Assert.True(server.Poll(ScreenFixture.Patience, SelectMode.SelectRead));
        // The log is polled, because the line comes only when the game has given up waiting, some
        // time after the picture is ready.
        Assert.True(SpinWait.SpinUntil(() => game.Logged.Any(entry => entry.Line == SoundOutput.Unanswered), ScreenFixture.Patience));
    }

    [Fact]
    public void MemoryThatRunsOutInABackgroundTaskEndsTheGameWithItsOwnLine()
    {
        // The runtime runs a startup hook inside the game's process before the program's own Main,
        // so the game needs no test code in it.
        using var game = Play(("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));
        Assert.Equal(MemoryShortage.ExitCode, game.AwaitExit());
        Assert.Contains(game.Logged, entry => entry.Line.StartsWith("There is not enough memory to go on", StringComparison.Ordinal));
    }

    [Fact]
    public void ABrokenBuiltInTableStopsTheGameBeforeItOpensAWindowOrTheSave()
    {
        // Works on a copy of the program, since the assembly is about to be altered and the other
        // tests use the real one.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));

        // A table lies in its assembly as plain text, so a cell can be spoilt in place.
        var content = folder.PathOf(Path.GetFileName(typeof(GameTables).Assembly.Location));
        // Takes the table's text as bytes, to be searched for in the assembly. This relies on the
        // text lying there unchanged in UTF-8.
        var (bytes, table) = (File.ReadAllBytes(content), Encoding.UTF8.GetBytes(TableFiles.Shipped.Texts["TXT/npc.txt"]));
        // The byte after the table's first line break is the first of row 2, column 1. One byte
        // replaces another, so nothing in the assembly moves.
        bytes[bytes.AsSpan().IndexOf(table) + Array.IndexOf(table, (byte)'\n') + 1] = (byte)'x';
        File.WriteAllBytes(content, bytes);

        // Without a display the game would complain of that, as another test shows. Getting the
        // table's line instead proves that tables are checked first.
        var (code, lines) = End(Start("", ["DISPLAY="], home: folder.Path));

        Assert.StartsWith("TXT/npc.txt row 2 column 1", Assert.Single(lines));
        Assert.Equal(1, code);
        // No save file, nor a copy under a similar name, may have been made.
        Assert.Empty(folder.Files("prefs.json*"));
    }

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        GameOptions? given = null;
        var arguments = "--data-dir here --size 800x600 --fullscreen --quality low --seed -5 "
            + "--location-url http://localhost --no-host --verbose";

        // Runs the parser in this process with a callback in place of the game. The callback keeps
        // the options and returns the seed as its exit code.
        GameOptions.Run(arguments.Split(' '), options => (given = options).Seed, TextWriter.Null);

        // The options are compared as a whole, so a value that landed in the wrong place fails
        // too. The relative folder must have been made absolute.
        Assert.Equal(new(Path.GetFullPath("here"), new(800, 600), true, Quality.Low, -5, new("http://localhost"), true, true), given);
    }

    /// <summary>
    /// Climbs from the test binaries until a folder holds play.sh. The trailing slash is trimmed
    /// because GetDirectoryName would otherwise only remove that slash and stay in the same folder.
    /// At the root it returns null, which becomes the exception.
    /// </summary>
    private static string Repository()
    {
        var folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "play.sh")))
            folder = Path.GetDirectoryName(folder.TrimEnd('/')) ?? throw new DirectoryNotFoundException("No play.sh above the tests.");
        return folder;
    }

    /// <summary>
    /// Starts between 400 and 599, depending on the process id, so that test runs side by side tend
    /// to begin apart: id 12345 gives 545. It then counts up past numbers that have a socket or a
    /// lock file. The number is not reserved, only free when looked at.
    /// </summary>
    private static int FreeDisplayNumber()
    {
        var number = 400 + Environment.ProcessId % 200;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        return number;
    }

    /// <summary>A server that takes connections and then says nothing, or nothing that X would say.</summary>
    private static Socket FakeServer(string kind, out string name)
    {
        var number = FreeDisplayNumber();
        var isTcp = kind.EndsWith("tcp", StringComparison.Ordinal);
        var socket = isTcp ? new Socket(SocketType.Stream, ProtocolType.Tcp)
            : new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (isTcp)
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            // X over TCP listens on port 6000 plus the display number, so the number is worked
            // back from the port the system chose: port 40000 becomes display 34000.
            number = ((IPEndPoint)socket.LocalEndPoint!).Port - 6000;
        }
        else
        {
            Directory.CreateDirectory("/tmp/.X11-unix");
            socket.Bind(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}"));
        }

        // Listening starts before the name is returned, so a game started at once can connect even
        // if the task has not run yet.
        socket.Listen();
        name = (isTcp ? "127.0.0.1:" : ":") + number;
        // Keeps the clients referenced. If one were collected, its socket would close, and the
        // game would see a lost connection instead of silence.
        var accepted = new List<Socket>();
        _ = Task.Run(() =>
        {
            try
            {
                for (; ; )
                {
                    var client = socket.Accept();
                    accepted.Add(client);
                    // The bytes follow a fixed pattern, 11, 48, 85 and so on, wrapping at 256, so
                    // each run sends the same ones.
                    if (kind == "garbage")
                        client.Send(Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 + 11)).ToArray());
                }
            }
            catch (SocketException)
            {
                // Closed at the end of the test.
            }
            catch (ObjectDisposedException)
            {
            }
        });
        // The socket's file outlives the socket and would make the number look taken, so it is
        // removed when the test process ends. TCP leaves no file.
        if (!isTcp)
            AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete($"/tmp/.X11-unix/X{number}");
        return socket;
    }

    /// <summary>A file of X keys, such as a display manager writes, with one key for any display.</summary>
    private string Keys()
    {
        var path = folder.PathOf("server-keys");
        using var file = new BinaryWriter(File.Create(path));
        // Writes a field as the format wants it: a two-byte length, high byte first, then the
        // bytes. The 18 letters of the key's type are preceded by 0 and 18.
        void Field(byte[] bytes)
        {
            file.Write((byte)(bytes.Length >> 8));
            file.Write((byte)bytes.Length);
            file.Write(bytes);
        }

        // The family that matches any address. Its two bytes are equal, so the writer's
        // low-byte-first order does not matter here. The fields follow in fixed order: address,
        // display number, type and key.
        file.Write((ushort)0xFFFF);
        Field([]);
        Field([]);
        Field(Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"));
        Field([.. Enumerable.Range(0, 16).Select(i => (byte)(i * 29 + 3))]);
        return path;
    }

    /// <summary>Seconds of today's daily task for the time played, as saved.</summary>
    private int PlayedToday() => (int)PreferenceFile.OpenUnlocked(folder.Path).Load().GetValueOrDefault("daytask6", 0);

    /// <summary>The game on its way past the terms, followed through its log.</summary>
    private RealGame Play((string Name, string Value) variable, string option = "", string audio = "dummy")
    {
        // Replaces the save on each call, so the time that PlayedToday reads afterwards comes from
        // this game alone.
        File.WriteAllText(folder.PathOf("prefs.json"), """{"YinSi":1}""");
        var start = new ProcessStartInfo("dotnet", RealGame.Arguments(folder.Path, option == "" ? [] : [option]));
        start.Environment[variable.Name] = variable.Value;
        start.Environment["SDL_AUDIO_DRIVER"] = audio;
        return new RealGame(start);
    }

    /// <summary>
    /// Waits for the exit before reading, and fails if it does not come. The process must have its
    /// error output redirected, as Start does. Blank lines are dropped, so they do not upset a
    /// count of one.
    /// </summary>
    private static (int Code, string[] Lines) End(Process game)
    {
        Assert.True(game.WaitForExit(ScreenFixture.Patience));
        return (game.ExitCode, game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Runs the program from the given home, or else from beside the tests; the data folder is the
    /// test's own in either case. The process is listed for Dispose at once, so it is ended even if
    /// the test fails.
    /// </summary>
    private Process Start(string options, string[] variables, string? home = null, string limit = "")
    {
        var program = Path.Combine(home ?? AppContext.BaseDirectory, Path.GetFileName(typeof(GameWindow).Assembly.Location));
        var command = $"\"{program}\" --data-dir \"{folder.Path}\" {options}";
        // A limit has to be set by a shell before the game starts. With exec the game replaces the
        // shell, so the process id and exit code seen here are the game's own.
        var start = limit == ""
            ? new ProcessStartInfo("dotnet", command)
            : new ProcessStartInfo("sh", ["-c", $"ulimit {limit} && exec dotnet {command}"]);
        (start.RedirectStandardError, start.WorkingDirectory) = (true, folder.Path);
        foreach (var variable in variables)
        {
            // Splits at the first equals sign only, so a value may hold others. Text without one
            // gives a single part and is passed over.
            if (variable.Split('=', 2) is [var name, var value])
                start.Environment[name] = value;
        }
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}

using System.Diagnostics;
using System.Text;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The shipped program as a process of its own.</summary>
[Trait("Needs", "X11")]
public sealed class ProgramTests : IClassFixture<ScreenFixture>, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<Process> started = [];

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

    [Theory]
    [InlineData("--size 12", "", 2, "--size takes")]
    [InlineData("--quality 7", "", 2, "worst|low|medium|high")]
    [InlineData("--seed", "", 2, "--seed")]
    [InlineData("--fly", "", 2, "--fly")]
    [InlineData("", "DISPLAY=", 1, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", 1, "OpenGL 3.3")]
    [InlineData("", "FONTCONFIG_FILE=no-fonts.conf", 1, "fonts-noto-cjk")]
    public void WhatIsMissingIsSaidInOneLine(string options, string variable, int exitCode, string advice)
    {
        var noFonts = folder.PathOf("no-fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig><cachedir>.</cachedir></fontconfig>");

        var (code, lines) = End(Start(options, variable.Replace("no-fonts.conf", noFonts)));

        Assert.Contains(advice, Assert.Single(lines));
        Assert.Equal(exitCode, code);
    }

    [Theory]
    [InlineData(8, true, "has 8-bit colour, a palette")]
    [InlineData(24, false, "has no OpenGL: its X server lacks the GLX extension")]
    public void ADisplayThatCannotDrawSaysWhatItLacks(int depthBits, bool hasGl, string lack)
    {
        using var screen = new VirtualScreen(depthBits, hasGl);
        var (code, lines) = End(Start("", $"DISPLAY={screen.Name}"));
        Assert.StartsWith($"The display {screen.Name} {lack}", Assert.Single(lines));
        Assert.Equal(1, code);
    }

    /// <summary>The per-user folder under a relative HOME is named in full, wherever the game is started from.</summary>
    [Fact]
    public void AFolderGivenThroughARelativeHomeIsMadeWhole()
    {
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
        game.Await(PictureLog.Ready + SceneNames.Consent);
        using var second = Start();

        Assert.Equal(1, second.AwaitExit());
        var whole = Path.Combine(folder.Path, "home", ".local", "share", GameWindow.Title);
        Assert.Contains($"The game is already running on {whole}. Close it, or choose another --data-dir.", second.Logged.Select(entry => entry.Line));
    }

    [Fact]
    public void ADisplayThatGoesAwayEndsTheGameWithItsOwnLineAndItsSaveWhole()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), """{"YinSi":1}""");
        var screen = new VirtualScreen();
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path, "--verbose"]);
        start.Environment["DISPLAY"] = screen.Name;
        using var game = new RealGame(start);
        game.Await(PictureLog.Ready + SceneNames.Menu);
        var saved = File.ReadAllText(folder.PathOf("prefs.json"));

        screen.Dispose();
        Assert.Equal(XDisplay.LostExitCode, game.AwaitExit());
        Assert.Contains($"The display {screen.Name} has gone away, so the game has ended. Its progress is saved.",
            game.Logged.Select(entry => entry.Line));
        Assert.Equal(saved, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.Equal(1, PreferenceFile.OpenUnlocked(folder.Path).Load()["YinSi"]);
    }

    [Theory]
    [InlineData(Signals.Interrupt)]
    [InlineData(Signals.Terminate)]
    public void TheGamePlaysWithoutSoundRefusesASecondCopyAndQuitsOnASignal(int signal)
    {
        var game = Start("", "SDL_AUDIO_DRIVER=none");
        ScreenFixture.FindWindow();

        var second = End(Start("", ""));
        Assert.Contains("already running", Assert.Single(second.Lines));
        Assert.Equal(1, second.Code);

        Signals.Send(game, signal);
        var first = End(game);
        Assert.Contains("silence", Assert.Single(first.Lines));
        Assert.Equal(0, first.Code);
    }

    [Fact]
    public void ABrokenBuiltInTableStopsTheGameBeforeItOpensAWindowOrTheSave()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));

        // A table lies in its assembly as plain text, so a cell can be spoilt in place.
        var content = folder.PathOf(Path.GetFileName(typeof(GameTables).Assembly.Location));
        var (bytes, table) = (File.ReadAllBytes(content), Encoding.UTF8.GetBytes(TableFiles.Shipped.Texts["TXT/npc.txt"]));
        bytes[bytes.AsSpan().IndexOf(table) + Array.IndexOf(table, (byte)'\n') + 1] = (byte)'x';
        File.WriteAllBytes(content, bytes);

        var (code, lines) = End(Start("", "DISPLAY=", home: folder.Path));

        Assert.StartsWith("TXT/npc.txt row 2 column 1", Assert.Single(lines));
        Assert.Equal(1, code);
        Assert.Empty(folder.Files("prefs.json*"));
    }

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        GameOptions? given = null;
        var arguments = "--data-dir here --size 800x600 --fullscreen --quality low --seed -5 "
            + "--location-url http://localhost --no-host --verbose";

        GameOptions.Run(arguments.Split(' '), options => (given = options).Seed, TextWriter.Null);

        Assert.Equal(new(Path.GetFullPath("here"), new(800, 600), true, Quality.Low, -5, new("http://localhost"), true, true), given);
    }

    private static (int Code, string[] Lines) End(Process game)
    {
        Assert.True(game.WaitForExit(ScreenFixture.Patience));
        return (game.ExitCode, game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private Process Start(string options, string variable, string? home = null)
    {
        var program = Path.Combine(home ?? AppContext.BaseDirectory, Path.GetFileName(typeof(GameWindow).Assembly.Location));
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{folder.Path}\" {options}")
        {
            RedirectStandardError = true,
            WorkingDirectory = folder.Path,
        };
        if (variable.Split('=') is [var name, var value])
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}

using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The shipped program on a data folder where pipes and links lie under the names of its files.</summary>
[Trait("Needs", "X11")]
public sealed class SaveFolderTests : IClassFixture<ScreenFixture>, IDisposable
{
    private const string Consented = """{"YinSi":1}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The notice is dismissed by its key, wherever its button lies.
    private const string Dismiss = "windowfocus %1 key Escape";

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    /// <summary>Waits for the game to hold the folder again, as it does within about a second.</summary>
    private void AwaitLock()
    {
        for (var waited = Stopwatch.StartNew(); !File.Exists(folder.PathOf(SaveFolder.LockName)); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, "The game never took the lock again.");
    }

    /// <summary>What a second copy of the game says as it refuses to start on the folder.</summary>
    private string Refusal()
    {
        using var second = new RealGame(folder.Path, "--size", "640x480");
        Assert.Equal(1, second.AwaitExit());
        return string.Join('\n', second.Logged.Select(entry => entry.Line));
    }

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("pipes", "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP")]
    [InlineData("links", "A FILE IN THE SAVE FOLDER CANNOT BE USED; PROGRESS IS WHOLE")]
    public void TheMenuIsReachedAndTheSaveWrittenWithNothingOutsideTouched(string planted, string told)
    {
        if (planted == "pipes")
        {
            folder.MakePipe("prefs.json");
            folder.MakePipe("game.lock");
            File.WriteAllText(folder.PathOf("prefs.json.bak"), Consented);
        }
        else
        {
            File.WriteAllText(folder.PathOf("prefs.json"), Consented);
            File.WriteAllText(outside.PathOf("victim"), "untouched");
            File.CreateSymbolicLink(folder.PathOf("prefs.json.tmp"), outside.PathOf("victim"));
            File.CreateSymbolicLink(folder.PathOf("prefs.json.bak"), outside.PathOf("absent"));
            File.CreateSymbolicLink(folder.PathOf("game.lock"), outside.PathOf("lock"));
        }

        var before = outside.Listing();

        using (var game = new RealGame(folder.Path, "--size", "640x480"))
        {
            // The game stands still under the notice of what was set aside, until the player has read it.
            game.Await(DamageNotice.ShownLine + told);
            game.Perform(Dismiss);
            game.Await(PictureLog.Ready + SceneNames.Menu);
            Assert.Equal(0, Quit(game));
        }

        Assert.Equal(before, outside.Listing());
        foreach (var name in new[] { "prefs.json", "prefs.json.bak", "game.lock" })
            Assert.True(PlainFile.IsOrdinaryOrMissing(folder.PathOf(name)) && !PlainFile.IsLink(folder.PathOf(name)), name);
        Assert.Equal(1, new PreferenceFile(folder.Path).Load()["YinSi"]);
    }

    [Fact]
    public void QuittingWithProgressUnsavedSaysSoAndFails()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var game = new RealGame(folder.Path, "--size", "640x480");
        game.Await(PictureLog.Ready + SceneNames.Menu);

        // A file where the folder was: nothing can be written in it any more.
        Directory.Move(folder.Path, outside.PathOf("moved"));
        File.WriteAllText(folder.Path, "");
        try
        {
            Assert.Equal(1, Quit(game));
            Assert.Contains(game.Logged, entry => entry.Line.Contains("could not be saved"));
        }
        finally
        {
            File.Delete(folder.Path);
            Directory.Move(outside.PathOf("moved"), folder.Path);
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFolderThatTakesNoWritesIsPlayedFromAndQuittingSaysWhatIsLost()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var readOnly = ReadOnlyFolder.Make(folder.Path);
        using (var game = new RealGame(readOnly.Command("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480"))))
        {
            game.Await(PictureLog.Ready + SceneNames.Menu);
            Assert.Equal(1, Quit(game));
            Assert.Contains(game.Logged, entry => entry.Line.Contains("could not be saved"));
        }

        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFolderThatTakesWritesAgainIsHeldAtOnceAndTheNextCopyRefuses()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var readOnly = ReadOnlyFolder.Make(folder.Path);
        using var game = new RealGame(readOnly.Command("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480")));
        game.Await(PictureLog.Ready + SceneNames.Menu);
        Assert.False(File.Exists(folder.PathOf(SaveFolder.LockName)), readOnly.Kind);

        readOnly.Lift();
        AwaitLock();

        Assert.Contains("already running", Refusal());
        Assert.Equal(0, Quit(game));
    }

    /// <summary>
    /// Two copies play from a folder that takes no writes; once it takes writes, one of them holds it and saves, and the
    /// other, which takes it after that one has quit, writes nothing over what it saved.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void OfTwoCopiesTheOneThatTakesTheFolderAfterTheOtherSavedThereWritesNothingAndSaysWhatIsLost()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var readOnly = ReadOnlyFolder.Make(folder.Path);
        RealGame Start() => new(readOnly.Command("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480")));
        using var one = Start();
        using var two = Start();
        foreach (var game in new[] { one, two })
        {
            game.Await(SaveNotice.ShownLine + SaveNotice.RetryingEnglish);
            game.Await(PictureLog.Ready + SceneNames.Menu);
        }

        readOnly.Lift();
        var (first, second) = Holder(one, two);
        second.Await(SaveNotice.ShownLine + SaveNotice.InUseEnglish);
        Assert.Equal(0, Quit(first));
        var saved = File.ReadAllText(folder.PathOf("prefs.json"));
        Assert.NotEqual(Consented, saved);

        second.Await(SaveNotice.ShownLine + SaveNotice.OvertakenEnglish);
        using (var next = PreferenceFile.Hold(folder.Path))
            Assert.Equal(saved, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.Equal(1, Quit(second));
        Assert.Contains(second.Logged, entry => entry.Line.Contains("the latest progress of this copy is lost"));
        Assert.Equal(saved, File.ReadAllText(folder.PathOf("prefs.json")));
    }

    [Theory]
    [InlineData("the lock")]
    [InlineData("the folder")]
    public void ACopyStartedAfterTheLockOrTheFolderWasRemovedRefuses(string removed)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var game = new RealGame(folder.Path, "--size", "640x480");
        game.Await(PictureLog.Ready + SceneNames.Menu);

        if (removed == "the lock")
            File.Delete(folder.PathOf(SaveFolder.LockName));
        else
            Directory.Delete(folder.Path, recursive: true);
        AwaitLock();

        Assert.Contains("already running", Refusal());
        Assert.Equal(0, Quit(game));
        Assert.Equal(1, new PreferenceFile(folder.Path).Load()["YinSi"]);
    }

    /// <summary>
    /// Each save syncs the file and then the folder, and nothing else in the game syncs, so the second of every two fsync
    /// calls is the folder's.
    /// </summary>
    [Theory]
    [InlineData("inject=fsync:error=EIO", "the file could not be written to the disk (Input/output error)")]
    [InlineData("inject=fsync:error=EIO:when=2+2", "the folder could not be written to the disk (Input/output error)")]
    public void ADiskThatFailsToTakeTheSaveIsAFailedSave(string failure, string said)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);

        // The system call fails as on a failing disk, which the C library reports with EIO.
        using var game = new RealGame(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", failure, "dotnet",
                .. RealGame.Arguments(folder.Path, "--size", "640x480")]));
        game.Await(PictureLog.Ready + SceneNames.Menu);

        // strace stands between the test and the game, so the window is found by its name alone.
        Assert.Equal(1, Quit(game, ScreenFixture.FindWindow()));
        Assert.Contains(game.Logged, entry => entry.Line.Contains(said));
        if (said.Contains("the file"))
            Assert.Equal(Consented, File.ReadAllText(folder.PathOf("prefs.json")));
    }

    /// <summary>The copy that has taken the folder, and the other one.</summary>
    private (RealGame Holder, RealGame Other) Holder(RealGame one, RealGame two)
    {
        var holds = $"This copy now holds '{folder.Path}', and saves there.";
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (one.Logged.Any(entry => entry.Line == holds))
                return (one, two);
            if (two.Logged.Any(entry => entry.Line == holds))
                return (two, one);
            Assert.True(waited.Elapsed < Patience, "Neither copy took the folder.");
        }
    }

    private static int Quit(RealGame game) => Quit(game, game.Window);

    private static int Quit(RealGame game, string windowId)
    {
        using (var window = new XWindow(nint.Parse(windowId)))
            window.AskToClose();
        for (var waited = Stopwatch.StartNew(); game.ExitCode is null; Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, "The game did not quit.");
        return game.ExitCode.Value;
    }
}

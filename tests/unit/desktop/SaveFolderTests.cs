using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The shipped program on a data folder where pipes and links lie under the names of its files.</summary>
[Trait("Needs", "X11")]
public sealed class SaveFolderTests : IClassFixture<ScreenFixture>, IDisposable
{
    private const string Consented = """{"YinSi":1}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The user that the player is, where the test runs as the superuser: nobody.
    private const int Player = 65534;

    // The notice is dismissed by its key, wherever its button lies.
    private const string Dismiss = "windowfocus %1 key Escape";

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    /// <summary>What a second copy of the game says as it refuses to start on the folder.</summary>
    private string Refusal(ProcessStartInfo? start = null)
    {
        using var second = new RealGame(start ?? new("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480")));
        Assert.Equal(1, second.AwaitExit());
        return string.Join('\n', second.Logged.Select(entry => entry.Line));
    }

    /// <summary>What is planted in the folder before the start, and what the card says of it; another user's lock only where the superuser can leave one.</summary>
    public static TheoryData<string, string> Planted()
    {
        var rows = new TheoryData<string, string>
        {
            { "pipes", "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP" },
            { "links", "A FILE IN THE SAVE FOLDER CANNOT BE USED; PROGRESS IS WHOLE" },
        };
        if (!OperatingSystem.IsWindows() && Superuser.Is)
            rows.Add("a lock that another user left", "A FILE IN THE SAVE FOLDER CANNOT BE USED; PROGRESS IS WHOLE");
        return rows;
    }

    /// <summary>How the folder stops taking writes, and what the log says; a full disk only where a small one can be mounted.</summary>
    public static TheoryData<string, string> Unsaved()
    {
        var rows = new TheoryData<string, string>
        {
            { "a file where the folder was", "could not be saved (" },
            { "a folder that takes no writes", "could not be saved (" },
        };
        if (!OperatingSystem.IsWindows() && Superuser.MayMount)
            rows.Add("a full disk", "could not be saved (No space left on device");
        return rows;
    }

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [MemberData(nameof(Planted))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheMenuIsReachedAndTheSaveWrittenWithNothingOutsideTouched(string planted, string told)
    {
        var start = new ProcessStartInfo("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480"));
        switch (planted)
        {
            case "pipes":
                folder.MakePipe("prefs.json");
                folder.MakePipe("game.lock");
                File.WriteAllText(folder.PathOf("prefs.json.bak"), Consented);
                break;
            case "links":
                File.WriteAllText(folder.PathOf("prefs.json"), Consented);
                File.WriteAllText(outside.PathOf("victim"), "untouched");
                File.CreateSymbolicLink(folder.PathOf("prefs.json.tmp"), outside.PathOf("victim"));
                File.CreateSymbolicLink(folder.PathOf("prefs.json.bak"), outside.PathOf("absent"));
                File.CreateSymbolicLink(folder.PathOf("game.lock"), outside.PathOf("lock"));
                break;
            case "a lock that another user left":
                // As a run under sudo leaves it: the superuser's, which the player may read but not write.
                File.WriteAllText(folder.PathOf("prefs.json"), Consented);
                File.WriteAllText(folder.PathOf("game.lock"), "");
                File.SetUnixFileMode(folder.PathOf("game.lock"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                start = AsThePlayer(folder.PathOf("prefs.json"));
                break;
        }

        var before = outside.Listing();

        using (var game = new RealGame(start))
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
        Assert.Equal(1, PreferenceFile.OpenUnlocked(folder.Path).Load()["YinSi"]);
    }

    /// <summary>
    /// The folder stops taking writes in three ways, while the game runs or from its start: quitting says why, and fails,
    /// and the save there is left as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unsaved))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void QuittingWithProgressUnsavedSaysWhyAndFails(string how, string said)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var readOnly = how == "a folder that takes no writes" ? ReadOnlyFolder.Make(folder.Path) : null;
        using var full = how == "a full disk" ? FullFolder.Make(folder.Path, "prefs.json", Consented) : null;
        var arguments = RealGame.Arguments(folder.Path, "--size", "640x480");
        using var game = new RealGame(readOnly?.Command("dotnet", arguments) ?? new("dotnet", arguments));
        game.Await(PictureLog.Ready + SceneNames.Menu);
        var saved = folder.PathOf("prefs.json");
        var before = File.ReadAllText(saved);
        if (how == "a file where the folder was")
        {
            Directory.Move(folder.Path, outside.PathOf("moved"));
            File.WriteAllText(folder.Path, "");
            saved = outside.PathOf("moved/prefs.json");
        }

        try
        {
            Assert.Equal(1, Quit(game));
            Assert.Contains(game.Logged, entry => entry.Line.Contains(said));
            Assert.DoesNotContain(game.Logged, entry => entry.Line.Contains("does not hold the folder"));
            Assert.Equal(before, File.ReadAllText(saved));
        }
        finally
        {
            if (how == "a file where the folder was")
            {
                File.Delete(folder.Path);
                Directory.Move(outside.PathOf("moved"), folder.Path);
            }
        }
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
        using (var next = PreferenceFile.OpenLocked(folder.Path))
            Assert.Equal(saved, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.Equal(1, Quit(second));
        Assert.Contains(second.Logged, entry => entry.Line.Contains("the latest progress of this copy is lost"));
        Assert.Equal(saved, File.ReadAllText(folder.PathOf("prefs.json")));
    }

    /// <summary>
    /// A damaged save in a folder that takes no writes stays where it is, and the card says so; once the folder takes writes,
    /// the file is set aside and a good save written in its place, and the card says where the damaged file lies now.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheCardNamesWhereTheDamagedFileLiesNowOnceTheFolderTakesWrites()
    {
        const string Damaged = """{"YinSi":1""";
        const string Restored = "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP";
        File.WriteAllText(folder.PathOf("prefs.json"), Damaged);
        File.WriteAllText(folder.PathOf("prefs.json.bak"), Consented);
        using var readOnly = ReadOnlyFolder.Make(folder.Path);
        using var game = new RealGame(readOnly.Command("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480")));
        game.Await(DamageNotice.ShownLine + Restored);
        game.Await(DamageNotice.FilesLine + "THE FOLDER TAKES NO WRITES; THE DAMAGED FILE STAYS AT: " + folder.PathOf("prefs.json"));

        readOnly.Lift();

        game.Await(DamageNotice.ShownLine + Restored);
        game.Await(DamageNotice.FilesLine + "THE DAMAGED FILE IS KEPT AS: " + folder.PathOf("prefs.json.corrupt"));
        Assert.Contains(game.Logged, entry => entry.Line == $"'{folder.PathOf("prefs.json")}' is set aside as '{folder.PathOf("prefs.json.corrupt")}'.");
        game.Perform(Dismiss);
        game.Await(PictureLog.Ready + SceneNames.Menu);
        Assert.Equal(0, Quit(game));
        Assert.Equal(Damaged, File.ReadAllText(folder.PathOf("prefs.json.corrupt")));
        Assert.Equal(1, PreferenceFile.OpenUnlocked(folder.Path).Load()["YinSi"]);
    }

    /// <summary>
    /// A file that the game writes but cannot read back never takes the save's place: here every new file is made
    /// write-only, and the game runs without the superuser's rights, as an ordinary user would.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveThatCannotBeReadBackIsAFailedSaveAndTheOldOneStays()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        var withoutRights = Superuser.WithoutRights("dotnet", RealGame.Arguments(folder.Path, "--size", "640x480"));
        using var game = new RealGame(new ProcessStartInfo("sh",
            ["-c", "umask 577 && exec \"$@\"", "game", withoutRights.FileName, .. withoutRights.ArgumentList]));
        game.Await(PictureLog.Ready + SceneNames.Menu);

        Assert.Equal(1, Quit(game));
        Assert.Contains(game.Logged, entry => entry.Line ==
            "Progress could not be saved (the file that was written cannot be read back (Permission denied)); keeping the old file and trying again.");
        Assert.Equal(Consented, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.Equal(["game.lock", "prefs.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The save, or its backup, is another user's, as after a run under sudo, and this user may not read it: it is not
    /// damage. The game says whose it is and how to get it back, and moves nothing.
    /// </summary>
    [SuperuserTheory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveThatThePlayerMayNotReadStopsTheStartWithWhoseItIsAndTheFixAndNothingIsMoved(string name)
    {
        // The player: the user whose number is 65534, as on every Linux.
        const string Player = "nobody";
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        File.WriteAllText(folder.PathOf("prefs.json.bak"), Consented);
        var file = folder.PathOf(name);
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using (var owning = Process.Start("chown", ["65534", folder.Path]))
            owning.WaitForExit();
        var asOwner = FileOwner.Of(file);

        using var game = new RealGame(new ProcessStartInfo("setpriv",
            ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", .. RealGame.Arguments(folder.Path)]));

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal("root", asOwner);
        Assert.Contains(game.Logged, entry => entry.Line ==
            $"The save '{file}' belongs to root, and the user {Player} may not read it. To play on with it, give it back to {Player}: sudo chown {Player} '{file}'.");
        Assert.Equal(["game.lock", "prefs.json", "prefs.json.bak"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(new[] { "prefs.json", "prefs.json.bak" }, kept => Assert.Equal(Consented, File.ReadAllText(folder.PathOf(kept))));
    }

    /// <summary>
    /// However the first copy comes to hold the folder again, within about a second, a copy started after that refuses,
    /// and the first one quits with its progress saved.
    /// </summary>
    [Theory]
    [InlineData("the lock removed", false)]
    [InlineData("the folder removed", false)]
    [InlineData("a copy of the lock moved over it", false)]
    [InlineData("the read-only folder takes writes", true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ACopyStartedAfterTheFirstHoldsTheFolderAgainRefuses(string change, bool isFirstHold)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        using var readOnly = isFirstHold ? ReadOnlyFolder.Make(folder.Path) : null;
        var arguments = RealGame.Arguments(folder.Path, "--size", "640x480");
        using var game = new RealGame(readOnly?.Command("dotnet", arguments) ?? new("dotnet", arguments));
        game.Await(PictureLog.Ready + SceneNames.Menu);

        switch (change)
        {
            case "the lock removed":
                File.Delete(folder.PathOf(SaveFolder.LockName));
                break;
            case "the folder removed":
                Directory.Delete(folder.Path, recursive: true);
                break;
            case "a copy of the lock moved over it":
                File.WriteAllBytes(outside.PathOf("copy"), PlainFile.ReadAll(folder.PathOf(SaveFolder.LockName), 1 << 10)!);
                File.Move(outside.PathOf("copy"), folder.PathOf(SaveFolder.LockName), overwrite: true);
                break;
            case "the read-only folder takes writes":
                Assert.False(File.Exists(folder.PathOf(SaveFolder.LockName)), readOnly!.Kind);
                readOnly.Lift();
                break;
        }

        game.Await(isFirstHold ? $"This copy now holds '{folder.Path}', and saves there."
            : $"The lock of '{folder.Path}' was removed or replaced; it is taken again.");

        Assert.Contains("already running", Refusal());
        Assert.Equal(0, Quit(game));
        Assert.Equal(1, PreferenceFile.OpenUnlocked(folder.Path).Load()["YinSi"]);
    }

    /// <summary>
    /// A run under sudo still plays on the player's folder: its lock is the superuser's, and it keeps the player's own copy
    /// out rather than being set aside.
    /// </summary>
    [SuperuserFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ALockThatAnotherUserStillHoldsKeepsThePlayersCopyOut()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);
        var asPlayer = AsThePlayer(folder.PathOf("prefs.json"));
        using var game = new RealGame(folder.Path, "--size", "640x480");
        game.Await(PictureLog.Ready + SceneNames.Menu);
        var locked = PlainFile.Identify(folder.PathOf(SaveFolder.LockName));

        Assert.Contains("already running", Refusal(asPlayer));
        Assert.Equal(locked, PlainFile.Identify(folder.PathOf(SaveFolder.LockName)));
        Assert.Equal(0, Quit(game));
    }

    [Fact]
    public void ALockHeldByAProgramThatIsNotTheGameIsNamed()
    {
        using var holder = Process.Start("flock", [folder.PathOf(SaveFolder.LockName), "sleep", "60"]);
        try
        {
            OneWriterTests.AwaitHeld(folder.PathOf(SaveFolder.LockName));
            Assert.Contains($"its game.lock is held by another program, flock (process {holder.Id}), not the game", Refusal());
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
    }

    /// <summary>
    /// Each save syncs the file and then the folder, and nothing else in the game syncs, so the first fsync is the file's;
    /// the folder's is failed alone by failing only the calls on the folder's descriptor.
    /// </summary>
    [Theory]
    [InlineData(false, "the file could not be written to the disk (Input/output error)", "could not be saved in {0} and is lost.")]
    [InlineData(true, "but the folder could not be written to the disk (Input/output error), so a power cut may still undo it",
        "is written in {0}, but the folder could not be written to the disk, so a power cut may still undo it.")]
    public void ADiskThatFailsToTakeTheSaveIsAFailedSave(bool isFolderFailed, string said, string quitSaid)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), Consented);

        // The system call fails as on a failing disk, which the C library reports with EIO.
        string[] onlyFolder = isFolderFailed ? ["-P", folder.Path] : [];
        using var game = new RealGame(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-o", "/dev/null", .. onlyFolder, "-e", "trace=fsync", "-e", "inject=fsync:error=EIO", "dotnet",
                .. RealGame.Arguments(folder.Path, "--size", "640x480")]));
        game.Await(PictureLog.Ready + SceneNames.Menu);

        // strace stands between the test and the game, so the window is found by its name alone.
        Assert.Equal(1, Quit(game, ScreenFixture.FindWindow()));
        Assert.Contains(game.Logged, entry => entry.Line.Contains(said));
        Assert.Contains(game.Logged, entry => entry.Line.EndsWith(string.Format(quitSaid, folder.Path), StringComparison.Ordinal));

        // Where the folder failed, the new save is already in place, as the log says.
        Assert.Equal(isFolderFailed, File.ReadAllText(folder.PathOf("prefs.json")) != Consented);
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

    /// <summary>
    /// The game as the player, where the test runs as the superuser: the folder and the files given become the player's,
    /// and the game is started with the player's rights alone.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private ProcessStartInfo AsThePlayer(params string[] files)
    {
        var player = $"{Player}";
        Assert.True(ReadOnlyFolder.Run("chown", [$"{player}:{player}", folder.Path, .. files]));
        var start = new ProcessStartInfo("setpriv", [$"--reuid={player}", $"--regid={player}", "--clear-groups", "dotnet",
            .. RealGame.Arguments(folder.Path, "--size", "640x480")]);
        start.Environment["HOME"] = folder.Path;
        return start;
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

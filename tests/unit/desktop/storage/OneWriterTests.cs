using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>One copy of the game writes a data folder, for the whole of its session, whatever happens to the folder.</summary>
public sealed class OneWriterTests : IDisposable
{
    private const string Notice = "进度无法保存，正在重试";
    private const string Running = "already running";

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    private readonly List<string> logged = [];

    public OneWriterTests() => Log.Sink = (_, line) => logged.Add(line);

    private string LockFile => folder.PathOf(SaveFolder.LockName);

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("the lock removed")]
    [InlineData("the folder removed")]
    [InlineData("the lock replaced")]
    [InlineData("a copy of the lock moved over it")]
    [InlineData("another name given to the lock")]
    public void ALostLockIsTakenAgainAtOnceAndKeepsTheNextCopyOut(string loss)
    {
        using var save = PreferenceFile.OpenLocked(folder.Path);
        Assert.True(save.TrySave(Coins(1)));
        Assert.Contains(Running, Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.Path)).Message);

        switch (loss)
        {
            case "the lock removed":
                File.Delete(LockFile);
                break;
            case "the folder removed":
                Directory.Delete(folder.Path, recursive: true);
                break;
            case "the lock replaced":
                File.Move(LockFile, outside.PathOf("moved"));
                File.WriteAllText(LockFile, "left by a copy that has quit");
                break;
            case "a copy of the lock moved over it":
                File.WriteAllBytes(outside.PathOf("copy"), PlainFile.ReadAll(LockFile, 1 << 10)!);
                File.Move(outside.PathOf("copy"), LockFile, overwrite: true);
                break;
            case "another name given to the lock":
                Link(LockFile, outside.PathOf("alias"));
                break;
        }

        Assert.Equal(SaveHold.Reacquired, save.Hold());
        Assert.Equal(SaveHold.Held, save.Hold());
        Assert.Contains(Running, Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.Path)).Message);
        Assert.True(save.TrySave(Coins(2)));
        Assert.Equal(2, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
    }

    /// <summary>
    /// Another copy takes the folder while this one looks away, and quits with or without saving: this copy writes over
    /// the save only where it is still the one this copy wrote.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileAnotherCopyHoldsTheFolderNothingIsWrittenAndOnceFreeItIsTakenUnlessThatCopySaved(bool otherSaves)
    {
        var save = PreferenceFile.OpenLocked(folder.Path);
        var session = new Session(new() { Save = save });
        Prefs.SetInt("coins", 1);
        session.Step();
        File.Delete(LockFile);

        // Another copy, started before this one looked again.
        using (var other = PreferenceFile.OpenLocked(folder.Path))
        {
            Assert.Equal(1, other.Load()["coins"]);
            if (otherSaves)
                Assert.True(other.TrySave(Coins(7)));
            session.Wait(1.5f);
            Assert.Equal(SaveHold.HeldElsewhere, Prefs.Holding);
            AssertNotice(session, SaveNotice.InUse, SaveNotice.InUseEnglish);
            Prefs.SetInt("coins", 2);
            session.Wait(3);
            Assert.True(Prefs.IsFailing);
            Assert.Equal(otherSaves ? 7 : 1, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        }

        session.Wait(1.5f);
        if (otherSaves)
        {
            Assert.Equal(SaveHold.SavedElsewhere, Prefs.Holding);
            AssertNotice(session, SaveNotice.Overtaken, SaveNotice.OvertakenEnglish);

            // Nothing more is written, and the folder is left free for a copy that reads what the other one saved.
            Prefs.SetInt("coins", 3);
            session.Wait(3);
            using (var next = PreferenceFile.OpenLocked(folder.Path))
                Assert.Equal(7, next.Load()["coins"]);
            session.Wait(1.5f);
            Assert.Equal(SaveHold.SavedElsewhere, Prefs.Holding);
            Assert.Equal(7, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        }
        else
        {
            Assert.True(Prefs.IsHolding);
            Assert.False(Prefs.IsFailing);
            Assert.DoesNotContain(Notice, session.VisibleTexts);
            Assert.DoesNotContain(SaveNotice.InUse, session.VisibleTexts);
            Assert.Equal(2, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        }

        save.Dispose();
    }

    /// <summary>
    /// The folder goes away while the game plays on, as a stick pulled out or a share that drops, and then comes back: what
    /// lies there is a save that this copy wrote earlier in the session, at the start or after it, and it saves on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatComesBackWithASaveThatThisCopyWroteIsWrittenOn(bool savedBeforeItWent)
    {
        Assert.True(PreferenceFile.OpenUnlocked(folder.Path).TrySave(Coins(1)));
        var save = PreferenceFile.OpenLocked(folder.Path);
        var session = new Session(new() { Save = save });
        if (savedBeforeItWent)
        {
            Prefs.SetInt("coins", 2);
            session.Step();
        }

        var away = outside.PathOf("away");
        Directory.Move(folder.Path, away);
        Prefs.SetInt("coins", 3);
        session.Wait(1.5f);
        Assert.Equal(3, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);

        Directory.Move(folder.Path, outside.PathOf("new"));
        Directory.Move(away, folder.Path);
        Prefs.SetInt("coins", 4);
        session.Wait(1.5f);

        Assert.Equal(SaveHold.Held, Prefs.Holding);
        Assert.False(Prefs.IsFailing);
        Assert.DoesNotContain(SaveNotice.Overtaken, session.VisibleTexts);
        Assert.Equal(4, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        Assert.Empty(folder.Files("*.corrupt*"));
        save.Dispose();
    }

    [Fact]
    public void AFolderThatTakesNoWritesIsToldApartFromOneThatAnotherCopyHolds()
    {
        var save = PreferenceFile.OpenLocked(folder.Path);
        var session = new Session(new() { Save = save });
        Prefs.SetInt("coins", 1);
        session.Step();

        // A file where the folder was: no copy can hold it.
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "");
        Prefs.SetInt("coins", 2);
        session.Wait(1.5f);
        Assert.Equal(SaveHold.NoWrites, Prefs.Holding);
        AssertNotice(session, Notice, SaveNotice.RetryingEnglish);

        // The folder back, empty, as after it was removed to start over: all is written at once.
        File.Delete(folder.Path);
        Directory.CreateDirectory(folder.Path);
        session.Wait(1.5f);
        Assert.True(Prefs.IsHolding);
        Assert.Equal(2, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        save.Dispose();
    }

    [Theory]
    [InlineData("a folder with a file in it")]
    [InlineData("a link to a file outside")]
    [InlineData("a link to nothing")]
    [InlineData("a pipe")]
    [InlineData("another name of a file outside")]
    [InlineData("another name of the save")]
    public void AnythingOddAtTheLockIsSetAsideWithWhatItHoldsAndTheLockTaken(string thing)
    {
        File.WriteAllText(outside.PathOf("victim"), "untouched");
        File.WriteAllText(folder.PathOf("prefs.json"), """{"coins":7}""");
        Plant(thing);
        var planted = PlainFile.Identify(LockFile);
        var before = outside.Listing();

        using var save = PreferenceFile.OpenLocked(folder.Path);

        // What lay there is the very thing now set aside, and nothing that it leads to or shares a file with was written.
        var aside = folder.PathOf("prefs.json.corrupt");
        Assert.Equal(planted, PlainFile.Identify(aside));
        Assert.Equal(before, outside.Listing());
        Assert.True(PlainFile.Identify(LockFile)!.Value.IsLoneFile);
        Assert.Contains(Running, Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.Path)).Message);
        Assert.Equal([aside], save.CollectDamage()!.KeptAs);
        Assert.Equal($"'{LockFile}' is set aside as '{aside}'.", Assert.Single(logged));
        Assert.Equal(7, save.Load()["coins"]);
    }

    /// <summary>
    /// Two copies start at the same instant on a folder where something odd lies at the lock: one sets it aside and holds
    /// the folder, the other refuses, and neither sets aside the lock that the other holds.
    /// </summary>
    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a pipe")]
    public async Task OfTwoCopiesStartedAtOnceOverSomethingOddAtTheLockOneHoldsTheFolder(string thing)
    {
        const int Rounds = 40;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var name in Directory.GetFileSystemEntries(folder.Path))
                Remove(name);
            Plant(thing);
            using var start = new Barrier(2);
            var copies = Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
            {
                start.SignalAndWait();
                try
                {
                    return PreferenceFile.OpenLocked(folder.Path);
                }
                catch (StartupException refused) when (refused.Message.Contains(Running))
                {
                    return null;
                }
            })).ToArray();
            var held = (await Task.WhenAll(copies)).OfType<PreferenceFile>().ToList();

            var holder = Assert.Single(held);
            Assert.Equal(SaveHold.Held, holder.Hold());
            Assert.Equal(["prefs.json.corrupt"], Directory.GetFileSystemEntries(folder.Path, "prefs.json*").Select(Path.GetFileName));
            holder.Dispose();
        }
    }

    /// <summary>
    /// Another program takes the lock while this copy looks away, and holds it: this copy is told that the folder takes no
    /// writes, not that another copy holds it, and a copy started then names the program.
    /// </summary>
    [Fact]
    public void ALockHeldByAProgramThatIsNotTheGameIsToldAsSuch()
    {
        using var save = PreferenceFile.OpenLocked(folder.Path);
        File.Delete(LockFile);
        using var holder = Process.Start("flock", [LockFile, "sleep", "60"]);
        try
        {
            AwaitHeld(LockFile);

            Assert.Equal(SaveHold.NoWrites, save.Hold());
            var refused = Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.Path));
            Assert.Equal($"Progress cannot be kept in '{folder.Path}': its game.lock is held by another program, flock (process {holder.Id}), not the game. Close that program, or choose another --data-dir.", refused.Message);
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
    }

    /// <summary>
    /// The folder itself is held still only for the moment that a copy takes the lock in it: where another program keeps
    /// it locked, the lock is taken all the same, and still keeps a second copy out.
    /// </summary>
    [Fact]
    public async Task AFolderThatAnotherProgramKeepsLockedIsHeldAllTheSame()
    {
        using var holder = Process.Start("flock", [folder.Path, "sleep", "600"]);
        try
        {
            AwaitHeld(folder.Path);

            // Waiting for the folder until that program lets it go would hang the start here rather than fail.
            using var save = await Task.Run(() => PreferenceFile.OpenLocked(folder.Path)).WaitAsync(TimeSpan.FromSeconds(30));

            Assert.True(save.TrySave(Coins(1)));
            Assert.Contains(Running, Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.Path)).Message);
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
    }

    /// <summary>
    /// Another copy takes the folder while this one is writing its save: the lock is looked at again just before the
    /// rename, so the save of the copy that now holds the folder stays.
    /// </summary>
    [Fact]
    public void AFolderTakenWhileTheSaveIsBeingWrittenIsNotWrittenOver()
    {
        using var save = PreferenceFile.OpenLocked(folder.Path);
        Assert.True(save.TrySave(Coins(1)));
        PreferenceFile? other = null;
        var values = new Interrupting(Coins(2), () =>
        {
            File.Delete(LockFile);
            other = PreferenceFile.OpenLocked(folder.Path);
            _ = other.Load();
            Assert.True(other.TrySave(Coins(7)));
        });

        Assert.False(save.TrySave(values));

        Assert.NotNull(other);
        Assert.Equal(7, PreferenceFile.OpenUnlocked(folder.Path).Load()["coins"]);
        Assert.Empty(folder.Files("*.tmp"));
        other.Dispose();
    }

    /// <summary>A picture of the screen is written only by the copy that holds the folder, and never through a link.</summary>
    [Fact]
    public void AFileWrittenBesideTheSaveGoesOnlyIntoAHeldFolderAndNeverThroughWhatLiesThere()
    {
        File.WriteAllText(outside.PathOf("victim"), "untouched");
        File.CreateSymbolicLink(folder.PathOf("shot.png"), outside.PathOf("victim"));
        var before = outside.Listing();
        using var save = PreferenceFile.OpenLocked(folder.Path);

        Assert.Equal(folder.PathOf("shot.png"), save.Folder.WriteNew("shot.png", file => file.Write("picture"u8)));

        Assert.Equal("picture", File.ReadAllText(folder.PathOf("shot.png")));
        Assert.True(PlainFile.Identify(folder.PathOf("shot.png"))!.Value.IsLoneFile);
        Assert.True(PlainFile.IsLink(folder.PathOf("prefs.json.corrupt")));
        Assert.Equal(before, outside.Listing());

        File.Delete(LockFile);
        using (PreferenceFile.OpenLocked(folder.Path))
            Assert.Null(save.Folder.WriteNew("second.png", file => file.Write("picture"u8)));
        Assert.False(File.Exists(folder.PathOf("second.png")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/inside")]
    public void ADataFolderThatIsALoopOfLinksIsCalledOne(string below)
    {
        File.CreateSymbolicLink(folder.PathOf("a"), folder.PathOf("b"));
        File.CreateSymbolicLink(folder.PathOf("b"), folder.PathOf("a"));

        var refused = Assert.Throws<StartupException>(() => PreferenceFile.OpenLocked(folder.PathOf("a") + below));

        Assert.Equal($"Progress cannot be kept in '{folder.PathOf("a")}{below}': it is a loop of links. Choose another --data-dir.", refused.Message);
    }

    private static void AssertNotice(Session session, string chinese, string english)
    {
        Assert.Subset(session.VisibleTexts.ToHashSet(), new HashSet<string> { chinese, english });
        Assert.Null(FaithfulEnglish.Fault(chinese, english));
    }

    private static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    /// <summary>Values that run an action once, as they are first read to be written.</summary>
    private sealed class Interrupting(Dictionary<string, object> values, Action action) : IReadOnlyDictionary<string, object>
    {
        private Action? pending = action;

        public int Count => values.Count;

        public IEnumerable<string> Keys => values.Keys;

        public IEnumerable<object> Values => values.Values;

        public object this[string key] => values[key];

        public bool ContainsKey(string key) => values.ContainsKey(key);

        public bool TryGetValue(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out object value) => values.TryGetValue(key, out value);

        public IEnumerator<KeyValuePair<string, object>> GetEnumerator()
        {
            Interlocked.Exchange(ref pending, null)?.Invoke();
            return values.GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Waits until another process holds a lock on the file.</summary>
    internal static void AwaitHeld(string file)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"Nothing took a lock on {file}.");
            if (!Path.Exists(file))
                continue;
            using var probe = PlainFile.OpenInPlace(file, forWriting: false);
            if (!PlainFile.TryLock(probe))
                return;
        }
    }

    /// <summary>Gives a file another name, as only a system's own tool can.</summary>
    private static void Link(string file, string name)
    {
        using var linker = Process.Start("ln", [file, name]);
        linker.WaitForExit();
        Assert.Equal(0, linker.ExitCode);
    }

    private static void Remove(string name)
    {
        if (PlainFile.IsFolder(name))
            Directory.Delete(name, recursive: true);
        else
            File.Delete(name);
    }

    private void Plant(string thing)
    {
        switch (thing)
        {
            case "a folder with a file in it":
                Directory.CreateDirectory(LockFile);
                File.WriteAllText(Path.Combine(LockFile, "notes"), "mine");
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(LockFile, outside.PathOf("victim"));
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(LockFile, outside.PathOf("absent"));
                break;
            case "a pipe":
                File.Move(outside.MakePipe("pipe"), LockFile);
                break;
            case "another name of a file outside":
                Link(outside.PathOf("victim"), LockFile);
                break;
            case "another name of the save":
                Link(folder.PathOf("prefs.json"), LockFile);
                break;
        }
    }
}

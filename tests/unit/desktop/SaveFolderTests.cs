using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The shipped program on a data folder where pipes and links lie under the names of its files.</summary>
[Trait("Needs", "X11")]
public sealed class SaveFolderTests : IClassFixture<ScreenFixture>, IDisposable
{
    private const string Consented = """{"YinSi":1}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("pipes")]
    [InlineData("links")]
    public void TheMenuIsReachedAndTheSaveWrittenWithNothingOutsideTouched(string planted)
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
        using (var game = new RealGame(folder.Path, "--size", "640x480"))
        {
            game.Await(PictureLog.Ready + SceneNames.Menu);
            Assert.Equal(1, Quit(game));
            Assert.Contains(game.Logged, entry => entry.Line.Contains("could not be saved"));
        }

        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    private static int Quit(RealGame game)
    {
        using (var window = new XWindow(nint.Parse(game.Window)))
            window.AskToClose();
        for (var waited = Stopwatch.StartNew(); game.ExitCode is null; Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, "The game did not quit.");
        return game.ExitCode.Value;
    }
}

/*
 * Saves and loads preferences in a temporary folder, damaging or blocking the files in between.
 * Load and Save make a new PreferenceFile for each call, so values can only come from disk, as
 * after a restart. Log lines are caught through the static sink, which the constructor sets before
 * a test runs.
 */
namespace Talvoran.Tests;

/// <summary>The save on a real disk, sound and damaged.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> logged = [];

    public PreferenceFileTests() => Log.Sink = (_, line) => logged.Add(line);

    /// <summary>
    /// In order: empty, cut short, all zeros, valid JSON that is not an object (twice), and a
    /// string holding 0xff, a byte that UTF-8 never uses.
    /// </summary>
    public static TheoryData<byte[]> Damaged =>
    [
        [], "{\"coins\": 1"u8.ToArray(), new byte[64], "[1, 2]"u8.ToArray(), "null"u8.ToArray(),
        [.. "{\"a\": \""u8, 0xff, .. "\"}"u8],
    ];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveAndTheSaveBeforeBecomesTheBackup()
    {
        Dictionary<string, object> values = new() { ["coins"] = int.MinValue, ["日期 3/4"] = "12", ["quote"] = "\"\n" };
        Assert.Empty(Load());
        Save(1);
        var before = File.ReadAllText(folder.PathOf("prefs.json"));

        Assert.True(new PreferenceFile(folder.Path).TrySave(values));

        Assert.Equal(values, Load());
        Assert.Equal(before, File.ReadAllText(folder.PathOf("prefs.json.bak")));
        Assert.Empty(logged);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(byte[] damage)
    {
        // Two saves are needed: the second moves 1 into the backup and leaves 2 in the main file.
        Save(1);
        Save(2);
        File.WriteAllBytes(folder.PathOf("prefs.json"), damage);

        Assert.Equal(1, Load()["coins"]);
        Assert.Single(logged);

        // The backup must also serve a second start that comes before any save, and outlive the next save.
        Assert.Equal(1, Load()["coins"]);
        Save(3);
        Assert.Contains("1", File.ReadAllText(folder.PathOf("prefs.json.bak")));
        Assert.Equal(damage, File.ReadAllBytes(folder.PathOf("prefs.json.corrupt")));
    }

    [Fact]
    public void WithNothingReadableTheGameStartsAfreshAndEveryDamagedFileIsKept()
    {
        File.WriteAllText(folder.PathOf("prefs.json.corrupt"), "earlier");
        File.WriteAllText(folder.PathOf("prefs.json"), "first");
        File.WriteAllText(folder.PathOf("prefs.json.bak"), "second");

        Assert.Empty(Load());
        Save(1);
        Save(2);

        // The name "prefs.json.corrupt" was already taken, so the newly damaged files need other
        // names. Sorting the contents keeps the check independent of those names.
        Assert.Equal(["earlier", "first", "second"], folder.Files("*.corrupt*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ValuesOfOtherTypesAreDroppedAndTheRestKept()
    {
        // The value of "e" is a whole number but exceeds the int maximum of 2147483647, so it is
        // dropped as well.
        File.WriteAllText(folder.PathOf("prefs.json"),
            """{"a": 1.5, "b": true, "c": null, "d": [1], "e": 9999999999, "coins": 7}""");

        Assert.Equal(new Dictionary<string, object> { ["coins"] = 7 }, Load());
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndIsTriedAgain()
    {
        Save(1);
        var session = new Session(new() { Save = new PreferenceFile(folder.Path) });
        // A directory with the temporary file's name makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));

        Prefs.SetInt("coins", 2);
        session.Wait(10);
        Assert.Equal(1, Load()["coins"]);
        Assert.Single(session.Logged, entry => entry.Level == LogLevel.Warning);

        obstacle.Delete();
        // Nothing is set again here, so the value 2 can only reach the disk if the failed save is
        // still pending.
        session.Wait(10);
        Assert.Equal(2, Load()["coins"]);
    }

    private Dictionary<string, object> Load() => new PreferenceFile(folder.Path).Load();

    private void Save(int coins) =>
        Assert.True(new PreferenceFile(folder.Path).TrySave(new Dictionary<string, object> { ["coins"] = coins }));
}

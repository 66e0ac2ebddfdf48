/*
 * Exercises PreferenceFile on real files: what it writes, what it can still read from damaged
 * bytes, and what it does when a pipe, link or folder lies at one of its names. A test usually
 * prepares the folder with Save, File.Write or Plant, opens the save anew or through a Session,
 * and then looks at the values, the files left behind and the log. Damaged or foreign files are
 * expected under prefs.json.corrupt and its numbered followers, with the last good save under
 * prefs.json.bak. The second folder holds the targets of planted links, so that a write through
 * one would show there.
 */
using System.Text;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>The save on a real disk, sound and damaged, and among pipes, links and folders that stand in its way.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// The text that the player sees while saving fails; it is looked for among the session's
    /// visible texts, so it must match them to the letter.
    /// </summary>
    private const string Notice = "进度无法保存，正在重试";

    /// <summary>
    /// Opening a pipe that has no other end can block for good, so work that may touch one runs in
    /// a task and is given up after this time.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();
    /// <summary>
    /// Filled through the log's sink, which the constructor points here; xUnit builds a new
    /// instance for each test, so a test starts with an empty list and may count its lines.
    /// </summary>
    private readonly List<string> logged = [];

    public PreferenceFileTests() => Log.Sink = (_, line) => logged.Add(line);

    /// <summary>
    /// None of these is one whole JSON object, so each must count as damage rather than as a save
    /// with odd values in it. The object followed by NUL bytes and a brace belongs here because
    /// something other than padding comes after it.
    /// </summary>
    public static TheoryData<byte[]> Damaged =>
    [
        [], "{\"coins\": 1"u8.ToArray(), new byte[64], "[1, 2]"u8.ToArray(), "null"u8.ToArray(),
        "{\"coins\": 1,}"u8.ToArray(), "{coins: 1}"u8.ToArray(), "{\"coins\": 1} {}"u8.ToArray(),
        "{\"coins\": [1}"u8.ToArray(), "{\"coins\" 1}"u8.ToArray(), "{\"coins\": 1}\0\0{"u8.ToArray(), "\0{\"coins\": 1}"u8.ToArray(),
    ];

    /// <summary>Valid JSON around values that cannot be read, beside coins of 7, and how many of them there are.</summary>
    public static TheoryData<byte[], int> OddValues => new()
    {
        { "{\"coins\": 7, \"x\": 1.5, \"y\": true, \"z\": null, \"w\": [1, {\"coins\": 8}], \"v\": {}}"u8.ToArray(), 5 },
        { [.. "{\"x\": "u8, .. Enumerable.Repeat((byte)'[', 70), .. Enumerable.Repeat((byte)']', 70), .. ", \"coins\": 7}"u8], 1 },
        { [.. "{\"x\": "u8, .. Enumerable.Repeat((byte)'[', 100_000), .. Enumerable.Repeat((byte)']', 100_000), .. ", \"coins\": 7}"u8], 1 },
        { [.. "{\"x\": \"a"u8, 0xff, .. "b\", \"coins\": 7}"u8], 1 },
        { [.. "{\"x"u8, 0xc3, .. "\": 1, \"coins\": 7}"u8], 1 },
        { "{\"x\": \"\\ud800\", \"coins\": 7, \"y\": \"\\udc00\\ud800\"}"u8.ToArray(), 2 },
        { "{\"x\": \"\\u12\", \"coins\": 7, \"y\": \"\\q\"}"u8.ToArray(), 2 },
        { "{\"x\": NaN, \"coins\": 7, \"y\": -Infinity}"u8.ToArray(), 2 },
        { "{\"x\": \"tab\there\", \"coins\": 7}"u8.ToArray(), 1 },
        { "{\"coins\": 6, \"coins\": 7}"u8.ToArray(), 1 },
    };

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    /// <summary>
    /// The second write must move the first save to the backup byte for byte. The values cover the
    /// lowest int, a string of digits that must stay a string, a key outside ASCII, and a text with
    /// a quote, a line break and a character that takes two UTF-16 units.
    /// </summary>
    [Fact]
    public void ValuesSurviveCompactAndTheSaveBeforeBecomesTheBackup()
    {
        Dictionary<string, object> values = new() { ["coins"] = int.MinValue, ["日期 3/4"] = "12", ["quote"] = "\"\n\ud83d\ude00" };
        Assert.Empty(Load());
        Save(1);
        var before = File.ReadAllText(folder.PathOf("prefs.json"));

        Assert.True(PreferenceFile.OpenUnlocked(folder.Path).TrySave(values));

        Assert.Equal(values, Load());
        Assert.Equal(before, File.ReadAllText(folder.PathOf("prefs.json.bak")));
        Assert.Equal("""{"coins":1}""", before);
        Assert.Empty(logged);
    }

    [Fact]
    public void TheLargestSaveThatCanBeReadIsWrittenInUtf8AsItStandsAndReadBackWhole()
    {
        // Every character that JSON requires to be escaped, then Chinese up to the last byte that is read.
        const string Escaped = "\"\\\n\u0001";
        // What is left for the filler is the limit less 11 bytes for the object around the name
        // and 12 for the four escaped characters, which take 2, 2, 2 and 6 bytes.
        var room = PreferenceFile.MostBytes - """{"name":""}""".Length - """\"\\\n\u0001""".Length;
        var largest = Escaped + new string('飞', room / 3) + new string('a', room % 3);

        Assert.True(PreferenceFile.OpenUnlocked(folder.Path).TrySave(new Dictionary<string, object> { ["name"] = largest }));

        // The length is compared exactly: a byte less would mean that the limit itself was not
        // tried, and then the refusal of one more letter below would prove little.
        Assert.Equal(PreferenceFile.MostBytes, new FileInfo(folder.PathOf("prefs.json")).Length);
        Assert.Equal(largest, Load()["name"]);

        // A byte more could not be read back: the file before it stays, and the player is told that saving fails.
        Assert.False(PreferenceFile.OpenUnlocked(folder.Path).TrySave(new Dictionary<string, object> { ["name"] = largest + "a" }));
        Assert.Equal(largest, Load()["name"]);
        Assert.Contains("16 MB", Assert.Single(logged));
        Assert.Empty(folder.Files("*.tmp"));
    }

    /// <summary>
    /// Only the game's own temporary names are cleared: this build's, and the fixed ones of earlier builds. Anything under
    /// them that is not an ordinary file is set aside; every other name is left as it is.
    /// </summary>
    [Fact]
    public void WhatAWriteLeftIsClearedAnythingOddUnderTheGamesTemporaryNamesSetAsideAndEveryOtherNameLeftAlone()
    {
        Save(1);
        // The names that count as the game's own: twelve lowercase hexadecimal digits before .tmp,
        // or one of the fixed endings.
        string[] ours = ["prefs.json.0123456789ab.tmp", "prefs.json.tmp", "prefs.json.tmp2", "prefs.json.tmp8"];
        // Near misses, which must stay: a word in place of the digits, capital digits, thirteen
        // digits, an ending of tmp9, and names that merely begin or end like a temporary one.
        string[] others = ["prefs.json.before-edit.tmp", "prefs.json.0123456789AB.tmp", "prefs.json.0123456789abc.tmp",
            "prefs.json.tmp9", "prefs.json.tmp.old", "prefs.json.bak.tmp", "prefs.json.planted"];
        foreach (var name in ours.Concat(others))
            File.WriteAllText(folder.PathOf(name), "{\"coins\":");
        // This folder has a name of the game's own pattern, so it is moved aside with its contents
        // rather than deleted.
        Plant(folder.PathOf("prefs.json.fedcba987654.tmp"), "folder");
        // The word in this name is not twelve hexadecimal digits, so this folder stays where it
        // is.
        Plant(folder.PathOf("prefs.json.planted.tmp"), "folder");
        var file = PreferenceFile.OpenUnlocked(folder.Path);

        Assert.True(file.TrySave(new Dictionary<string, object> { ["coins"] = 2 }));

        Assert.Equal(2, Load()["coins"]);
        Assert.All(ours, name => Assert.False(Path.Exists(folder.PathOf(name)), name));
        Assert.All(others, name => Assert.Equal("{\"coins\":", File.ReadAllText(folder.PathOf(name))));
        Assert.True(Directory.Exists(folder.PathOf("prefs.json.planted.tmp/inside")));
        Assert.True(Directory.Exists(folder.PathOf("prefs.json.corrupt/inside")));
        // The temporary files that were simply deleted are not reported; KeptAs lists the one
        // folder that was moved.
        var damage = file.CollectDamage()!;
        Assert.Equal(SaveRepair.SetAside, damage.Repair);
        Assert.Equal([folder.PathOf("prefs.json.corrupt")], damage.KeptAs);
    }

    /// <summary>
    /// A save that this copy did not write, put in by hand while the game runs, at the save's name or the backup's: it is
    /// kept aside before the write that would replace it, and the player is told where. What this copy wrote is not.
    /// </summary>
    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    public void ASaveCopiedInWhileTheGameRunsIsKeptAsideBeforeAWriteReplacesIt(string name)
    {
        Save(1);
        var session = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) }).Open(SceneNames.Consent);
        // This write leaves 2 in the save and 1 in the backup, both written by the game, before
        // the foreign file replaces one of them.
        Prefs.SetInt("coins", 2);
        session.Step();
        var copied = """{"coins":99,"from":"elsewhere"}""";
        File.WriteAllText(folder.PathOf(name), copied);

        // Two writes follow, since one would not show the whole rule: the foreign file is kept
        // aside once, and the game's own 3 then passes into the backup without being kept aside as
        // well.
        Prefs.SetInt("coins", 3);
        session.Step();
        Prefs.SetInt("coins", 4);
        session.Step();

        Assert.Equal(copied, File.ReadAllText(folder.PathOf("prefs.json.corrupt")));
        Assert.Single(folder.Files("*.corrupt*"));
        Assert.Equal(4, Load()["coins"]);
        Assert.Equal("""{"coins":3}""", File.ReadAllText(folder.PathOf("prefs.json.bak")));
        // Assert.Subset takes the larger set first, so the screen may show other texts besides
        // these.
        Assert.Subset(session.VisibleTexts.ToHashSet(), new HashSet<string>
        {
            "一份不是本副本写下的存档没有被覆盖", "A SAVE THAT THIS COPY DID NOT WRITE IS NOT WRITTEN OVER", "它已另存为：",
            folder.PathOf("prefs.json.corrupt"),
        });
        Assert.Null(FaithfulEnglish.Fault("一份不是本副本写下的存档没有被覆盖", "A SAVE THAT THIS COPY DID NOT WRITE IS NOT WRITTEN OVER"));
    }

    /// <summary>The damaged save and its backup, what the player is told became of the progress, and what it holds.</summary>
    public static TheoryData<string, string?, string, string, int> Damages => new()
    {
        { "{\"coins\":1", """{"coins":4}""", "存档已损坏，已从备份恢复", "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP", 4 },
        { """{"coins":3,"exp":5,""", "{", "存档已损坏，已找回 2 项进度", "THE SAVE WAS DAMAGED: 2 ITEMS OF PROGRESS ARE RECOVERED", 3 },
        { "\0\0\0", null, "存档无法读取，游戏将从头开始", "THE SAVE CANNOT BE READ: THE GAME STARTS AFRESH", 0 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageIsToldOnScreenWithWhereTheFilesAreKeptUntilDismissed(
        string main, string? backup, string chinese, string english, int coins)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), main);
        if (backup is not null)
            File.WriteAllText(folder.PathOf("prefs.json.bak"), backup);
        // A backup that ends in a brace is sound here and stays, so one path is shown. The backup
        // of a lone opening brace is damaged too, so both files are kept and the card lists two
        // paths, one to a line.
        var kept = backup is null || backup.EndsWith('}')
            ? folder.PathOf("prefs.json.corrupt")
            : $"{folder.PathOf("prefs.json.corrupt")}\n{folder.PathOf("prefs.json.corrupt2")}";

        var session = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) }).Open(SceneNames.Consent);
        session.Step();

        // The third case has nothing to recover, and an absent key reads as 0.
        Assert.Equal(coins, Prefs.GetInt("coins"));
        Assert.Subset(session.VisibleTexts.ToHashSet(), new HashSet<string> { chinese, english, "损坏的文件已另存为：", kept });
        Assert.Null(FaithfulEnglish.Fault(chinese, english));
        // The game is held while the card is up, and the three seconds that follow show that the
        // card does not go away by itself. The click has to release the hold and clear
        // Prefs.Damage too, or the game would stay held or the damage would still be reported.
        Assert.True(Runtime.IsHeld);
        session.Wait(3);
        Assert.Contains(chinese, session.VisibleTexts);

        session.Click(session.Find<DamageNotice>().okbtn);
        session.Step();
        Assert.DoesNotContain(chinese, session.VisibleTexts);
        Assert.False(Runtime.IsHeld);
        Assert.Null(Prefs.Damage);
    }

    /// <summary>
    /// However long the paths, each line fits the card, no line is left for the text to shrink into a hairline, and each path
    /// keeps its start and its file's name.
    /// </summary>
    [Theory]
    [InlineData(1, 290)]
    [InlineData(1, 4000)]
    [InlineData(3, 290)]
    [InlineData(2, 4000)]
    public void LongPathsOnTheCardWrapToItsWidthAndAreCutInTheMiddleWhereTheyCannotFit(int count, int length)
    {
        const float Size = 11;
        const float Width = 540;
        const int Lines = 7;
        var paths = Enumerable.Range(1, count).Select(number => LongPath(length, $"prefs.json.corrupt{number}")).ToList();

        var text = DamageNotice.FileLines(paths, Size, Width, Lines);

        var lines = text.Split('\n');
        Assert.InRange(lines.Length, count, Lines);
        Assert.All(lines, line => Assert.InRange(TextMetrics.Width(line, Size, bold: false), 0, Width));
        // Estimates whether the paths fit uncut, taking a character as 0.6 of the text size wide.
        // At size 11 that is 6.6, or about 81 characters to a line of 540 and 572 on seven lines:
        // room for one path of 290, but not for three of them, which need 870.
        var whole = lines.Length * Width / (Size * 0.6f) >= count * length;
        Assert.Equal(whole, !text.Contains('…'));
        foreach (var path in paths)
        {
            // Wrapping may break a line anywhere in a path, so the breaks are taken out before
            // searching. A path that was cut must still show its first 20 characters.
            Assert.Contains(whole ? path : path[..20], text.Replace("\n", ""));
            Assert.Contains("/" + Path.GetFileName(path), text.Replace("\n", ""));
        }
    }

    /// <summary>
    /// A null stands for a number that must be left out, either a fraction or a form that JSON does
    /// not allow, such as 01, +1 or 1. with nothing after the point. Some cases rule out reading
    /// through a double: 2147483647.0000000001 would round to a whole number, and 1e-400 would
    /// become 0. An exponent alone does not make a fraction: 100E-2 is 1.
    /// </summary>
    [Theory]
    [InlineData("1e3", 1000)]
    [InlineData("30.0", 30)]
    [InlineData("12.50e1", 125)]
    [InlineData("100E-2", 1)]
    [InlineData("-0.0", 0)]
    [InlineData("0e999999999999", 0)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("5000000000", int.MaxValue)]
    [InlineData("-5e9", int.MinValue)]
    [InlineData("1e400", int.MaxValue)]
    [InlineData("123456789012345678901234567890", int.MaxValue)]
    [InlineData("1.5", null)]
    [InlineData("1e-2", null)]
    [InlineData("1e-400", null)]
    [InlineData("2147483647.0000000001", null)]
    [InlineData("01", null)]
    [InlineData("+1", null)]
    [InlineData("1.", null)]
    public void WholeNumbersReadAsThemselvesAndBeyond32BitsAsTheNearestInRange(string number, int? expected)
    {
        File.WriteAllText(folder.PathOf("prefs.json"), $$"""{"n":{{number}},"coins":7}""");

        var values = Load();

        // A missing key must match a null, so a number that was left out cannot pass as 0.
        Assert.Equal(expected, values.TryGetValue("n", out var value) ? (int)value : null);
        Assert.Equal(7, values["coins"]);
        // Bringing a number into range is not damage and keeps no copy; leaving one out does.
        Assert.Equal(expected is null ? 1 : 0, folder.Files("*.corrupt*").Length);
    }

    [Fact]
    public void AnAmountBeyond32BitsIsTheMostThatTheGameKeeps()
    {
        // Two limits apply in turn. Loading brings 5000000000 and its negative to the ends of the
        // 32-bit range, and the amounts then read as MaxAmount and 0, so a negative balance does
        // not reach the game.
        File.WriteAllText(folder.PathOf("prefs.json"), """{"coin":5000000000,"diamond":-5000000000,"energy":1e3}""");
        _ = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) });

        Assert.Equal((SaveKeys.MaxAmount, 0, 1000), (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, SaveKeys.Energy.Value));
    }

    /// <summary>What was left out is counted and, before anything is written over it, kept in a copy of the file as it was found.</summary>
    [Theory]
    [MemberData(nameof(OddValues))]
    public void AnOddValueInValidJsonIsLeftOutTheRestKeptAndTheFileKeptAsItWasFound(byte[] text, int leftOut)
    {
        File.WriteAllBytes(folder.PathOf("prefs.json"), text);
        var file = PreferenceFile.OpenUnlocked(folder.Path);

        // Nothing but the top-level coins may come through: the 8 in the nested object is not
        // taken, and of two coins in one object the later, 7, wins over 6 while the repeat counts
        // as one value left out. The deeply nested arrays must be passed over without losing the
        // coins after them.
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 7 }, file.Load());

        // The save is copied here, not moved, so the file stays at its own name with its bytes
        // unchanged until the next write.
        Assert.Equal(text, File.ReadAllBytes(folder.PathOf("prefs.json")));
        Assert.Equal(text, File.ReadAllBytes(folder.PathOf("prefs.json.corrupt")));
        var damage = file.CollectDamage()!;
        Assert.Equal((SaveRepair.LeftOut, leftOut, true), (damage.Repair, damage.LeftOut, damage.IsSetAside));
        Assert.Equal([folder.PathOf("prefs.json.corrupt")], damage.KeptAs);
        Assert.Contains($"{leftOut} in all", Assert.Single(logged, line => line.StartsWith("Values of")));

        // Once kept, it is not kept again, and saving goes on as ever.
        Assert.True(file.TrySave(new Dictionary<string, object> { ["coins"] = 8 }));
        Assert.True(file.TrySave(new Dictionary<string, object> { ["coins"] = 9 }));
        Assert.Single(folder.Files("*.corrupt*"));
        // The damage was collected above and is handed out once; a value here would mean that one
        // of the later writes had reported something again.
        Assert.Null(file.CollectDamage());
    }

    /// <summary>A number in a string, a fraction or NaN where the game reads a whole number: the game cannot use it either.</summary>
    [Theory]
    [InlineData("\"123456\"", "")]
    [InlineData("789.5", "")]
    [InlineData("NaN", "")]
    [InlineData("\"123456\"", ",\"odd\":true")]
    public void AValueThatTheGameCannotUseIsCountedAndTheSaveKeptAsItWasFoundBeforeItIsWrittenOver(string coins, string more)
    {
        // The string of digits is sound JSON that loading accepts, so it is found unusable only
        // where the game reads an amount, while 789.5 and NaN are already left out in loading.
        var text = $$"""{"coin":{{coins}},"diamond":55,"YinSi":1{{more}}}""";
        File.WriteAllText(folder.PathOf("prefs.json"), text);
        var session = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) }).Open(SceneNames.Menu);
        session.Wait(1.5f);

        // Both sources go into one count: with the string for coin and true for odd, one value
        // comes from the game's reading and one from loading, which makes 2.
        var count = more.Length > 0 ? 2 : 1;
        var leftOut = count == 1 ? "1 VALUE IN THE SAVE CANNOT BE READ AND IS LEFT OUT" : $"{count} VALUES IN THE SAVE CANNOT BE READ AND ARE LEFT OUT";
        // The unusable amount reads as 200, what the game gives without a stored one, while the
        // diamonds beside it keep their 55.
        Assert.Equal((200, 55), (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value));
        Assert.Equal(text, File.ReadAllText(folder.PathOf("prefs.json.corrupt")));
        Assert.Subset(session.VisibleTexts.ToHashSet(), new HashSet<string>
        {
            $"存档中有 {count} 项无法读取，已略去", leftOut,
            "原样的存档已另存为：", "THE SAVE AS IT WAS FOUND IS KEPT AS:", folder.PathOf("prefs.json.corrupt"),
        });
        Assert.Null(FaithfulEnglish.Fault($"存档中有 {count} 项无法读取，已略去", leftOut));
        Assert.Null(FaithfulEnglish.Fault("原样的存档已另存为：", "THE SAVE AS IT WAS FOUND IS KEPT AS:"));

        // The write that follows replaces the save, and with it the unusable value, so the copy
        // must still hold the original text afterwards.
        SaveKeys.Coins.Value = 300;
        session.Wait(1);
        Assert.Equal(300, Load()["coin"]);
        Assert.Equal(text, File.ReadAllText(folder.PathOf("prefs.json.corrupt")));
    }

    [Theory]
    [InlineData(64, "")]
    [InlineData(4096, "\n")]
    [InlineData(1, " \r\n\t")]
    public void AWholeSaveFollowedByPaddingIsReadAsTheObjectItHolds(int nulBytes, string blanks)
    {
        Save(1000);
        // Blanks stand on both sides of the NUL bytes, so neither kind of padding may end the
        // check early. No damage may be reported, since nothing but padding follows the object.
        File.WriteAllBytes(folder.PathOf("prefs.json"), [.. """{"coins":4242}"""u8, .. Encoding.ASCII.GetBytes(blanks), .. new byte[nulBytes], .. Encoding.ASCII.GetBytes(blanks)]);

        Assert.Equal(4242, Load()["coins"]);
        Assert.Empty(folder.Files("*.corrupt*"));
        Assert.Empty(logged);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(byte[] damage)
    {
        // Two saves are needed to have a backup: the second moves 1 into it and leaves 2 in the
        // file that is then damaged, so a result of 1 can only come from the backup.
        Save(1);
        Save(2);
        File.WriteAllBytes(folder.PathOf("prefs.json"), damage);

        Assert.Equal(1, Load()["coins"]);
        Assert.Single(logged, line => line.StartsWith("Progress cannot be read"));
        Assert.Equal($"'{folder.PathOf("prefs.json")}' is set aside as '{folder.PathOf("prefs.json.corrupt")}'.", Assert.Single(SetAside));

        // The backup must also serve a second start that comes before any save, and outlive the next save.
        Assert.Equal(1, Load()["coins"]);
        // The damaged file has been moved away, so there is no save to pass into the backup, and
        // the 1 has to stay in it. Were the damaged bytes made the backup instead, the last good
        // progress would be lost.
        Save(3);
        Assert.Contains("1", File.ReadAllText(folder.PathOf("prefs.json.bak")));
        Assert.Equal(damage, File.ReadAllBytes(folder.PathOf("prefs.json.corrupt")));
    }

    [Fact]
    public void WithNoReadableBackupWhatCanStillBeReadIsRecoveredAndEveryDamagedFileKept()
    {
        // The plain .corrupt name is already taken, so the files set aside now must go to other
        // names and leave this one as it is.
        File.WriteAllText(folder.PathOf("prefs.json.corrupt"), "earlier");
        // The coin, the name and exp can be recovered. NaN, the nested object and the lone
        // surrogate cannot, the doubled comma must not stop the reading, and the final 12 is not
        // taken because nothing after it shows that the number is complete.
        var main = """{"coin":5000,"name":"飞行员","odd":NaN,"deep":{"inner":3},"exp":1e3,,"bad":"\ud800","diamond":12""";
        File.WriteAllText(folder.PathOf("prefs.json"), main);
        File.WriteAllText(folder.PathOf("prefs.json.bak"), """{"coin":1,"energy":30,"lost":"end""");

        var values = Load();

        // The damaged save goes before the damaged backup: coin is 5000 and not 1, while energy,
        // which the save lacks, is filled in from the backup. The unfinished string there is
        // dropped, which leaves four values.
        Assert.Equal(new Dictionary<string, object> { ["coin"] = 5000, ["name"] = "飞行员", ["exp"] = 1000, ["energy"] = 30 }, values);
        Assert.Contains("4 values recovered", Assert.Single(logged, line => line.StartsWith("Progress cannot be read")));
        Assert.Equal(2, SetAside.Count());
        Save(1);
        // Sorted by name, the earlier file comes first, then the save and then the backup, each
        // with its text unchanged even after a new save.
        Assert.Equal(["earlier", main, """{"coin":1,"energy":30,"lost":"end"""],
            folder.Files("*.corrupt*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void WithNothingReadableTheGameStartsAfresh()
    {
        File.WriteAllText(folder.PathOf("prefs.json"), "first");
        File.WriteAllBytes(folder.PathOf("prefs.json.bak"), new byte[64]);

        Assert.Empty(Load());
        Assert.Contains("starting afresh", Assert.Single(logged, line => line.StartsWith("Progress cannot be read")));
        // Both files are kept although nothing could be read from either.
        Assert.Equal(2, folder.Files("*.corrupt*").Length);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("huge sparse file")]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("link to a pipe")]
    public async Task NothingInPlaceOfTheSaveStopsTheStartAndTheBackupIsLoaded(string thing)
    {
        // The second save puts 1 into the backup, which is what must load once the save itself has
        // been replaced.
        Save(1);
        Save(2);
        var save = folder.PathOf("prefs.json");
        File.Delete(save);
        Plant(save, thing);

        // A load that waits on a pipe fails here rather than hanging the run.
        var loaded = await Task.Run(Load).WaitAsync(Patience);

        Assert.Equal(1, loaded["coins"]);
        Assert.Contains("prefs.json.corrupt", Assert.Single(logged, line => line.StartsWith("Progress cannot be read")));
        Assert.Contains("prefs.json.corrupt", Assert.Single(SetAside));
        // Path.Exists is true even for a link whose target is missing, so this also shows that the
        // link itself has gone from the name. The save that follows then finds the name free.
        Assert.False(Path.Exists(save));
        Save(3);
        Assert.Equal(3, Load()["coins"]);
    }

    [Theory]
    [InlineData("prefs.json.tmp", "link to a file")]
    [InlineData("prefs.json.tmp", "link to nothing")]
    [InlineData("prefs.json.tmp", "link to a pipe")]
    [InlineData("prefs.json.tmp", "pipe")]
    [InlineData("prefs.json.tmp", "folder")]
    [InlineData("prefs.json.bak", "link to a file")]
    [InlineData("prefs.json.bak", "link to nothing")]
    [InlineData("prefs.json.bak", "folder")]
    [InlineData("prefs.json", "link to a file")]
    public async Task WhateverStandsAtTheOtherNamesSavingWorksAndNothingOutsideIsWritten(string name, string thing)
    {
        Save(1);
        Plant(folder.PathOf(name), thing);
        // Taken after planting, because Plant itself makes files outside; a later difference can
        // then come only from saving.
        var before = outside.Listing();

        var saving = Task.Run(() => PreferenceFile.OpenUnlocked(folder.Path).TrySave(new Dictionary<string, object> { ["coins"] = 2 }));

        Assert.True(await saving.WaitAsync(Patience), $"Saving stopped at a {thing} at {name}.");
        var save = folder.PathOf("prefs.json");
        // A plain write to a name held by a link would pass through to its target, so the save
        // must end up as a file of its own.
        Assert.True(PlainFile.IsOrdinaryOrMissing(save) && !PlainFile.IsLink(save));
        // A link left as the backup would later be read as the player's progress, although its
        // target lies outside the folder.
        Assert.False(PlainFile.IsLink(folder.PathOf("prefs.json.bak")), "A link became the backup, to be read through.");
        Assert.Equal(2, Load()["coins"]);
        Save(3);
        Assert.Equal(3, Load()["coins"]);
        // Compared only after two further writes, so that a link carried along from one name to
        // another would have had its chance to be written through.
        Assert.Equal(before, outside.Listing());

        // What was moved out of the way is told, and nothing else.
        Assert.Equal([$"'{folder.PathOf(name)}' is set aside as '{folder.PathOf("prefs.json.corrupt")}'."], logged);
    }

    [Fact]
    public void WhileWritesFailThePlayerIsToldAndTheyAreTriedUntilOneLands()
    {
        Save(1);
        var session = new Session(new() { Save = PreferenceFile.OpenUnlocked(folder.Path) });
        var moved = folder.Path + "-moved";
        // With a file at the folder's path, no file can be made beneath it, so writes fail in a
        // way that can be undone later.
        Directory.Move(folder.Path, moved);
        File.WriteAllText(folder.Path, "a file where the folder was");
        try
        {
            Assert.DoesNotContain(Notice, session.VisibleTexts);
            Prefs.SetInt("coins", 2);
            session.Wait(1);
            Assert.True(Prefs.IsFailing);
            Assert.Contains(Notice, session.VisibleTexts);
            // The attempts go on during these ten seconds, but one warning is all that may be
            // logged, or a long failure would flood the log.
            session.Wait(10);
            Assert.Single(session.Logged, entry => entry.Level == LogLevel.Warning);
        }
        finally
        {
            // The folder is put back even when an assertion fails, and before the wait below, in
            // which the pending write has to succeed.
            File.Delete(folder.Path);
            Directory.Move(moved, folder.Path);
        }

        // No value is set again here: the 2 from before must land by a retry alone, and the notice
        // must then go away.
        session.Wait(3);
        Assert.False(Prefs.IsFailing);
        Assert.DoesNotContain(Notice, session.VisibleTexts);
        Assert.Equal(2, Load()["coins"]);
    }

    /// <summary>Puts one of the things that may lie under a file's name there, pointing outside the folder where it links.</summary>
    private void Plant(string path, string thing)
    {
        // Frees the name first, since a link or a moved pipe cannot be put where a file lies.
        // File.Delete does nothing when the file is missing, but it throws on a folder, so the
        // path must not be one.
        File.Delete(path);
        switch (thing)
        {
            case "pipe":
                File.Move(outside.MakePipe("made"), path);
                break;
            case "endless device":
                // Reading this device never reaches an end, so a reader without a limit would not
                // return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge sparse file":
                // Setting the length gives the file its size without writing the bytes. At 2.2
                // billion it is beyond int.MaxValue, 2,147,483,647, so it cannot be read into one
                // byte array.
                using (var file = File.Create(path))
                    file.SetLength(2_200_000_000);
                break;
            case "folder":
                // The inner folder keeps the planted one from being empty, so a plain delete would
                // fail, and tests can look for it to see that the contents moved along.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link to nothing":
                // Nothing is ever made under this name, so a file that appears there was written
                // through the link.
                File.CreateSymbolicLink(path, outside.PathOf("absent"));
                break;
            case "link to a file":
                File.WriteAllText(outside.PathOf("victim"), "untouched");
                File.CreateSymbolicLink(path, outside.PathOf("victim"));
                break;
            case "link to a pipe":
                File.CreateSymbolicLink(path, outside.MakePipe("pipe"));
                break;
        }
    }

    /// <summary>
    /// Builds a path of exactly the given length, with folder names of at most 150 characters.
    /// </summary>
    private static string LongPath(int length, string name)
    {
        var path = "/home";
        // The last folder name is shortened to leave room for a slash and the file's name. For 290
        // and a name of 19, the path grows from 5 to 156 and then to 270, and the final slash and
        // name bring it to 290.
        for (var folder = 0; path.Length < length - name.Length - 1; folder++)
            path += "/" + $"folder{folder}-{new string('x', 150)}"[..Math.Min(150, length - name.Length - 2 - path.Length)];
        return path + "/" + name;
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it reflects what has been logged by then.
    /// </summary>
    private IEnumerable<string> SetAside => logged.Where(line => line.Contains("' is set aside as '"));

    /// <summary>
    /// Opens the save afresh each time, as a new start of the game would, so the values come from
    /// the disk and not from an earlier object. No lock is taken, so it also works beside a running
    /// session.
    /// </summary>
    private Dictionary<string, object> Load() => PreferenceFile.OpenUnlocked(folder.Path).Load();

    /// <summary>
    /// Checks that the write succeeded, so a test cannot go on from a state that was never written.
    /// </summary>
    private void Save(int coins) =>
        Assert.True(PreferenceFile.OpenUnlocked(folder.Path).TrySave(new Dictionary<string, object> { ["coins"] = coins }));
}

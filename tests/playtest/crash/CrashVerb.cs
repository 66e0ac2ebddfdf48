using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>
/// Kills processes that are shopping on a real preference file. Each time the file must hold exactly what the shopper had
/// after his last finished deal or after the next one: nothing older, and nothing in between.
/// </summary>
public sealed class CrashVerb : IVerb
{
    private const string VictimOption = "--shop-in";
    private const int LongestLifeMs = 600;

    // A folder is used again with whatever the kill left in it, until little is left to buy.
    private const int KillsPerSave = 10;

    // A victim whose killer has died ends by itself.
    private const int MostDeals = 5000;

    /// <summary>The game keeps its state in statics, so rehearsals take turns.</summary>
    private static readonly Lock Stage = new();

    private int kills, lost, deals, midWrite;

    public string Name => "crash";

    public string Usage => "[--kills N] [--jobs N]: kills the game while it buys and claims, and checks the save each time";

    public Outcome Run(Arguments arguments)
    {
        if (arguments.Text(VictimOption) is { } folder)
            return Shop(folder, arguments.Seed);

        var (wanted, jobs) = (arguments.Number("--kills", 200), arguments.Number("--jobs", 2));
        if (wanted < 1 || jobs < 1)
            throw new UsageException("--kills and --jobs must be at least 1");
        var seeds = Enumerable.Range(arguments.Seed, wanted).Chunk(KillsPerSave).ToList();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, Haunt);
        Console.WriteLine($"{deals} deals were finished, and {midWrite} kills came in the middle of writing the file");
        return new(lost == 0, new { kills, lost });
    }

    private static Outcome Shop(string folder, int seed)
    {
        var shopper = new Spendthrift(PreferenceFile.OpenLocked(folder), seed);
        for (var finished = 0; finished < MostDeals; finished++)
        {
            Console.WriteLine(finished);
            shopper.Deal();
        }

        return new(false, new { error = "nobody killed the shopper" });
    }

    /// <returns>The number of deals that the victim had finished.</returns>
    private static int Kill(string folder, int seed)
    {
        using var victim = Child.Start("crash", VictimOption, folder, "--seed", $"{seed}");
        var ready = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(new Random(seed).Next(LongestLifeMs)) || ready != "0")
            throw new InvalidOperationException($"The shopper of seed {seed} failed before he could be killed.");
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Count(letter => letter == '\n');
    }

    /// <summary>Everything that a deal pays with or pays out.</summary>
    private static string[] Holdings(IReadOnlyDictionary<string, object> save)
    {
        SavedInt[] keys =
        [
            SaveKeys.Coins, SaveKeys.Diamonds, SaveKeys.Energy, SaveKeys.Boxes, SaveKeys.BoxesOpened,
            .. SaveKeys.Parts, .. SaveKeys.PartSpent, .. SaveKeys.PlaneLocked, .. SaveKeys.ChestClaimed,
            .. SaveKeys.AchievementCounts, .. SaveKeys.AchievementStars, .. SaveKeys.DailyProgress,
            .. SaveKeys.Equipment.SelectMany(kind => kind.Locked.Concat(kind.Level).Concat(kind.Fitted)),
        ];
        var bonus = save.Where(entry => entry.Key.StartsWith("host.bonus.")).Select(entry => $"{entry.Key}={entry.Value}");
        return [.. keys.Select(key => $"{key.Key}={save.GetValueOrDefault(key.Key, key.Default)}"), .. bonus.Order()];
    }

    private static string? Fault(Dictionary<string, object> before, Dictionary<string, object> after, int seed, int finished)
    {
        var shopper = new Spendthrift(new MemoryPreferenceFile(before), seed);
        for (var deal = 0; deal < finished; deal++)
            shopper.Deal();
        var (found, last) = (Holdings(after), Holdings(Prefs.Values));
        shopper.Deal();
        var next = Holdings(Prefs.Values);
        return found.SequenceEqual(last) || found.SequenceEqual(next)
            ? null
            : $"it lacks [{string.Join(", ", last.Except(found))}] of deal {finished}"
                + $" and [{string.Join(", ", next.Except(found))}] of the next";
    }

    private void Haunt(int[] seeds)
    {
        using var folder = new TempFolder();
        lock (Stage)
            Spendthrift.Endow(PreferenceFile.OpenUnlocked(folder.Path));
        foreach (var seed in seeds)
            KillAndCheck(folder, seed);
    }

    private void KillAndCheck(TempFolder folder, int seed)
    {
        var file = PreferenceFile.OpenUnlocked(folder.Path);
        var before = file.Load();
        var finished = Kill(folder.Path, seed);
        lock (Stage)
        {
            var after = file.Load();
            var fault = folder.Files("*.corrupt*") is [] ? Fault(before, after, seed, finished) : "it cannot be read";
            if (fault is not null)
                Console.WriteLine($"FAILED: the save after the kill of seed {seed}: {fault}");
            (kills, lost, deals) = (kills + 1, lost + (fault is null ? 0 : 1), deals + finished);
            midWrite += folder.Files("*.tmp").Length;
        }
    }
}

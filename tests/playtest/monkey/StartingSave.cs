namespace Talvoran.Playtest;

/// <summary>The progress that the monkey finds when it sets out.</summary>
internal static class StartingSave
{
    private static readonly (string Name, Action<Random> Write)[] Kinds =
    [
        ("fresh", _ => { }),
        ("mid-game", Midway),
        ("mid-game", Midway),
        ("finished", _ => Saves.Finished()),
        ("damaged", Damaged),
    ];

    private static readonly object[] OddValues =
        [-1, -7, 2, 99, 1_234_567, int.MaxValue, int.MinValue, "", "seven", "-5", "1e99"];

    /// <summary>Writes into the running session's save. Seeds take the kinds in turn, so a short run meets all.</summary>
    public static void Write(int seed, Random random, Action<string> note)
    {
        var (name, write) = Kinds[(uint)seed % Kinds.Length];
        note($"the save is {name}");
        write(random);
        Prefs.Commit();
    }

    // Purses are often nearly empty, so that both answers to every price are met.
    private static void Midway(Random random)
    {
        int Some(int most) => random.Pick(0, random.Next(most / 100 + 1), random.Next(most), most);

        var level = random.Next(1, GameSize.Levels);
        level = random.OneIn(4) ? Math.Max(1, level - level % GameSize.LevelsPerIsland) : level;
        Saves.Reach(level);
        Loadout.Typical(random.Next(GameSize.Levels)).WriteToSave(GameTables.Menu());
        Saves.SkipGuides();
        SaveKeys.Consent.Value = 1;
        (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, SaveKeys.Energy.Value) = (Some(500_000), Some(900), Some(200));
        (SaveKeys.Boxes.Value, SaveKeys.NoLossYet.Value) = (Some(12), random.Next(2));

        // Just short of a promotion.
        SaveKeys.Experience.Value = Ranks.Steps.Take(random.Next(Ranks.Steps.Length + 1)).Sum() - 1;
        foreach (var count in SaveKeys.Parts.Concat(SaveKeys.AchievementCounts))
            count.Value = Some(100);

        // One that has too few stars has to pay for the next island.
        foreach (var island in SaveKeys.Islands.Where(island => IslandValue.IsOpen(island.Value) && random.OneIn(2)))
            island.Value = IslandValue.Opened(1);
    }

    private static void Damaged(Random random)
    {
        Saves.Finished();
        foreach (var key in Prefs.Values.Keys.Order(StringComparer.Ordinal).Where(_ => random.OneIn(3)).ToList())
        {
            var odd = random.Pick(OddValues);
            if (odd is int number)
                Prefs.SetInt(key, number);
            else
                Prefs.SetString(key, (string)odd);
        }
    }
}

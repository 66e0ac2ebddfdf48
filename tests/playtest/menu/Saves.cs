namespace Talvoran.Playtest;

/// <summary>Saved progress from later in the game, to start a test or a picture from.</summary>
public static class Saves
{
    /// <summary>Neither the menu's guide nor the tutorial is due.</summary>
    public static void SkipGuides() => SaveKeys.MenuGuide.Value = SaveKeys.TutorialDue.Value = 0;

    /// <summary>Every level before the given one is won, with one to three stars, and its island is open.</summary>
    public static void Reach(int level)
    {
        SaveKeys.FurthestLevel.Value = SaveKeys.NextLevel.Value = level;
        for (var won = 0; won < level; won++)
        {
            var (island, place) = Math.DivRem(won, GameSize.LevelsPerIsland);
            var stars = island == 0 ? 3 : 3 - won * won % 7 % 3;
            var saved = SaveKeys.Islands[island];
            saved.Value = IslandValue.WithStars(IslandValue.Opened(saved.Value), place, stars);
            SaveKeys.StarPatterns[won].Value = stars switch { 1 => 1, 2 => 101, _ => 111 };
        }
    }

    /// <summary>The second island is reached, but with too few stars for it to open by itself.</summary>
    public static void ScrapeThroughFirstIsland()
    {
        SaveKeys.FurthestLevel.Value = SaveKeys.NextLevel.Value = GameSize.LevelsPerIsland;
        (SaveKeys.Islands[0].Value, SaveKeys.Islands[1].Value) = (IslandValue.Opened(111_111), 0);
    }

    /// <summary>A rich colonel on the sixth island, with most of the planes.</summary>
    public static void Late()
    {
        Reach(34);
        (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, SaveKeys.Experience.Value) = (1_234_567, 2_480, 90_000);
        (SaveKeys.Energy.Value, SaveKeys.EnergyCap.Value, SaveKeys.EnergyCapRaises.Value) = (23, 40, 1);
        SaveKeys.EnergyStart.SetToNow();
        foreach (var plane in SaveKeys.PlaneLocked[..7])
            plane.Value = 0;
        SaveKeys.ChosenPlane.Value = 5;
        SaveKeys.ChestClaimed[0].Value = SaveKeys.AttemptsLeft[2].Value = 1;
        SaveKeys.AttemptsRecoverFrom[2].SetToNow();
    }

    /// <summary>The whole campaign is won with every star, and everything is owned and fully upgraded.</summary>
    public static void Finished()
    {
        Reach(GameSize.Levels);
        Fill(SaveKeys.Islands, IslandValue.Opened(333_333));
        Fill(SaveKeys.StarPatterns, 111);
        Fill([SaveKeys.TutorialDue, SaveKeys.MenuGuide, SaveKeys.NoLossYet, .. SaveKeys.NeverWon, .. SaveKeys.PlaneLocked], 0);
        Fill([SaveKeys.Consent, .. SaveKeys.PartSpent], 1);
        Fill([SaveKeys.Coins, SaveKeys.Experience], 5_000_000);
        Fill([SaveKeys.Diamonds, SaveKeys.Energy, SaveKeys.BoxesOpened, .. SaveKeys.AchievementCounts], 500);
        Fill([SaveKeys.Boxes, SaveKeys.EnergyCapRaises, .. SaveKeys.Parts, .. SaveKeys.AttemptsLeft, .. SaveKeys.BestWave], 3);
        Fill([.. SaveKeys.DailyProgress, .. SaveKeys.AchievementStars], 2);
        Fill(SaveKeys.Equipment.SelectMany(kind => kind.Locked), 0);
        Fill(SaveKeys.Equipment.SelectMany(kind => kind.Level), UpgradableEquipment.Levels - 1);
        SaveKeys.EnergyCap.Value = 60;
        Array.ForEach([SaveKeys.EnergyStart, .. SaveKeys.AttemptsRecoverFrom], stamp => stamp.SetToNow());
        var tables = GameTables.Menu();
        for (var plane = 0; plane < GameSize.Planes; plane++)
            new Loadout(plane, UpgradableEquipment.Levels - 1).WriteToSave(tables);
    }

    private static void Fill(IEnumerable<SavedInt> keys, int value)
    {
        foreach (var key in keys)
            key.Value = value;
    }
}

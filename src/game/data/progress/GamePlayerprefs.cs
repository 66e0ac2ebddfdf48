namespace Talvoran.Game;

/// <summary>The battle's view of the saved progress: it pays the rewards and records what happened.</summary>
public sealed class GamePlayerprefs : ProgressStore<GamePlayerprefs>
{
    private const int HangarGuideDue = 2;

    public int showrate => SaveKeys.RatingShown.Value;
    public int levelfirst_win => getlevel_first_win(GlobalInf.CurrentLevel);
    public int levelfirst_lose => getlevel_first_lose(GlobalInf.CurrentLevel);
    public int falsefirst => SaveKeys.NoLossYet.Value;

    /// <summary>The best wave of survival, by difficulty.</summary>
    public int[] surbestwave => Array.ConvertAll(SaveKeys.BestWave, best => best.Value);

    public void add_money(int num) => SaveKeys.Coins.Add(num);

    public void add_exp(int num) => SaveKeys.Experience.Add(num);

    public void add_diamond(int num) => SaveKeys.Diamonds.Add(num);

    public void savedailytask(int index, int num) => adddailytask(index, num);

    public void additemachi(int index, int num) => AddToAchievement(index, num);

    /// <summary>Raises a counter that keeps a personal best.</summary>
    public void saveitemachi(int index, int num) => ds_item_achi[index] = SaveKeys.AchievementCounts[index].Raise(num);

    public void saveLandachi() => additemachi(Achievements.Landings, 1);

    /// <summary>Adds the player's kills and deaths in this battle to the achievements and the daily task.</summary>
    public void savefightinfo() => savefightinfo(plane_smothfollow.instance.fightinfo);

    public void savefightinfo(FightInfo tally)
    {
        additemachi(Achievements.PlanesShotDown, tally.killnum_plane);
        savedailytask(DailyTasks.PlanesShotDown, tally.killnum_plane);
        additemachi(Achievements.ShipsSunk, tally.killnum_ship);
        additemachi(Achievements.BuildingsDestroyed, tally.killnum_build);
        additemachi(Achievements.Deaths, tally.diednum);
    }

    /// <summary>Credits the islands that are finished once level <paramref name="curl"/> is won.</summary>
    public void saveFinishlevel(int curl)
    {
        var finished = (curl + 1) / GameSize.LevelsPerIsland;
        saveitemachi(Achievements.EarlyIslandsFinished, finished);
        saveitemachi(Achievements.LateIslandsFinished, finished);
    }

    /// <summary>Records a win of the current level. Only a better star count replaces the saved stars.</summary>
    public void save_level_info(IReadOnlyList<bool> star)
    {
        var level = GlobalInf.CurrentLevel;
        var earned = star.Count(isEarned => isEarned);
        if (level == SaveKeys.FurthestLevel.Value)
        {
            saveFinishlevel(level);
            if (earned > 0)
                SaveKeys.FurthestLevel.Add(1);
        }

        var island = SaveKeys.Islands[level / GameSize.LevelsPerIsland];
        var position = level % GameSize.LevelsPerIsland;
        if (earned > IslandValue.StarsAt(island.Value, position))
        {
            island.Value = IslandValue.Opened(IslandValue.WithStars(island.Value, position, earned));
            SaveKeys.StarPatterns[level].Value = (star[0] ? 1 : 0) + (star[1] ? 10 : 0) + (star[2] ? 100 : 0);
        }

        SaveKeys.NextLevel.Value = level + 1;
    }

    public int readsurbestwave(int mode) => surbestwave[mode];

    public void setsurbestwave(int mode, int wave) => SaveKeys.BestWave[mode].Raise(wave);

    public int getlevel_first_win(int lv) => SaveKeys.NeverWon[lv].Value;

    public int getlevel_first_lose(int lv) => SaveKeys.NeverLost[lv].Value;

    public void setlevel_first_win(int lv) => SaveKeys.NeverWon[lv].Value = 0;

    public void setlevel_first_lose(int lv) => SaveKeys.NeverLost[lv].Value = 0;

    /// <summary>Records the first lost level, after which the menu guides the player to the hangar.</summary>
    public void setmenufirst()
    {
        SaveKeys.NoLossYet.Value = 0;
        SaveKeys.MenuGuide.Value = HangarGuideDue;
    }

    public void setgamefirst() => SaveKeys.TutorialDue.Value = 0;

    public void setrate() => SaveKeys.RatingShown.Value = 1;
}

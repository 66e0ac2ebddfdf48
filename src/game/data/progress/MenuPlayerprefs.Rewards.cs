/*
 * Pairs the saved campaign, box, task, achievement and challenge values with in-memory copies for
 * the menu's screens. OnReady fills the copies from the save; readAllLevel loads the campaign
 * again and adds the star check that can open an island. A change is written through SaveKeys,
 * which keeps values in range, and the copy is updated in the same call. The count of finished
 * daily tasks is the exception: it is worked out afresh and lives in the copy alone.
 */
namespace Talvoran.Game;

// The campaign's stars and chests, supply boxes and parts, daily tasks, achievements and challenge attempts.
public sealed partial class MenuPlayerprefs
{
    /// <summary>By island; see <see cref="IslandValue"/>.</summary>
    public readonly int[] biglevelinfo = new int[GameSize.Islands];
    /// <summary>By level: 1 for the first star, 10 for the second, 100 for the third.</summary>
    public readonly int[] levelstar = new int[GameSize.Levels];
    /// <summary>
    /// Two chests per island; 1 once claimed.
    /// </summary>
    public readonly int[] levelboxinfo = new int[SaveKeys.ChestClaimed.Length];
    public readonly int[] pieceflag = new int[GameSize.Parts];
    public readonly int[] ds_star_achi = new int[GameSize.Achievements];
    public readonly int[] challengehint = new int[SaveKeys.ChallengeTried.Length];
    public readonly DateSave_Challenge[] DS_Challenge = new DateSave_Challenge[GameSize.ChallengeModes];
    /// <summary>The goal of each daily task.</summary>
    public readonly int[] finishNum = [6, 3, 2, 3, 1, 20, 600];

    /// <summary>The furthest level that is open.</summary>
    public int curgamelevel => SaveKeys.FurthestLevel.Value;
    /// <summary>The level after the one last won.</summary>
    public int nextlevel => SaveKeys.NextLevel.Value;
    public int haveboxnum { get; private set; }
    public int allopenboxnum { get; private set; }

    /// <summary>
    /// Integer division, so the island changes only when the level reaches a multiple of
    /// LevelsPerIsland.
    /// </summary>
    private int FurthestIsland => curgamelevel / GameSize.LevelsPerIsland;

    /// <summary>Reads the campaign, and opens the furthest island when the player has the stars for it.</summary>
    public void readAllLevel()
    {
        ReadLevels();
        OpenIsland(0);
        // The sum comes from biglevelinfo, so ReadLevels must run first. Island 0 is opened above
        // without this check.
        if (GetAllstar() >= MenuDataController.instance.levellockinfo[FurthestIsland].maxstar)
            Setlevelunlock();
    }

    public void setlevel(int k, int value)
    {
        SaveKeys.Islands[k].Value = value;
        // Read back because the setter may repair the value; a chained assignment would put the
        // unrepaired one in the copy.
        biglevelinfo[k] = SaveKeys.Islands[k].Value;
    }

    public void Setlevelunlock() => OpenIsland(FurthestIsland);

    public void setlevelbox(int i) => levelboxinfo[i] = SaveKeys.ChestClaimed[i].Value = 1;

    public int getlevel_first(int lv) => SaveKeys.NeverStarted[lv].Value;

    public void SetLevel_first(int lv) => SaveKeys.NeverStarted[lv].Value = 0;

    public int GetAllstar() => biglevelinfo.Sum(callevel_star);

    public int getlevel_star(int k) => callevel_star(biglevelinfo[k]);

    public int callevel_star(int num) => IslandValue.Stars(num);

    public void readbox()
    {
        haveboxnum = SaveKeys.Boxes.Value;
        allopenboxnum = SaveKeys.BoxesOpened.Value;
        SaveKeys.PartSpent.ReadInto(pieceflag);
    }

    /// <summary>Adds boxes; a negative number opens that many.</summary>
    public void savebox(int num)
    {
        // With 5 boxes, savebox(-3) leaves 2 here and then adds 3 to the opened total; savebox(3)
        // leaves that total alone.
        if (num != 0)
            Addbox(num);
        if (num < 0)
            allopenboxnum = SaveKeys.BoxesOpened.Add(-num);
    }

    public void Addbox(int num) => haveboxnum = SaveKeys.Boxes.Add(num);

    public void savepieceflag(int i) => pieceflag[i] = SaveKeys.PartSpent[i].Value = 1;

    /// <summary>
    /// All or nothing: with 3 parts saved, a price of 5 returns false and leaves 3. It spends on
    /// the key directly, so OnSpent does not run.
    /// </summary>
    public bool DecPiece(int index, int num)
    {
        var isPaid = SaveKeys.Parts[index].Spend(num);
        readpiece();
        return isPaid;
    }

    public void savedailytask(int index) => adddailytask(index, 1);

    /// <summary>
    /// Replaces the progress instead of adding to it. The copy takes num as given, while the saved
    /// value is clamped.
    /// </summary>
    public void setdailytask(int index, int num) => daytask_item[index] = SaveKeys.DailyProgress[index].Value = num;

    /// <summary>The progress of the task that counts the other tasks; -1 once it is claimed.</summary>
    public int readdaytask_zero()
    {
        if (daytask_item[DailyTasks.OtherTasks] == DailyTasks.Claimed)
            return DailyTasks.Claimed;

        var done = 0;
        for (var task = DailyTasks.OtherTasks + 1; task < daytask_item.Length; task++)
        {
            // Play time is saved only on quitting, so this run's share is added here: 400 saved
            // and 250 unsaved seconds count as 650.
            var unsaved = task == DailyTasks.SecondsPlayed ? PlayedToday.Seconds : 0;
            if (daytask_item[task] == DailyTasks.Claimed || daytask_item[task] + unsaved >= finishNum[task])
                done++;
        }

        // Only the copy gets the count, and readdailytask overwrites it with the saved value, so
        // call this again after a refresh.
        return daytask_item[DailyTasks.OtherTasks] = done;
    }

    public override void readachievement()
    {
        base.readachievement();
        SaveKeys.AchievementStars.ReadInto(ds_star_achi);
    }

    /// <summary>Records that one more star of an achievement was claimed.</summary>
    public void savestarachi(int index)
    {
        // Add clamps at AchievementData.Stars, so the copy and the event carry the value really
        // saved.
        ds_star_achi[index] = SaveKeys.AchievementStars[index].Add(1);
        Platform.flurryEvent_achievement(index, ds_star_achi[index]);
    }

    public void saveitemachi(int index, int num) => AddToAchievement(index, num);

    public void readChallenge()
    {
        for (var mode = 0; mode < DS_Challenge.Length; mode++)
        {
            DS_Challenge[mode].challengetime = SaveKeys.AttemptsRecoverFrom[mode].Value;
            DS_Challenge[mode].challengenum = SaveKeys.AttemptsLeft[mode].Value;
        }
    }

    public void saveChallenge(int m, string time, int num)
    {
        SaveKeys.AttemptsRecoverFrom[m].Value = time;
        SaveKeys.AttemptsLeft[m].Value = num;
        // Reading back gives the repaired values: 4 attempts become 3, and a time that is not
        // plain digits becomes the empty default.
        readChallenge();
    }

    public void readchall_hint() => SaveKeys.ChallengeTried.ReadInto(challengehint);

    public void setchall_hint(int i) => challengehint[i] = SaveKeys.ChallengeTried[i].Value = 1;

    private void ReadLevels()
    {
        SaveKeys.Islands.ReadInto(biglevelinfo);
        SaveKeys.StarPatterns.ReadInto(levelstar);
        SaveKeys.ChestClaimed.ReadInto(levelboxinfo);
    }

    /// <summary>
    /// Starts from the saved value, not from biglevelinfo, so an outdated copy cannot be written
    /// back.
    /// </summary>
    private void OpenIsland(int island) => setlevel(island, IslandValue.Opened(SaveKeys.Islands[island].Value));
}

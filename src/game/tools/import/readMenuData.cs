/*
 * Reads the menu's text files into the lists of menudata and finishes with list_join. Import runs
 * on the update after readflag is set, or by a direct call; each reader passes Read a lambda that
 * turns a row, or a block of rows, into one record. Files shared with the battle are read by the
 * base class, which writes through Target. The readers share one open table, so whatever needs a
 * file's cells must read them before the next file is opened. The level flags also need the level
 * list to exist first.
 */
namespace Talvoran.Game;

/// <summary>Fills the menu's tables from their text files.</summary>
public sealed class readMenuData : TableImporter<MenuDataController>
{
    /// <summary>
    /// Two rows for boxone and three for boxtwo; this must equal the rows that readlevel_box takes,
    /// or blocks would overlap or leave rows out.
    /// </summary>
    public const int ChestRows = 5;
    private const int Levels = UpgradableEquipment.Levels;

    public required MenuDataController menudata;

    public string levelname = "level";
    public string levelflagname = "levelflag";
    public string levelboxname = "levelbox";
    public string planename = "plane";
    public string armourname = "armour";
    public string gunname = "gun";
    public string longname = "long";
    public string multiplename = "multiple";
    public string missname = "miss";
    public string achievementname = "achievement";
    public string dailyname = "daily";
    public string boxname = "box";
    public string dailybonusname = "dailybonus";

    protected override MenuDataController Target => menudata;

    public override void Import()
    {
        readdailybonus();
        readbox();
        readdaily();
        readachievement();
        readpiece();
        readplane();
        readarmour();
        readgun();
        readlong();
        readmultiple();
        readmiss();
        // Must come before readlevel_flag, which checks its row count against this list and writes
        // into its records.
        readlevel();
        readlevel_flag();
        readlevel_box();
        readlevelstar();
        readDTB();
        readTDM();
        readFFA();
        readSur();
        // Comes after the last read, so that it works on a complete set of new lists.
        menudata.list_join();
    }

    /// <summary>
    /// Both lists come from one file, which is read twice. They are assigned together, so an error
    /// in either pass leaves both old lists in place.
    /// </summary>
    public void readdailybonus()
    {
        (menudata.firstbonusdata, menudata.bonusdata) = (Week(1), Week(3));

        // A bonus is two neighbouring cells: Week(1) takes columns 1 and 2, Week(3) takes columns
        // 3 and 4.
        List<BonusData> Week(int column) =>
            Read(dailybonusname, row => new BonusData { type = GetInt(row, column), num = GetInt(row, column + 1) });
    }

    public void readbox() => menudata.Box_data = Read(boxname, row => new BoxData
    {
        id = GetInt(row, 0),
        minnum = GetInt(row, 1),
        maxnum = GetInt(row, 2),
        gailv = GetInt(row, 3),
    });

    /// <summary>
    /// Column 1 is not read; an empty description becomes a single space.
    /// </summary>
    public void readdaily() => menudata.DayData = Read(dailyname, row => new DailyData
    {
        id = GetInt(row, 0),
        docstr = GetStr(row, 2),
        rewardtype = GetInt(row, 3),
        rewardnum = GetInt(row, 4),
    });

    /// <summary>
    /// An achievement spans one row per star. Its id is taken from the first row only, while goals
    /// and rewards run down the block, so index 0 in all three lists is the first star.
    /// </summary>
    public void readachievement() => menudata.AchiData = Read(achievementname, row => new AchievementData
    {
        id = GetInt(row, 0),
        num = [.. Down(row, 4, AchievementData.Stars)],
        rewardtype = [.. Down(row, 5, AchievementData.Stars)],
        rewardnum = [.. Down(row, 6, AchievementData.Stars)],
    }, AchievementData.Stars);

    /// <summary>
    /// A plane takes a single row, unlike the equipment below, whose values run down one row per
    /// level.
    /// </summary>
    public void readplane() => menudata.PlaneData = Read(planename, row => new plane_buy
    {
        id = GetInt(row, 0),
        name = GetStr(row, 1),
        level = GetInt(row, 2),
        hp = GetInt(row, 3),
        unlocklevel = GetInt(row, 4),
        unlocktype = GetInt(row, 5),
        unlocknum = GetInt(row, 6),
        weapons = GetInt(row, 7),
        star = GetFloat(row, 8),
    });

    /// <summary>
    /// Each block has Levels rows. The per-level lists run down columns 3 to 5, and the sale terms
    /// stand in columns 6 to 9 of the first row.
    /// </summary>
    public void readarmour() => menudata.ArmourData = Read(armourname, row => WithTerms(row, 6, new weaopn_armour
    {
        hp = [.. Down(row, 3, Levels)],
        def = [.. Down(row, 4, Levels)],
        levelupgold = [.. Down(row, 5, Levels)],
    }), Levels);

    public void readgun() => menudata.MachineGunData = ReadWeapons(gunname);

    public void readlong() => menudata.longmissileData = ReadWeapons(longname);

    public void readmultiple() => menudata.MultipleData = ReadWeapons(multiplename);

    /// <summary>
    /// One row per item, with no levels: the count is in column 2 and the terms start right after
    /// it, in column 3.
    /// </summary>
    public void readmiss() =>
        menudata.YoudaodanData = Read(missname, row => WithTerms(row, 3, new weapon_miss { num = GetInt(row, 2) }));

    public void readlevel()
    {
        // The level file stays open after Read, so the island terms below can still be taken from
        // it. Rows 1 to Count are cut into chunks, and the first row of each supplies columns 17
        // and 18; a shorter last chunk still makes an island.
        menudata.levelinfo = Read(levelname, ReadLevelTerms);
        // An island's terms stand on the row of its first level.
        menudata.levellockinfo =
        [
            .. Enumerable.Range(1, menudata.levelinfo.Count).Chunk(GameSize.LevelsPerIsland)
                .Select(rows => new levellock { maxstar = GetInt(rows[0], 17), moneybuy = GetInt(rows[0], 18) }),
        ];
    }

    /// <summary>
    /// Flags are matched to levels by position, not by an id in the file.
    /// </summary>
    public void readlevel_flag()
    {
        var flags = Read(levelflagname, row => GetInt(row, 1));
        // Data starts at row 1, so with 10 levels the first surplus flag is at row index 11, which
        // the message shows as row 12.
        if (flags.Count > menudata.levelinfo.Count)
            throw Fault(menudata.levelinfo.Count + 1, "there is no such level");
        // Zip stops at the shorter list, so levels beyond the last flag keep the levelflag they
        // had.
        foreach (var (level, flag) in menudata.levelinfo.Zip(flags))
            level.levelflag = flag;
    }

    /// <summary>
    /// The second level's block starts at row 1 + 5 = 6: boxone takes rows 6 and 7, boxtwo rows 8
    /// to 10. A file whose row count is not a multiple of 5 is refused by Read.
    /// </summary>
    public void readlevel_box() => menudata.levelboxdata = Read(levelboxname, row => new LevelBox
    {
        boxone = [ReadReward(row), ReadReward(row + 1)],
        boxtwo = [ReadReward(row + 2), ReadReward(row + 3), ReadReward(row + 4)],
    }, ChestRows);

    public void readlevelstar() => menudata.starinfo = ReadStars();

    /// <summary>The menu shows the first wave's part as what the whole difficulty drops.</summary>
    protected override void CompleteSurvival(SurData record, int row) => record.challdata.dropitem = ReadDrop(row, 9);

    private RewardItem ReadReward(int row) => new() { typeid = GetInt(row, 3), num = GetInt(row, 4) };

    /// <summary>
    /// Guns and the long and multiple missiles share this layout: one row per level, terms in
    /// columns 8 to 11 of the first row. Times are read with GetFloat because Down yields whole
    /// numbers only.
    /// </summary>
    private List<weapon_gun> ReadWeapons(string name) => Read(name, row => WithTerms(row, 8, new weapon_gun
    {
        att = [.. Down(row, 3, Levels)],
        pen = [.. Down(row, 4, Levels)],
        maxnum = [.. Down(row, 5, Levels)],
        time = [.. Enumerable.Range(row, Levels).Select(level => GetFloat(level, 6))],
        levelupgold = [.. Down(row, 7, Levels)],
    }), Levels);

    /// <summary>Every item's row starts with its id and name and ends with the terms on which it is sold.</summary>
    private T WithTerms<T>(int row, int column, T item) where T : Equipment
    {
        // Only the given row is read, which for levelled items is the first of the block. The
        // terms take four cells from column on: 8 means 8, 9, 10 and 11, the last of which may
        // have a fraction.
        item.id = GetInt(row, 0);
        item.name = GetStr(row, 1);
        item.unlocktype = GetInt(row, column);
        item.unlocknum = GetInt(row, column + 1);
        item.planelevel = GetInt(row, column + 2);
        item.star = GetFloat(row, column + 3);
        // The same object comes back with its own type, so the call can be the whole body of a
        // Read lambda.
        return item;
    }
}

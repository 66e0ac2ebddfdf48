/*
 * Feeds small texts to the table readers and checks the records or the error that comes out.
 * Reader tests hand one text to a reader through its Files delegate, call one read method or the
 * whole Import, and look at alldata or menudata. The file-level errors go through
 * GameTables.Battle instead, with one shipped table replaced. The last tests cover what happens
 * after reading: joining ids to rows, and giving each caller its own records.
 */
namespace Talvoran.Tests;

/// <summary>From the text tables to records, and what stops an import.</summary>
public sealed class ImportTests
{
    /// <summary>
    /// Rows and columns in messages count from 1, with the heading as row 1, so the bad 'x' in the
    /// second data row is row 3 column 2. The heading's name follows in brackets. A null text
    /// stands for a file that is absent, while an empty one is present but lacks its line break.
    /// </summary>
    [Theory]
    [InlineData(null, "TXT/npc.txt: the file is missing")]
    [InlineData("", "TXT/npc.txt row 1: the last row has no line break")]
    [InlineData("a,b,c,d\n1,0,0,1\n", "TXT/npc.txt row 1: the line ends with a bare line feed")]
    [InlineData("a,b,c,d\r\n1,0,0,1\n2,0,0,1\r\n", "TXT/npc.txt row 2: the line ends with a bare line feed")]
    [InlineData("a,b,c,d\r\n1,0,0,1\r\n2,0,0,1", "TXT/npc.txt row 3: the last row has no line break")]
    [InlineData("a,b,c,d\r\n1,0,0,1\r\n2,x,0,1\r\n", "TXT/npc.txt row 3 column 2 (b): 'x' is not a whole number")]
    [InlineData("a,b,c,d\r\n1,0,0\r\n", "TXT/npc.txt row 2 column 4 (d): the row ends")]
    public void AFileThatCannotBeReadWholeStopsTheImport(string? text, string message)
    {
        // The other shipped tables stay in place, so npc.txt is the only cause for an error. It is
        // removed first and put back only when the case has a text, which leaves it missing for
        // null.
        var texts = TableFiles.Shipped.Texts.ToDictionary();
        texts.Remove("TXT/npc.txt");
        if (text is not null)
            texts["TXT/npc.txt"] = text;
        Assert.StartsWith(message, Assert.Throws<TableException>(() => GameTables.Battle(new(texts))).Message);
    }

    [Fact]
    public void ABlockCutShortAndAFlagWithoutALevelAreReported()
    {
        // Thirteen data rows make one full block of ten and three left over. The leftover block
        // starts at data row 11, which is file row 12 because of the heading.
        var reader = MenuReader(Numbered(13));
        Assert.Contains("row 12: the last block has 3 of its 10", Assert.Throws<TableException>(reader.readarmour).Message);
        Assert.Contains("row 2: there is no such level", Assert.Throws<TableException>(reader.readlevel_flag).Message);
        // The first block was complete, yet it is not kept either: a failed read leaves the list
        // empty.
        Assert.Empty(reader.menudata.ArmourData);
    }

    [Fact]
    public void EmptyCellsMeanNoneAndEndAStepsGroups()
    {
        // The second enemy group has a number, 5, but no id, so the list ends after (12, 2). The
        // friend group has id 3 and no number, which reads as -1. An empty hitinfo becomes a
        // single space, not an empty string.
        var reader = BattleReader("head\r\n7,,1,,,12,2,,5,,,,,,,,,3,,,,,,,,,,,,1.5\r\n");
        reader.readstep();
        var step = Assert.Single(reader.alldata.DataStep);
        Assert.Equal((7, " ", 1.5f), (step.ID, step.hitinfo, step.timelimit));
        Assert.Equal([(12, 2)], step.enemy_id_num.Select(group => (group.ID, group.num)));
        Assert.Equal([(3, -1)], step.fri_id_num.Select(group => (group.ID, group.num)));
    }

    [Fact]
    public void BattleColumnsReachTheirFields()
    {
        // Each expected value spells out its source: 106 is row 1, column 6, with both counted
        // from 0 and the heading as row 0. The 180 data rows divide evenly into blocks of 9, 10
        // and 20, so none is cut short.
        var reader = BattleReader(Numbered(180));
        reader.Import();
        var tables = reader.alldata;

        Assert.Equal(Enumerable.Range(0, 6).Select(group => 106 + 2 * group), tables.DataStep[0].enemy_id_num.Select(g => g.num));
        Assert.Equal([104, 105, 106], tables.DataLevel[0].gamestepid);
        Assert.Equivalent(new { success_exp = 110, success_gold = 111, energy = 112 }, tables.DataLevel[0]);
        Assert.Equivalent(new { dropid = 115, gailv = 116 }, tables.DataLevel[0].dropitem[1]);
        Assert.Equivalent(new
        {
            maxspeed = 103,
            curhealatt = new { maxhp = 101, def = 102 },
            curweapon = new { machgun = 104, machgun_pen = 105, missile = 106, missile_pen = 107, havemiss = false },
        }, tables.DataAttribute[0]);
        Assert.Equivalent(new { openlevel = 101, energy = 102, exp = 104, money = 105, diamond = 106, falsemoney = 110 },
            tables.tdmdata[0].challdata);
        Assert.Equivalent(new { dropitem = new { dropid = 107, gailv = 108 }, falseexp = 0 }, tables.ffadata[0].challdata);

        // Records here span nine rows, so the second starts at row 10 and ends at row 18. The last
        // buildatt comes from row 18, but the last shipatt from row 12, the third row of the
        // block.
        var defence = tables.dtbdata[1];
        Assert.Equivalent(new { exp = 1010, dropitem = new { dropid = 1013 }, falseexp = 1015 }, defence.challdata);
        Assert.Equal((1806, 1209), (defence.buildatt.Last(), defence.shipatt.Last()));
        // A record covers twenty rows, so the second ends at row 40. The seven lists take their
        // last entries from neighbouring columns, 4004 to 4010.
        var waves = tables.surdata[1];
        List<int>[] lists =
            [waves.enemynum, waves.enemyatt, waves.explist, waves.moneylist, waves.gemlist, waves.piecelist, waves.gailvlist];
        Assert.Equal(Enumerable.Range(4004, 7), lists.Select(list => list.Last()));
    }

    [Fact]
    public void MenuColumnsReachTheirFields()
    {
        var reader = MenuReader(Numbered(180));
        reader.Import();
        var tables = reader.menudata;

        Assert.Equivalent(new { maxstar = 717, moneybuy = 718 }, tables.levellockinfo[1]);
        Assert.Equivalent(new { levelflag = 201, energy = 212 }, tables.levelinfo[1]);
        Assert.Equivalent(new { name = "101", level = 102, hp = 103, unlocklevel = 104, unlocktype = 105, unlocknum = 106 },
            tables.PlaneData[0]);
        Assert.Equivalent(new { weapons = 107, star = 108f }, tables.PlaneData[0]);
        // The second record covers rows 11 to 20. Values that differ by level, such as hp[9], come
        // from its tenth row (2003), while unlocking data and stars come from its first (1106,
        // 1109).
        var (armour, gun) = (tables.ArmourData[1], tables.MultipleData[1]);
        Assert.Equal([2003, 2004, 2005, 1106, 1109],
            [armour.hp[9], armour.def[9], armour.levelupgold[9], armour.unlocktype, armour.star]);
        Assert.Equal([2003, 2004, 2005, 2006, 2007], [gun.att[9], gun.pen[9], gun.maxnum[9], gun.time[9], gun.levelupgold[9]]);
        Assert.Equivalent(new { unlocktype = 1108, unlocknum = 1109, planelevel = 1110, star = 1111f }, gun);
        Assert.Equivalent(new { num = 102, planelevel = 105 }, tables.YoudaodanData[0]);
        // The second record takes rows 6 to 10: rows 6 and 7 fill boxone, and rows 8 to 10 fill
        // boxtwo.
        Assert.Equal([604, 704], tables.levelboxdata[1].boxone.Select(item => item.num));
        Assert.Equal([804, 904, 1004], tables.levelboxdata[1].boxtwo.Select(item => item.num));
        Assert.Equal((604, 605, 606),
            (tables.AchiData[1].num[2], tables.AchiData[1].rewardtype[2], tables.AchiData[1].rewardnum[2]));
        Assert.Equal((102, 104), (tables.firstbonusdata[0].num, tables.bonusdata[0].num));
        Assert.Equivalent(new { docstr = "102", rewardtype = 103, rewardnum = 104 }, tables.DayData[0]);
        Assert.Equivalent(new { openlevel = 2102, dropitem = new { dropid = 2109, gailv = 2110 } }, tables.surdata[1].challdata);
    }

    [Fact]
    public void AJoinTakesTheFirstMatchAndLeavesNoneAndMissesAlone()
    {
        var session = new Session();
        // The join swaps an id for the index of its row. Id 9 occurs at 1 and 2 and must give 1;
        // -1 means none and passes silently; 77 has no row, so it stays as it is and is reported
        // as the third enemy of step 40.
        var tables = new DataController
        {
            DataNPC = [new() { ID = 5 }, new() { ID = 9 }, new() { ID = 9 }],
            DataStep = [new() { ID = 40, enemy_id_num = [new() { ID = 9 }, new() { ID = -1 }, new() { ID = 77 }] }],
        };
        tables.list_join();
        Assert.Equal([1, -1, 77], tables.DataStep[0].enemy_id_num.Select(group => group.ID));
        Assert.Equal("40: enemy  3\n", tables.debuglog);
        Assert.Contains(session.Logged, entry => entry.Line == " can not find id: step_enemy_id--npc");
    }

    [Fact]
    public void ScenesDoNotShareRecords()
    {
        // The change is made in one result and looked for in a second. If records were cached and
        // shared, the -1 would turn up there.
        GameTables.Menu().Box_data[3].id = -1;
        Assert.NotEqual(-1, GameTables.Menu().Box_data[3].id);
    }

    /// <summary>A file in which every cell holds 100 × its row + its column.</summary>
    private static string Numbered(int rows) => string.Concat(Enumerable.Range(0, rows + 1)
        .Select(row => string.Join(',', Enumerable.Range(100 * row, 30)) + "\r\n"));

    /// <summary>
    /// Whatever file name a reader asks for, it gets this same text, so one grid can serve a whole
    /// Import.
    /// </summary>
    private static readData BattleReader(string text) => new() { Files = name => new(name, text), alldata = new() };

    private static readMenuData MenuReader(string text) => new() { Files = name => new(name, text), menudata = new() };
}

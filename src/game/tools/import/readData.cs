/*
 * Reads the battle's text files into the lists of alldata and then runs the controller's joins
 * over them. Setting the inherited readflag leads to Import on the next update; each reader opens
 * its file through Read, which calls a lambda with the first row of each record. Readers for files
 * shared with the menu live in the base class and call back into the Complete methods here. All
 * readers share one open table, so cells must be read while their own file is the current one.
 * Column numbers count from 0.
 */
namespace Talvoran.Game;

/// <summary>Fills the battle's tables from their text files.</summary>
public sealed class readData : TableImporter<DataController>
{
    public const int GroupsPerSide = 6;
    public const int EnglishColumn = 4;
    public const int EnemyColumn = 5;
    /// <summary>
    /// Each side has 6 pairs of cells: enemies fill columns 5 to 16, friends start at 5 + 2 * 6 =
    /// 17 and end at 28, just before the time limit in column 29.
    /// </summary>
    public const int FriendColumn = EnemyColumn + 2 * GroupsPerSide;

    public required DataController alldata;

    public string gamelevelname = "level";
    public string gamestepname = "step";
    public string npcname = "npc";
    public string attributename = "attribute";

    protected override DataController Target => alldata;

    public override void Import()
    {
        // Each reader assigns its list only after its whole file has been read. A TableException
        // therefore leaves the failing file's old list in place, keeps the lists already replaced,
        // and stops before any join.
        readlevel();
        readstep();
        readNPC();
        readattribute();
        readstar();
        readDTB();
        readTDM();
        readFFA();
        readSur();
        readpiece();

        // Each join runs once, on fresh rows: a second run would take indices for ids.
        alldata.list_join();
        alldata.join_challenge_att();
        alldata.join_level_step();
        alldata.join_npc_att();
        alldata.join_level_star();
    }

    /// <summary>
    /// No id is read: a level is known by its place, so table row 1 becomes DataLevel[0].
    /// </summary>
    public void readlevel() => alldata.DataLevel = Read(gamelevelname, row =>
    {
        var terms = ReadLevelTerms(row);
        return new GameLevel
        {
            jidi1id = GetInt(row, 2),
            jidi2id = GetInt(row, 3),
            gamestepid = [.. Along(row, 4, GameSize.StepsPerLevel)],
            starid = terms.starid,
            success_exp = terms.success_exp,
            success_gold = terms.success_gold,
            energy = terms.energy,
            dropitem = terms.dropitem,
        };
    });

    /// <summary>
    /// A side's groups end at the first empty id, and pairs after a gap are not read. The index in
    /// the list matters, as editsteppos matches enemy1 to index 0.
    /// </summary>
    public void readstep() => alldata.DataStep = Read(gamestepname, row => new GameStep
    {
        ID = GetInt(row, 0),
        hitinfo = GetStr(row, 1),
        steptype = GetInt(row, 2),
        english = GetStr(row, EnglishColumn),
        enemy_id_num = ReadGroups(row, EnemyColumn),
        fri_id_num = ReadGroups(row, FriendColumn),
        timelimit = GetFloat(row, 29),
    });

    public void readNPC() => alldata.DataNPC = Read(npcname, row => new NpcData
    {
        ID = GetInt(row, 0),
        npctype = GetInt(row, 1),
        npcmode = GetInt(row, 2),
        attribute_id = GetInt(row, 3),
    });

    /// <summary>
    /// havemiss is true for 1 alone; an empty cell reads as -1 and gives false.
    /// </summary>
    public void readattribute() => alldata.DataAttribute = Read(attributename, row => new Attribute
    {
        ID = GetInt(row, 0),
        curhealatt = { maxhp = GetInt(row, 1), def = GetInt(row, 2) },
        maxspeed = GetInt(row, 3),
        curweapon =
        {
            machgun = GetInt(row, 4),
            machgun_pen = GetInt(row, 5),
            missile = GetInt(row, 6),
            missile_pen = GetInt(row, 7),
            havemiss = GetInt(row, 8) == 1,
        },
    });

    public void readstar() => alldata.DataLevelstar = ReadStars();

    /// <summary>
    /// Called by readDTB with the first row of a block; both lists run down from there.
    /// </summary>
    protected override void CompleteDefence(DTBData record, int row)
    {
        record.buildatt = [.. Down(row, 6, GameSize.BuildingModels)];
        record.shipatt = [.. Down(row, 9, GameSize.ShipModels)];
    }

    protected override void CompleteSurvival(SurData record, int row)
    {
        record.enemynum = Waves(4);
        record.enemyatt = Waves(5);
        record.explist = Waves(6);
        record.moneylist = Waves(7);
        record.gemlist = Waves(8);
        record.piecelist = Waves(9);
        record.gailvlist = Waves(10);

        // Entry 0 is the block's first row, so all seven lists share one wave index.
        List<int> Waves(int column) => [.. Down(row, column, GameSize.SurvivalWaves)];
    }

    /// <summary>Pairs of unit id and count, up to the first empty id.</summary>
    private List<NPC_ID_num> ReadGroups(int row, int firstColumn) =>
    [
        .. Enumerable.Range(0, GroupsPerSide).Select(group => firstColumn + 2 * group)
            .TakeWhile(column => GetInt(row, column) != -1)
            .Select(column => new NPC_ID_num { ID = GetInt(row, column), num = GetInt(row, column + 1) }),
    ];
}

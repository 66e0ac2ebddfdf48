namespace Talvoran.Game;

/// <summary>The column maps of the files that both the battle's and the menu's import read.</summary>
public abstract class TableImporter<TSet> : ReadTXT where TSet : TableSet<TSet>
{
    /// <summary>Asks for the whole import on the next frame.</summary>
    public bool readflag;

    public string starname = "star";
    public string dtbname = "dtb";
    public string tdmname = "tdm";
    public string ffaname = "ffa";
    public string surname = "sur";
    public string piecename = "piece";

    protected abstract TSet Target { get; }

    /// <summary>Reads every file and then joins them.</summary>
    /// <exception cref="TableException">A file is missing or malformed.</exception>
    public abstract void Import();

    public void readpiece() => Target.piecedata = Read(piecename, row => new PieceData
    {
        id = GetInt(row, 0),
        type = GetInt(row, 1),
        templateid = GetInt(row, 2),
        description = GetStr(row, 3),
        english = GetStr(row, 4),
    });

    public void readTDM() => Target.tdmdata = Read(tdmname, row =>
    {
        var record = ReadDogfight<TDMData>(row, payColumn: 4);
        ReadLossPay(record, row, 9);
        return record;
    });

    public void readFFA() => Target.ffadata = Read(ffaname, row => ReadDogfight<FFAData>(row, payColumn: 4));

    public void readDTB() => Target.dtbdata = Read(dtbname, blockRows: GameSize.BuildingModels, read: row =>
    {
        var record = ReadDogfight<DTBData>(row, payColumn: 10);
        ReadLossPay(record, row, 15);
        CompleteDefence(record, row);
        return record;
    });

    public void readSur() => Target.surdata = Read(surname, blockRows: GameSize.SurvivalWaves, read: row =>
    {
        var record = new SurData { challdata = { openlevel = GetInt(row, 2), energy = GetInt(row, 3) } };
        CompleteSurvival(record, row);
        return record;
    });

    protected override void OnUpdate()
    {
        if (!readflag)
            return;
        readflag = false;
        Import();
    }

    /// <summary>Reads what only this side needs of a defend-the-base block.</summary>
    protected virtual void CompleteDefence(DTBData record, int row)
    {
    }

    /// <summary>Reads what only this side needs of a survival block.</summary>
    protected abstract void CompleteSurvival(SurData record, int row);

    protected List<LevelStar> ReadStars() =>
        Read(starname, row => new LevelStar { ID = GetInt(row, 0), type = GetInt(row, 1), sontype = GetInt(row, 2) });

    protected DropItem ReadDrop(int row, int column) => new() { dropid = GetInt(row, column), gailv = GetInt(row, column + 1) };

    /// <summary>The columns of a level's row that its briefing and its battle both use.</summary>
    protected level_info ReadLevelTerms(int row) => new()
    {
        starid = [.. Along(row, 7, GameSize.StarsPerLevel)],
        success_exp = GetInt(row, 10),
        success_gold = GetInt(row, 11),
        energy = GetInt(row, 12),
        dropitem = [ReadDrop(row, 13), ReadDrop(row, 15)],
    };

    private T ReadDogfight<T>(int row, int payColumn) where T : DogfightRow, new() => new()
    {
        planeatt = GetInt(row, 3),
        challdata =
        {
            openlevel = GetInt(row, 1),
            energy = GetInt(row, 2),
            exp = GetInt(row, payColumn),
            money = GetInt(row, payColumn + 1),
            diamond = GetInt(row, payColumn + 2),
            dropitem = ReadDrop(row, payColumn + 3),
        },
    };

    private void ReadLossPay(ChallengeRow record, int row, int column)
    {
        record.challdata.falseexp = GetInt(row, column);
        record.challdata.falsemoney = GetInt(row, column + 1);
    }
}

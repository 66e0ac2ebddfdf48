namespace Talvoran.Game;

/// <summary>The tables that both the battle and the menu hold: the challenges and the parts.</summary>
public abstract class TableSet<TSelf> : SceneService<TSelf> where TSelf : TableSet<TSelf>
{
    // By difficulty.
    public List<TDMData> tdmdata = [];
    public List<DTBData> dtbdata = [];
    public List<FFAData> ffadata = [];
    public List<SurData> surdata = [];

    public List<PieceData> piecedata = [];

    /// <summary>The rows of a challenge mode by difficulty; none for any other task.</summary>
    public IReadOnlyList<ChallengeRow> Challenge(TaskID mode) => mode switch
    {
        TaskID.chanllenge_survival => surdata,
        TaskID.teamdeathmatch => tdmdata,
        TaskID.defendthebase => dtbdata,
        TaskID.freeforall => ffadata,
        _ => [],
    };

    protected PieceData? PieceAt(int index)
    {
        if (index >= 0 && index < piecedata.Count)
            return piecedata[index];
        Log.Debug("not found piece!");
        return null;
    }

    /// <summary>Turns an id into the index of the first record that has it. -1, and an id that none has, stay.</summary>
    protected static int Join<T>(int id, List<T> records, Func<T, int> idOf, Action reportMiss)
    {
        if (id == -1 || records.Count == 0)
            return id;
        for (var index = 0; index < records.Count; index++)
        {
            if (idOf(records[index]) == id)
                return index;
        }

        reportMiss();
        return id;
    }

    protected static void JoinAll<T>(List<int> ids, List<T> records, Func<T, int> idOf, Action<int> reportMissAt)
    {
        for (var entry = 0; entry < ids.Count; entry++)
            ids[entry] = Join(ids[entry], records, idOf, () => reportMissAt(entry));
    }

    protected static void JoinStars(List<int> ids, List<LevelStar> stars) =>
        JoinAll(ids, stars, star => star.ID, _ => Log.Debug(" can not find the ID:level--star"));
}

/*
 * Holds the battle's tables and turns the ids by which they refer to one another into list
 * indices. Each join walks one table and hands its ids to the inherited Join or JoinAll, and the
 * results overwrite the ids in place. Fill the tables first: an empty target table leaves ids
 * unchanged without a report, while an id that has no match stays and is logged. Run each join
 * once per load, as a second pass would take indices for ids. Their order is free, since no join
 * changes an ID that another looks up.
 */
namespace Talvoran.Game;

/// <summary>The battle's tables. After the joins, every reference between them is a list index or -1.</summary>
public sealed class DataController : TableSet<DataController>
{
    public List<GameLevel> DataLevel = [];
    public List<GameStep> DataStep = [];
    public List<NpcData> DataNPC = [];
    public List<Attribute> DataAttribute = [];
    public List<LevelStar> DataLevelstar = [];

    /// <summary>Where the enemy planes of a challenge start.</summary>
    public List<PosRot> AIStartPos = [];

    // Defend the base: on land at difficulties 0 and 2, at sea at difficulty 1.
    public List<NPC_ID_num> DataBuild_AI = [];
    /// <summary>
    /// No join touches these layouts, so their IDs stay model numbers.
    /// </summary>
    public List<NPC_ID_num> DataBuild_Fri = [];
    public List<NPC_ID_num> DataBuild_AI_sea = [];
    public List<NPC_ID_num> DataBuild_Fri_sea = [];
    public List<NPC_ID_num> sea_ship_AI = [];
    public List<NPC_ID_num> sea_ship_Fri = [];

    /// <summary>The reward factor for each place on the scoreboard.</summary>
    public readonly float[] resultratio = [1.3f, 1.0f, 0.8f, 0.6f, 0.5f];

    /// <summary>The unit groups of steps whose unit was not found.</summary>
    public string debuglog = "";

    /// <summary>
    /// Takes a list index, not an id to search for; -1 or an index past the end gives null and a
    /// log line.
    /// </summary>
    public PieceData? Getpiece(int id) => PieceAt(id);

    /// <summary>
    /// Covers only the steps' units; the other joins need calls of their own.
    /// </summary>
    public void list_join() => join_step_npc();

    public void join_step_npc()
    {
        debuglog = "";
        foreach (var step in DataStep)
        {
            JoinUnits(step, step.enemy_id_num, "enemy");
            JoinUnits(step, step.fri_id_num, "fri");
        }

        if (debuglog != "")
            Log.Debug(debuglog);
    }

    public void join_npc_att()
    {
        foreach (var unit in DataNPC)
        {
            // With attribute IDs 5, 7 and 9, an attribute_id of 7 becomes 1.
            unit.attribute_id = Join(unit.attribute_id, DataAttribute, IdOf,
                () => Log.Debug("can not find id:npc_att--attribute"));
        }
    }

    public void join_level_step()
    {
        foreach (var level in DataLevel)
            JoinAll(level.gamestepid, DataStep, step => step.ID, _ => Log.Debug(" can not find the ID:level--step"));
    }

    public void join_level_star() => DataLevel.ForEach(level => JoinStars(level.starid, DataLevelstar));

    public void join_challenge_att()
    {
        join_dtb_att();
        join_ffa_att();
        join_sur_att();
        join_tdm_att();
    }

    public void join_dtb_att()
    {
        foreach (var (index, row) in dtbdata.Index())
        {
            JoinPlanes(row, $"dtb {index}: plane not found att!", "can not find id:dtb.planeatt-attribute");
            // Row and entry both count from 0, so "dtb 1: build:4" is the fifth building entry of
            // the second difficulty.
            JoinAll(row.buildatt, DataAttribute, IdOf,
                entry => ReportMiss($"dtb {index}: build:{entry}  not found att!", "can not find id: dtb.build - att"));
            JoinAll(row.shipatt, DataAttribute, IdOf, _ => Log.Debug("can not find id: dtb.ship - att"));
        }
    }

    public void join_ffa_att() => JoinDogfights(ffadata, "ffa");

    public void join_tdm_att() => JoinDogfights(tdmdata, "tdm");

    public void join_sur_att()
    {
        foreach (var (index, row) in surdata.Index())
        {
            JoinAll(row.enemyatt, DataAttribute, IdOf,
                wave => ReportMiss($"sur {index}: wave:{wave}  not found att!", "can not find id:sur.enemyatt - att"));
        }
    }

    private static int IdOf(Attribute row) => row.ID;

    private static void ReportMiss(string where, string what)
    {
        Log.Debug(where);
        Log.Debug(what);
    }

    private void JoinUnits(GameStep step, List<NPC_ID_num> groups, string side)
    {
        foreach (var (index, group) in groups.Index())
        {
            group.ID = Join(group.ID, DataNPC, unit => unit.ID, () =>
            {
                // Groups count from 1 here, unlike the challenge reports: index 1 is shown as 2.
                var where = $"{step.ID}: {side}  {index + 1}";
                debuglog += where + "\n";
                ReportMiss(where, $" can not find id: step_{side}_id--npc");
            });
        }
    }

    private void JoinDogfights(IEnumerable<DogfightRow> rows, string mode)
    {
        foreach (var (index, row) in rows.Index())
            JoinPlanes(row, $"{mode} {index}  not found att!", $"can not find id:{mode}.planeatt - att");
    }

    /// <summary>
    /// The row is a class instance, so the new index lands in the table itself.
    /// </summary>
    private void JoinPlanes(DogfightRow row, string where, string what) =>
        row.planeatt = Join(row.planeatt, DataAttribute, IdOf, () => ReportMiss(where, what));
}

/*
 * Opens a real battle, replaces its steps with those of a test, and lifts the player to a fixed
 * point out of harm's way. Level and Challenge both end in Begin, which returns once the controls
 * are available; SkipOpening then carries a test past the running task's introduction. The static
 * members read the current controller instances, so they describe the battle opened last and need
 * one to be open.
 */
namespace Talvoran.Tests;

/// <summary>The real battle scene with steps of the test's own, and a player who hangs still in the sky until moved.</summary>
internal sealed class StagedBattle
{
    public const UnitClass Aircraft = UnitClass.Plane, Building = UnitClass.Building;
    public const int Headquarters = UnitModels.Headquarters, Barracks = 5;

    public static readonly Vector3 Sky = new(0, 1500, 0);

    private StagedBattle(Session game) => Game = game;

    public static TasksController Tasks => TasksController.instance;

    public static UIController Hud => UIController.instance;

    public static plane_smothfollow Player => plane_smothfollow.instance;

    public static List<AIController> Enemies => AIPool.instance.AIList;

    public Session Game { get; }

    /// <summary>A level whose steps are the given ones, then fly-to steps that never end.</summary>
    public static StagedBattle Level(Func<GameStep[]> steps, SessionOptions? options = null, Loadout? loadout = null)
    {
        var game = BattlePlan.Level(1, loadout ?? new(9)).Open(new(options));
        // The steps come as a function because Units adds rows to the DataController's tables; it
        // is called only after the level is open.
        var (table, given) = (DataController.instance.DataStep, steps());
        for (var i = 0; i < GameSize.StepsPerLevel; i++)
        {
            // Every slot of the level is overwritten. Each step gets a new row, whose index, Count
            // - 1, goes into gamestepid while its type goes into TaskIDList, so the two stay in
            // line.
            table.Add(given.ElementAtOrDefault(i) ?? Step(TaskID.flyto, new(0, 9000, 0), seconds: 9000));
            (Tasks.curgamelevel.gamestepid[i], Tasks.TaskIDList[i]) = (table.Count - 1, table[^1].steptype);
        }

        return Begin(game);
    }

    public static StagedBattle Challenge(TaskID mode, int difficulty = 0, Session? game = null) =>
        Begin(BattlePlan.Challenge(mode, difficulty).Open(game ?? new()));

    public static GameStep Step(TaskID kind, Vector3 point = default, float seconds = 0, params NPC_ID_num[] enemies) => new()
    {
        steptype = (int)kind,
        hitinfo = $"hint of {kind}",
        despos = point,
        timelimit = seconds,
        enemy_id_num = [.. enemies],
    };

    public static GameStep Fight(NPC_ID_num[] enemies, params NPC_ID_num[] friends) =>
        new() { steptype = (int)TaskID.Peregon, enemy_id_num = [.. enemies], fri_id_num = [.. friends] };

    /// <summary>Units of one model, placed relative to <see cref="Sky"/>, where the player looks north.</summary>
    public static NPC_ID_num Units(UnitClass type, int model, params Vector3[] offsets)
    {
        var kinds = DataController.instance.DataNPC;
        // The new row's index becomes the unit's ID, so two calls for the same model still get
        // rows of their own.
        kinds.Add(new() { npctype = (int)type, npcmode = model });
        var poses = offsets.Select(offset => new PosRot { pos = Sky + offset });
        return new() { ID = kinds.Count - 1, num = offsets.Length, pos_rot = [.. poses] };
    }

    public static void MoveTo(Vector3 position, float heading = 0)
    {
        PlaneMoveController.instance.init_posrot(new() { pos = position, rot = new(0, heading, 0) });
        // This flag keeps the plane hanging where it was put. A test that wants it to fly clears
        // the flag after the move, since each move sets it again.
        PlaneMoveController.instance.isdied = true;
    }

    /// <summary>
    /// FindAll returns a new list, so the loop is not disturbed if a death changes Enemies.
    /// </summary>
    public static void KillEnemies() => Enemies.FindAll(enemy => !enemy.isdie).ForEach(enemy => enemy.Setdied());

    public static void KillPlayer() => Player.ShootDown();

    /// <summary>Waits out the running task's opening, and one step of its work.</summary>
    public StagedBattle SkipOpening()
    {
        Game.WaitUntil(() => !Tasks.CurTask!.timebegin);
        Game.Step();
        return this;
    }

    private static StagedBattle Begin(Session game)
    {
        MoveTo(Sky);
        // Health this large keeps stray hits from ending a long test.
        Player.PlayerHealth.set_heal(new() { maxhp = 100_000_000 });
        return new(game.AwaitControls());
    }
}

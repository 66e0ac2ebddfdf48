namespace Talvoran.Playtest;

/// <summary>Which battle to play, as the menu would have chosen it.</summary>
public sealed record BattlePlan
{
    public static readonly BattlePlan Tutorial = new() { IsTutorial = true };

    private BattlePlan() { }

    /// <summary>Null flies the plane that the save has chosen, as it is fitted there.</summary>
    public Loadout? Loadout { get; init; }

    private int LevelIndex { get; init; }

    private TaskID? Mode { get; init; }

    private int Difficulty { get; init; }

    private bool IsTutorial { get; init; }

    public static BattlePlan Level(int index, Loadout? loadout = null) => new() { LevelIndex = index, Loadout = loadout };

    public static BattlePlan Challenge(TaskID mode, int difficulty = 0, Loadout? loadout = null) =>
        new() { Mode = mode, Difficulty = difficulty, Loadout = loadout };

    /// <summary>Opens the battle scene without the menu. No step has run yet, so its tables may still be edited.</summary>
    public Session Open(Session session)
    {
        GlobalInf.SetBegin();
        Loadout?.WriteToSave(GameTables.Menu());
        session.Open(GameTables.AddToMenu);
        GlobalInf.CurPlayerAtt.planeindex = MenuPlayerprefs.instance.StartPlane;
        MenuDataController.instance.SetGlobalWeapon(GlobalInf.CurPlayerAtt.planeindex);

        SaveKeys.TutorialDue.Value = IsTutorial ? 1 : 0;
        (GlobalInf.gamemode, GlobalInf.CurrentLevel) = (Mode is null ? TASKMODE.level : TASKMODE.chanllenge, LevelIndex);
        (GlobalInf.chanllengeid, GlobalInf.chanllenge_mode) = ((int?)Mode ?? GlobalInf.chanllengeid, Difficulty);
        (GlobalInf.gameover, GlobalInf.loading_over) = (false, false);
        (MidLoading.loadlevel, Clock.TimeScale) = (MidLoading.BattleLevel, 1);
        return session.Open(SceneNames.Battle);
    }

    /// <summary>Opens the battle and waits until the player has the controls.</summary>
    public Session Start(Session session) => Open(session).AwaitControls();
}

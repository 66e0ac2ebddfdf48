namespace Talvoran.Playtest;

/// <summary>Defend the base at sea: ten fighters over two fleets and two bases, with the ace in the thick of it.</summary>
internal sealed class HeaviestBattle
{
    public const TaskID Mode = TaskID.defendthebase;
    public const int Difficulty = 1;

    // The countdown and the flight out; by then the two sides are firing at each other.
    private const int ApproachSeconds = 12;

    public HeaviestBattle(SessionOptions options)
    {
        Session = new(options);
        BattlePlan.Challenge(Mode, Difficulty, Loadout).Open(Session);
        Pilot = new(Session, Skill.Ace);
    }

    public static Loadout Loadout => Loadout.Typical(GameTables.Battle().Challenge(Mode)[Difficulty].challdata.openlevel);

    public Session Session { get; }

    public Pilot Pilot { get; }

    /// <summary>Gets from the first moment at the controls to the fight.</summary>
    public static void Approach(Action step)
    {
        for (var i = 0; i < ApproachSeconds * Clock.StepsPerSecond; i++)
            step();
    }

    /// <summary>Flies for a while, or to the battle's end, and returns the steps taken. Fails if that was no fight.</summary>
    /// <param name="seconds">The longest time.</param>
    /// <param name="step">Runs one step of the <see cref="Pilot"/>.</param>
    public static int Fight(int seconds, Action step)
    {
        var steps = 0;
        for (; steps < seconds * Clock.StepsPerSecond && !GlobalInf.gameover; steps++)
            step();
        return Scenes.Root.All<Unit>().Any(unit => unit.isdie || unit.fightinfo.diednum > 0)
            ? steps
            : throw new InvalidOperationException("Nothing was destroyed during the measurement.");
    }
}

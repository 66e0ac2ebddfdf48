/*
 * Writes a starting save, launches the game and acts until the step budget is spent or something
 * throws, which Run returns to its caller. One Random feeds the save, the launches, the monkey and
 * the choices in Act, so an added or reordered draw changes all that follows for a given seed.
 * Steps grows only in the handler that Launch attaches to the session.
 */
namespace Talvoran.Playtest;

/// <summary>One seed's worth of random play on one save. The seed decides everything, so a failure can be repeated.</summary>
public sealed class Outing(int seed)
{
    // The mean number of steps between two such events.
    private const int RestartEvery = 20_000;
    private const int WalkHomeEvery = 20_000;

    private readonly Random random = new(seed);
    private readonly Sights sights = new();
    private SessionOptions machine = new();
    private Session session = null!;
    private Monkey monkey = null!;
    private int budget;

    /// <summary>Is told what the monkey does and which screens follow.</summary>
    public TextWriter Trace { get; init; } = TextWriter.Null;

    public int Steps { get; private set; }

    public IEnumerable<string> Seen => sights.Seen;

    /// <returns>The first thing that went wrong, or null.</returns>
    public Exception? Run(int steps)
    {
        budget = steps;
        try
        {
            // StartingSave needs a running session to write into; Launch then replaces this one.
            session = new Session(machine);
            StartingSave.Write(seed, random, Note);
            Launch();
            while (Steps < budget)
                Act();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private void Act()
    {
        // A requested quit is tested first, so the game is not stepped any further and no number
        // is drawn. At these odds a full outing of 50,000 steps sees about 2.5 random restarts.
        if (Runtime.IsQuitRequested || random.OneIn(RestartEvery))
            Restart();
        else if (random.OneIn(WalkHomeEvery))
            WalkHome();
        else
            monkey.Step();
    }

    private void Restart()
    {
        // A quit that the game asked for is always orderly; a random restart is a kill half the
        // time, which skips Runtime.Quit.
        var isOrderly = Runtime.IsQuitRequested || random.OneIn(2);
        Note(isOrderly ? "the game quits" : "the game is killed");
        if (isOrderly)
            Runtime.Quit();
        Launch();
    }

    private void Launch()
    {
        machine = machine with
        {
            Seed = random.Next(),
            Quality = random.Pick(Enum.GetValues<Quality>()),
            HasHost = !random.OneIn(4),
            IsDrawn = random.OneIn(8),
        };
        Note($"the game starts at quality {machine.Quality}, {(machine.HasHost ? "with" : "without")} a host");
        session = new Session(machine).Open(SceneNames.Consent);
        monkey = new Monkey(session, random, Note);
        // Built anew after the scene is open, so its kept values start from the save as this
        // launch finds it.
        var invariants = new Invariants(session);
        session.Stepped += () =>
        {
            if (sights.Look() is { } change)
                Note(change);
            // The change of screen is noted first, so that the trace shows it before a failure.
            // Counting comes last, which leaves a failed step out of Steps.
            invariants.Check();
            Steps++;
        };
    }

    private void WalkHome()
    {
        Note("a player takes over and heads for the main screen");
        monkey.Rest();
        // A new walk starts with its full patience. It tests the budget itself, since it takes
        // many steps within one Act.
        var way = new WayHome(session);
        while (Steps < budget && !WayHome.HasArrived)
            way.Step();
    }

    private void Note(string line) => Trace.WriteLine($"{Steps,6} {line}");
}

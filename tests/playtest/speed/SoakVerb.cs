using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Goes between the menu and battles again and again in the real window, and checks that nothing piles up.</summary>
public sealed class SoakVerb : IVerb
{
    // One round shows all three island sets and two challenges. What is kept for good has been made by its end.
    private const int TripsPerRound = 5;
    private const double MostGrowthMb = 10;
    private const float FlightSeconds = 25;
    private const int StepsPerPicture = 20;

    public string Name => "soak";

    public string Usage => "[--trips N]: trips between menu and battle in a window; memory and device objects must not grow";

    public Outcome Run(Arguments arguments)
    {
        var trips = arguments.Number("--trips", 50);
        if (trips <= TripsPerRound || trips % TripsPerRound != 0)
            throw new UsageException($"--trips takes two or more rounds of {TripsPerRound}");

        using var screen = new Screen(PixelSize.Default);
        screen.Window.WaitForDisplay(false);
        var session = new Session(new() { Seed = arguments.Seed, IsDrawn = true });
        var steps = 0;
        session.Stepped += () =>
        {
            // Every step is drawn while a scene warms up, so that all of it reaches the device.
            if (++steps % StepsPerPicture == 0 || !screen.Renderer.IsWarm)
                screen.Show();
        };

        var menu = MenuDriver.Open(session, MenuRound.PrepareSave);
        var afterRounds = new List<Holdings>();
        for (var trip = 1; trip <= trips; trip++)
        {
            Travel(menu, (trip - 1) % TripsPerRound);
            session.Logged.Clear();
            if (trip % TripsPerRound != 0)
                continue;
            afterRounds.Add(Holdings.Of(screen.Window.Gl));
            Console.WriteLine($"after trip {trip}: {afterRounds[^1]}");
        }

        var (first, last) = (afterRounds[0], afterRounds[^1]);
        var growthMb = Math.Round(last.ResidentMb - first.ResidentMb, 1);
        var (textures, buffers) = (last.Textures - first.Textures, last.Buffers - first.Buffers);
        if (textures > 0 || buffers > 0)
            Console.WriteLine($"FAILED: the device holds {textures} more textures and {buffers} more buffers");
        return new(growthMb <= MostGrowthMb && textures <= 0 && buffers <= 0, new { trips, growthMb });
    }

    private static void Travel(MenuDriver menu, int place)
    {
        var levels = GameTables.Battle().DataLevel;
        var started = place switch
        {
            3 => menu.StartChallenge(TaskID.freeforall, 0),
            4 => menu.StartChallenge(HeaviestBattle.Mode, HeaviestBattle.Difficulty),
            _ => menu.StartLevel(levels.FindIndex(1, level => level.island == place)),
        };
        if (!started)
            throw new InvalidOperationException($"The battle does not start; the menu shows {menu.State}.");

        var session = menu.Session.AwaitControls();
        new Pilot(session, Skill.Ace).FlyUntil(() => false, FlightSeconds);

        // A day's rest brings back energy and attempts.
        session.Options.DeviceClock.Advance(TimeSpan.FromDays(1));
        session.Back();
        menu.Settle().Click(Session.Shown<PauseScreen>().Buttons.quitbtn);
        (place < 3 ? menu.AwaitMenu() : menu.LeaveResult()).Home();
    }
}

namespace Talvoran.Tests;

/// <summary>The test pilot can fly, and his battles are repeatable and free of garbage.</summary>
public sealed class PilotTests
{
    [Theory]
    [InlineData("ace", "high")]
    [InlineData("novice", "worst")]
    public void TheSortieIsFlown(string pilot, string quality)
    {
        var outcome = new SortieVerb().Run(new(["--pilot", pilot, "--quality", quality]));

        Assert.True(outcome.Passed);
        Assert.Equivalent(new { planes = 2, ships = 1, buildings = 1, landed = true }, outcome.Figures);
    }

    [Theory]
    [InlineData(-1700, 2500, -2000, 0)] // High over the runway.
    [InlineData(-2300, 160, -2000, 270)] // Low over its end, the wrong way.
    [InlineData(-1250, 500, 2600, 180)] // Behind the highest peak.
    [InlineData(6000, 150, 3000, 45)]
    public void TheNoviceLandsFromAnywhere(float x, float height, float z, float heading)
    {
        var range = new FiringRange(new(), FiringRange.Place(new(x, height, z), heading));

        new Pilot(range.Session, Skill.Novice) { Order = new Order.Land() }.FlyUntil(() => range.Flight.speed == 0, seconds: 120);

        Assert.Equal((0, false), (range.Flight.speed, range.Player.isdied));
    }

    // The stick keys let go just before the pilot's finger takes over, so the keyboard stick still holds it as it eases back.
    [Fact]
    public void AFingerThatTakesOverFromTheKeysSteersFromTheStickCentre()
    {
        var range = new FiringRange(new(), FiringRange.Aloft());
        var hands = new Hands(range.Session.Find<Joystick>());
        range.Session.Press(Key.Left, seconds: 0.5f);
        float Steer(float right, float seconds)
        {
            for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            {
                hands.SteerByFinger(new(right, 0));
                range.Session.Step();
            }

            return Joystick.joystickend.X;
        }

        Assert.Equal(1, Steer(1, seconds: 1), 0.01f);
        Assert.Equal(0, Steer(0, seconds: 0.2f), 0.01f);
        Assert.Equal(-1, Steer(-1, seconds: 0.2f), 0.01f);
    }

    [Fact]
    public void TheSeedAloneDecidesABattleDrawnOrNot()
    {
        static Vector3 Fly(int seed, bool isDrawn)
        {
            var game = BattlePlan.Challenge(TaskID.teamdeathmatch).Start(new(new() { Seed = seed, IsDrawn = isDrawn }));
            new Pilot(game, Skill.Ace).FlyUntil(() => false, seconds: 60);
            return plane_smothfollow.instance.Node.Position;
        }

        Assert.Equal(Fly(5, isDrawn: false), Fly(5, isDrawn: true));
        Assert.NotEqual(Fly(5, isDrawn: false), Fly(6, isDrawn: false));
    }

    [Fact]
    public void ASteadyFightAllocatesNextToNothing()
    {
        const int Steps = 1800;
        var range = new FiringRange(new(), FiringRange.Aloft());
        var tough = FiringRange.Values(health: 1_000_000, gun: 0, missile: 0);
        var enemy = range.Enemy(UnitClass.Plane, 0, range.Near(0, 0, 1500), tough);
        range.Enemy(UnitClass.Ship, 1, range.Near(0, -800, 1500), tough);
        range.Friend(UnitClass.Plane, 0, range.Near(100, 0, 0), tough);
        var pilot = new Pilot(range.Session, Skill.Ace) { Order = new Order.Attack(enemy) };
        pilot.FlyUntil(() => false, seconds: 90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
            pilot.Step();

        // Less than the smallest object in each step; a press or a new reading may still cost a little.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Steps, 0, 23);
    }
}

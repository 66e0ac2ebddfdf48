using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>The cost of the rules alone: the heaviest battle without a window, the pilot's own thinking included.</summary>
internal static class StepBench
{
    private const int Seconds = 120;

    /// <summary>Game seconds for each second of one core.</summary>
    public static double Realtime(int seed)
    {
        var battle = InFullFight(seed, isDrawn: false);
        var start = Stopwatch.GetTimestamp();
        var steps = HeaviestBattle.Fight(Seconds, battle.Pilot.Step);
        return steps * Clock.StepSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>With particles and trails running, as they do in a window.</summary>
    public static double BytesPerStep(int seed)
    {
        var battle = InFullFight(seed, isDrawn: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var steps = HeaviestBattle.Fight(Seconds, battle.Pilot.Step);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)steps;
    }

    private static HeaviestBattle InFullFight(int seed, bool isDrawn)
    {
        var battle = new HeaviestBattle(new() { Seed = seed, IsDrawn = isDrawn });
        battle.Session.AwaitControls();
        HeaviestBattle.Approach(battle.Pilot.Step);
        return battle;
    }
}

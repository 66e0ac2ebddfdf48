/*
 * Runs the parts of the benchmark that --only selects and holds their figures against fixed or
 * relative limits. Measurements go through Note, which records them in figures and passes them to
 * Check; Check prints a miss and clears isMet. Run returns both at the end, so a miss never cuts
 * the run short.
 */
namespace Talvoran.Playtest;

/// <summary>Measures the heaviest battle against the game's speed targets. It wants an idle machine.</summary>
public sealed class BenchVerb : IVerb
{
    private const int FightSeconds = 45;

    private readonly Dictionary<string, double> figures = [];
    /// <summary>
    /// Check only ever sets this to false, so a single miss decides the result.
    /// </summary>
    private bool isMet = true;

    private enum Part { All, Program, Frames, Menu, Steps }

    public string Name => "bench";

    public string Usage =>
        "[--only program|frames|menu|steps] [--seconds N] [--log]: measures speed and memory against the targets";

    public Outcome Run(Arguments arguments)
    {
        // Without shaders kept from an earlier run, every run is a player's first.
        VirtualScreen.SetVariable("MESA_SHADER_CACHE_DISABLE", "true");
        var only = arguments.Choice("--only", Part.All);
        // Frames and menu share one window, which closes at the end of this block, before the
        // other parts are measured.
        if (only is Part.All or Part.Frames or Part.Menu)
        {
            using var bench = new FrameBench();
            if (only != Part.Menu)
                MeasureFrames(bench, arguments.Seed, arguments.Number("--seconds", FightSeconds));
            if (only != Part.Frames)
                bench.Menu(arguments.Seed);
        }

        if (only is Part.All or Part.Steps)
        {
            Note("simRealtime", StepBench.Realtime(arguments.Seed), least: 100);
            Note("bytesPerStep", StepBench.BytesPerStep(arguments.Seed), most: 512);
        }

        if (only is Part.All or Part.Program)
        {
            // Clicks and keys must not land on the developer's desktop.
            using var screen = new VirtualScreen();
            screen.Adopt();
            var program = ProgramBench.Measure(arguments.Seed, arguments.Has("--log"));
            Note("startMs", program.StartMs, most: 1500);
            Note("battleLoadMs", program.BattleLoadMs, most: 1000);
            Note("peakMb", program.PeakMb, most: 450);
            Console.WriteLine($"main screen left alone: {program.MenuCores:0.00} cores; paused: {program.PausedCores:0.00} cores");
            // Calls Check directly, so the share is tested but doesn't appear among the returned
            // figures.
            Check("the paused game's share of a core", program.PausedCores, least: 0, most: 0.25);
        }

        return new(isMet, figures);
    }

    private void MeasureFrames(FrameBench bench, int seed, int seconds)
    {
        // High comes first, so that its first explosion and first glyph are the first of the process.
        var high = bench.Battle(Quality.High, seed, seconds);
        var low = bench.Battle(Quality.Low, seed, seconds);
        // Read after both battles, because bare frames are timed throughout each of them and the
        // median should cover them all.
        var bare = bench.Bare.Median;
        Note("bareMs", bare);
        // The limits scale with the machine: if a bare frame takes 0.5 ms, High may take 8 ms and
        // Low 4 ms.
        Note("highMs", high.Median, most: 16 * bare);
        Note("lowMs", low.Median, most: 8 * bare);
        // Judged against its own median and not the bare frame, so this limits stutter: with a
        // median of 6 ms, the slowest hundredth must start by 12 ms.
        Note("highP99Ms", high.P99, most: 2 * high.Median);
    }

    /// <summary>
    /// With neither bound given, any ordinary non-negative figure passes and is simply recorded.
    /// </summary>
    private void Note(string name, double value, double least = 0, double most = double.PositiveInfinity)
    {
        // The record is rounded but the check is not: 1500.004 is stored as 1500 and still misses
        // a limit of 1500.
        figures[name] = Math.Round(value, 2);
        Check(name, value, least, most);
    }

    private void Check(string name, double value, double least, double most)
    {
        // Both bounds are inclusive. A NaN fails the comparisons, so it counts as a miss and is
        // reported against the upper bound.
        if (value >= least && value <= most)
            return;
        isMet = false;
        var target = value < least ? $"at least {least:0.##}" : $"at most {most:0.##}";
        Console.WriteLine($"MISSED: {name} is {value:0.##}, but must be {target}");
    }
}

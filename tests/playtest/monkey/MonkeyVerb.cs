/*
 * Plays the requested steps as outings with consecutive seeds and adds their results into one
 * Tally. With one job Play runs them in this process; with more, Share divides them among child
 * processes that run this same verb. A worker hands back its bare tally and reports success even
 * after failures, so that the parent judges the sum.
 */
namespace Talvoran.Playtest;

/// <summary>Lets the monkey loose, in a row of outings with one seed each, shared among processes if asked.</summary>
public sealed class MonkeyVerb : IVerb
{
    /// <summary>Time for a few battles, and short enough for a failure to be repeated in seconds.</summary>
    private const int StepsPerOuting = 50_000;

    private const string WorkerOption = "--worker";

    public string Name => "monkey";

    public string Usage => "[--steps N] [--jobs N] [--trace]: plays at random, and checks the game after every step";

    public Outcome Run(Arguments arguments)
    {
        var (steps, jobs) = (arguments.Number("--steps", 20 * StepsPerOuting), arguments.Number("--jobs", 1));
        if (steps < 1 || jobs < 1)
            throw new UsageException("--steps and --jobs must be at least 1");

        var tally = jobs == 1 ? Play(arguments.Seed, steps, arguments.Has("--trace")) : Share(arguments.Seed, steps, jobs);
        if (arguments.Has(WorkerOption))
            return new(true, tally);

        if (Sights.All.Except(tally.Seen).ToList() is [_, ..] missed)
            Console.WriteLine($"not reached: {string.Join(", ", missed)}");
        return new(tally is { Exceptions: 0, Stuck: 0 },
            new { tally.Steps, tally.Exceptions, tally.Stuck, screens = tally.Seen.Length });
    }

    private static Tally Play(int firstSeed, int steps, bool isTraced)
    {
        var tally = Tally.Nothing;
        // For example, 120,000 steps from seed 5 become seeds 5, 6 and 7 with 50,000, 50,000 and
        // 20,000 steps.
        for (var (seed, left) = (firstSeed, steps); left > 0; seed++, left -= StepsPerOuting)
        {
            var outing = new Outing(seed) { Trace = isTraced ? Console.Out : TextWriter.Null };
            var failure = outing.Run(Math.Min(left, StepsPerOuting));
            // The step that failed its check was not counted, so repeating it takes one step more
            // than outing.Steps.
            var again = $"./playtest.sh monkey --seed {seed} --steps {outing.Steps + 1} --trace";
            if (failure is not null)
                Console.WriteLine($"FAILED: {failure}\n  to repeat: {again}");
            var (exceptions, stuck) = failure switch { null => (0, 0), StuckException => (0, 1), _ => (1, 0) };
            tally += new Tally(outing.Steps, exceptions, stuck, [.. outing.Seen]);
        }

        return tally;
    }

    private Tally Share(int firstSeed, int steps, int jobs)
    {
        // Rounding up to whole outings keeps the seeds the same as in a single process. For
        // 220,000 steps and 4 jobs each worker gets 2 outings, or 100,000 steps; the third takes
        // the last 20,000, and the fourth is not started.
        var outingsEach = (int)Math.Ceiling((double)steps / StepsPerOuting / jobs);
        var stepsEach = outingsEach * StepsPerOuting;
        var workers = Enumerable.Range(0, jobs).TakeWhile(job => job * stepsEach < steps)
            .Select(job => Delegate(firstSeed + job * outingsEach, Math.Min(stepsEach, steps - job * stepsEach)));
        // Aggregate without a starting value needs at least one tally. Run has made sure that
        // steps is positive, so job 0 always exists.
        return Task.WhenAll(workers).GetAwaiter().GetResult().Aggregate((sum, tally) => sum + tally);
    }

    /// <summary>
    /// No --jobs is passed, so the child falls back to one job and plays by itself instead of
    /// sharing again.
    /// </summary>
    private Task<Tally> Delegate(int firstSeed, int steps) =>
        Child.Figures<Tally>(Name, WorkerOption, "--seed", $"{firstSeed}", "--steps", $"{steps}");

    private sealed record Tally(int Steps, int Exceptions, int Stuck, string[] Seen)
    {
        public static readonly Tally Nothing = new(0, 0, 0, []);

        public static Tally operator +(Tally a, Tally b) =>
            new(a.Steps + b.Steps, a.Exceptions + b.Exceptions, a.Stuck + b.Stuck, [.. a.Seen.Union(b.Seen)]);
    }
}

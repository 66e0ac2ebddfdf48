/*
 * Runs iterator bodies in slices, each ending at a yielded wait. Start runs the first slice inside
 * the caller; ResumeDue, called once in each full step, runs a later one when its deadline has
 * passed. Stop only marks routines as over, and ResumeDue drops them after its loop.
 */
namespace Talvoran.Engine;

/// <summary>The routines that are waiting to resume.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Component owner, IEnumerable<Wait> body)
    {
        // Not IsRunning, which is still false during OnWake, where a routine may already begin.
        if (!owner.Enabled || !owner.Node.IsActive)
            return;
        var routine = new Routine(owner, body.GetEnumerator());
        Running.Add(routine);
        Resume(routine);
    }

    public static void Stop(Component owner)
    {
        foreach (var routine in Running)
            routine.IsOver |= routine.Owner == owner;
    }

    public static void ResumeDue()
    {
        // By index, because a resumed routine may start another, which grows the list.
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            // LastStep keeps a zero wait from resuming in the step that yielded it.
            if (!routine.IsOver && routine.LastStep != Clock.StepCount && Clock.HasPassed(routine.Due, realTime: false))
                Resume(routine);
        }

        Running.RemoveAll(routine => routine.IsOver);
    }

    public static void Reset() => Running.Clear();

    private static void Resume(Routine routine)
    {
        routine.LastStep = Clock.StepCount;
        var survived = Faults.Guard(routine, static self =>
        {
            if (self.Body.MoveNext())
                self.Due = Clock.Deadline(self.Body.Current.Seconds, realTime: false);
            else
                self.IsOver = true;
        });
        routine.IsOver |= !survived;
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> body)
    {
        public Component Owner => owner;

        public IEnumerator<Wait> Body => body;

        public double Due { get; set; }

        public long LastStep { get; set; }

        public bool IsOver { get; set; }
    }
}

/*
 * Sorts components into one list per phase, holding only those whose type overrides that phase's
 * method. Enrol puts a component among a phase's newcomers, and AwaitStart queues it for its
 * OnStart. Each Run first starts what is waiting, then settles its list, then calls the members in
 * order. Additions and removals wait for Settle, because changing the list during the loop over it
 * would throw.
 */
using System.Reflection;

namespace Talvoran.Engine;

/// <summary>The lists of components that the phases of a step visit.</summary>
internal static class Phases
{
    public static readonly Phase PhysicsStep = new(nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());
    public static readonly Phase Update = new(nameof(Component.OnUpdate), component => component.OnUpdate());
    public static readonly Phase AfterUpdate = new(nameof(Component.OnAfterUpdate), component => component.OnAfterUpdate());
    public static readonly Phase Animate = new(nameof(Component.OnAnimate), component => component.OnAnimate());

    private static readonly Phase[] All = [PhysicsStep, Update, AfterUpdate, Animate];
    /// <summary>
    /// Caches the reflection lookup, so it is done once per type.
    /// </summary>
    private static readonly Dictionary<Type, Phase[]> ByType = [];
    private static readonly Queue<Component> Unstarted = [];

    public static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var phases))
            ByType[type] = phases = [.. All.Where(phase => phase.IsOverriddenBy(type))];
        foreach (var phase in phases)
            phase.Add(component);
    }

    public static void AwaitStart(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
    }

    /// <param name="within">Starts only what lies within this node; the rest waits.</param>
    public static void StartWaiting(Node? within = null)
    {
        List<Component>? waiting = null;
        while (Unstarted.TryDequeue(out var component))
        {
            // A component may be queued twice, hence the first check. One that is not running
            // leaves the queue and needs another AwaitStart to start later.
            if (component.HasStarted || !component.IsRunning)
                continue;
            if (within is not null && !component.Node.IsWithin(within))
            {
                (waiting ??= []).Add(component);
                continue;
            }

            // Set before the call, so an OnStart that throws is not tried again.
            component.HasStarted = true;
            Faults.Guard(component, static self => self.OnStart());
        }

        // Put back only after the loop, which would otherwise dequeue the same components forever.
        waiting?.ForEach(Unstarted.Enqueue);
    }

    public static void NoteDestroyed() => Array.ForEach(All, phase => phase.HoldsDestroyed = true);

    public static void Sweep() => Array.ForEach(All, phase => phase.Settle());

    public static void Reset()
    {
        Unstarted.Clear();
        Array.ForEach(All, phase => phase.Clear());
    }

    /// <summary>The components that override one per-step call, in running order.</summary>
    internal sealed class Phase(string method, Action<Component> call)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> newcomers = [];

        public bool HoldsDestroyed { get; set; }

        /// <summary>
        /// An override in any class between Component and the type counts, as the lookup finds the
        /// most derived one.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

        public void Add(Component component) => newcomers.Add(component);

        /// <param name="within">Runs only what lies within this node.</param>
        public void Run(Node? within = null)
        {
            // Starting comes before settling, so components that an OnStart enrols can still join
            // this run.
            StartWaiting(within);
            Settle();
            foreach (var component in members)
            {
                if (component.IsRunning && component.HasStarted && (within is null || component.Node.IsWithin(within)))
                    Faults.Guard(component, call);
            }
        }

        public void Settle()
        {
            foreach (var component in newcomers)
            {
                var index = members.Count;
                // Searches from the end and stops at an equal order, so equals keep their order of
                // enrolment: a new 0 among 0, 5, 5 goes to index 1.
                while (index > 0 && members[index - 1].UpdateOrder > component.UpdateOrder)
                    index--;
                members.Insert(index, component);
            }

            newcomers.Clear();
            if (HoldsDestroyed)
                members.RemoveAll(component => component.IsDestroyed);
            HoldsDestroyed = false;
        }

        public void Clear()
        {
            members.Clear();
            newcomers.Clear();
        }
    }
}

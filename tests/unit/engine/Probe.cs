/*
 * Records engine callbacks as "name call" in a list that the test owns, so probes sharing one list
 * show their order relative to each other.
 */
namespace Talvoran.Tests;

/// <summary>Writes down every call that the engine makes into it.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action? WhenUpdated { get; set; }

    protected override int UpdateOrder => order;

    protected override void OnWake() => Note("wake");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so an update that throws or loads a scene is still on record.
        WhenUpdated?.Invoke();
    }

    protected override void OnAfterUpdate() => Note("after");

    protected override void OnContactEnter(Collider other) => Note("enter " + other.Tag);

    protected override void OnContactExit(Collider other) => Note("exit " + other.Tag);

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{name} {call}");
}

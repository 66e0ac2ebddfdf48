namespace Talvoran.Playtest;

/// <summary>What the test pilot has been told to do.</summary>
public abstract record Order
{
    /// <summary>Whatever the running task, mode or lesson asks.</summary>
    public sealed record FlyTheBattle : Order;

    public sealed record FlyTo(Vector3 Point) : Order;

    public sealed record Attack(AIController Enemy) : Order;

    public sealed record Land : Order;
}

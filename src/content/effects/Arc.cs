namespace Talvoran.Content;

/// <summary>Throws its node along a curve in its parent's space, afresh whenever it is shown.</summary>
internal sealed class Arc(Vector3 velocity, Vector3 acceleration, float delaySeconds) : Component
{
    private float seconds;

    protected override void OnShow() => (seconds, Node.LocalPosition) = (-delaySeconds, default);

    protected override void OnUpdate()
    {
        seconds += Clock.Delta;
        if (seconds > 0)
            Node.LocalPosition = (velocity + acceleration * (seconds / 2)) * seconds;
    }
}

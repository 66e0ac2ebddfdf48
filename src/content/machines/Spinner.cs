/*
 * Adds 55 degrees per unit of clock time to a heading wrapped at 360, then overwrites the node's
 * local rotation.
 */
namespace Talvoran.Content;

/// <summary>Keeps a radar aerial turning.</summary>
internal sealed class Spinner : Component
{
    private const float DegreesPerSecond = 55;

    private float heading;

    protected override void OnUpdate()
    {
        heading = Maths.Wrap(heading + DegreesPerSecond * Clock.Delta, 360);
        Node.LocalRotation = Rotations.Euler(0, heading, 0);
    }
}

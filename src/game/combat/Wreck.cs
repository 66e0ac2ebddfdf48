namespace Talvoran.Game;

/// <summary>How a plane goes down, whoever flew it.</summary>
public static class Wreck
{
    private const float NoseDownRate = 0.2f;

    private static readonly Quaternion Dive = Rotations.Euler(85, 0, 0);

    /// <summary>One step of flying on while the nose drops.</summary>
    public static void Fall(Node plane, float speed)
    {
        plane.Move(new(0, 0, speed * Clock.Delta));
        plane.Rotation = Rotations.Lerp(plane.Rotation, Dive, NoseDownRate * Clock.Delta);
    }
}

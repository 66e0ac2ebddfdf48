namespace Talvoran.Content;

/// <summary>A straight, endless strip of open water, so that a ship may sail along it for ever in either direction.</summary>
public readonly record struct SeaLane(string Name, Vector3 Through, float Heading)
{
    public const float HalfWidth = 250;

    public Vector3 At(float along, float toTheRight = 0) =>
        Through + Rotations.Euler(0, Heading, 0).Apply(new Vector3(toTheRight, 0, along));
}

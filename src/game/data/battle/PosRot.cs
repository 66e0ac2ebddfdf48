namespace Talvoran.Game;

/// <summary>A place in the world, and the way that a unit standing there faces.</summary>
public sealed class PosRot
{
    public Vector3 pos;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rot;
}

namespace Talvoran.Game;

/// <summary>A challenge difficulty in which every plane has the same fighting values.</summary>
public abstract class DogfightRow : ChallengeRow
{
    /// <summary>The index of the planes' <see cref="Attribute"/>.</summary>
    public int planeatt;
}

namespace Talvoran.Game;

/// <summary>One difficulty of defend the base.</summary>
public sealed class DTBData : DogfightRow
{
    /// <summary>The index of each building model's <see cref="Attribute"/>.</summary>
    public List<int> buildatt = [];
    /// <summary>The index of each ship model's <see cref="Attribute"/>.</summary>
    public List<int> shipatt = [];
}

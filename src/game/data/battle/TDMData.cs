namespace Talvoran.Game;

/// <summary>One difficulty of team deathmatch.</summary>
public sealed class TDMData : DogfightRow;

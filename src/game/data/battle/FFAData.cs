namespace Talvoran.Game;

/// <summary>One difficulty of free for all.</summary>
public sealed class FFAData : DogfightRow;

namespace Talvoran.Playtest;

/// <summary>A player who knows the game could not get back to the main screen.</summary>
public sealed class StuckException(string message) : Exception(message);

namespace Talvoran.Desktop;

/// <summary>The game cannot start; the message is the one line that tells the player what is missing and how to get it.</summary>
public sealed class StartupException(string message) : Exception(message);

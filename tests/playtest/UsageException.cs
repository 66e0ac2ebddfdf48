namespace Talvoran.Playtest;

/// <summary>A verb was called with words that it does not understand.</summary>
public sealed class UsageException(string message) : Exception(message);

namespace Talvoran.Game;

/// <summary>A table or marker file cannot be used. The message says where, so that a designer can mend it.</summary>
public sealed class TableException(string message) : Exception(message);

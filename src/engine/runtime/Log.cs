namespace Talvoran.Engine;

/// <summary>Lines for developers; the player never sees them.</summary>
public static class Log
{
    /// <summary>Where lines go; set by whoever runs the game.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Debug(string line) => Sink?.Invoke(LogLevel.Debug, line);

    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Sink?.Invoke(LogLevel.Error, line);
}

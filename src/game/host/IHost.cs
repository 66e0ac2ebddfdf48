namespace Talvoran.Game;

/// <summary>The application around the game, which shows adverts and toasts, keeps the login bonus and can quit.</summary>
public interface IHost
{
    /// <summary>Runs a host method by name without blocking, and returns its answer if it has one.</summary>
    object? Call(string method, params object[] arguments);
}

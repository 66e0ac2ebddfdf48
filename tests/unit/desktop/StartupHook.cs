using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Runs inside the shipped program when a test names this assembly in DOTNET_STARTUP_HOOKS: a background task of the game
/// runs out of memory a moment after the start, where a task's fault would otherwise go unseen.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for this name outside any namespace.")]
internal static class StartupHook
{
    /// <summary>How long after the start the task runs out.</summary>
    public static readonly TimeSpan Delay = TimeSpan.FromSeconds(4);

    public static void Initialize() => _ = Task.Run(async () =>
    {
        await Task.Delay(Delay);
        throw new OutOfMemoryException();
    });
}

namespace Talvoran.Tests;

/// <summary>A host that answers nothing and remembers every call as "method(arguments)".</summary>
internal sealed class RecordingHost : IHost
{
    public List<string> Calls { get; } = [];

    public static RecordingHost Bind()
    {
        var host = new RecordingHost();
        Platform.currentActivity = host;
        return host;
    }

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments)})");
        return null;
    }
}

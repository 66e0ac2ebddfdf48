namespace Talvoran.Tests;

/// <summary>A host that answers only what it is given and remembers every call as "method(arguments)".</summary>
internal sealed class RecordingHost : IHost
{
    public List<string> Calls { get; } = [];

    /// <summary>By the method's name.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public static RecordingHost Bind()
    {
        var host = new RecordingHost();
        Platform.currentActivity = host;
        return host;
    }

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments)})");
        return Answers.GetValueOrDefault(method);
    }
}

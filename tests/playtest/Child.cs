using System.Diagnostics;
using System.Text.Json;

namespace Talvoran.Playtest;

/// <summary>Runs a verb in a process of its own, since the game keeps its state in statics.</summary>
internal static class Child
{
    private static string Program => typeof(Child).Assembly.Location;

    /// <summary>The caller reads its output.</summary>
    public static Process Start(params string[] words) =>
        Process.Start(new ProcessStartInfo("dotnet", [Program, .. words]) { RedirectStandardOutput = true })!;

    /// <summary>Lets it run to its end, passes on what it printed, and returns the figures of its closing line.</summary>
    public static async Task<T> Figures<T>(params string[] words)
    {
        using var child = Start(words);
        var lines = (await child.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        await child.WaitForExitAsync();
        Console.Write(string.Concat(lines[..^1].Select(line => line + '\n')));
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(lines[^1], JsonSerializerOptions.Web)!
            : throw new InvalidOperationException($"'{string.Join(' ', words)}' ended with code {child.ExitCode}.");
    }
}

using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>Runs a verb in a process of its own, whose output the caller reads.</summary>
internal static class Child
{
    private static string Program => typeof(Child).Assembly.Location;

    public static Process Start(params string[] words) =>
        Process.Start(new ProcessStartInfo("dotnet", [Program, .. words]) { RedirectStandardOutput = true })!;
}

using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>Runs a verb in a process of its own, whose output the caller reads.</summary>
internal static class Child
{
    public static Process Start(params string[] words) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, .. words]) { RedirectStandardOutput = true })!;
}

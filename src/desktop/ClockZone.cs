namespace Talvoran.Desktop;

/// <summary>
/// Keeps the game's calendar from waiting on a time zone file that is none: TZ may name a pipe, a device or something
/// huge, and the runtime would read it to the end before the first date is known.
/// </summary>
public static class ClockZone
{
    private const string Variable = "TZ";
    private const string SystemZone = "/etc/localtime";
    private const string ZoneFolder = "/usr/share/zoneinfo";

    // The largest zone files are a few kilobytes.
    private const long MostBytes = 1 << 20;

    /// <summary>Drops a TZ that names no readable zone file, so that the system's zone holds; true when it did.</summary>
    /// <remarks>Before the first date is asked for; the zone is read once.</remarks>
    public static bool IgnoreUnreadable()
    {
        if (OperatingSystem.IsWindows())
            return false;
        var zone = Environment.GetEnvironmentVariable(Variable);
        if (zone is null)
        {
            // Without TZ the system's own zone file is read; with an empty TZ the clock keeps universal time.
            if (IsReadable(SystemZone))
                return false;
            Environment.SetEnvironmentVariable(Variable, "");
            return true;
        }

        var name = zone.TrimStart(':');
        if (name == "")
            return false;
        var folder = Environment.GetEnvironmentVariable("TZDIR") is { Length: > 0 } given ? given : ZoneFolder;
        if (IsReadable(Path.IsPathRooted(name) ? name : Path.Combine(folder, name)))
            return false;
        Environment.SetEnvironmentVariable(Variable, null);
        if (!IsReadable(SystemZone))
            Environment.SetEnvironmentVariable(Variable, "");
        return true;
    }

    /// <summary>Whether a file there can be read as a zone: missing is fine, as the runtime then keeps universal time.</summary>
    private static bool IsReadable(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return !Directory.Exists(path);
            return file.Length is > 0 and <= MostBytes;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

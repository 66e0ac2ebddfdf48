namespace Talvoran.Desktop;

/// <summary>The C library's error numbers that the game's file code tells apart, on Linux and on macOS.</summary>
public static class ErrorNumbers
{
    public const int NotPermitted = 1;
    public const int NoEntry = 2;
    public const int Denied = 13;
    public const int NotFolder = 20;
    public const int NoSpace = 28;

    public static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    public static int LinkLoop => OperatingSystem.IsLinux() ? 40 : 62;

    /// <summary>Whether the error says that this user may not do that to the file.</summary>
    public static bool IsRefusal(int error) => error is NotPermitted or Denied;
}

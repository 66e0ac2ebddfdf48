namespace Talvoran.Desktop;

/// <summary>The entry point of the desktop game.</summary>
internal static class Program
{
    private static int Main() => 0;
}

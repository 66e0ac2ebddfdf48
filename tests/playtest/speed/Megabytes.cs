namespace Talvoran.Playtest;

/// <summary>The unit of the memory figures.</summary>
internal static class Megabytes
{
    public const double Bytes = 1 << 20;
}

using System.Runtime.CompilerServices;

namespace Talvoran.Content;

/// <summary>For the methods that run once for every pixel or height of something that is generated.</summary>
internal static class Baking
{
    /// <summary>The runtime's quick first compilation is many times slower, and a bake is over before it is replaced.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;
}

/*
 * Packs a set of layers into one bit each, which Rays.Cast checks against the layer of a
 * collider's node.
 */
namespace Talvoran.Engine;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerSet All = new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9.
    /// </summary>
    public static LayerSet Of(params int[] layers) => new(layers.Aggregate(0u, (bits, layer) => bits | 1u << layer));

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}

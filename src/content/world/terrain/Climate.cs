/*
 * Holds a fixed set of immutable palettes, each built by one helper from hex colours and a share
 * of woods. Limits on slope and snow are properties with defaults, which a palette overrides
 * through a with-expression.
 */
namespace Talvoran.Content;

/// <summary>The colours of an island's ground and how much of it is wooded (0 to 1).</summary>
internal sealed record Climate(Color Sand, Color Grass, Color Meadow, Color Forest, Color Rock, Color Strata, float Woods)
{
    public static readonly Climate Lush = Of(0xEADBB0, 0x6C9440, 0x9CAA58, 0x30682E, 0x80786C, 0xA09480, 0.58f);
    public static readonly Climate Coral = Of(0xF8F0D6, 0x7CA446, 0xB2BC68, 0x347032, 0xA6A498, 0xD0CAB6, 0.74f) with
    {
        Steepest = 2.3f,
    };

    public static readonly Climate Dry = Of(0xE6CC98, 0x8A944A, 0xB6A264, 0x3A642E, 0x925E46, 0xBA8C66, 0.38f);
    public static readonly Climate Desert = Of(0xF0D8A0, 0xD4B070, 0xE2C488, 0x547830, 0xB4683C, 0xDCA068, 0.14f);
    public static readonly Climate Ashen = Of(0x77706A, 0x66703E, 0x6E6450, 0x2C5028, 0x4C4644, 0x6C5A50, 0.3f);
    public static readonly Climate Alpine = Of(0xC8C4B4, 0x5E8450, 0x8C9C6C, 0x1E5036, 0x747C88, 0x98A0AA, 0.5f) with
    {
        SnowLine = 300,
    };

    /// <summary>The slope (rise over run) beyond which nothing grows.</summary>
    public float Steepest { get; init; } = 1.06f;

    /// <summary>
    /// The default lies above any terrain, so only a climate that sets a height, as Alpine does
    /// with 300, has a snow line.
    /// </summary>
    public float SnowLine { get; init; } = float.MaxValue;

    /// <summary>
    /// Six neighbouring arguments share a type, so swapping two still compiles and only shows as
    /// wrong colours.
    /// </summary>
    private static Climate Of(uint sand, uint grass, uint meadow, uint forest, uint rock, uint strata, float woods) => new(
        Color.Hex(sand), Color.Hex(grass), Color.Hex(meadow), Color.Hex(forest), Color.Hex(rock), Color.Hex(strata), woods);
}

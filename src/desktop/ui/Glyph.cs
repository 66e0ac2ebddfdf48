using System.Text;

namespace Talvoran.Desktop;

/// <summary>A character as it is rasterised: its size, outline and shift off the pixel grid are in pixels.</summary>
internal readonly record struct Glyph(Rune Character, bool Bold, float Size, float Outline, float Shift);

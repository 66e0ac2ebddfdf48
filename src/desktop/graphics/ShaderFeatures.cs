namespace Talvoran.Desktop;

/// <summary>The switches of a shader; each is a <c>#define</c> in capitals, so a material pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Shiny = 4,
    Fogged = 8,
    Cutout = 16,
    Blended = 32,
    Additive = 64,
    Detailed = 128,
}

/*
 * Builds shader programs on demand and keeps each until Dispose, keyed by name and features. The
 * text of a program is one define for each feature, then the embedded source with its includes
 * expanded in place.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Compiles the embedded <c>shaders/NAME.glsl</c> files, once for each set of features in use.</summary>
internal sealed partial class ShaderLibrary(GL gl, GpuAssets assets) : IDisposable
{
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];

    public ShaderProgram Get(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = new(gl, assets, name, Defines(features) + Source(name));
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// None has no bits to match and so yields no line; Textured with Lit yields TEXTURED and LIT.
    /// </summary>
    private static string Defines(ShaderFeatures features) => string.Concat(Enum.GetValues<ShaderFeatures>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));

    private static string Source(string name)
    {
        var resource = $"shaders/{name}";
        using var reader = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream(resource)
            ?? typeof(ShaderLibrary).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"There is no {resource}.glsl."));

        // The #line directives keep the compiler's messages pointing at the lines of each file.
        var lines = reader.ReadToEnd().Split('\n').Select((line, index) =>
            Include().Match(line) is { Success: true } match ? $"{Source(match.Groups[1].Value)}\n#line {index + 2}" : line);
        return "#line 1\n" + string.Join('\n', lines);
    }

    [GeneratedRegex("""^#include "([\w-]+)\.glsl"\s*$""")]
    private static partial Regex Include();
}

/*
 * Runs each discovered shot set that the --only prefix could concern, all on one hidden screen and
 * its renderer. Each set gets its own photographer, which filters single pictures by the same
 * prefix and counts those it saves.
 */
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Writes pictures of the game from the real renderer.</summary>
public sealed class ShotsVerb : IVerb
{
    // What a graphics card would use; in software it is too slow for play, but not for a still.
    private const int Samples = 4;

    public string Name => "shots";

    public string Usage => "DIR [--only PREFIX] [--size WxH] [--quality Q] [--aliased]: writes PNGs from the real renderer";

    public Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.At(0)).FullName;
        var only = arguments.Text("--only") ?? "";
        var size = arguments.Text("--size") is { } text
            ? PixelSize.Parse(text) ?? throw new UsageException($"--size takes {PixelSize.Expected}")
            : PixelSize.Default;
        var (seed, quality) = (arguments.Seed, arguments.Quality);

        using var screen = new Screen(PixelSize.Smallest, hidden: true);
        screen.Renderer.Samples = arguments.Has("--aliased") ? 0 : Samples;
        var shots = 0;
        foreach (var set in Program.Discover<IShotSet>())
        {
            // The prefix may be shorter or longer than the stem: "wor" and "world-map" both let
            // "world-" through. "screen-tutorial-1" also lets "screen-" through, and
            // Photographer.Wants then turns down that set's pictures one by one.
            var stem = set.Prefix + "-";
            if (!stem.StartsWith(only, StringComparison.Ordinal) && !only.StartsWith(stem, StringComparison.Ordinal))
                continue;
            // The options are built anew for each session started. They carry the picture size,
            // while the hidden screen itself stays at the smallest.
            var photographer = new Photographer(screen.Renderer, folder, set.Prefix, only,
                () => new() { Seed = seed, Quality = quality, Width = size.Width, Height = size.Height, IsDrawn = true });
            set.Take(photographer);
            shots += photographer.Count;
        }

        // A run that saved nothing doesn't pass, so a mistyped prefix shows up as a failure.
        return new(shots > 0, new { shots });
    }
}

/*
 * Declares the command line's options, parses the arguments and starts the game with the result.
 * Valued builds each option that takes a value, turning a null from its parser into an error
 * worded for the player. Run either reports the first such error and returns, or lets the library
 * answer a help request or call play, whose exit code it passes on. Defaults are filled in just
 * before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Talvoran.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record GameOptions(
    string DataFolder, PixelSize Size, bool Fullscreen, Quality? Quality, int Seed, Uri? LocationUrl, bool NoHost, bool Verbose)
{
    private const int BadOptionExitCode = 2;

    /// <summary>Plays with the given options, or answers <c>--help</c>, or names the mistake in one line.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<GameOptions, int> play, TextWriter errors)
    {
        var qualities = string.Join('|', Enum.GetNames<Quality>()).ToLowerInvariant();
        // A null from the parser means refusal, so an empty folder name is an error and does not
        // fall back to the default.
        var folder = Valued("--data-dir", "DIR", "Where progress is kept (default: the per-user folder)",
            "a folder", text => text.Length > 0 ? text : null);
        var size = Valued("--size", "WxH", $"The window's size (default: {PixelSize.Default})",
            PixelSize.Expected, PixelSize.Parse);
        var quality = Valued("--quality", qualities, "Detail of the picture (default: detected)", qualities, ParseQuality);
        // Nullable, so that a given 0 differs from no seed at all; without one, a random seed is
        // drawn.
        var seed = Valued<int?>("--seed", "N", "Repeats the same chances",
            "a whole number", text => int.TryParse(text, out var number) ? number : null);
        var location = Valued("--location-url", "URL", "The server asked for the player's region (default: none)",
            "an http or https address", ParseUrl);
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fills the screen" };
        Option<bool> noHost = new("--no-host") { Description = "Plays with no host answering the game's calls" };
        Option<bool> verbose = new("--verbose") { Description = "Prints the game's debug lines" };

        var command = new RootCommand("Talvoran, a single-player air-combat game")
        {
            folder, size, fullscreen, quality, seed, location, noHost, verbose,
        };
        // Missing values are null here and get their defaults. The folder is made absolute whether
        // it was given or is the default, so a later change of working directory cannot move it.
        command.SetAction(given => play(new(
            Path.GetFullPath(given.GetValue(folder) ?? UserFolder()), given.GetValue(size) ?? PixelSize.Default, given.GetValue(fullscreen),
            given.GetValue(quality), given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(location),
            given.GetValue(noHost), given.GetValue(verbose))));

        var parsed = command.Parse(arguments);
        // Without errors the library runs the action or the help. Its own exception handler is
        // off, so that exceptions from play reach Run's caller, and with no termination timeout it
        // leaves termination signals alone.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        errors.WriteLine($"{mistake.Message} See --help.");
        return BadOptionExitCode;
    }

    /// <summary>The system's per-user folder, which may be relative where HOME is; the caller makes it whole.</summary>
    private static string UserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>
    /// Enum.TryParse also accepts numbers and comma-separated lists, such as 7, whether or not a
    /// member has that value. Asking for letters alone keeps those out.
    /// </summary>
    private static Quality? ParseQuality(string text) =>
        text.All(char.IsLetter) && Enum.TryParse<Quality>(text, ignoreCase: true, out var quality) ? quality : null;

    private static Uri? ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    /// <summary>
    /// The parser has to return null for bad text and for nothing else, as null is what raises the
    /// error.
    /// </summary>
    private static Option<T?> Valued<T>(
        string name, string placeholder, string description, string expected, Func<string, T?> parse)
    {
        return new(name) { HelpName = placeholder, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult given)
        {
            var value = parse(given.Tokens[^1].Value);
            // The added error lands in the parse result, which keeps Run from starting the game.
            if (value is null)
                given.AddError($"{name} takes {expected}, not '{given.Tokens[^1].Value}'.");
            return value;
        }
    }
}

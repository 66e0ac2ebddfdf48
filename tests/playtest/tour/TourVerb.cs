/*
 * Runs a Tour on a session whose save lies in a temporary folder, and passes only if the tour has
 * seen each MenuUIState value; the names of those it missed go into the outcome.
 */
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Takes a new player through the whole menu by clicks, on a real save file.</summary>
public sealed class TourVerb : IVerb
{
    public string Name => "tour";

    public string Usage => "[--quality Q] [--window]: from an empty data folder through every menu screen, purchase and reward";

    public Outcome Run(Arguments arguments)
    {
        using var folder = new TempFolder();
        using var view = arguments.Has("--window") ? new LiveView() : null;
        var session = new Session(new()
        {
            Seed = arguments.Seed,
            Quality = arguments.Quality,
            Save = PreferenceFile.OpenUnlocked(folder.Path),
            IsDrawn = view is not null,
        });
        // Must come before Take, since the view paces and draws only steps raised after it
        // subscribes.
        view?.Watch(session);
        var seen = new Tour(session, Console.WriteLine).Take();
        string[] unreached = [.. Enum.GetValues<MenuUIState>().Except(seen).Select(state => state.ToString())];
        return new(unreached.Length == 0, new { screens = seen.Count, unreached });
    }
}

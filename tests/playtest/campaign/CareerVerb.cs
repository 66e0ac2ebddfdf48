namespace Talvoran.Playtest;

/// <summary>Shows that the economy carries a player through the whole campaign with no video and no revive.</summary>
public sealed class CareerVerb : IVerb
{
    private const int MostBattles = 150;
    private static readonly TimeSpan LeastFirstSitting = TimeSpan.FromHours(1);

    public string Name => "career";

    public string Usage => "[--pilot ace|novice] [--quality Q]: plays one save from empty to level 8-6 through the menus";

    public Outcome Run(Arguments arguments)
    {
        var session = new Session(new() { Seed = arguments.Seed, Quality = arguments.Quality });
        var career = new Career(session, arguments.Choice("--pilot", Skill.Ace));
        career.Play(MostBattles, Console.WriteLine);
        if (career.FirstSitting is { } sitting)
            Console.WriteLine($"Energy first ran out after {sitting.TotalMinutes:0} minutes of play.");
        var passed = career.LevelsWon == GameSize.Levels && career.Videos == 0 && !(career.FirstSitting < LeastFirstSitting);
        return new(passed, new { career.LevelsWon, career.Battles, career.Videos });
    }
}

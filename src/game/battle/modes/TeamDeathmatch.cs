/*
 * Supplies the greeting and the two teams for a match whose clock and respawns TimedChallenge
 * runs.
 */
namespace Talvoran.Game;

/// <summary>Five planes against five.</summary>
public sealed class TeamDeathmatch() : TimedChallenge(Greeting)
{
    public static readonly Phrase Greeting = new("和你的团队一起战斗", "FIGHT TOGETHER WITH YOUR TEAM");

    public static TeamDeathmatch? instance => Running as TeamDeathmatch;

    protected override void SetUp(int difficulty)
    {
        // CreateTeams reads planeatt, so it is set first.
        planeatt = Data.tdmdata[difficulty].planeatt;
        CreateTeams();
    }
}

namespace Talvoran.Game;

/// <summary>The two boards and scores of a team mode.</summary>
public sealed class TeamScoreboard : Scoreboard
{
    public const int RowsPerTeam = 5;

    /// <summary>A team's score; its points go in.</summary>
    public static readonly Phrase ScoreLine = new("得分:{0}", "SCORE {0}");

    public required IReadOnlyList<UIfightinfo> infoLabelsFri, infoLabelsAI;
    public required Label friScore, aiScore;

    /// <summary>Destroyed buildings score, as in defend the base, instead of planes shot down.</summary>
    public required bool ScoresBuildings { get; init; }

    /// <summary>A tie counts as a win, unless nobody scored.</summary>
    public bool FriendsLead { get; private set; }

    public override void init_ui_info()
    {
        var enemyfightinfo = sortinfo(AIPool.instance.GetFightInfo(), ScoresBuildings);
        var frifightinfo = sortinfo(WithPlayer(FriendPool.instance.GetFightInfo()), ScoresBuildings);
        Write(infoLabelsAI, enemyfightinfo, PilotNames.Enemy);
        Write(infoLabelsFri, frifightinfo, PilotNames.Friend);

        var (ours, theirs) = (Score(frifightinfo), Score(enemyfightinfo));
        friScore.Write(ScoreLine.Format(ours));
        aiScore.Write(ScoreLine.Format(theirs));
        FriendsLead = ours > 0 && ours >= theirs;
    }

    private int Score(List<planefightinfo> team) =>
        team.Take(RowsPerTeam).Sum(plane => ScoresBuildings ? plane.selfinfo.killnum_build : plane.selfinfo.killnum_plane);
}

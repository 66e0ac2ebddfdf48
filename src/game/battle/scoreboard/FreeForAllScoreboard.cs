namespace Talvoran.Game;

/// <summary>The one board of free for all, on which every other plane is an enemy.</summary>
public sealed class FreeForAllScoreboard : Scoreboard
{
    public const int Rows = 10;

    public required IReadOnlyList<UIfightinfo> rateinfo;

    public override void init_ui_info()
    {
        var allfightinfo = sortinfo(WithPlayer(AIPool.instance.GetFightInfo()), byBuildings: false);
        Write(rateinfo, allfightinfo, PilotNames.Enemy);
    }
}

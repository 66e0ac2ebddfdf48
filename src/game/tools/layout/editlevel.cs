namespace Talvoran.Game;

/// <summary>Lays out the world of one campaign level from its markers.</summary>
public sealed class editlevel : WorldTool
{
    public required int level;

    public void readinfo()
    {
        ReadWorld(alldata.DataLevel[level]);
        Log.Debug($"edit level:{level}  over!");
    }

    protected override void Work()
    {
        Node.Name = "level" + level;
        readinfo();
    }
}

namespace Talvoran.Game;

/// <summary>The scene behind the main screen, where the chosen plane flies its loop over an island.</summary>
public sealed class ShowController : Component
{
    public const string IslandTemplate = "Island/showisland";

    private const float HandoverSeconds = 0.8f;

    /// <summary>The camera's pivot, which each new plane takes over.</summary>
    public required Node campointTra;
    /// <summary>By plane.</summary>
    public required Template[] planeshow;
    public required ShowtimePoint pointshow;

    /// <summary>The showcase while it is shown.</summary>
    public static ShowController? instance { get; private set; }

    public ShowTime? curshowtime { get; private set; }

    public Node? islandobj { get; private set; }

    private Node curobj => Node;

    public void enable()
    {
        instance ??= this;
        curobj.Show();
        if (GlobalInf.CurrentQuality > Quality.Low)
            islandobj ??= Templates.Create(IslandTemplate, Node);
    }

    public void disable()
    {
        instance = null;
        curobj.Hide();
    }

    public void showplane(int planeindex)
    {
        var (preobj, curpoint) = (curshowtime?.Node, curshowtime?.curpoint ?? 0);
        curshowtime = planeshow[planeindex].Create(Node).Require<ShowTime>();
        curshowtime.init_info((curpoint + 1) % ShowTime.Waypoints, campointTra);
        pointshow.TurnBack();
        if (preobj is not null)
            Delay(HandoverSeconds, preobj.Destroy);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

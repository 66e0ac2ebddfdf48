namespace Talvoran.Game;

/// <summary>A tool that lays out the world of a battle: islands, bases, centre and start.</summary>
public abstract class WorldTool : LayoutTool
{
    public const string CentreMarker = "center";
    public const string PlayerMarker = "00_player";

    /// <summary>By <see cref="GameChaInfo.island"/>.</summary>
    public static readonly string[] IslandMarkers = ["bigisland_single", "qundao_single", "island_double"];

    /// <summary>By the base's kind.</summary>
    public static readonly string[] BaseMarkers = ["AI_JD_1", "AI_JD_2", "Fri_JD_1", "Fri_JD_2", "AI_JD_3", "AI_JD_4"];

    /// <summary>Of several markers that set one field, the last wins.</summary>
    protected void ReadWorld(GameChaInfo world)
    {
        world.island = world.jidi1id = world.jidi2id = -1;
        foreach (var marker in Node.Children)
        {
            if (marker.Name == CentreMarker)
                world.center = marker.Position;
            else if (marker.Name == PlayerMarker)
                world.start_pr = PoseOf(marker);
            else if (Array.IndexOf(IslandMarkers, marker.Name) is >= 0 and var island)
                world.island = island;
            else if (Array.IndexOf(BaseMarkers, marker.Name) is >= 0 and var kind)
                (marker.Name.StartsWith("Fri", StringComparison.Ordinal) ? ref world.jidi1id : ref world.jidi2id) = kind;
        }
    }
}

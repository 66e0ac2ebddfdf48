namespace Talvoran.Game;

/// <summary>The tags of the scenery's colliders.</summary>
public static class SceneryTags
{
    public const string Water = "water";
    public const string Terrain = "Terrain";
    public const string Building = "building";
    public const string Airfield = "jichang";
}

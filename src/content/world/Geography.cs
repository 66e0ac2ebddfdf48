namespace Talvoran.Content;

/// <summary>
/// Where things are in a battle, in world coordinates (x east, z north). The runway, the pads, the outposts, the sea
/// lanes and the low route lie at the same place on all three island sets, so a layout can move from one to another;
/// only the single island lacks the eastern isle and the sites on it.
/// </summary>
public static class Geography
{
    public const int NoIslands = -1;
    public const int SingleIsland = 0;
    public const int Archipelago = 1;
    public const int DoubleIsland = 2;

    /// <summary>Take-offs and landings run due east; both ends of the runway face open water.</summary>
    public const float RunwayHeading = 90;
    public const float RunwayLength = 1600;
    public const float RunwayWidth = 96;

    /// <summary>How far the airfield volume reaches above the runway: about the height of a plane on its wheels.</summary>
    public const float AirfieldHeight = 3;

    public static readonly Vector3 RunwayCentre = new(-1700, 12, -2000);

    /// <summary>Where a plane stands for take-off, inside the airfield volume.</summary>
    public static readonly Vector3 RunwayStart = RunwayCentre + new Vector3(-700, AirfieldHeight - 0.4f, 0);

    /// <summary>The goal of a landing step, with 1,300 units of runway beyond it.</summary>
    public static readonly Vector3 Touchdown = RunwayCentre + new Vector3(-500, 0, 0);

    /// <summary>The origin of the eastern isle, to which the last two kinds of base belong. The big island's is zero.</summary>
    public static readonly Vector3 EasternIsle = new(4900, 0, 300);

    /// <summary>The pads of the six bases, by base kind, named as their templates are.</summary>
    public static readonly IReadOnlyList<Site> Pads =
    [
        Site.Pad("AI_JD_1", new(1750, 24, -850)),
        Site.Pad("AI_JD_2", new(1350, 70, 1450)),
        Site.Pad("Fri_JD_1", new(-1700, 12, -1440)),
        Site.Pad("Fri_JD_2", new(-2700, 12, 300)),
        Site.Pad("AI_JD_3", new(4450, 16, -750)),
        Site.Pad("AI_JD_4", new(4900, 40, 1650)),
    ];

    public static readonly IReadOnlyList<Site> Outposts =
    [
        Site.Outpost("north cape", new(-2000, 30, 1750)),
        Site.Outpost("canyon gate", new(-480, 40, -1200)),
        Site.Outpost("east cape", new(2300, 16, 350)),
        Site.Outpost("mesa", new(-1500, 150, -150)),
        Site.Outpost("canyon rim", new(900, 190, 250)),
        Site.Outpost("south point", new(5750, 20, -750)),
        Site.Outpost("strait", new(4050, 14, 550)),
    ];

    public static readonly IReadOnlyList<SeaLane> SeaLanes =
    [
        new("south", new(0, 0, -3100), 90),
        new("north", new(0, 0, 3300), 90),
        new("west", new(-4300, 0, 0), 0),
        new("strait", new(3200, 0, 0), 0),
    ];

    /// <summary>The hide step's route, northwards through the canyon. It begins a left turn away from the runway's end.</summary>
    public static readonly IReadOnlyList<Vector3> LowRoute =
    [
        new(300, 100, -1700), new(380, 100, -1100), new(130, 100, -450), new(200, 100, 250),
        new(-150, 100, 950), new(-330, 100, 1650), new(-200, 100, 2400),
    ];

    /// <summary>Whether there is land for the site on an island set.</summary>
    public static bool Has(int islandSet, Site site) =>
        islandSet is Archipelago or DoubleIsland || islandSet == SingleIsland && !IsEastern(site);

    /// <summary>The height of the land, or of the sea bed (below zero) where there is water.</summary>
    public static float GroundHeight(int islandSet, float x, float z) =>
        islandSet == NoIslands ? -Relief.OceanDepth : IslandPlans.Sets[islandSet].Heights.At(x, z);

    internal static bool IsEastern(Site site) => site.Centre.X > SeaLanes[^1].Through.X;
}

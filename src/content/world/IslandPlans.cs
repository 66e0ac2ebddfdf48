/*
 * Holds the three island sets as data: outlines of land, mountains, crags, bays, canyon and roads,
 * which GroundHeight in Geography samples through each plan's Heights. Sets is indexed by
 * Geography's island set numbers, so its order must match those constants. Static fields
 * initialise from top to bottom, so all that Sets draws on must stay above it. The single and
 * double islands share the Big arrays, and a change to one alters both.
 */
using static Talvoran.Content.Landform;

namespace Talvoran.Content;

/// <summary>The plans of the three island sets, drawn around the fixed places of <see cref="Geography"/>.</summary>
internal static class IslandPlans
{
    /// <summary>
    /// Common to all three plans. The sets with an eastern isle keep it and raise the first chunk
    /// count from 10 to 15.
    /// </summary>
    private static readonly Vector2 Origin = new(-4224, -3264);

    /// <summary>
    /// Derived from the runway, so it moves along with it: x from -2500 to -900, at the runway's
    /// own height of 12. The centre line lies 40 north of the runway's.
    /// </summary>
    private static readonly Landform Airstrip = Long(
        Geography.RunwayCentre.X - Geography.RunwayLength / 2, Geography.RunwayCentre.Z + 40,
        Geography.RunwayCentre.X + Geography.RunwayLength / 2, Geography.RunwayCentre.Z + 40, 170, Geography.RunwayCentre.Y);

    /// <summary>
    /// Runs past both runway ends, by 1500 in the west and 900 in the east. It gives no height,
    /// unlike Airstrip.
    /// </summary>
    private static readonly Landform[] Approaches = [Long(-4000, Geography.RunwayCentre.Z, 0, Geography.RunwayCentre.Z, 120)];

    /// <summary>
    /// Threads the canyon through the points of LowRoute, dropping their flying height, and carries
    /// it 500 further at each end. Moving a route point therefore moves the canyon on every set.
    /// </summary>
    private static readonly Landform[] Gorge =
        Curve(125, [new(250, -2200), .. Geography.LowRoute.Select(point => new Vector2(point.X, point.Z)), new(-150, 2900)]);

    /// <summary>
    /// These forms give no height; the mountains and crags add one as their last number.
    /// </summary>
    private static readonly Landform[] BigLand =
    [
        Long(-1600, -900, -1400, 900, 1150), Long(-600, 1300, 900, 1200, 950), Long(1250, -550, 1200, 700, 1000),
        Long(-600, -500, 600, -400, 950), Long(-2500, 1000, -3150, 1250, 300), Long(-2500, -500, -3150, -650, 270),
        Long(1500, 1700, 2150, 2150, 260), Round(-1500, 2450, 170), Round(2350, -1500, 130),
    ];

    /// <summary>
    /// The first three ridges start close together near (-1250, 800) and branch out from there.
    /// </summary>
    private static readonly Landform[] BigMountains =
    [
        Long(-1300, 750, -1200, 850, 1050, 560), Long(-1300, 700, -2100, 950, 560, 270), Long(-1200, 900, -900, 1750, 600, 300),
        Long(-800, -650, -2200, -600, 520, 250), Long(1450, -50, 1750, 650, 560, 290), Long(500, 1750, 650, 800, 560, 310),
        Long(900, -1050, 1000, -400, 480, 260), Long(1800, 1900, 2100, 2100, 300, 150), Round(-3050, 1220, 330, 140),
    ];

    /// <summary>
    /// The first two follow the canyon's line and are far wider than its 125, so high ground stands
    /// on both sides of the low route. The small round ones are centred beyond BigLand's outlines.
    /// </summary>
    private static readonly Landform[] BigCrags =
    [
        Long(330, -850, 120, -200, 640, 265), Long(150, 0, -200, 1350, 700, 295),
        Round(-3550, 1500, 90, 120), Round(-3400, 1720, 60, 70), Round(2500, 2430, 100, 150), Round(750, 2520, 80, 110),
    ];

    /// <summary>
    /// The order matters: the archipelago takes only the first, by index. The second lies east of
    /// the runway's end and across the canyon's southern mouth.
    /// </summary>
    private static readonly Landform[] BigBays = [Long(-3420, 300, -3900, 300, 300), Long(-250, -2000, 1200, -2100, 420)];

    /// <summary>
    /// Roads stop about 360 from a pad's centre. Their points are typed in, so they don't follow a
    /// site that is moved in Geography.
    /// </summary>
    private static readonly Landform[] BigRoads =
    [
        .. Curve(7, new(-2050, -1350), new(-2400, -1050), new(-2620, -650), new(-2560, -300), new(-2700, -60)),
        .. Curve(7, new(-1340, -1440), new(-1050, -1330), new(-850, -1380), new(-560, -1250)),
        .. Curve(6, new(-2350, 300), new(-2100, 180), new(-1950, -80), new(-1680, -120)),
        .. Curve(6, new(-2650, 660), new(-2560, 950), new(-2450, 1350), new(-2100, 1680)),
        .. Curve(7, new(1950, -550), new(2130, -250), new(2120, 50), new(2250, 350), new(2080, 850), new(1700, 1330)),
        .. Curve(6, new(1250, 1100), new(1280, 800), new(1120, 600), new(1000, 380)),
    ];

    /// <summary>By island set number.</summary>
    public static readonly IslandPlan[] Sets =
    [
        new()
        {
            // The double island repeats this seed and origin along with the Big arrays.
            Seed = 100, Origin = Origin, Chunks = (10, 9), Climate = Climate.Lush,
            Land = BigLand, Mountains = BigMountains, Crags = BigCrags, Bays = BigBays, Canyon = Gorge, Roads = BigRoads,
            Levelled = LevelledOn(Geography.SingleIsland), Clearings = Approaches,
        },
        new()
        {
            Seed = 300, Origin = Origin, Chunks = (15, 9), Climate = Climate.Coral,
            Land =
            [
                Long(-2000, -1350, -1200, -1550, 420), Long(-2600, 350, -2500, 900, 300), Long(1700, -900, 2150, -1150, 330),
                Long(1200, 1500, 1750, 1900, 330), Long(-2100, 1800, -1400, 2150, 190), Long(4450, -750, 4900, -300, 330),
                Long(4900, 1650, 5600, 1250, 300), Round(-1350, 800, 330), Long(-3200, -900, -2900, -600, 120),
                Long(500, 2350, 900, 2450, 110), Round(5900, 300, 200), Long(-1900, -450, -1500, -150, 300),
                Long(900, 250, 1250, 650, 280), Long(2300, 350, 2200, 800, 150), Long(4050, 550, 4200, 1000, 130),
            ],
            Mountains = [Round(-1350, 800, 520, 300), Round(5450, 1300, 400, 210), Round(4950, -250, 380, 170)],
            Crags =
            [
                Long(-1750, -300, -1400, 0, 330, 190), Long(850, 50, 1100, 550, 300, 240), Long(-20, -900, -130, -760, 200, 270),
                Long(760, -950, 900, -760, 210, 320),
                Round(520, -430, 200, 240), Round(-290, -300, 260, 350),
                Round(-230, 280, 220, 260), Long(330, 900, 420, 1150, 230, 380),
                Round(-570, 850, 230, 300), Long(-740, 1550, -850, 1350, 220, 330),
                Round(70, 1600, 210, 250), Round(180, 2100, 130, 170),
                Round(-820, 250, 120, 190), Round(1550, 150, 140, 220), Round(-1250, 1500, 130, 180), Round(-900, -680, 110, 150),
                Round(5150, 500, 250, 360), Round(5550, 100, 130, 200), Round(4700, 750, 120, 180), Round(-3300, 1400, 120, 170),
            ],
            Reefs =
            [
                Long(-2400, -900, -2100, 1500, 750), Long(-1500, -1000, 1500, -700, 650), Long(1700, -600, 1400, 1600, 650),
                Long(-1400, 1700, 800, 1900, 550), Long(5000, -400, 5200, 1200, 850),
            ],
            Bays = [BigBays[0]], Canyon = Gorge, Levelled = LevelledOn(Geography.Archipelago), Clearings = Approaches,
        },
        new()
        {
            Seed = 100, Origin = Origin, Chunks = (15, 9), Climate = Climate.Dry,
            Land = [.. BigLand, Round(5200, 400, 1150), Long(4600, -600, 5600, -550, 450), Long(4900, 1500, 5500, 1500, 450)],
            Mountains = BigMountains, Crags = [.. BigCrags, Round(6500, 1350, 100, 140)], Bays = BigBays, Canyon = Gorge,
            Volcanoes = [Round(5250, 400, 1100, 590)],
            Roads = [.. BigRoads, .. Curve(7, new(4300, -400), new(4250, 0), new(4120, 550), new(4350, 1100), new(4620, 1420))],
            Levelled = LevelledOn(Geography.DoubleIsland), Clearings = Approaches,
        },
    ];

    /// <summary>
    /// Has drops sites east of the strait lane (x = 3200) on the single island, which plans no land
    /// there. That leaves the airstrip, four pads and five outposts, against six and seven on the
    /// other sets.
    /// </summary>
    private static Landform[] LevelledOn(int islandSet) =>
        [Airstrip, .. Geography.Pads.Concat(Geography.Outposts).Where(site => Geography.Has(islandSet, site)).Select(Of)];
}

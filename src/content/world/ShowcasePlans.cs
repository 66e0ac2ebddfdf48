/*
 * Holds the island descriptions that are turned into scenery for the menu and for pictures, with
 * no logic beyond filling in shared settings. WorldTemplates makes one Island from Menu, and
 * IslandPortraits makes one from each entry of Campaign. The portraits are named by an entry's
 * place in the array, counted from zero, so Small(1, ...) becomes "island-0" and moving an entry
 * changes which picture bears which name. Each entry starts from Small and adds its own relief
 * with a with expression.
 */
using static Talvoran.Content.Landform;

namespace Talvoran.Content;

/// <summary>The islands that are only looked at: the one under the main menu, and the eight of the campaign map.</summary>
internal static class ShowcasePlans
{
    /// <summary>
    /// Origin and Chunks belong together: 2688 is half of 7 × 768, just as the 1152 in Small is
    /// half of 3 × 768. This keeps the grid's middle at zero, around which the landforms are laid
    /// out, so a new chunk count needs a new origin.
    /// </summary>
    public static readonly IslandPlan Menu = new()
    {
        Seed = 520,
        Origin = new(-2688),
        Chunks = (7, 7),
        Climate = Climate.Lush with { Woods = 0.66f, Steepest = 1.3f },
        Land =
        [
            Long(-350, -150, 300, 250, 850), Long(500, -400, 1350, -900, 260), Long(-700, 300, -1450, 900, 250),
            Long(-700, -700, -500, -1400, 200), Long(700, 1450, 1250, 1200, 150), Round(-1750, -650, 170),
        ],
        Bays = [Round(350, -1150, 480)],
        Mountains =
        [
            Long(-260, -120, 100, 200, 800, 480), Round(120, 180, 700, 600), Long(-200, -200, -600, -750, 420, 240),
            Long(600, -450, 1100, -750, 330, 170), Long(-800, 400, -1300, 800, 330, 160),
        ],
        Crags =
            [Round(1600, 250, 140, 190), Round(1820, 520, 90, 120), Round(-500, 1600, 150, 200), Round(1700, -1250, 100, 130)],
        Reefs = [Round(350, -1150, 650), Long(-1600, -700, -900, -1400, 350), Long(0, 1400, 1500, 900, 400)],
    };

    /// <summary>
    /// Must stand above Campaign, because static fields are initialised in the order in which they
    /// are written, and Campaign would otherwise read null here.
    /// </summary>
    private static readonly Landform[] Atoll =
        Curve(150, new(250, -560), new(620, -150), new(420, 420), new(-200, 520), new(-620, 50), new(-380, -480));

    /// <summary>In the order of the campaign: from a friendly shore to the enemy's volcano.</summary>
    public static readonly IslandPlan[] Campaign =
    [
        Small(1, Climate.Lush, Long(-300, 0, 300, 100, 520), Long(300, -100, 600, -450, 200)) with
        {
            Mountains = [Long(-250, 120, 150, 200, 520, 330)], Bays = [Round(50, -620, 300)],
        },
        Small(2, Climate.Coral, Atoll) with
        {
            Reefs = [Round(0, 0, 600)], Mountains = [Long(-300, 480, 200, 500, 330, 300)], Crags = [Round(0, 20, 130, 170)],
        },
        Small(3, Climate.Dry, Long(-300, 0, 300, 0, 540)) with
        {
            Crags = [Long(-330, 100, 330, 100, 480, 250)],
            Canyon = Curve(25, new(80, -900), new(-60, -200), new(90, 250), new(0, 900)),
        },
        Small(4, Climate.Coral, Round(-150, -350, 230), Round(480, 100, 170)) with
        {
            Reefs = [Round(0, 0, 600)],
            Crags = [Round(-80, 200, 260, 430), Round(-540, 0, 200, 290), Round(420, 330, 200, 330), Round(330, -330, 160, 210)],
        },
        Small(5, Climate.Desert, Long(-380, -150, 330, 150, 480)) with
        {
            Crags = [Long(-380, 0, -200, 80, 280, 230), Round(330, 230, 220, 320), Round(180, -260, 110, 170)],
        },
        Small(6, Climate.Lush with { Woods = 0.85f, Steepest = 1.6f }, Round(-380, 150, 470), Round(420, -120, 420)) with
        {
            Mountains = [Long(-450, 100, -300, 220, 560, 480), Long(380, -120, 480, 0, 480, 360)],
        },
        Small(7, Climate.Alpine, Long(-280, 0, 280, 50, 560)) with
        {
            Mountains = [Long(-250, 100, 250, 150, 620, 620)],
            Bays = [Long(-150, -700, -60, -350, 110), Long(420, -600, 330, -330, 90)],
        },
        Small(8, Climate.Ashen, Round(0, 0, 720)) with
        {
            Volcanoes = [Round(0, 40, 760, 500)],
            Crags = [Round(720, -450, 90, 130)],
        },
    ];

    /// <summary>
    /// The number only feeds the seed, so the third island has seed 3000 although its index is 2.
    /// The grid is centred on zero because the portrait camera looks at x = 0, z = 0.
    /// </summary>
    private static IslandPlan Small(int number, Climate climate, params Landform[] land) => new()
    {
        Seed = 1000 * number,
        Origin = new(-1152),
        Chunks = (3, 3),
        Climate = climate,
        Land = land,
    };
}

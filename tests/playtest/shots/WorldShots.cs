/*
 * Photographs the world from fixed places, with a fresh scene for each picture. Everything in Take
 * goes through its local Shoot, which opens the world, aims, lets an optional dress step add to
 * the scene, waits and saves. Chart, Show and LayOutPortraits serve as such dress steps, and work
 * on the scene that is open at that moment.
 */
namespace Talvoran.Playtest;

/// <summary>The island sets in both looks, their sights, and a map of each for laying out levels.</summary>
public sealed class WorldShots : IShotSet
{
    /// <summary>
    /// The index is the island set's number, and Overviews follows the same order; the two must
    /// grow together.
    /// </summary>
    private static readonly string[] SetNames = ["single", "archipelago", "double"];

    private static readonly (Vector3 From, Vector3 At)[] Overviews =
    [
        (new(-600, 900, -3900), new(-200, 100, -600)),
        (new(-3300, 700, 2700), new(-600, 100, 500)),
        (new(7100, 850, -1700), new(4000, 200, 400)),
    ];

    /// <summary>
    /// Set is an island set's number, as in SetNames: 0 is "single", 2 is "double".
    /// </summary>
    private static readonly (string Name, int Set, Vector3 From, Vector3 At)[] Sights =
    [
        ("approach", 0, new(-3500, 150, -2000), new(-2200, 40, -2000)),
        ("runway", 0, new(-2435, 25, -2000), new(-2000, 14, -2000)),
        ("runway-far", 1, new(-5300, 600, -2700), new(-2000, 200, -1600)),
        ("canyon", 0, new(160, 110, -250), new(100, 130, 500)),
        ("canyon-dry", 2, new(310, 110, -1800), new(330, 130, -1000)),
        ("crags", 1, new(330, 110, -1500), new(200, 130, -400)),
        ("harbour", 0, new(-3750, 220, 0), new(-2800, 40, 350)),
        ("forest", 0, new(-2500, 330, 1900), new(-1300, 250, 900)),
        ("sun", 0, new(1200, 1000, 0), new(3000, 1350, -2400)),
        ("high", 2, new(-2500, 2400, -3800), new(500, 0, 500)),
    ];

    public string Prefix => "world";

    public void Take(Photographer photographer)
    {
        // The name is checked first, because opening a world is the costly part. Dress runs after
        // the aim, so it may move the camera again, and before the wait, so that what it adds is
        // there while time passes.
        void Shoot(string name, int set, Vector3 from, Vector3 at, bool overcast = false, Action<Session>? dress = null)
        {
            if (!photographer.Wants(name))
                return;
            var session = Outdoors.Open(photographer, set, overcast);
            photographer.Aim(from, at);
            dress?.Invoke(session);
            session.Wait(15);
            photographer.Save(name);
        }

        foreach (var (set, (from, at)) in Overviews.Index())
        {
            Shoot($"{SetNames[set]}-clear", set, from, at);
            Shoot($"{SetNames[set]}-overcast", set, from, at, overcast: true);
            // No camera place is given, since Chart aims for itself.
            Shoot($"map-{SetNames[set]}", set, default, default, dress: _ => Chart(photographer, set));
        }

        foreach (var (name, set, from, at) in Sights)
            Shoot(name, set, from, at);
        // Taken on the double island, with the camera at the same offset from each pad's centre,
        // so that the bases can be compared.
        foreach (var pad in Geography.Pads)
            Shoot($"base-{pad.Name}", Geography.DoubleIsland, pad.Centre + new Vector3(250, 260, -620), pad.Centre);
        Shoot("markers", 0, new(-3900, 200, -2060), Geography.Touchdown, dress: _ =>
        {
            Show(GoalMarkers.Airfield(), Geography.Touchdown);
            Show(GoalMarkers.Destination(), new(-3100, 260, -2400));
        });
        // Opened with sea and sky alone; the dress step brings in the template that the picture is
        // about.
        Shoot("showcase", Geography.NoIslands, new(900, 380, -1700), new(0, 200, 0), dress: _ =>
            Templates.Create(ShowController.IslandTemplate));
        Shoot("campaign-islands", Geography.NoIslands, new(0, 3000, 0), new(0, 0, -100), dress: _ => LayOutPortraits());
    }

    private static void Show(Node marker, Vector3 position)
    {
        Scenes.Root.AddChild(marker).Position = position;
        marker.Show();
    }

    private static void LayOutPortraits()
    {
        var canvas = Scenes.Root.Canvas();
        for (var i = 0; i < GameSize.Islands; i++)
        {
            // Four to a row: island 5 is in column 1 and row 1, so x = 210 - 315 = -105 and y = 90
            // - 180 = -90. The four columns run from -315 to 315, centred on the canvas.
            canvas.AddChild("Island", new(i % 4 * 210 - 315, 90 - i / 4 * 180, 0))
                .Add(new Sprite { SpriteName = $"island-{i}", Size = new(200, 140) });
        }
    }

    /// <summary>Looks straight down, and marks a grid of 1,000 units, the sites, the low route and the sea lanes.</summary>
    private static void Chart(Photographer photographer, int set)
    {
        // The target is one unit off the vertical in z, because a view straight along the up axis
        // would leave the map's rotation undefined. Great height with a narrow angle keeps
        // perspective slight. This must come before any mark, as Put projects through the main
        // camera.
        photographer.Aim(new(1300, 20000, 0), new(1300, 0, 1), 20);
        // The camera is 20,000 units up, so the fog has to start well beyond that or it would
        // cover the ground.
        Atmosphere.Current.FogStart = 1e6f;
        Scenes.Root.Find("clouds")!.Hide();
        var canvas = Scenes.Root.Canvas();
        // Turns a world place into canvas units measured from the middle of the screen. With a
        // display 1280 wide and 2 pixels per unit, pixel 840 becomes (840 - 640) / 2 = 100.
        void Put(Vector3 place, Widget widget) => canvas
            .AddChild("Mark", new((Camera.Main!.ToScreen(place).XY() - Display.Size / 2) / Display.PixelsPerUnit, 0)).Add(widget);
        // The place is in world units but the size is in canvas units, so marks keep their
        // thickness whatever the map's scale.
        void Rule(Vector3 place, Vector2 size, Color color) =>
            Put(place, new Sprite { SpriteName = "white", Size = size, Color = color });
        void Write(Vector3 place, string text) =>
            Put(place, new Label { Text = text, FontSize = 9, Size = new(90, 14), Outlined = true });

        for (var line = -4000; line <= 7000; line += 1000)
        {
            Rule(new(line, 0, 0), new(0.6f, 2000), Color.White.WithAlpha(0.35f));
            Rule(new(0, 0, line), new(2000, 0.6f), Color.White.WithAlpha(0.35f));
            Write(new(line, 0, -3400), $"x {line}");
            Write(new(-4650, 0, line), $"z {line}");
        }

        // A lane with heading 0 is drawn along z, any other along x.
        foreach (var lane in Geography.SeaLanes)
            Rule(lane.Through, lane.Heading == 0 ? new(1.5f, 2000) : new(2000, 1.5f), Color.Hex(0x40FFFF, 0.6f));
        foreach (var point in Geography.LowRoute)
            Rule(point, new(5), Color.Hex(0xFFC020));
        foreach (var site in Geography.Pads.Concat(Geography.Outposts).Where(site => Geography.Has(set, site)))
        {
            foreach (var plot in site.Plots)
                Rule(plot, new(2), Color.Red);
            // The name goes 60 world units beyond the site's edge, clear of its plots.
            Write(site.Centre + Vector3.UnitZ * (site.Radius + 60), $"{site.Name} y {site.Centre.Y}");
        }
    }
}

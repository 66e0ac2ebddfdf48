namespace Talvoran.Content;

/// <summary>The sprites "plane-0" to "plane-9": each of the player's planes, seen from above its left shoulder.</summary>
public static class PlanePortraits
{
    private const int Width = 160;
    private const int Height = 96;

    // Brighter than daylight, so that the dark planes stand out from dark panels.
    private static readonly Atmosphere Light = new()
    {
        ToSun = new Vector3(-0.3f, 0.75f, -0.6f).Normalized(),
        SunColor = new(0.85f, 0.85f, 0.85f),
        SkyLight = new(0.68f, 0.72f, 0.8f),
        GroundLight = new(0.5f, 0.55f, 0.62f),
    };

    public static string NameOf(int plane) => $"plane-{plane}";

    public static void Register()
    {
        foreach (var plane in Enumerable.Range(0, PlaneModels.Designs.Count))
            Sprites.Register(NameOf(plane), new SpriteSource.Portrait(Width, Height, () => Studio(plane)) { Lighting = Light });
    }

    private static Node Studio(int plane)
    {
        var model = PlaneModels.Player(plane);
        model.LeftJet.Hide();
        model.RightJet?.Hide();
        var studio = new Node("portrait");
        studio.AddChild(model.Root).LocalRotation = Rotations.Euler(0, 236, 0);

        var distance = PlaneModels.Designs[plane].Nose * 5.6f;
        var eye = studio.AddChild("camera", new Vector3(0, 0.57f, -0.82f) * distance);
        eye.LocalRotation = Rotations.Look(new Vector3(0.1f, 0.5f, 0) - eye.LocalPosition);
        eye.Add(new Camera { FieldOfView = 12.6f, Far = 200 });
        return studio;
    }
}

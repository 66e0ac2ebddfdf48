namespace Talvoran.Content;

/// <summary>The sprites "plane-0" to "plane-9": each of the player's planes, seen from above its left shoulder.</summary>
public static class PlanePortraits
{
    private const int Width = 160;
    private const int Height = 96;

    public static string NameOf(int plane) => $"plane-{plane}";

    public static void Register()
    {
        foreach (var plane in Enumerable.Range(0, PlaneModels.Designs.Count))
            Sprites.Register(NameOf(plane), new SpriteSource.Portrait(Width, Height, () => Studio(plane)));
    }

    private static Node Studio(int plane)
    {
        var model = PlaneModels.Player(plane);
        model.LeftJet.Hide();
        model.RightJet?.Hide();
        var studio = new Node("portrait");
        studio.AddChild(model.Root).LocalRotation = Rotations.Euler(0, 238, 0);

        var distance = PlaneModels.Designs[plane].Nose * 5.6f;
        var eye = studio.AddChild("camera", new Vector3(0, 0.48f, -0.88f) * distance + Vector3.UnitY);
        eye.LocalRotation = Rotations.Look(Vector3.UnitY - eye.LocalPosition);
        eye.Add(new Camera { FieldOfView = 13.5f, Far = 200 });
        return studio;
    }
}

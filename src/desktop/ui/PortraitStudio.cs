using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Photographs real models for the interface's pictures of planes and islands, and keeps the photographs.</summary>
internal sealed class PortraitStudio(GL gl, WorldRenderer world)
{
    private const float LongestSide = 2560;

    // A large portrait is supersampled less, to stay within so many pixels.
    private const float Supersampling = 2;
    private const float MostPixels = 3e6f;

    private static readonly Vector3 KeyLight = new Vector3(-0.45f, 0.75f, -0.5f).Normalized();

    private readonly Dictionary<SpriteSource.Portrait, Image> photographs = [];
    private readonly Dictionary<SpriteSource.Portrait, (Node Scene, Task Generating)> sittings = [];

    /// <summary>A photograph fine enough for this display; null while its models are still being generated.</summary>
    public Image? Photograph(SpriteSource.Portrait portrait)
    {
        // Half steps of fineness spare a new sitting at every change of the window's size.
        var fineness = MathF.Ceiling(Display.PixelsPerUnit * 2) / 2;
        fineness = MathF.Min(fineness, LongestSide / Math.Max(portrait.Width, portrait.Height));
        var size = PixelSize.Round(new Vector2(portrait.Width, portrait.Height) * fineness);
        if (photographs.TryGetValue(portrait, out var kept) && kept.Width >= size.Width)
            return kept;

        if (!sittings.TryGetValue(portrait, out var sitting))
            sittings[portrait] = sitting = Arrange(portrait);
        if (!sitting.Generating.IsCompleted && !Runtime.IsScripted)
            return null;
        sittings.Remove(portrait);
        return photographs[portrait] = Take(sitting.Scene, portrait.Lighting, size);
    }

    private static (Node, Task) Arrange(SpriteSource.Portrait portrait)
    {
        var scene = portrait.Build();
        return (scene, Asset.PrepareInBackground(Shown(scene).SelectMany(visual => visual.Assets)));
    }

    private static IEnumerable<Visual> Shown(Node node) => node.IsShown
        ? node.Components.OfType<Visual>().Where(visual => visual.Enabled).Concat(node.Children.SelectMany(Shown))
        : [];

    private Image Take(Node scene, Atmosphere? lighting, PixelSize size)
    {
        var camera = scene.Require<Camera>();
        lighting ??= new() { ToSun = camera.Node.Rotation.Apply(KeyLight) };
        var enlargement = Math.Clamp(MathF.Sqrt(MostPixels / (size.Width * size.Height)), 1, Supersampling);
        using var target = new RenderTarget(gl, PixelSize.Round(size.ToVector() * enlargement));
        target.Bind();
        world.Clear(camera.Backdrop ?? Color.Clear);
        world.Draw([.. Shown(scene)], new(camera, 1, target.Size, lighting) { HasFog = lighting.Sky is not null }, lighting.Sky);
        return Pictures.Resize(target.Read(), size);
    }
}

using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Photographs real models for the interface's pictures of planes and islands, and keeps the photographs.</summary>
internal sealed class PortraitStudio(GL gl, GraphicsDevice device, WorldRenderer world)
{
    private const float LongestSide = 2560;

    // A large portrait is supersampled less, to stay within so many pixels.
    private const float Supersampling = 2;
    private const float MostPixels = 3e6f;

    // Working ahead, only so many portraits' models are generated at a time; all of them together would fill the memory.
    private const int MostSittings = 4;

    private static readonly Vector3 KeyLight = new Vector3(-0.45f, 0.75f, -0.5f).Normalized();

    private readonly Dictionary<SpriteSource.Portrait, Photograph> photographs = [];
    private readonly Dictionary<SpriteSource.Portrait, Sitting> sittings = [];

    /// <summary>Every portrait of the game has been taken finely enough for this display.</summary>
    public bool HasAll => !Outstanding.Any();

    private IEnumerable<SpriteSource.Portrait> Outstanding =>
        Sprites.Names.Select(Sprites.Find).OfType<SpriteSource.Portrait>().Where(portrait => Kept(portrait) is null);

    /// <summary>A photograph fine enough for this display; null while its models are still being generated.</summary>
    public Photograph? PhotographOf(SpriteSource.Portrait portrait)
    {
        if (Kept(portrait) is { } kept)
            return kept;
        if (!sittings.TryGetValue(portrait, out var sitting))
            sittings[portrait] = sitting = Arrange(portrait);
        if (!sitting.Generating.IsCompleted && !Runtime.IsScripted)
            return null;
        sittings.Remove(portrait);
        var photograph = Take(sitting.Scene, portrait.Lighting, SizeOf(portrait));
        return photographs[portrait] = new(portrait.Feather > 0 ? Pictures.Feathered(photograph, portrait.Feather) : photograph);
    }

    /// <summary>The photograph, if one that is fine enough has been taken.</summary>
    public Photograph? Kept(SpriteSource.Portrait portrait) =>
        photographs.TryGetValue(portrait, out var kept) && kept.Size.Width >= SizeOf(portrait).Width ? kept : null;

    /// <summary>Takes a portrait ahead of need; false when none is ready to be taken.</summary>
    public bool PhotographNext()
    {
        var next = Outstanding.Take(MostSittings).ToList();
        foreach (var portrait in next.Where(portrait => !sittings.ContainsKey(portrait)))
            sittings[portrait] = Arrange(portrait);
        return next.Any(portrait => PhotographOf(portrait) is not null);
    }

    /// <summary>Whether a portrait that is waiting for its turn shows this.</summary>
    public bool Needs(Asset asset) => sittings.Values.Any(sitting => sitting.Assets.Contains(asset));

    private static PixelSize SizeOf(SpriteSource.Portrait portrait)
    {
        // Half steps of fineness spare a new sitting at every change of the window's size.
        var fineness = MathF.Ceiling(Display.PixelsPerUnit * 2) / 2;
        fineness = MathF.Min(fineness, LongestSide / Math.Max(portrait.Width, portrait.Height));
        return PixelSize.Round(new Vector2(portrait.Width, portrait.Height) * fineness);
    }

    private static Sitting Arrange(SpriteSource.Portrait portrait)
    {
        var scene = portrait.Build();
        HashSet<Asset> assets = [.. Shown(scene).SelectMany(visual => visual.Assets), .. portrait.Lighting?.Sky?.Assets ?? []];
        return new(scene, assets, Asset.PrepareInBackground(assets));
    }

    private static IEnumerable<Visual> Shown(Node node) => node.IsShown
        ? node.Components.OfType<Visual>().Where(visual => visual.Enabled).Concat(node.Children.SelectMany(Shown))
        : [];

    private Image Take(Node scene, Atmosphere? lighting, PixelSize size)
    {
        var camera = scene.Require<Camera>();
        lighting ??= new() { ToSun = camera.Node.Rotation.Apply(KeyLight) };
        var enlargement = Math.Clamp(MathF.Sqrt(MostPixels / (size.Width * size.Height)), 1, Supersampling);
        using var target = new RenderTarget(gl, device, PixelSize.Round(size.ToVector() * enlargement));
        target.Bind();
        world.Clear(camera.Backdrop ?? Color.Clear);
        world.Draw([.. Shown(scene)], new(camera, 1, target.Size, lighting) { HasFog = lighting.Sky is not null }, lighting.Sky);
        using var picture = new RenderTarget(gl, device, size);
        target.CopyTo(picture.Handle, size);
        return picture.Read();
    }

    private sealed record Sitting(Node Scene, HashSet<Asset> Assets, Task Generating);
}

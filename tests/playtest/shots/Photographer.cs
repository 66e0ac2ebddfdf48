using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Starts drawn runs of the game for a set of shots, and saves what the real renderer makes of them.</summary>
public sealed class Photographer(Renderer renderer, string folder, string prefix, string only, Func<SessionOptions> asked)
{
    private static readonly Color StudioBackdrop = Color.Hex(0x2a3648);

    public int Count { get; private set; }

    /// <summary>A fresh run with no scene open, at the size, seed and quality that were asked for.</summary>
    public Session Start(Func<SessionOptions, SessionOptions>? adjust = null)
    {
        var options = asked();
        return new(adjust?.Invoke(options) ?? options);
    }

    /// <summary>A fresh run, one step old, of a scene built on the spot, with a camera for <see cref="Aim"/>.</summary>
    /// <param name="build">Fills the scene's root; it may set <see cref="Atmosphere.Current"/>.</param>
    /// <param name="outdoors">Sky and fog in place of a plain backdrop.</param>
    public Session Studio(Action<Node> build, bool outdoors = false)
    {
        var session = Start().Open(root =>
        {
            root.AddChild("Camera").Add(new Camera { Backdrop = outdoors ? null : StudioBackdrop });
            build(root);
        });
        session.Step();
        return session;
    }

    /// <summary>Moves the main camera.</summary>
    public Photographer Aim(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        camera.FieldOfView = fieldOfView;
        return this;
    }

    /// <summary>Whether a picture will be saved; lets a set skip a costly preparation.</summary>
    public bool Wants(string name) => $"{prefix}-{name}".StartsWith(only, StringComparison.Ordinal);

    public void Save(string name)
    {
        if (!Wants(name))
            return;
        var path = Path.Combine(folder, $"{prefix}-{name}.png");
        Pictures.SavePng(renderer.Capture(), path);
        Console.WriteLine($"{path} ({renderer.Stats.Triangles} triangles, {renderer.Stats.DrawCalls} calls)");
        Count++;
    }
}

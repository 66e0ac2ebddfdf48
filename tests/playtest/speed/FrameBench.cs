using Silk.NET.OpenGL;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Times frames in the real window. A frame is one step and its picture, finished and on the screen.</summary>
internal sealed class FrameBench : IDisposable
{
    // Bare frames are taken all through the run, so that the yardstick meets the same machine as the game does.
    private const int BareFramesPerSecond = 8;

    private readonly Screen screen = new(PixelSize.Default);

    public FrameBench() => screen.Window.WaitForDisplay(false);

    public Timings Bare { get; } = new();

    /// <summary>Flies the battle from the first moment at the controls; the fight's median leaves out the approach.</summary>
    public (double Median, double P99) Battle(Quality quality, int seed, int seconds)
    {
        var battle = new HeaviestBattle(new() { Seed = seed, Quality = quality, IsDrawn = true });
        SitThroughLoading(battle.Session, SceneNames.Battle);

        var (approach, fight, triangles) = (new Timings(), new Timings(), new List<int>());
        HeaviestBattle.Approach(() => Fly(approach));
        HeaviestBattle.Fight(seconds, () => Fly(fight));
        var whole = approach.And(fight);
        Console.WriteLine($"{quality}: {whole}; {triangles.Average():0} triangles in view, {triangles.Max()} at most");
        return (fight.Median, Math.Max(whole.Percentile(99), fight.Percentile(99)));

        void Fly(Timings timings)
        {
            timings.Time(() => Frame(battle.Pilot.Step));
            triangles.Add(screen.Renderer.Stats.Triangles);
            if (triangles.Count % Clock.StepsPerSecond == 0)
                TimeBareFrames();
        }
    }

    /// <summary>Prints the usual frame of each main screen of the menu. First openings are judged in the real program.</summary>
    public void Menu(int seed)
    {
        var session = new Session(new() { Seed = seed, IsDrawn = true });
        MenuRound.PrepareSave();
        SitThroughLoading(session.Open(SceneNames.Menu), SceneNames.Menu);

        var byScreen = new Dictionary<MenuUIState, Timings>();
        var menu = new MenuDriver(session);
        session.Stepped += () =>
        {
            byScreen.TryAdd(menu.State, new());
            byScreen[menu.State].Time(() => Frame(() => { }));
        };
        MenuRound.Walk(menu.AwaitMenu());
        var medians = byScreen.Select(pair => $"{pair.Key} {pair.Value.Median:0.0} ms");
        Console.WriteLine($"menu medians: {string.Join(", ", medians)}");
    }

    public void Dispose() => screen.Dispose();

    /// <summary>A scripted run skips the loader's work, so it is done here; then the scene's own panel counts up.</summary>
    private void SitThroughLoading(Session session, string scene)
    {
        Asset.PrepareAll(Scenes.AssetsOf(scene));
        do
            Frame(() => session.Step());
        while (!GlobalInf.loading_over);
    }

    private void Frame(Action step)
    {
        step();
        screen.Show();
        screen.Window.Gl.Finish();
    }

    private void TimeBareFrames()
    {
        var window = screen.Window;
        for (var i = 0; i < BareFramesPerSecond; i++)
        {
            Bare.Time(() =>
            {
                window.Gl.Clear(ClearBufferMask.ColorBufferBit);
                window.Present();
                window.Gl.Finish();
            });
        }
    }
}

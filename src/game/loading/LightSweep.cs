namespace Talvoran.Game;

/// <summary>The glint that crosses a scene's loading panel once.</summary>
public sealed class LightSweep : Component
{
    /// <summary>Where the glint runs, above this node.</summary>
    public const float HeightUnits = 30;

    private const float DelaySeconds = 0.5f;
    private const float DesignWidth = 800;

    public required Sprite lightsp;

    /// <summary>Widget units per second.</summary>
    public required float speed;

    /// <summary>The ends of the sweep on a screen 800 units wide.</summary>
    public required float startx, endx;

    private bool lightmoveflag;

    private static float WidthRatio => GlobalInf.screenRatioWidth / DesignWidth;

    private Node lighttra => lightsp.Node;

    public void Begin()
    {
        lighttra.Hide();
        Run(lightmove());
    }

    protected override void OnUpdate()
    {
        if (!lightmoveflag)
            return;
        lighttra.LocalPosition += Vector3.UnitX * speed * Clock.Delta;
        lightmoveflag = endx * WidthRatio - lighttra.LocalPosition.X >= 1;
        lighttra.Show(lightmoveflag);
    }

    protected override void OnHide() => lightmoveflag = false;

    private IEnumerable<Wait> lightmove()
    {
        yield return Wait.Step;
        yield return new(DelaySeconds);
        lighttra.LocalPosition = new(startx * WidthRatio, HeightUnits, 0);
        lighttra.Show();
        lightmoveflag = true;
    }
}

namespace Talvoran.Game;

/// <summary>Sweeps a glint across a picture every so often.</summary>
public sealed class LightMove : Component
{
    private const float DesignWidth = 800;
    private const int ShortestPauseSeconds = 8;
    private const int LongestPauseSeconds = 19;

    public required Sprite cursprite;
    /// <summary>Units per second.</summary>
    public required float speed;
    /// <summary>Where the sweep starts and ends on a screen that is 800 units wide.</summary>
    public required float startx, endx;

    private float temptime, intertime;

    public bool isrun { get; private set; }

    protected override void OnStart()
    {
        startx *= GlobalInf.screenRatioWidth / DesignWidth;
        endx *= GlobalInf.screenRatioWidth / DesignWidth;
    }

    protected override void OnUpdate()
    {
        if (isrun)
        {
            Node.Move(new(speed * Clock.Delta, 0, 0));
            if (endx - Node.LocalPosition.X < 1)
                (isrun, temptime, intertime) = (false, 0, Dice.Range(ShortestPauseSeconds, LongestPauseSeconds + 1));
        }
        else if ((temptime += Clock.Delta) > intertime)
            (isrun, Node.LocalPosition) = (true, new(startx, 0, 0));
        cursprite.Enabled = isrun;
    }
}

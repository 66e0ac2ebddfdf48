namespace Talvoran.Engine;

/// <summary>
/// How many pictures a second a scene needs once nobody has touched the game for a while, because all that moves in
/// it moves slowly. A window may then draw it less often where the processor does the drawing; the steps go on as
/// ever. A scene without one is drawn as often as the display allows.
/// </summary>
public sealed class PictureRate : Component
{
    private static readonly List<PictureRate> Running = [];

    public required int UntouchedPerSecond { get; init; }

    /// <summary>The most that a running scene needs while untouched; 0 when none has said, and every picture is drawn.</summary>
    public static int Untouched
    {
        get
        {
            var most = 0;
            foreach (var rate in Running)
                most = Math.Max(most, rate.UntouchedPerSecond);
            return most;
        }
    }

    protected internal override void OnShow() => Running.Add(this);

    protected internal override void OnHide() => Running.Remove(this);
}

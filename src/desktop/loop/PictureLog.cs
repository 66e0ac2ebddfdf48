namespace Talvoran.Desktop;

/// <summary>Tells a verbose run when each scene came up, when it was ready, and which pictures were noticeably late.</summary>
public sealed class PictureLog(Renderer renderer)
{
    public const string Shown = "Showing ";
    public const string Ready = "Ready for all of ";
    public const string Late = "Late picture: ";

    private static readonly TimeSpan LateFrom = TimeSpan.FromMilliseconds(50);

    private Node? scene;
    private bool isReady;

    /// <summary>Takes note of a picture that has gone to the screen, and of the time that it took with its steps.</summary>
    public void Note(TimeSpan time)
    {
        if (scene != Scenes.Root)
        {
            (scene, isReady) = (Scenes.Root, false);
            Log.Debug(Shown + Scenes.CurrentName);
        }
        else if (time >= LateFrom)
        {
            Log.Debug($"{Late}{time.TotalMilliseconds:0} ms");
        }

        if (!isReady && (isReady = renderer.IsWarm))
            Log.Debug(Ready + Scenes.CurrentName);
    }
}

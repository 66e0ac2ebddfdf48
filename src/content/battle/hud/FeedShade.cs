namespace Talvoran.Content;

/// <summary>Fits a shade behind the lines of the kill feed, which in level flight lie on the white of the horizon.</summary>
/// <param name="top">The top of the first line, in the corner's units.</param>
/// <param name="pitch">From one line with its English to the next.</param>
internal sealed class FeedShade(Sprite shade, Label[] feed, float top, float pitch) : Component
{
    private const float Padding = 3;

    protected override void OnAnimate()
    {
        var lines = feed.Count(line => line.Text.Length > 0);
        shade.Height = pitch * lines + 2 * Padding;
        shade.Alpha = lines == 0 || !feed[0].IsRunning ? 0 : feed[0].Alpha;
        Node.LocalPosition = Node.LocalPosition with { Y = top + Padding - shade.Height / 2 };
    }
}

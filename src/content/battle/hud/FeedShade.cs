namespace Talvoran.Content;

/// <summary>Fits a shade behind the lines of the kill feed, which in level flight lie on the white of the horizon.</summary>
internal sealed class FeedShade(Sprite shade, Label feed) : Component
{
    private const float LineHeight = 14.3f;
    private const float Padding = 3;

    protected override void OnAnimate()
    {
        var text = feed.Text.AsSpan().Trim('\n');
        shade.Height = LineHeight * (text.Count('\n') + 1) + 2 * Padding;
        shade.Alpha = text.IsEmpty || !feed.IsRunning ? 0 : feed.Alpha;
        var top = feed.Node.LocalPosition.Y + feed.Height / 2 + Padding;
        Node.LocalPosition = Node.LocalPosition with { Y = top - shade.Height / 2 };
    }
}

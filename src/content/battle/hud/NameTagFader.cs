namespace Talvoran.Content;

/// <summary>Keeps names readable in a crowd: of two tags that overlap, the one farther from the screen's middle fades.</summary>
internal sealed class NameTagFader : Component
{
    // Only the renderer knows a text's real size; this is that of bold Latin letters, in font sizes, with some air.
    private const float LetterWidth = 0.65f;
    private const float LineHeight = 1.3f;
    private const float FadePerSecond = 8;

    protected override void OnAnimate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Widget is Label { IsRunning: true } tag)
                tag.Alpha = Maths.MoveTowards(tag.Alpha, IsCovered(tag, i) ? 0 : 1, FadePerSecond * Clock.StepSeconds);
        }
    }

    private static bool Overlap(Label one, Label other)
    {
        var apart = Vector2.Abs((one.Node.LocalPosition - other.Node.LocalPosition).XY()) / one.FontSize;
        return apart.Y < LineHeight && apart.X < (one.Text.Length + other.Text.Length) / 2f * LetterWidth;
    }

    private static (float FromMiddle, int Index) Rank(Label tag, int index) => (tag.Node.LocalPosition.LengthSquared(), index);

    private bool IsCovered(Label tag, int index)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Widget is Label { IsRunning: true, Color.A: > 0.5f } other
                && Rank(other, i).CompareTo(Rank(tag, index)) < 0 && Overlap(tag, other))
                return true;
        }

        return false;
    }
}

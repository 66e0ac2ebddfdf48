namespace Talvoran.Content;

/// <summary>Stands the challenge cards round its node in perspective: the further round, the smaller and darker.</summary>
public sealed class CardRing(Node[] cards) : Component
{
    // Seen from this far outside a ring of radius 1.
    private const float EyeDistance = 1.25f;

    protected override void OnShow() => OnAnimate();

    protected override void OnAnimate()
    {
        var turned = Maths.AngleDelta(0, Node.LocalEuler.Y);
        var radius = 230 + Display.UiSize.X * 0.17f;
        for (var i = 0; i < cards.Length; i++)
        {
            var degrees = i * ChallengeUI.scrollstep - turned;
            var away = MathF.Abs(degrees) / ChallengeUI.scrollstep;
            var scale = EyeDistance / (EyeDistance + 1 - MathF.Cos(degrees * Maths.DegToRad));
            cards[i].LocalPosition = new(degrees * Maths.DegToRad * radius * scale, (1 - scale) * 30, 0);
            cards[i].LocalScale = new(scale);
            var layer = (Panel)cards[i].Widget!;
            (layer.Depth, layer.Alpha) = (Depths.Screen + 4 - (int)MathF.Round(away), 3 - away);
            cards[i].Children[^1].Widget!.Alpha = away * 0.28f;
        }
    }
}
